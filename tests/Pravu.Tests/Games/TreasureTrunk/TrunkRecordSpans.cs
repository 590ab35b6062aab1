/*
 * Reads start and end times out of a session record, so that tests can compare posture periods
 * with rests and lost connections. Each kind of stretch has a pattern that picks out its start
 * parameters by name, and Spans pairs each start with its end. AssertNoPostureDuring then checks
 * posture periods against the stretches that a test passes in.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pravu.Portal;

namespace Pravu.Tests;

/// <summary>The stretches of time that a reported playthrough holds, as a test compares them.</summary>
internal static partial class TrunkRecordSpans
{
    private const string Prefix = "h_treasuretrunk_collect_";

    /// <summary>Her posture periods, of every sub-attempt of every attempt.</summary>
    public static List<(DateTime Start, DateTime End)> PosturePeriods(SessionRecord record) =>
        Spans(record, PosturePeriodStart());

    /// <summary>Her rests.</summary>
    public static List<(DateTime Start, DateTime End)> Pauses(SessionRecord record) => Spans(record, PauseStart());

    public static List<(DateTime Start, DateTime End)> LostConnections(SessionRecord record) =>
        Spans(record, LostStart());

    /// <summary>No posture period runs into any of these.</summary>
    public static void AssertNoPostureDuring(SessionRecord record, List<(DateTime Start, DateTime End)> stretches)
    {
        // With no stretches the loops below would compare nothing and pass.
        Assert.NotEmpty(stretches);
        // Touching is allowed: a period that ends at 10:05:00 may meet a rest that starts at
        // 10:05:00, but one that ends a second later fails.
        foreach (var period in PosturePeriods(record))
        foreach (var stretch in stretches)
            Assert.True(
                period.End <= stretch.Start || period.Start >= stretch.End,
                $"A posture period {period} runs into {stretch}"
            );
    }

    /// <summary>
    /// The end has the same name as the start but for its last part. If it is missing, the lookup
    /// gives null and parsing throws, so a stretch left open fails the test.
    /// </summary>
    private static List<(DateTime, DateTime)> Spans(SessionRecord record, Regex start) =>
        [
            .. record
                .Parameters.Where(p => start.IsMatch(p.Name))
                .Select(p => (Time(p.Value), Time(record[p.Name.Replace("datetime_start", "datetime_end")]!))),
        ];

    /// <summary>
    /// Everything is brought to UTC, since comparing DateTime values ignores their kind.
    /// </summary>
    private static DateTime Time(string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind).ToUniversalTime();

    /// <summary>
    /// Posture periods are numbered within a sub-attempt, while rests and lost connections hang
    /// directly on the attempt.
    /// </summary>
    [GeneratedRegex(Prefix + @"attempt_\d+_subattempt_\d+_posture_period_\d+_datetime_start$")]
    private static partial Regex PosturePeriodStart();

    [GeneratedRegex(Prefix + @"attempt_\d+_pause_\d+_datetime_start$")]
    private static partial Regex PauseStart();

    [GeneratedRegex(Prefix + @"attempt_\d+_sensor_connection_lost_\d+_datetime_start$")]
    private static partial Regex LostStart();
}
