namespace Pravu.Records;

/// <summary>The rests taken during a side, a set or a sub-motion.</summary>
public sealed class RestList : List<TimeSpanData>
{
    public double Seconds => this.Sum(rest => rest.TotalSeconds_Double);
    public RestList DuringTracking => [.. this.Where(rest => rest.DuringTracking)];
    public RestList DuringActiveTracking => [.. this.Where(rest => rest.DuringTrackingActive)];

    /// <summary>A completed hold lasted its target and these rests. Anything else ends now.</summary>
    public DateTime EndOfHold(DateTime? start, Exercise_Outcome outcome, int targetHoldTime) =>
        outcome == Exercise_Outcome.COMPLETED && targetHoldTime > 0 && start is { } began
            ? began.AddSeconds(targetHoldTime + Seconds)
            : Clock.Now;
}
