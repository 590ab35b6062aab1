namespace Pravu.Workbench;

/// <summary>
/// A wall clock that moves with the frames instead of with real time. It starts at noon of the real day, so that a
/// journey's minutes never cross midnight, which would move its records to another day than its tasks.
/// </summary>
public sealed class SteppedClock : TimeProvider
{
    private DateTimeOffset _start = new(DateTime.Today.AddHours(12));

    public override DateTimeOffset GetUtcNow() => _start.AddSeconds(Time.RealNow);

    /// <summary>After a skip or a set, which a portal in another process must hear of before the app asks it anything.</summary>
    public event Action? Moved;

    public void Skip(TimeSpan span)
    {
        _start += span;
        Moved?.Invoke();
    }

    public void Set(DateTime localTime) => Skip(new DateTimeOffset(localTime) - GetUtcNow());
}
