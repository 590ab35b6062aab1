namespace Pravu.Play;

/// <summary>What the patient has chosen to play.</summary>
public sealed partial class ActivityTaskTracker
{
    public static ActivityTaskTracker Instance { get; } = new();

    /// <summary>Leaves the present scene for the named one.</summary>
    public Action<string>? NextActivityEvent { get; set; }

    /// <summary>The name of the activity that was played last.</summary>
    public string PreviousActivity { get; set; } = "";

    /// <summary>The routine's exercises that are not marked as skipped.</summary>
    public List<string> ExerciseExplanationNames { get; } = [];
    public List<int> SkippedExerciseRoutineIndex { get; } = [];

    /// <summary>The daily task of each exercise that is reported by hand, by its place in the routine.</summary>
    public Dictionary<int, ActivityInfo> ExerciseActivityInfo { get; set; } = [];

    /// <summary>The routine was not chosen from the daily tasks.</summary>
    public bool SelectedRoutineFromMainMenu { get; set; }
}
