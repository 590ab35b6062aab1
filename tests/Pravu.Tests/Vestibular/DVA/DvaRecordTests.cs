/*
 * Plays acuity runs through the DvaRun helper and checks what the exam record makes of them:
 * scores, item names, times, rests and skipped parts. Most tests answer trials on one of the
 * record's conditions, stationary, horizontal, left or right, then read the report as a dictionary
 * of texts through Values. The stationary score has to be handed on by DistributeStaticLogmarScore
 * before a moving part can be scored against it. Time passes on the sandbox clock, which the tests
 * push forward, so durations can be compared exactly.
 */
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public class DvaRecordTests
{
    [Fact]
    public void A_run_without_the_sensor_reports_its_typed_distance_its_screen_and_its_scores()
    {
        var run = new DvaRun(usingSensor: false);
        var record = run.Record;
        (record.DistanceFromScreenManualEntry, record.WasDistanceFromScreenAdjusted) = (72, false);
        // Thirty right answers give 1.1 - 30 / 30 = 0.10 for the stationary part.
        run.Correct(record.StaticConditionalData, 30);
        record.DistributeStaticLogmarScore();
        // Twenty-four right answers give 1.1 - 24 / 30 = 0.30, and the score is what that adds to
        // the stationary 0.10, which is 0.20.
        run.Correct(record.HorizontalConditionalData, 24);

        var report = run.Report();

        // The four places are stationary, left, right and horizontal. Without the sensor the sides
        // cannot be told apart, so theirs read N/A.
        Assert.Equal("0.10,N/A,N/A,0.20", report["outcome_score"]);
        // The typed 72 inches lie between the limits of 44 and 394, which makes the entry valid.
        // The sensor's own fields say that there was none.
        Assert.Equal(
            ["False", "NO SENSOR", "NO SENSOR", "72.00", "44", "394", "True", "False", "N/A", "15.60"],
            Values(
                report,
                "sensor_connected",
                "distance_from_screen_sensor_report_millimeters",
                "distance_from_screen_sensor_report_inches",
                "distance_from_screen_manual_entry",
                "distance_from_screen_minimum",
                "distance_from_screen_maximum",
                "distance_from_screen_manual_entry_valid",
                "distance_from_screen_manual_entry_spinner_adjusted",
                "screen_size_diagonal_inches",
                "screen_size_diagonal_manual_entry_inches"
            )
        );
        // The diagonal of 1920 x 1080 is about 2203 pixels; over 15.6 inches that is 141.21 per
        // inch, so the sides are 1920 / 141.21 and 1080 / 141.21 inches.
        Assert.Matches(@"^13\.59\d* inches X 7\.64\d* inches$", report["screen_size_width_by_height"]);
        Assert.Equal(
            ["1920", "1080", "141.21", "-0.30", "N/A", "NO_SENSOR_CONNECTED", "80.00", "240.00"],
            Values(
                report,
                "screen_resolution_pixels_width",
                "screen_resolution_pixels_height",
                "screen_resolution_dpi",
                "smallest_possible_optotype_logmar",
                "sensor_instructions_horizontal",
                "distance_check",
                "optotype_display_time_milliseconds",
                "metronome_rate_bpm"
            )
        );
        // She has given no age, so no norm names a colour.
        Assert.Equal(
            ["0.20", "N/A", "N/A", "120", "126", "14", "True", "Completed", "0.30", "20/40", "40"],
            Values(
                report,
                "horizontal_score",
                "horizontal_score_color",
                "stationary_score_interpretation",
                "horizontal_optotype_degree_per_second_threshold_deg_per_sec_min",
                "horizontal_max_possible_optotypes",
                "horizontal_max_possible_optotype_levels",
                "horizontal_selected",
                "horizontal_status",
                "horizontal_outcome_score_logmar",
                "horizontal_outcome_score_snellen",
                "horizontal_outcome_score_snellen_denominator"
            )
        );
        // The stationary part has no head speed to reach, and without the sensor there is no left
        // side to score.
        Assert.Equal(
            ["N/A", "N/A", "N/A"],
            Values(
                report,
                "stationary_optotype_degree_per_second_threshold_deg_per_sec_min",
                "horizontal_left_score",
                "horizontal_left_score_color"
            )
        );
        Assert.Equal(Texts.English("test_result_no_norm_text"), report["horizontal_score_interpretation"]);
        // 30 + 24 = 54 trials, each answered, and no level lost.
        Assert.Equal(
            ["54", "54", "0"],
            Values(report, "whole_test_trials_total", "whole_test_responses_total", "whole_test_levels_failed")
        );
    }

    [Fact]
    public void A_run_with_the_sensor_assumes_thirty_inches_and_reports_the_sides_left_out()
    {
        var run = new DvaRun(usingSensor: true, DVA_SettingConfig.LEFT);
        var record = run.Record;
        (record.DistanceCheck, record.WasIntructionsSkipped, record.SawSensorInstructionHorizontal) = (
            true,
            true,
            true
        );
        run.Correct(record.StaticConditionalData, 33);
        record.DistributeStaticLogmarScore();
        run.Correct(record.LeftConditionalData, 21);

        var report = run.Report();

        // The left side scores 1.1 - 21 / 30 = 0.40 less the stationary 0.00. The right side was
        // not chosen, and the horizontal part belongs to runs without the sensor.
        Assert.Equal("0.00,0.40,OPTED_OUT,N/A", report["outcome_score"]);
        // 30 inches are 762 mm, at 25.4 to the inch. The fields of the typed distance do not apply
        // here, and the limits are the narrower 25 to 35 of the sensor.
        Assert.Equal(
            ["762", "30", "N/A SENSOR", "N/A SENSOR", "N/A SENSOR", "25", "35", "True", "INSTRUCTIONS_SKIPPED", "True"],
            Values(
                report,
                "distance_from_screen_sensor_report_millimeters",
                "distance_from_screen_sensor_report_inches",
                "distance_from_screen_manual_entry",
                "distance_from_screen_manual_entry_valid",
                "distance_from_screen_manual_entry_spinner_adjusted",
                "distance_from_screen_minimum",
                "distance_from_screen_maximum",
                "sensor_instructions_horizontal",
                "first_time_demo_correct",
                "distance_check"
            )
        );
        Assert.Equal(
            ["OPTED_OUT", "OPTED_OUT", "TEST_SKIPPED", "False", "-0.10"],
            Values(
                report,
                "horizontal_right_score",
                "horizontal_right_score_interpretation",
                "horizontal_right_max_possible_optotypes",
                "horizontal_right_selected",
                "smallest_possible_optotype_logmar"
            )
        );
        // A side left out still has its summary values, as checked above, but no item of its own.
        Assert.DoesNotContain("horizontal_right_name", report.Keys);
        // Twenty-one right answers at three to a level reach well past level 2, so this trial
        // exists. Its flash carries the head's position, speed and distance as texts.
        Assert.Equal(
            ["10,-20,762", "150.50", "762.00", "LEFT"],
            Values(
                report,
                "horizontal_left_level_2_trial_3_optotype_1_appear_head_location",
                "horizontal_left_level_2_trial_3_optotype_1_appear_head_speed_deg_per_sec",
                "horizontal_left_level_2_trial_3_optotype_1_appear_head_distance_from_screen_millimeters",
                "horizontal_left_level_2_trial_3_head_direction"
            )
        );
    }

    [Fact]
    public void A_run_that_showed_nothing_reports_its_totals_as_skipped_and_no_items()
    {
        var run = new DvaRun(usingSensor: false);
        var record = run.Record;

        var report = run.Report();

        // A part that never started reads TEST_SKIPPED when it is a moving one and N/A when it is
        // the stationary one.
        Assert.Equal("N/A,N/A,N/A,TEST_SKIPPED", report["outcome_score"]);
        // The counts of trials, flashes and lost levels read TEST_SKIPPED here, whereas the count
        // of responses stays a plain 0.
        Assert.Equal(
            ["TEST_SKIPPED", "TEST_SKIPPED", "0", "TEST_SKIPPED", "TEST_SKIPPED", "TEST_SKIPPED"],
            Values(
                report,
                "whole_test_trials_total",
                "whole_test_optotypes_total",
                "whole_test_responses_total",
                "whole_test_levels_failed",
                "distance_from_screen_manual_entry",
                "first_time_demo_correct"
            )
        );
        Assert.Empty(record.ReportUniqueItemByItemParams().Params);
    }

    [Fact]
    public void A_screen_of_no_known_size_has_no_width_and_height()
    {
        var record = new KYVExamDataDVA(DVA_Constants.Instance, DvaScoreRule.Instance);
        // A diagonal of 0 gives no pixel density to divide by, so the sizes come out as N/A and
        // not as infinite or invalid numbers.
        record.SetScreenResolutionData(1920, 1080, 0);

        Assert.Equal(
            ["N/A", "N/A", "TEST_SKIPPED"],
            Values(Report(record), "screen_size_width_by_height", "screen_size_diagonal_inches", "horizontal_selected")
        );
    }

    [Fact]
    public void A_test_left_in_the_middle_closes_its_open_trial_once_at_the_report()
    {
        var run = new DvaRun(usingSensor: false);
        var record = run.Record;
        // Three answers fill level 1 and the fourth is level 2, trial 1, so the trial opened by
        // Show is level 2, trial 2.
        run.Play(record.HorizontalConditionalData, true, false, true, true);
        // Taken between the last answer and the opening of the trial, while the clock stands
        // still, so it equals the start of the open trial.
        var started = Clock.Now;
        run.Show(record.HorizontalConditionalData, 1);
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(4));
        var closed = Clock.Now;

        var first = run.Report();
        // If the second report closed the trial anew, its end would move by these five minutes and
        // the two reports would differ.
        Sandbox.Current.Clock.Skip(TimeSpan.FromMinutes(5));
        var second = run.Report();

        const string Open = "horizontal_level_2_trial_2";
        Assert.Equal("TEST_SKIPPED", first["outcome_score"].Split(',')[3]);
        // The report ends the trial and its level at the moment it is made: the time taken is the
        // 4 seconds since the opening, and the missing answer reads as skipped.
        Assert.Equal(
            ["Test Skipped", "Test Skipped", "TEST_SKIPPED", "TEST_SKIPPED", "4.00", Stamp(closed), Stamp(closed)],
            Values(
                first,
                "horizontal_status",
                Open + "_status",
                Open + "_response_correct",
                Open + "_datetime_response",
                Open + "_time_taken",
                Open + "_datetime_end",
                "horizontal_level_2_datetime_end"
            )
        );
        Assert.Equal(Stamp(started), first[Open + "_datetime_start"]);
        Assert.Equal(first, second);
    }

    [Fact]
    public void Her_rests_are_left_out_of_the_times_of_the_part_and_level_and_each_is_recorded_with_its_length()
    {
        var run = new DvaRun(usingSensor: false);
        var record = run.Record;
        var moving = record.HorizontalConditionalData;
        // Three trials of 1.5 s make the 4.50 s expected for the stationary part.
        run.Correct(record.StaticConditionalData, 3);

        // A rest between the parts, then one of 15.3 s in the middle of the first level, then the options.
        Hold(record, rest: true, seconds: 20);
        run.Play(moving, true);
        Hold(record, rest: true, seconds: 15.3);
        run.Play(moving, true, true);
        Hold(record, rest: false, seconds: 4);
        run.Play(moving, true);
        moving.RecordEndOfConditionData();

        var report = run.Report();

        // Four trials of 1.5 s each in one level, and no rest.
        Assert.Equal(
            ["6.00", "6.00", "4.50"],
            Values(report, "horizontal_time_taken", "horizontal_level_1_time_taken", "stationary_time_taken")
        );
        // The total is 20 + 15.3 = 35.30. The first rest fell between two parts, so it names no
        // condition; the second came while the horizontal part was running.
        Assert.Equal(
            ["2", "35.30", "1", "20.00", "N/A", "2", "15.30", "horizontal"],
            Values(
                report,
                "rest_count_total",
                "rest_time_total",
                "rest_1_ID",
                "rest_1_time",
                "rest_1_during_condition",
                "rest_2_ID",
                "rest_2_time",
                "rest_2_during_condition"
            )
        );
        // The 4 seconds in the options are taken off the part's time as a rest is, but they
        // neither count as one nor get an entry.
        Assert.False(report.ContainsKey("rest_3_ID"), "the options were recorded as a rest");
    }

    /// <summary>
    /// The whole test is timed by the rule of its parts: from its start to its end, less her rests in a part, between the
    /// parts and on its closing words, and less the options.
    /// </summary>
    [Fact]
    public void The_whole_test_leaves_out_every_rest_and_the_options_as_its_parts_do()
    {
        var run = new DvaRun(usingSensor: false);
        var record = run.Record;
        // These 40 seconds come before the first trial and belong to no part, yet they count in
        // the time of the whole test.
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(40));
        run.Play(record.StaticConditionalData, true);
        Hold(record, rest: true, seconds: 14.96);
        run.Play(record.StaticConditionalData, true, true);
        // Closing the part here keeps the next rest outside it, so that rest falls between the
        // parts.
        record.StaticConditionalData.RecordEndOfConditionData();
        Hold(record, rest: true, seconds: 20);
        Hold(record, rest: false, seconds: 3);
        run.Correct(record.HorizontalConditionalData, 3);
        Hold(record, rest: true, seconds: 7.5);
        // The end is registered after the last rest, which therefore lies inside the span and has
        // to be subtracted like the others.
        record.RegisterEndDatetime();

        var report = run.Report();

        // 40 s before the parts and six trials of 1.5 s; 42.46 s of rests and 3 s of options.
        Assert.Equal(
            ["49.00", "4.50", "4.50", "3", "42.46"],
            Values(
                report,
                "time_taken",
                "stationary_time_taken",
                "horizontal_time_taken",
                "rest_count_total",
                "rest_time_total"
            )
        );
    }

    /// <summary>"Well done" follows a part only when her record shows that she passed one of its sizes.</summary>
    [Theory]
    [InlineData(new[] { false, false, false }, false)]
    [InlineData(new[] { true, false, false, false, false, false }, true)]
    [InlineData(new[] { true, true, false }, true)]
    public void A_part_is_passed_when_her_record_completes_one_of_its_sizes(bool[] answers, bool passed)
    {
        // A level is lost only when its three answers are wrong. One right and two wrong therefore
        // complete level 1 in the second case, and the three wrong ones after it lose level 2
        // without undoing the pass.
        var run = new DvaRun(usingSensor: false);
        var still = run.Record.StaticConditionalData;
        run.Play(still, answers);
        still.RecordEndOfConditionData();

        Assert.Equal(passed, still.PassedALevel);
        Assert.Equal(passed ? "Completed" : "Failed", run.Report()["stationary_level_1_status"]);
    }

    /// <summary>
    /// Pauses the test for the given seconds. The kind of pause counts from the opening call: the
    /// closing one passes false for a rest as well, and the rests are still recorded as rests.
    /// </summary>
    private static void Hold(KYVExamDataDVA record, bool rest, double seconds)
    {
        record.NoteHold(true, rest);
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(seconds));
        record.NoteHold(false, false);
    }

    /// <summary>
    /// Each right answer takes 1/30 off a start of 1.10, so three, a full level, take off 0.10. The
    /// Snellen denominator is 20 times ten to that power, rounded: for 0.10 it is 20 x 1.259 = 25.
    /// </summary>
    [Theory]
    [InlineData(0, "1.10", "20/252")]
    [InlineData(3, "1.00", "20/200")]
    [InlineData(30, "0.10", "20/25")]
    [InlineData(33, "0.00", "20/20")]
    [InlineData(42, "-0.30", "20/10")]
    public void Right_answers_turn_into_logmar_and_snellen(int correct, string logmar, string snellen)
    {
        var run = new DvaRun(usingSensor: false);
        var stationary = run.Record.StaticConditionalData;
        run.Correct(stationary, correct);
        // No right answers would leave the part unstarted and so without a score. One wrong trial
        // starts it, and the part is then closed by hand.
        if (correct == 0)
            run.Play(stationary, false).Record.StaticConditionalData.RecordEndOfConditionData();

        Assert.Equal(
            [logmar, snellen, logmar],
            Values(
                run.Report(),
                "stationary_outcome_score_logmar",
                "stationary_outcome_score_snellen",
                "stationary_score"
            )
        );
    }

    [Fact]
    public void A_moving_condition_is_scored_against_the_stationary_one()
    {
        var run = new DvaRun(usingSensor: false);
        var record = run.Record;
        // The stationary part comes first and its 0.10 is handed on, since the moving score is a
        // difference and needs that baseline.
        run.Correct(record.StaticConditionalData, 30);
        record.DistributeStaticLogmarScore();
        run.Correct(record.HorizontalConditionalData, 21);

        var horizontal = record.HorizontalConditionalData;
        // The outcome is the part's own value, 1.1 - 21 / 30 = 0.4; the score takes off the
        // stationary 0.1 and leaves 0.3.
        Assert.Equal(0.4f, horizontal.OutcomeScoreLogmar, 4);
        Assert.Equal(0.3f, horizontal.Score, 4);
        Assert.Equal("0.30", horizontal.ScoreAsString);
        Assert.Equal("0.30", Report(record)["horizontal_outcome_score_difference_from_stationary_logmar"]);
    }

    [Theory]
    [InlineData(2, "Completed")]
    [InlineData(3, "Failed")]
    public void A_level_fails_with_its_third_wrong_answer(int wrong, string status)
    {
        var run = new DvaRun(usingSensor: false);
        var stationary = run.Record.StaticConditionalData;
        // Gives the wrong answers first: for 2 they are wrong, wrong, right, and for 3 the whole
        // level is wrong.
        run.Play(stationary, [.. Enumerable.Range(0, 3).Select(trial => trial >= wrong)]);
        stationary.RecordEndOfConditionData();

        Assert.Equal([status, status], Values(run.Report(), "stationary_level_1_status", "stationary_status"));
    }

    /// <summary>
    /// The places are stationary, left, right and horizontal. A chosen side that has not begun
    /// reads TEST_SKIPPED, one not chosen reads OPTED_OUT, and the horizontal place stays N/A with
    /// the sensor.
    /// </summary>
    [Theory]
    [InlineData(DVA_SettingConfig.BOTH, "N/A,TEST_SKIPPED,TEST_SKIPPED,N/A")]
    [InlineData(DVA_SettingConfig.RIGHT, "N/A,OPTED_OUT,TEST_SKIPPED,N/A")]
    [InlineData(DVA_SettingConfig.SKIP, "N/A,OPTED_OUT,OPTED_OUT,N/A")]
    public void Sides_not_chosen_are_opted_out_and_chosen_ones_skipped_until_they_start(
        DVA_SettingConfig sides,
        string scores
    )
    {
        var run = new DvaRun(usingSensor: true, sides);

        Assert.Equal(scores, run.Record.OutcomeScore);
    }

    [Fact]
    public void The_sides_ask_for_their_head_turns_the_left_first()
    {
        Assert.Equal(
            [HeadTracking.RELATIVE_DIRECTIONS.LEFT, HeadTracking.RELATIVE_DIRECTIONS.RIGHT],
            DvaRun.Directions(DVA_SettingConfig.BOTH)
        );
        Assert.Equal([HeadTracking.RELATIVE_DIRECTIONS.RIGHT], DvaRun.Directions(DVA_SettingConfig.RIGHT));
        Assert.Empty(DvaRun.Directions(DVA_SettingConfig.SKIP));
    }

    [Fact]
    public void Items_come_condition_summaries_first_then_levels_trials_and_flashes_each_named_by_its_path()
    {
        var run = new DvaRun(usingSensor: false);
        var record = run.Record;
        run.Correct(record.StaticConditionalData, 4);
        run.Correct(record.HorizontalConditionalData, 2);
        // Adds a second flash to the last horizontal trial without a new trial, which gives that
        // trial its optotype_2 entry in the list below.
        record.HorizontalConditionalData.RecordOptotypeData(false, default, 0, record.WholeTestOptotypeTotal);

        var names = record
            .ReportUniqueItemByItemParams()
            .Params.Select(param => param.ParamName)
            .Where(name => name.EndsWith("_name"))
            .ToList();

        // The order goes by depth before condition: the summaries, then the levels, the trials and
        // the flashes, with the stationary items ahead of the horizontal ones at each depth.
        Assert.Equal(
            [
                "stationary_name",
                "horizontal_name",
                "stationary_level_1_name",
                "stationary_level_2_name",
                "horizontal_level_1_name",
                "stationary_level_1_trial_1_name",
                "stationary_level_1_trial_2_name",
                "stationary_level_1_trial_3_name",
                "stationary_level_2_trial_1_name",
                "horizontal_level_1_trial_1_name",
                "horizontal_level_1_trial_2_name",
                "stationary_level_1_trial_1_optotype_1_name",
                "stationary_level_1_trial_2_optotype_1_name",
                "stationary_level_1_trial_3_optotype_1_name",
                "stationary_level_2_trial_1_optotype_1_name",
                "horizontal_level_1_trial_1_optotype_1_name",
                "horizontal_level_1_trial_2_optotype_1_name",
                "horizontal_level_1_trial_2_optotype_2_name",
            ],
            names
        );
        var report = Report(record);
        // The running numbers count from zero: the sixth trial of the test is 5 and the seventh
        // flash is 6, while the numbers in the names count from one. 62 pixels at 141.21 to the
        // inch are about 0.44 inches.
        Assert.Equal(
            ["2", "2", "5", "6", "N/A SENSOR", "N/A", "62x62", "1.11x1.11", "0.44x0.44", "200.00"],
            Values(
                report,
                "horizontal_level_1_trial_2_optotype_2_name",
                "horizontal_level_1_trial_2_optotype_2_num_per_level",
                "horizontal_level_1_trial_2_num_per_test",
                "horizontal_level_1_trial_2_optotype_2_num_per_test",
                "horizontal_level_1_trial_2_optotype_2_appear_head_speed_deg_per_sec",
                "horizontal_level_1_trial_2_head_direction",
                "horizontal_level_1_optotype_size_pixels",
                "horizontal_level_1_optotype_size_cm",
                "horizontal_level_1_optotype_size_inches",
                "horizontal_level_1_optotype_size_snellen"
            )
        );
    }

    [Fact]
    public void The_directions_of_a_level_come_each_once_before_any_comes_again()
    {
        var bucket = new DVA_OptotypeDirectionsBucket();

        // Four draws use up the four directions. The fifth finds the bucket empty, fills it again
        // and takes one, which leaves 3.
        var first = Enumerable.Range(0, 4).Select(_ => bucket.GetRandomOptotypeDirection()).ToList();
        bucket.GetRandomOptotypeDirection();

        // The draws come in random order, so they are sorted before they are compared with the
        // values of the enum.
        Assert.Equal(Enum.GetValues<DVA_Optotype_Direction>(), first.Order());
        Assert.Equal(3, bucket.OptotypeDirections.Count);
    }

    [Fact]
    public void Each_side_chosen_gives_a_result_that_knows_both_sides_scores()
    {
        var run = new DvaRun(usingSensor: true, DVA_SettingConfig.BOTH);
        var record = run.Record;
        run.Correct(record.StaticConditionalData, 30);
        record.DistributeStaticLogmarScore();
        // Only the right side is played: 1.1 - 27 / 30 = 0.20, less the stationary 0.10, gives its
        // subscore of 0.1.
        run.Correct(record.RightConditionalData, 27);

        var results = record.GetKyvResults(true);

        Assert.Equal([typeof(DVA_LEFT_Result), typeof(DVA_RIGHT_Result)], results.Select(result => result.GetType()));
        Assert.Equal([true, false], results.Select(result => result.Skipped));
        // A side that was not played carries -1 as its subscore and is marked as skipped, though
        // it still gives a result because it was chosen.
        Assert.Equal(-1, results[0].SubScores!["left_subscore"]);
        Assert.Equal(0.1f, results[1].SubScores!["right_subscore"], 3);
        // Both results hold the same object, so a change to the subscores through one of them
        // shows in the other.
        Assert.Same(results[0].SubScores, results[1].SubScores);
        // With the sensor and no side chosen there is nothing to give a result; without the sensor
        // the single result is the horizontal one, even before a trial.
        Assert.Empty(new DvaRun(usingSensor: true, DVA_SettingConfig.SKIP).Record.GetKyvResults(true));
        Assert.IsType<DVA_HORIZONTAL_Result>(Assert.Single(new DvaRun(usingSensor: false).Record.GetKyvResults(false)));
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so a test that comes through here also shows that the
    /// report's names are unique.
    /// </summary>
    private static Dictionary<string, string> Report(KYVExamDataDVA record) =>
        record.Report().Params.ToDictionary(param => param.ParamName, param => param.ParamValue);

    /// <summary>
    /// Keeps the order of the names asked for, so the expected texts line up with them one by one.
    /// A name that the report lacks throws instead of giving an empty value.
    /// </summary>
    private static string[] Values(Dictionary<string, string> report, params string[] names) =>
        [.. names.Select(name => report[name])];

    /// <summary>
    /// The round-trip format keeps fractions of a second, so a stamp matches the report only if
    /// both come from the same instant.
    /// </summary>
    private static string Stamp(DateTime time) => time.ToString("o", System.Globalization.CultureInfo.InvariantCulture);
}
