namespace Pravu.Vestibular;

/// <summary>The state of the vestibular routine that is being played.</summary>
public sealed partial class VestibularExerciseRoutine : Component
{
    public static VestibularExerciseRoutine Instance =>
        field = field.Alive() ?? new SceneObject(nameof(VestibularExerciseRoutine)).Add<VestibularExerciseRoutine>();

    /// <summary>The rest menu offers a restart only while this is set.</summary>
    public static bool InGameMode { get; set; }

    public KyvInputData? CurrentExercise { get; set; }
    public bool ExitRoutineEarly { get; set; }

    public void ResetExercise() => CurrentExercise?.Outcome = default;

    protected override void OnDestroy() => InGameMode = false;
}
