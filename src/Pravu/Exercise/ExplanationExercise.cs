namespace Pravu.Exercise;

/// <summary>The script that teaches an exercise and then tracks it.</summary>
public abstract partial class ExplanationExercise : ExplanationBase
{
    public static ExplanationExercise? CurrentExerciseExplanation { get; protected set; }

    public bool TrackingHasStarted { get; set; }
    public bool ActiveTracking { get; set; }

    /// <summary>Counts a hold down on the display.</summary>
    public abstract void PlayTimer(int duration);
}
