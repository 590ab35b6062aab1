using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>The vestibular routine that is being played.</summary>
public partial class VestibularExerciseRoutine : Component
{
    public static VestibularExerciseRoutine? Instance
    {
        get => field.Alive();
        set;
    }

    public static bool IsRunning { get; set; }
    public static bool InGameMode { get; set; }

    /// <summary>The patient chose to play the vestibular exercises with her head tracker.</summary>
    public static bool ChoseToUseSensor { get; set; }
    public DateTime DateTime_Start { get; set; }
    public bool ExitRoutineEarly { get; set; }
    public KyvInputData? CurrentExercise { get; set; }

    public void ResetExercise() => CurrentExercise?.Outcome = default;
}
