using Pravu.Core;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LegStandRecordTests
{
    [Theory]
    [InlineData("12.5,20,8", 3, "20.00", "12.50", "8.00", "13.50", "4.95", "40.5")]
    [InlineData("10,10,5", 3, "10.00", "10.00", "5.00", "8.33", "2.36", "25")]
    [InlineData("12.5,20", 2, "20.00", "N/A due to number of trials", "12.50", "16.25", "3.75", "32.5")]
    [InlineData("7", 1, "7.00", "N/A due to number of trials", "N/A due to the number of trials", "7.00", "0.00", "7")]
    [InlineData("9,late,6", 3, "9.00", "0.00", "6.00", "5.00", "2.38", "15")]
    public void A_side_reports_its_best_middle_and_worst_times(
        string times,
        int completed,
        string best,
        string middle,
        string worst,
        string mean,
        string std,
        string total
    )
    {
        var side = Side(completed, times.Split(','));

        Assert.Equal(
            [best, best, middle, worst, mean, std, total],
            side.ReportUniqueOutputParams()
                .Values(
                    "left_score",
                    "left_score_best",
                    "left_score_middle",
                    "left_score_worst",
                    "left_score_mean",
                    "left_score_std",
                    "left_score_all_attempts_total"
                )
        );
    }

    [Theory]
    [InlineData("14.9", "olst_score_interpretation_text_high")]
    [InlineData("15", "olst_score_interpretation_text_moderate")]
    public void Standing_longer_than_fifteen_seconds_is_a_moderate_risk(string time, string interpretation)
    {
        Assert.Equal(Texts.English(interpretation), Side(1, time).ScoreInterpretation);
    }

    [KeepsItsLanguage]
    [Theory]
    [InlineData("20")]
    [InlineData("8")]
    public void The_record_keeps_the_words_that_her_results_row_showed(string time)
    {
        using var patient = Patient.OnEmptyScreen();
        var side = Side(1, time);
        var row = new Questionnaires.LegStand_Left_Result(false, side.BestScore, null);
        var english = row.TestResult;

        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        Assert.Equal((english, row.TestResult), (side.ScoreInterpretation, side.ScoreInterpretation_NativeLanguage));
    }

    [Fact]
    public void A_side_never_tried_reads_not_attempted_unless_its_first_attempt_was_started()
    {
        var side = Side(0);
        Assert.Equal("Not Attempted", side.CompletedAttempts);
        Assert.Equal("Test Skipped", side.ReportUniqueOutputParams().Values("left_score_middle")[0]);

        side.QuestionData[1].Status = AttemptStatus.SKIPPED;
        Assert.Equal("0", side.CompletedAttempts);
    }

    [Fact]
    public void A_side_not_chosen_says_so_in_every_value_and_reports_no_attempts()
    {
        var record = new KyvExamDataLegStand { ActivityName = "olst", SidesSelected = "left" };
        record.LeftSideData.SideSelected = true;
        record.LeftSideData.AttemptsCompleted = 1;
        record.LeftSideData.QuestionData[1].EnteredText = "30";
        record.LeftSideData.QuestionData[1].Status = AttemptStatus.COMPLETED;

        var report = record.Report();
        Assert.Equal("30.00,Side Not Selected", report.Values("outcome_score")[0]);
        Assert.Equal("left", report.Values("sides_selected")[0]);
        Assert.All(
            report.Params.Where(param => param.ParamName.StartsWith("right_")),
            param => Assert.Equal("Side Not Selected", param.ParamValue)
        );
        Assert.Equal(10, report.Params.Count(param => param.ParamName.StartsWith("right_")));
        Assert.Equal(
            ["1", "COMPLETED", "30"],
            report.Values("left_attempt_1_ID", "left_attempt_1_status", "left_attempt_1_secs_held_text_entry")
        );
    }

    internal static SideData_LegStand Side(int completed, params string[] times)
    {
        var side = new KyvExamDataLegStand { ActivityName = "olst" }.LeftSideData;
        side.SideSelected = true;
        side.AttemptsCompleted = completed;
        for (var i = 0; i < times.Length; i++)
            side.QuestionData[i + 1].EnteredText = times[i];
        return side;
    }
}
