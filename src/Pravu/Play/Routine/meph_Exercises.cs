namespace Pravu.Play;

/// <summary>The phase that plays an exercise routine.</summary>
public partial class meph_Exercises : ContextPhase
{
    public static meph_Exercises? Instance
    {
        get => field.Alive();
        set;
    }

    public KyvData_ExerciseRoutine RoutineData => field ??= new();
}
