namespace Pravu.Workbench;

/// <summary>
/// A wall clock that moves with the frames instead of with real time. It starts at noon of the real day in its zone, so
/// that a journey's minutes never cross midnight, which would move its records to another day than its tasks.
/// </summary>
/// <remarks>
/// The instant is kept in universal time: a time provider adds the zone's offset to it to read local time, so an
/// instant that already carried the offset would be moved twice.
/// </remarks>
public sealed class SteppedClock(TimeZoneInfo? zone = null) : TimeProvider
{
    private readonly TimeZoneInfo _zone = zone ?? TimeZoneInfo.Local;
    private DateTimeOffset _start = NoonToday(zone ?? TimeZoneInfo.Local);

    public override TimeZoneInfo LocalTimeZone => _zone;

    public override DateTimeOffset GetUtcNow() => _start.AddSeconds(Time.RealNow);

    /// <summary>After a skip or a set, which a portal in another process must hear of before the app asks it anything.</summary>
    public event Action? Moved;

    public void Skip(TimeSpan span)
    {
        _start += span;
        Moved?.Invoke();
    }

    /// <summary>Sets the clock to a time of its own zone, or to an instant when the time is universal.</summary>
    public void Set(DateTime time) => Skip(InUniversalTime(time, _zone) - GetUtcNow());

    private static DateTimeOffset NoonToday(TimeZoneInfo zone) =>
        InUniversalTime(TimeZoneInfo.ConvertTime(DateTimeOffset.UtcNow, zone).Date.AddHours(12), zone);

    private static DateTimeOffset InUniversalTime(DateTime time, TimeZoneInfo zone) =>
        time.Kind == DateTimeKind.Utc
            ? new DateTimeOffset(time)
            : new DateTimeOffset(
                DateTime.SpecifyKind(time, DateTimeKind.Unspecified),
                zone.GetUtcOffset(time)
            ).ToUniversalTime();
}
