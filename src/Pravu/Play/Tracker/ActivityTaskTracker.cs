namespace Pravu.Play;

/// <summary>Plays the patient's selection, one kind of activity at a time.</summary>
public sealed partial class ActivityTaskTracker
{
    public static ActivityTaskTracker Instance { get; } = new();

    /// <summary>Leaves the present scene for the named one.</summary>
    public Action<string>? NextActivityEvent { get; set; }

    /// <summary>The name of the activity that was played last.</summary>
    public string PreviousActivity { get; set; } = "";
}
