using Pravu.ClinicalTests;
using Pravu.Diary;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ResultsTableJourneys
{
    [Fact]
    public void Each_row_has_its_colour_and_opens_its_graph_which_goes_back_also_when_no_graph_can_be_had()
    {
        // A woman of 74, whose walks and stands are judged against her age.
        using var patient = Patient
            .OnEmptyScreen()
            .SignInWithoutScreens()
            .WaitUntil(() => HealthProfileInfo.HealthProfile is not null);
        foreach (var seconds in new[] { 14f, 12.5f, 10 })
            Report(patient, "timed_up_and_go", seconds);
        Kyv_Result[] results =
        [
            new TUG_Result(false, 10.2f),
            new Six_MWT_Result(false, 420),
            new SitToStandTest_Result(false, 11),
            new FSBT_Result(true, 0),
            new TrailMakingTest_TrailA_Result(41),
            new MCTSIB_Result(false, 105),
        ];
        results.ToList().ForEach(TestResultsScreen.Instance.AddTestResult);
        TestResultsScreen.Instance.Display(true);

        patient.Sees("test_timed_up_and_go_result_label").Screenshot("results_table");
        Assert.Equal(
            [
                ResultColor.GREEN,
                ResultColor.RED,
                ResultColor.GREEN,
                ResultColor.BLUE,
                ResultColor.YELLOW,
                ResultColor.YELLOW,
            ],
            results.Select(result => result.ColorResult)
        );

        patient.Press(GraphButtons()[0]).Sees("TestResultsGraph/BackButton").Screenshot("results_graph");
        Assert.Equal(3, Assert.Single(results[0].HistoryDataPoint!).Count);
        patient.Press("TestResultsGraph/BackButton").Sees("test_timed_up_and_go_result_label");

        patient.Network.Break(Fault.ServerError, "data_get");
        patient.Press(GraphButtons()[4]).Sees("test_results_history_failed").Sees("test_results_key_test_label");
    }

    [Fact]
    public void A_row_without_the_patients_age_and_sex_says_that_no_norm_applies()
    {
        using var patient = Patient.OnEmptyScreen();
        var walk = new Six_MWT_Result(false, 500);
        TestResultsScreen.Instance.AddTestResult(walk);
        TestResultsScreen.Instance.AddTestResult(new TrailMakingTest_TrailB_Result(80));
        TestResultsScreen.Instance.Display(true);

        patient.Sees("test_result_no_norm_text").Screenshot("results_no_norm");
        Assert.Equal(ResultColor.BLUE, walk.ColorResult);
    }

    private static List<Button> GraphButtons() => TestResultsScreen.Instance.FindAll<Button>("GraphButton");

    private static void Report(Patient patient, string activity, float score)
    {
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        var values = new DataParamGroup().AddFloat("outcome_score", score);
        KyvData.Instance.ReportData(Clock.Now, Clock.Now, "Tests", false, activity, "x", null, null, null, values);
        patient.Wait(0.5f);
    }
}
