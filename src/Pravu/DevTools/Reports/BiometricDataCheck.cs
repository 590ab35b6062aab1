/*
 * Checks a report's stored statistics by working them out again from the intervals in the same
 * report. Write strips the prefix from the names, gathers the numbered intervals, and has AddPhase
 * compare each measure and phase with what Expectations computes. Differences are marked in a CSV
 * file, whose path is returned. Interval holds no readings of its own: it looks them up in the
 * shared dictionary under its own key prefix.
 */
using System.Globalization;
using Pravu.Records;

namespace Pravu.DevTools;

/// <summary>
/// A developer's check of an exercise's heart-rate report: each phase's statistics against those worked out again
/// from the intervals of that phase, written as a report in "BiometricDataCheck" on the desktop.
/// </summary>
public static class BiometricDataCheck
{
    public const string FolderName = "BiometricDataCheck";
    public const float ShortInterval = 15;

    /// <summary>
    /// Each name is both part of a report variable and a phase that Interval.IsIn understands, so a
    /// new one must suit both.
    /// </summary>
    private static readonly string[] Phases =
    [
        "entire_exercise",
        "active_tracking",
        "non_active_tracking",
        "pre_tracking",
        "post_tracking",
        "between_sides",
        "rest",
    ];

    /// <summary>
    /// The trailing underscore lets a measure join a phase or a statistic directly, as in
    /// "heartrate_rest" and "heartrate_first".
    /// </summary>
    private static readonly string[] Measures = ["heartrate_", "oxygen_saturation_"];

    /// <summary>Writes the report of one exercise, from its values that begin with the prefix (as "h_quad_sets_set_1_").</summary>
    /// <returns>The path of the report.</returns>
    public static string Write(string exerciseName, IEnumerable<(string Name, string Value)> values, string prefix = "")
    {
        // With the prefix "h_quad_sets_set_1_", the name "h_quad_sets_set_1_rest" is kept as
        // "rest". A name given twice makes ToDictionary throw.
        var report = values
            .Where(each => each.Name.StartsWith(prefix, StringComparison.Ordinal))
            .ToDictionary(each => each.Name[prefix.Length..], each => each.Value);
        var intervals = Intervals(report);
        var csv = new CSVGenerator
        {
            HeaderColumns = ["VARIABLE", "VALUE", "EXPECTED VALUE", "VARIABLE TO MATCH", "INVALID?"],
        };
        foreach (var measure in Measures)
        foreach (var phase in Phases)
            AddPhase(csv, report, intervals.Where(interval => interval.IsIn(phase)).ToList(), measure + phase);

        var shortOnes = intervals.Count(interval => interval.Seconds < ShortInterval);
        // This row has no expected value and no fifth cell, so it is never marked; the reader
        // compares it with the named variable.
        csv.AddReportRow(
            $"intervals shorter than {ShortInterval} s",
            Number(shortOnes),
            "",
            "biometrics_interval_count"
        );

        // A colon can't stand in a Windows file name, so 14:05 becomes "14_05". A second report of
        // the exercise within that minute replaces the first.
        var time = Clock.Now.ToString("t", CultureInfo.InvariantCulture).Replace(':', '_');
        return csv.CreateCSVReportFile($"{exerciseName}_entire_exercise_{time}", FolderName);
    }

    private static void AddPhase(
        CSVGenerator csv,
        Dictionary<string, string> report,
        List<Interval> intervals,
        string head
    )
    {
        foreach (var (statistic, expected) in Expectations(intervals, MeasureOf(head)))
        {
            var variable = head + "_" + statistic;
            // A statistic that the report lacks gets no row, rather than a mark.
            if (!report.TryGetValue(variable, out var value))
                continue;
            // The values are compared as text, so "72.0" against "72" is marked.
            csv.AddReportRow(variable, value, expected, $"{statistic} of the intervals", expected == value ? "" : "x");
        }
    }

    private static IEnumerable<(string Statistic, string Expected)> Expectations(
        List<Interval> intervals,
        string measure
    )
    {
        // Intervals without a readable number drop out here, so "first" means the first that has
        // one.
        List<float> Of(string statistic) =>
            [.. intervals.Select(interval => interval.Read(measure + statistic)).OfType<float>()];

        yield return ("first", Statistic(Of("first"), values => values[0]));
        yield return ("last", Statistic(Of("last"), values => values[^1]));
        yield return ("max", Statistic(Of("max"), values => values.Max()));
        yield return ("min", Statistic(Of("min"), values => values.Min()));
        // The mean is that of the interval means, unweighted by length. Halves round to the even
        // number: 70 and 75 average 72.5 and give 72.
        yield return ("mean", Statistic(Of("mean"), values => MathF.Round(values.Average())));
    }

    private static string MeasureOf(string head) => Measures.First(head.StartsWith);

    /// <summary>
    /// The empty case must come first, because indexing, Max, Min and Average all throw on an empty
    /// list.
    /// </summary>
    private static string Statistic(List<float> values, Func<List<float>, float> compute) =>
        values.Count == 0 ? DataParamGroup.NA : Number(compute(values));

    private static List<Interval> Intervals(Dictionary<string, string> report)
    {
        var intervals = new List<Interval>();
        // Counting starts at 1 and stops at the first gap: with 1, 2 and 4 present, two intervals
        // are read.
        for (var number = 1; report.ContainsKey($"biometrics_interval_{number}_num"); number++)
            intervals.Add(new(report, $"biometrics_interval_{number}_"));
        return intervals;
    }

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private sealed class Interval(Dictionary<string, string> report, string head)
    {
        public float Seconds => (float)(Time("datetime_end") - Time("datetime_start")).TotalSeconds;

        /// <summary>
        /// Phases overlap: an interval in state "rest" counts for "rest", "non_active_tracking" and
        /// "entire_exercise". One with no state counts for the last two.
        /// </summary>
        public bool IsIn(string phase)
        {
            var state = report.GetValueOrDefault(head + "state", "");
            return phase switch
            {
                "entire_exercise" => true,
                "non_active_tracking" => state != "active_tracking",
                _ => state == phase,
            };
        }

        /// <summary>
        /// Null, not zero, for a missing reading keeps it out of the minimum and the mean.
        /// </summary>
        public float? Read(string name) =>
            float.TryParse(report.GetValueOrDefault(head + name), CultureInfo.InvariantCulture, out var value)
                ? value
                : null;

        private DateTime Time(string name) =>
            DateTime.TryParse(report.GetValueOrDefault(head + name), CultureInfo.InvariantCulture, out var time)
                ? time
                : default;
    }
}
