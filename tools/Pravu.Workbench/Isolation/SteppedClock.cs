namespace Pravu.Workbench;

/// <summary>A wall clock that moves with the frames instead of with real time.</summary>
public sealed class SteppedClock : TimeProvider
{
    private DateTimeOffset _start = DateTimeOffset.UtcNow;

    public override DateTimeOffset GetUtcNow() => _start.AddSeconds(Time.RealNow);

    public void Skip(TimeSpan span) => _start += span;

    public void Set(DateTime localTime) => Skip(new DateTimeOffset(localTime) - GetUtcNow());
}
