namespace Pravu.Play;

/// <summary>The phase that plays an exercise routine.</summary>
public partial class meph_Exercises : ContextPhase
{
    public static meph_Exercises? Instance
    {
        get => field.Alive();
        set;
    }

    /// <summary>The dizziness that the patient rated at the routine's beginning.</summary>
    public static string DizzinessROPSScore { get; set; } = "0";

    public KyvData_ExerciseRoutine RoutineData => field ??= new();
}
