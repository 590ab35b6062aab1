/*
 * Checks the arithmetic and statuses of the mCTSIB record without any screen. Most tests time
 * their trials through Condition, which makes the same sequence of record calls for each number of
 * seconds, and then read scores and statuses from the condition data or from the report. The rules
 * covered are how trials average into a condition's score, how four conditions add up to a banded
 * total, and what is marked when trials or conditions are not attempted.
 */
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Condition is internal and static so that other tests in the assembly can build a record through
/// it too.
/// </summary>
public class MCTSIBRecordTests
{
    /// <summary>Times each trial as the panel does: typed seconds confirmed at Next, then the test's verdict.</summary>
    internal static mCTSIB_ConditionData Condition(
        KYVExamDataMCTSIB record,
        mCTSIB_Condition condition,
        params float[] trials
    )
    {
        // The stage is selected first because CurrentConditionData, read next, follows it.
        record.SetCurrentStage(condition);
        var data = record.CurrentConditionData;
        foreach (var seconds in trials)
        {
            data.StartTrial();
            // The typed seconds go in before FinishTrial, so the goal verdict below is made on
            // them.
            record.SetManualEntry_TrialDuration(condition, seconds);
            record.SetLastCompletedStage(condition);
            data.FinishTrial();
            record.EndTrial();
            // A condition ends on a goal or on its third trial. With 10 alone neither holds, so it
            // stays open and its remaining trials keep their status.
            if (data.CurrentTrialData.GoalTimeWasReached || data.TrialsCompleted == 3)
                record.FinishCondition();
        }
        return data;
    }

    /// <summary>
    /// A reached goal counts for the trials it makes needless: 10 and 30 give (10 + 30 + 30) / 3 =
    /// 23.3, kept as 23. Without a goal, 5, 6 and 8 give 19 / 3 = 6.3, kept as 6. A lone 12.5 gives
    /// 12 and leaves the third trial unset.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 30 }, 30, "NOT_ATTEMPTED_MAX_SCORE")]
    [InlineData(new float[] { 10, 30 }, 23, "NOT_ATTEMPTED_MAX_SCORE")]
    [InlineData(new float[] { 5, 6, 8 }, 6, "COMPLETED")]
    [InlineData(new float[] { 12.5f }, 12, "NOT_SET")]
    public void A_condition_scores_the_mean_of_its_trials_and_a_goal_fills_the_rest(
        float[] trials,
        int score,
        string third
    )
    {
        var data = Condition(new KYVExamDataMCTSIB(), mCTSIB_Condition.condition_1, trials);

        Assert.Equal(score, data.Score);
        Assert.Equal(third, data.ConditionTrials[3].Status.ToString());
    }

    [Fact]
    public void Moving_on_after_two_trials_opts_the_third_out_and_keeps_their_mean()
    {
        var record = new KYVExamDataMCTSIB();
        var data = Condition(record, mCTSIB_Condition.condition_2, 10, 20);

        // The condition is still open after 10 and 20, so its third trial can be marked here.
        // Opting out leaves that trial out of the mean: 30 / 2 = 15, where counting it as zero
        // would give 10.
        record.MarkCurrentAndNextTrialsStatus(MCTSIB_Trial_Status.NOT_ATTEMPTED_OPTED_OUT);

        Assert.Equal(15, data.Score);
        Assert.Equal(
            [MCTSIB_Trial_Status.COMPLETED, MCTSIB_Trial_Status.COMPLETED, MCTSIB_Trial_Status.NOT_ATTEMPTED_OPTED_OUT],
            data.ConditionTrials.Values.Select(trial => trial.Status)
        );
    }

    [Fact]
    public void A_timed_thirty_corrected_to_less_is_not_a_goal()
    {
        var record = new KYVExamDataMCTSIB();
        var data = record.CurrentConditionData;
        data.StartTrial();
        data.StartTrialTimer();
        // Skipping the sandbox clock lets the timer reach the full 30 seconds without a real wait.
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(30));
        data.FinishTrialTimer();
        // The correction falls between stopping the timer and finishing the trial, so 25 replaces
        // the timed 30 before the goal is judged.
        record.SetManualEntry_TrialDuration(mCTSIB_Condition.condition_1, 25);
        data.FinishTrial();

