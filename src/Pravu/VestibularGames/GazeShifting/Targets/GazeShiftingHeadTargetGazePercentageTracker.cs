namespace Pravu.VestibularGames;

/// <summary>How steadily the eyes stayed on a target, from the moment they first reached it.</summary>
public sealed class GazeShiftingHeadTargetGazePercentageTracker
{
    public readonly record struct TrackerFrame(float DeltaTime, bool GazeOnTarget);

    public GazeShiftingHeadTargetGazePercentageTracker(Component host) => host.Run(Track());

    public List<TrackerFrame> TrackerFrames { get; } = [];
    public bool GazeOnTarget { get; set; }
    public bool Tracking { get; set; } = true;

    public float OnTargetTimeSinceFirstGazeNormalized
    {
        get
        {
            var total = TrackerFrames.Sum(frame => frame.DeltaTime);
            return total > 0
                ? TrackerFrames.Where(frame => frame.GazeOnTarget).Sum(frame => frame.DeltaTime) / total
                : 0;
        }
    }

    /// <summary>On the target for more than seven tenths of the time since the eyes first reached it.</summary>
    public bool AboveGazeOnTargetTimeThreshold =>
        TrackerFrames.Count > 0 && OnTargetTimeSinceFirstGazeNormalized > 0.7f;

    public void SetGazeOnTarget(bool gazeOnTarget) => GazeOnTarget = gazeOnTarget;

    public void StopTracking() => Tracking = false;

    private Routine Track()
    {
        yield return Wait.Until(() => GazeOnTarget || !Tracking);
        while (Tracking)
        {
            yield return Wait.Frame;
            if (Tracking)
                TrackerFrames.Add(new(Time.Delta, GazeOnTarget));
        }
    }
}
