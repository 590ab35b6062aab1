namespace Pravu.Portal;

/// <summary>
/// How much one patient may store or send in a day, by the portal's clock, so that no one fills its disk or its
/// outbox. The most that the app sends in a day is a small part of each.
/// </summary>
internal sealed class DailyQuota(Database database, bool limited)
{
    public enum Kind
    {
        Records,
        Files,
        Emails,
    }

    /// <summary>Counts the bytes against her day, or refuses them when they would pass its limit.</summary>
    public void Take(Patient patient, Kind kind, DateTimeOffset now, long bytes)
    {
        if (!limited)
            return;
        var (mostBytes, mostTimes) = Limits(kind);
        if (bytes > mostBytes)
            throw new Refusal("over_daily_limit", 429);
        var taken = database.WriteReturning(
            """
            INSERT INTO usage (patient, day, kind, bytes, times) VALUES ($1, $2, $3, $4, 1)
            ON CONFLICT (patient, day, kind) DO UPDATE SET bytes = bytes + excluded.bytes, times = times + 1
            WHERE bytes + excluded.bytes <= $5 AND times < $6
            RETURNING times
            """,
            patient.Id,
            DateOnly.FromDateTime(now.UtcDateTime).DayNumber,
            (int)kind,
            bytes,
            mostBytes,
            mostTimes
        );
        if (taken == null)
            throw new Refusal("over_daily_limit", 429);
    }

    private static (long Bytes, long Times) Limits(Kind kind) =>
        kind switch
        {
            // Three of the research game's largest records, and a few hundred others.
            Kind.Records => (200L << 20, 2_000),
            // A few dozen pictures and crash reports.
            Kind.Files => (100L << 20, 200),
            // A report is some tens of kilobytes.
            _ => (20L << 20, 10),
        };
}