        Assert.False(data.CurrentTrialData.GoalTimeWasReached);
        Assert.Equal(25, data.Score);
    }

    /// <summary>
    /// Four equal conditions make totals of 96, 100, 108 and 112, so these rows place 96 in the
    /// high band, 100 and 108 in the moderate one and 112 in the low one.
    /// </summary>
    [Theory]
    [InlineData(24, "high")]
    [InlineData(25, "moderate")]
    [InlineData(27, "moderate")]
    [InlineData(28, "low")]
    public void Four_conditions_add_up_to_the_score_and_its_band(int each, string band)
    {
        var record = new KYVExamDataMCTSIB();
        foreach (var condition in Enum.GetValues<mCTSIB_Condition>())
            Condition(record, condition, each, each, each);

        var report = record.Report();

        Assert.Equal([$"{each * 4}", $"{each * 4}"], report.Values("outcome_score", "score"));
        Assert.Equal(Texts.English("mctsib_score_interpretation_text_" + band), report.Values("interpretation")[0]);
        Assert.Equal(
            16,
            report.Params.Count(param => param.ParamName.StartsWith("condition_") && param.ParamName.EndsWith("_num"))
        );
    }

    /// <summary>Across each edge of its bands, her row's colour and words and her record's words come from one band.</summary>
    [Theory]
    [InlineData(9, "RED", "high")]
    [InlineData(10, "YELLOW", "moderate")]
    [InlineData(19, "YELLOW", "moderate")]
    [InlineData(20, "GREEN", "low")]
    [InlineData(21, "GREEN", "low")]
    [InlineData(30, "GREEN", "low")]
    public void The_row_and_the_record_word_each_band_alike(int lastCondition, string colour, string level)
    {
        // Three conditions at 30 make 90, and the last one moves the total across the edges: 99 is
        // high, 100 and 109 are moderate, 110, 111 and 120 are low.
        var record = new KYVExamDataMCTSIB();
        foreach (var condition in Enum.GetValues<mCTSIB_Condition>().SkipLast(1))
            Condition(record, condition, 30);
        Condition(record, mCTSIB_Condition.condition_4, lastCondition, lastCondition, lastCondition);
        // The row is built from the record's own score, so a difference in wording can come only
        // from how the two pick a band.
        var result = new MCTSIB_Result(false, record.Score);

        var report = record.Report();

        Assert.Equal(colour, result.BandColor.ToString());
        Assert.Equal(
            [Texts.English("mctsib_score_interpretation_text_" + level), result.TestResult],
            report.Values("interpretation", "interpretation_native_language")
        );
    }

    [Fact]
    public void A_skip_before_the_first_trial_marks_everything_and_reports_no_score()
    {
        var record = new KYVExamDataMCTSIB();
        // The current condition and its current trial are marked by hand; the call after them has
        // to mark what follows, including trials 2 and 3 of this same condition.
        record.CurrentConditionData.Status = MCTSIB_Condition_Status.SKIPPED;
        record.CurrentConditionData.CurrentTrialData.Status = MCTSIB_Trial_Status.SKIPPED;

        record.MarkNextConditionsStatus(MCTSIB_Condition_Status.NOT_ATTEMPTED_SKIP);

        var report = record.Report();
        // A skipped test reports N/A for its scores and for the time of the skipped trial, not
        // zero, which would read as a measured result.
        Assert.Equal(
            [
                "N/A",
                "N/A",
                "SKIPPED",
                "SKIPPED",
                "NOT_ATTEMPTED_SKIP",
                "NOT_ATTEMPTED_SKIP",
                "NOT_ATTEMPTED_SKIP",
                "N/A",
            ],
            report.Values(
                "outcome_score",
                "score",
                "condition_1_status",
                "condition_1_trial_1_status",
                "condition_1_trial_2_status",
                "condition_4_status",
                "condition_4_trial_3_status",
                "condition_1_trial_1_time_taken"
            )
        );
    }
}
