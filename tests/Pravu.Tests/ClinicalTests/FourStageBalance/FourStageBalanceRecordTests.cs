/*
 * Checks how a four-stage balance record turns timed holds into a score, an impairment tier and
 * percent, statuses and report values. Cases fill the record through Hold, or through Holding,
 * which spreads a total over the stages. Hold acts on the record's current stage and attempt, so
 * an attempt must be open before its time and support answer are set. The timing case uses a lone
 * attempt and moves the sandbox clock instead of waiting.
 */
using Pravu.Core;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class FourStageBalanceRecordTests
{
    /// <summary>
    /// Tier and percent are checked apart because the percent also moves within a tier: 11 and 13
    /// seconds are both tier 2, yet give 79% and 69%.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "100%")]
    [InlineData(10.5f, 1, "80%")]
    [InlineData(11, 2, "79%")]
    [InlineData(13, 2, "69%")]
    [InlineData(15.1f, 3, "59%")]
    [InlineData(20.1f, 4, "39%")]
    [InlineData(25, 5, "19%")]
    [InlineData(34.5f, 6, "0%")]
    public void The_seconds_held_fall_in_a_band_of_impairment(float seconds, int tier, string percent)
    {
        var record = Holding(seconds);

        Assert.Equal(tier, record.ImpairmentTier);
        Assert.Equal(percent, record.PercentImpairment);
    }

    [Fact]
    public void The_score_adds_each_stance_s_best_hold_and_a_hold_with_support_counts_for_nothing()
    {
        var record = new KYVExamData4SBT();
        Hold(record, BalanceTestStage.SIDE_BY_SIDE, 10);
        record.BalanceStages[BalanceTestStage.SIDE_BY_SIDE].SetStatus(Status_4SBT_Stage.COMPLETED);
        Hold(record, BalanceTestStage.SEMI_TANDEM, 6.5f);
        // LEFT is the answer that support was used, so this full ten counts as zero: the best hold
        // stays 6.5 and the score is 10 + 6.5 = 16.5. It also makes the worst hold 0.00, not 3.
        Hold(record, BalanceTestStage.SEMI_TANDEM, 10, LeftRightResponse.LEFT);
        Hold(record, BalanceTestStage.SEMI_TANDEM, 3);
        record.BalanceStages[BalanceTestStage.SEMI_TANDEM].SetStatus(Status_4SBT_Stage.FAILED);
        // Tops each stage up to three attempts: two more for side by side, none for semi-tandem,
        // three for tandem. The untried tandem takes the failed status, while the completed stage
        // keeps its own.
        record.AddOptOutAttempts(Status_4SBT_Stage.FAILED, Status_4SBT_Attempt.NOT_ATTEMPTED_FAILURE);

        Assert.Equal(16.5f, record.Score);
        Assert.Equal(Status_4SBT_Stage.COMPLETED, record.BalanceStages[BalanceTestStage.SIDE_BY_SIDE].Status);
        Assert.Equal(Status_4SBT_Stage.FAILED, record.BalanceStages[BalanceTestStage.TANDEM].Status);
        Assert.All(record.BalanceStages.Values, stage => Assert.Equal(3, stage.Attempts.Count));
        var report = record.Report();
        Assert.Equal(
            [
                "16.5",
                "6.50",
                "3",
                "6.50",
                "0.00",
                "Test Skipped",
                "NOT_ATTEMPTED_FAILURE",
                "INVALID_SUPPORT_USED",
                "Yes",
            ],
            report.Values(
                "outcome_score",
                "semi_tandem_score",
                "semi_tandem_attempts_completed",
                "semi_tandem_score_best",
                "semi_tandem_score_worst",
                "tandem_score",
                "tandem_attempt_1_status",
                "semi_tandem_attempt_2_status",
                "semi_tandem_attempt_2_support_used"
            )
        );
        // A stance never tried reports only what it was.
        Assert.DoesNotContain(report.Params, param => param.ParamName == "tandem_attempt_1_score");
    }

    [Fact]
    public void A_test_with_no_stance_passed_names_none_and_the_first_status_stands()
    {
        var record = new KYVExamData4SBT();
        record.SetCurrentStage(BalanceTestStage.SIDE_BY_SIDE);
        record.CurrentAttempt!.SetStatus(Status_4SBT_Attempt.FAILED);
        // An attempt that already has a status ignores a second one, so the failure stays.
        record.CurrentAttempt.SetStatus(Status_4SBT_Attempt.COMPLETED);

        Assert.Equal(Status_4SBT_Attempt.FAILED, record.CurrentAttempt.Status);
        Assert.Equal(
            ["0.0", "none", "0", "100%"],
            record
                .Report()
                .Values("score", "highest_stage_completed_text", "highest_stage_completed_num", "percent_impairment")
        );

        // The highest stage in the report follows this call alone; the stage's own status remains
        // NOT_SET.
        record.SetLastCompletedStage(BalanceTestStage.TANDEM);
        Assert.Equal(
            ["tandem", "3"],
            record.Report().Values("highest_stage_completed_text", "highest_stage_completed_num")
        );
        Assert.Equal(Status_4SBT_Stage.NOT_SET, record.BalanceStages[BalanceTestStage.TANDEM].Status);
    }

    [Fact]
    public void A_hold_that_ran_out_lasts_the_whole_ten_seconds_and_one_stopped_lasts_until_stop()
    {
        var attempt = new BalanceStage_Attempt(BalanceTestStage.TANDEM, 1);
        attempt.SetTrackingStart();
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(12));
        // The clock has moved 12 seconds, yet an end set by the timer is the start plus 10, so a
        // late call adds nothing to the hold.
        attempt.SetTrackingEndFromTimer();
        Assert.Equal(10, attempt.Secs_Held_Manual_Entry);
        Assert.Equal(attempt.StartDatetime!.Value.AddSeconds(10), attempt.EndDatetime);

        attempt.SetTrackingStart();
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(4.5));
        attempt.SetTrackingEnd(false);
        Assert.Equal(4.5f, attempt.Secs_Held!.Value, 2);
    }

    [KeepsItsLanguage]
    [Theory]
    [InlineData(34.5f)]
    [InlineData(13)]
    public void The_record_keeps_the_words_that_her_results_row_showed(float seconds)
    {
        using var patient = Patient.OnEmptyScreen();
        var record = Holding(seconds);
        var row = new Questionnaires.FSBT_Result(false, record.Score);
        // Read before the switch, because the row words its result in the language in force at
        // each read, while the record must give both wordings.
        var english = row.TestResult;

        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        Assert.Equal((english, row.TestResult), record.ScoreInterpretation);
    }

    internal static KYVExamData4SBT Holding(float seconds)
    {
        var record = new KYVExamData4SBT();
        var stage = BalanceTestStage.SIDE_BY_SIDE;
        // Fills stages in enum order with at most 10 seconds each: 25 gives 10, 10 and 5, and 0
        // opens no attempt.
        for (var left = seconds; left > 0; left -= 10, stage++)
            Hold(record, stage, Math.Min(10, left));
        return record;
    }

    private static void Hold(
        KYVExamData4SBT record,
        BalanceTestStage stage,
        float seconds,
        LeftRightResponse support = LeftRightResponse.RIGHT
    )
    {
        // SetCurrentStage opens a stage's first attempt; a later one is started explicitly, so
        // that CurrentAttempt below is the new one.
        if (record.BalanceStages[stage].Attempts.Count == 0)
            record.SetCurrentStage(stage);
        else
        {
            record.CurrentBalanceStage = stage;
            record.BalanceStages[stage].StartNewAttempt();
        }
        record.SetManualEntry(stage, seconds);
        record.CurrentAttempt!.SetSupport(support);
    }
}
