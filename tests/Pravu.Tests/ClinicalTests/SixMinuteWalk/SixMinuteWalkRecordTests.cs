/*
 * Checks how a walk record turns lap times, rests, vitals and timer stamps into its computed
 * figures and into the name and value pairs of its report. Each test fills a record by hand or
 * through Walk, then reads the record's properties or the dictionary that the Report helper
 * builds. Time comes from the sandbox clock, which moves on by exact seconds through Pass, so a
 * gap or a rest has a known length.
 */
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public sealed class SixMinuteWalkRecordTests : IDisposable
{
    private const string Skipped = "Test Skipped";
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test has a patient of its
    /// own, disposed of when it ends.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();

    public void Dispose() => _patient.Dispose();

    [Fact]
    public void A_record_reported_without_any_input_says_what_was_never_taken()
    {
        var record = new KYVExamData6MWT();
        var report = Report(record);

        // Nothing was entered, yet the score is the number -1.0, while the report's entry for the
        // seconds is the text. Only the Skipped flag, set in the last assertion, turns the score
        // itself into that text.
        Assert.Equal(("-1.0", "SKIPPED", Skipped), (record.OutcomeScore, record.CalculatedStatus, report["secs"]));
        string[] neverTaken =
        [
            "course_length_feet",
            "course_length_meters",
            "timer_begin",
            "timer_end",
            "laps_tapped",
            "distance_calculated",
            "distance_manual_entry",
            "walk_work_ft_lbs",
            "speed_mph",
            "lap_gap_longest_ID",
            "lap_gap_std_time",
            "rest_count_calculated",
            "rest_time_total_manual_entry",
            "rest_time_total_difference",
            "stopped_reason",
            "pre_oxygen_fev1_default",
        ];
        Assert.All(neverTaken, name => Assert.Equal(Skipped, report[name]));
        Assert.All(
            ["previous_timer_end", "previous_course_length", "previous_notes", "wait_period_time_total_secs"],
            name => Assert.Equal("No Previous Data", report[name])
        );
        Assert.Equal(Skipped, new KYVExamData6MWT { Skipped = true }.OutcomeScore);
    }

    [Fact]
    public void Lap_gaps_give_the_longest_from_the_earliest_lap_and_a_shortest_only_under_a_minute()
    {
        // The laps add up to 160 seconds, a mean of 32. Laps 2 and 3 tie at 45 and laps 4 and 5 at
        // 20, and the earlier of each pair gives the ID.
        var record = Walk(laps: [30, 45, 45, 20, 20]);
        Assert.Equal(
            (45f, "2", 20f, "4", 32f),
            (record.LongestGap, record.GetLongestGapID(), record.ShortestGap, record.GetShortestGapID(), record.MeanGap)
        );
        // The squared distances from 32 are 4, 169, 169, 144 and 144, or 630 in all. Divided by
        // all five laps that is 126, whose root is 11.22; dividing by four would give 12.55.
        Assert.Equal(11.22, record.STDGap, 2);

        // The shortest gap has a ceiling of 60 seconds. Laps of 65 never get under it, so it stays
        // at 60 and the ID at -1, for no lap.
        var slow = Walk(laps: [65, 65, 65]);
        Assert.Equal((60f, "-1"), (slow.ShortestGap, slow.GetShortestGapID()));

        // This walk has a begin and an end but no laps, and the same names that read as skipped in
        // an untouched record now read N/A.
        var report = Report(Walk(laps: []));
        Assert.Equal(
            ["N/A", "N/A", "N/A"],
            [report["lap_gap_longest_ID"], report["lap_gap_mean_time"], report["lap_gap_std_time"]]
        );
    }

    [Fact]
    public void The_time_is_capped_at_six_minutes_but_the_speed_and_work_use_the_whole_walk()
    {
        // Ten laps of 100 feet make 1000 feet in 400 seconds. That is 2.5 feet a second, or about
        // 1.70 mph at 1.467 feet a second to the mile an hour; the capped 360 seconds would give
        // about 1.89.
        var record = Walk(laps: [40, 40, 40, 40, 40, 40, 40, 40, 40, 40], seconds: 400);
        (record.CourseLength_InFeet, record.PreWeight_Lbs) = (100, 150);

        Assert.Equal("360.00", record.ActivityTimer_TimeTaken);
        Assert.Equal(1000 / 400f / 1.467f, record.Speed_MPH, 4);
        // 1000 feet times 150 pounds.
        Assert.Equal("150000.00", record.WalkWork_Feet_Lbs_String);
        record.PreWeight_Kg = -1;
        Assert.Equal(
            ["Cannot calculate", "Cannot calculate"],
            [record.WalkWork_Meter_Kg_String, record.WalkWork_Joules_String]
        );
    }

    /// <summary>
    /// The change is end minus start: 132 - 120 = 12 and 77 - 80 = -3. A single reading of 0 or -1
    /// is enough to replace the whole pair with a reason, 0 as skipped and -1 as unknown.
    /// </summary>
    [Theory]
    [InlineData(120, 80, 132, 77, "12 / -3")]
    [InlineData(120, 80, 0, 77, Skipped)]
    [InlineData(120, -1, 132, 77, "Unknown")]
    public void A_change_in_blood_pressure_is_systolic_and_diastolic_or_why_there_is_none(
        int systolicStart,
        int diastolicStart,
        int systolicEnd,
        int diastolicEnd,
        string change
    )
    {
        var record = new KYVExamData6MWT
        {
            BloodPressure_Systolic_Start = systolicStart,
            BloodPressure_Diastolic_Start = diastolicStart,
            BloodPressure_Systolic_End = systolicEnd,
            BloodPressure_Diastolic_End = diastolicEnd,
        };
        Assert.Equal(change, record.BloodPressure_Change);
    }

    [Fact]
    public void Only_closed_rests_are_recorded_and_their_confirmed_time_is_sent_as_a_span()
    {
        var record = new KYVExamData6MWT();
        // Ending a rest that was never started must add no entry.
        record.EndRest();
        Assert.Empty(record.RestData);

        // Two starts and one end leave two rests counted but one recorded, and that one bears the
        // number 2.
        record.StartRest();
        record.StartRest();
        Pass(40);
        record.EndRest();
        Assert.Equal(
            (2, 2, 40f),
            (record.Rests, Assert.Single(record.RestData).RestNumber, record.RestData[0].TimeTaken)
        );

        record.RestCount_Confirmed = 0;
        // The difference is taken from the one closed rest, not from the two that were started: 1
        // - 0 = 1.
        Assert.Equal(1, record.RestCount_Difference);
        (record.ActivityTimer_Begin, record.ActivityTimer_End) = (Clock.Now.AddMinutes(-6), Clock.Now);
        // 754 seconds are 12 minutes 34 seconds, and 714 more than the 40 that were timed. The
        // item's name below takes the rest's number, 2, not its place in the list.
        record.RestTimeTotal_Confirmed = 754;
        var report = Report(record);
        Assert.Equal(
            ["00:12:34", "754", "714.00", "rest_2_ID"],
            [
                report["rest_time_total_manual_entry"],
                report["rest_time_total_manual_entry_secs"],
                report["rest_time_total_difference"],
                record.ReportUniqueItemByItemParams().Params[0].ParamName,
            ]
        );
    }

    [Fact]
    public void The_score_is_the_confirmed_distance_in_metres_and_the_wait_is_counted_from_the_last_walk()
    {
        // 1353 feet would convert to about 412.39 metres, so a score of 412.50 shows that the
        // confirmed metres are used as they stand.
        var record = new KYVExamData6MWT
        {
            CourseLength_Feet_Confirmed = 1353,
            CourseLength_Meters_Confirmed = 412.5f,
            PreviousTrialDataExists = true,
            ActivityTimer_Begin = new DateTime(2026, 12, 29, 10, 45, 7, 380),
            Previous_ActivityTimer_End = new DateTime(2026, 12, 29, 10, 0, 0),
        };
        var report = Report(record);
        Assert.Equal(("412.50", "412.5"), (report["score"], record.OutcomeScore));
        // From 10:00:00 to 10:45:07.380 is 45 × 60 + 7.38 = 2707.38 seconds. The formatted text
        // cuts the fraction to tenths, .38 to .3, and does not round it up.
        Assert.Equal(
            ("2707.38", "00 00:45:07.3"),
            (report["wait_period_time_total_secs"], report["wait_period_time_total_formatted"])
        );
        Assert.Equal("h_6mwt_score=412.50", $"h_{record.ActivityPrefix}_score={report["score"]}");
    }

    /// <summary>A walk whose laps took these many seconds each, and which ended with the last of them.</summary>
    private static KYVExamData6MWT Walk(int[] laps, int? seconds = null)
    {
        var record = new KYVExamData6MWT { ActivityTimer_Begin = Clock.Now };
        var last = Clock.Now;
        for (var lap = 0; lap < laps.Length; lap++)
        {
            // The clock must move before the lap is added: the lap is given only the time of the
            // one before it, and its gap is what has passed since.
            Pass(laps[lap]);
            record.AddLapData(lap + 1, last);
            last = Clock.Now;
        }
        record.ActivityTimer_End = record.ActivityTimer_Begin.AddSeconds(seconds ?? laps.Sum());
        return record;
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so a report that sent the same name twice would fail
    /// here.
    /// </summary>
    private static Dictionary<string, string> Report(KYVExamData6MWT record) =>
        record.Report().Params.ToDictionary(param => param.ParamName, param => param.ParamValue);

    private static void Pass(int seconds) => Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(seconds));
}
