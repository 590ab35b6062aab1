/*
 * Checks the figures reported for a trail making test: each trail alone, their sum (apb), their
 * difference (bma) and their ratio (aob). Played builds a finished level by tapping nodes while a
 * stepped clock moves on, Test gathers levels into one record, and the tests read named values
 * from its report. Much of the checking concerns figures with nothing to divide by, where the
 * report gives 0.00, N/A or a skip text depending on the case.
 */
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TrailMakingRecordTests
{
    private readonly SteppedClock _clock = new();

    /// <summary>
    /// The provider is static, while xUnit builds a new instance for each test, so each test starts
    /// by putting its own clock in place.
    /// </summary>
    public TrailMakingRecordTests() => Clock.Provider = _clock;

    /// <summary>
    /// Nodes are labelled A1, A2 and so on and move right by 0.1 each at a height of 0.9; A3 is at
    /// 0.30,0.90.
    /// </summary>
    private static TrailsNodeData[] Nodes(int count) =>
        [.. Enumerable.Range(1, count).Select(n => new TrailsNodeData($"A{n}", $"{n}", new(0.1f * n, 0.9f)))];

    /// <summary>A level played for so many seconds, with a tap for each answer given (true for right).</summary>
    private TrailsLevelData Played(bool isTrailB, float seconds, params bool[] answers)
    {
        var level = new TrailsLevelData(isTrailB, false, TrailsLayoutType.A, Nodes(3), 300)
        {
            ActiveStartDatetime = Clock.Now,
        };
        foreach (var (right, place) in answers.Select((right, place) => (right, place)))
        {
            // Each tap is held for 0.25 seconds, which is the dwell time reported. The index wraps
            // after the three nodes, so more than three answers tap the first ones again.
            var tap = new TrailsTapData();
            tap.RecordPressAnalytics(level.NodeDataList[place % 3], right);
            _clock.Skip(TimeSpan.FromSeconds(0.25));
            tap.ReleasedDateTime = Clock.Now;
            level.Taps.Add(tap);
        }
        // The taps have used up part of the time, so only the rest is skipped and the level lasts
        // exactly the given seconds. With 10 seconds and three taps, 9.25 remain. The seconds must
        // be at least a quarter of the number of answers.
        _clock.Skip(TimeSpan.FromSeconds(seconds - 0.25 * answers.Length));
        level.FinalizeLevelData(timedOut: false);
        return level;
    }

    private static KyvExamDataTrailMakingTest Test(params TrailsLevelData[] levels)
    {
        var test = new KyvExamDataTrailMakingTest();
        test.LevelData.AddRange(levels);
        return test;
    }

    [Fact]
    public void A_trail_of_right_taps_only_is_all_correct_and_its_speed_is_its_throughput()
    {
        var test = Test(Played(false, 10, true, true, true));

        // Three taps in 10 seconds are 18 a minute, and with no errors the throughput is the same.
        // Tap numbers start at 0: tap_2 is the third tap, on A3.
        Assert.Equal(
            ["18.00", "18.00", "3.00", "0.00", "100.00", "0.00", "10.00", "COMPLETED", "0.25", "0.30,0.90", "TopLeft"],
            test.Report()
                .Values(
                    "trail_a_speed",
                    "trail_a_throughput",
                    "trail_a_taps_correct",
                    "trail_a_taps_error",
                    "trail_a_percent_correct",
                    "trail_a_percent_error",
                    "trail_a_score",
                    "trail_a_status",
                    "trail_a_tap_2_dwell_time",
                    "trail_a_tap_2_location",
                    "trail_a_tap_2_quadrant"
                )
        );
    }

    /// <summary>The outcome is the two trails' times, as the single-leg stand gives its two sides.</summary>
    [Fact]
    public void The_outcome_is_the_time_of_each_trail_and_a_trail_not_played_reads_skipped()
    {
        var both = Test(Played(false, 10, true), Played(true, 20.5f, true));
        var trailAOnly = Test(
            Played(false, 12, true),
            new TrailsLevelData(true, false, TrailsLayoutType.B, Nodes(3), 300)
        );
        // A skipped test gives one text for the whole outcome and not one for each trail.
        var skipped = Test();
        skipped.Skipped = true;

        Assert.Equal(
            ["10.00,20.50", "12.00,Test Skipped", "Test Skipped"],
            new[] { both, trailAOnly, skipped }.Select(test => test.Report().Values("outcome_score")[0])
        );
    }

    [Fact]
    public void A_trail_timed_out_without_a_tap_has_rates_of_nought_and_one_never_played_has_none()
    {
        var timedOut = new TrailsLevelData(false, false, TrailsLayoutType.C, Nodes(3), 300)
        {
            ActiveStartDatetime = Clock.Now,
        };
        // Half a second beyond the limit of 300, yet the timer must read 300.00.
        _clock.Skip(TimeSpan.FromSeconds(300.5));
        timedOut.FinalizeLevelData(timedOut: true);
        var never = new TrailsLevelData(true, false, TrailsLayoutType.D, Nodes(3), 300);

        var report = Test(timedOut, never).Report();

        // No taps in a level that ran gives rates and percentages of 0.00, unlike the N/A of a
        // level that never started.
        Assert.Equal(
            ["TIMED OUT", "0.00", "0.00", "0.00", "0.00", "C", "300.00"],
            report.Values(
                "trail_a_status",
                "trail_a_speed",
                "trail_a_throughput",
                "trail_a_taps_total",
                "trail_a_percent_correct",
                "trail_a_layout_ID",
                "trail_a_test_timer"
            )
        );
        // The sum of the trails needs both, so trail_apb_speed is N/A although trail A has
        // figures.
        Assert.Equal(
            ["SKIPPED", "N/A", "N/A", "N/A", "N/A", "N/A", "Test Skipped"],
            report.Values(
                "trail_b_status",
                "trail_b_score",
                "trail_b_speed",
                "trail_b_node_A1_response_time",
                "trail_b_active_end_datetime",
                "trail_apb_speed",
                "trail_b_score_color"
            )
        );
        Assert.DoesNotContain(
            report.Params,
            param => param.ParamName.StartsWith("trail_b_tap_", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// B minus A is a rate only over a time that B took longer: where B was as quick or quicker there is no active
    /// time to share the taps out over, and a rate from it would be meaningless.
    /// </summary>
    [Theory]
    [InlineData(20, "-1.00")]
    [InlineData(19.33f, "-1.00")]
    public void Trails_of_one_length_or_B_quicker_have_no_rate_for_the_time_between_them(float trailB, string errors)
    {
        var report = Test(Played(false, 20, true, false, true), Played(true, trailB, true, true, true)).Report();

        // Three taps on each trail differ by 0, and right taps by 3 - 2 = 1, errors by 0 - 1 = -1.
        // The time between them is 0 or -0.67 seconds, so the rates are N/A, while percentages of
        // no taps are 0.00.
        Assert.Equal(
            ["0.00", "N/A", "N/A", "1.00", errors, "0.00", "0.00"],
            report.Values(
                "trail_bma_taps_total",
                "trail_bma_speed",
                "trail_bma_throughput",
                "trail_bma_taps_correct",
                "trail_bma_taps_error",
                "trail_bma_percent_correct",
                "trail_bma_percent_error"
            )
        );
    }

    [Fact]
    public void The_sum_and_the_ratio_of_the_trails_have_their_rates()
    {
        var report = Test(Played(false, 20, true, false, true), Played(true, 20, true, true, true)).Report();

        // Six taps in 40 seconds are 9 a minute, and the five right ones 7.5. The ratio of right
        // taps is 2 / 3; that of errors, 1 / 0, is reported as 0.00.
        Assert.Equal(
            ["9.00", "7.50", "0.67", "0.00"],
            report.Values("trail_apb_speed", "trail_apb_throughput", "trail_aob_taps_correct", "trail_aob_taps_error")
        );
    }
}
