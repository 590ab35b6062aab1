using Pravu.ClinicalTests;
using Pravu.Diary;
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The acuity test's rows in the results table, one of each colour and a skipped side, and a graph.
/// <c>./dev gallery DIR DvaResultsGallery</c> saves them in both languages and shapes.
/// </summary>
public class DvaResultsGallery
{
    [Fact]
    public void The_acuity_rows_of_the_results_table()
    {
        // A woman of 74: green up to a loss of 0.43, yellow up to 0.632.
        using var patient = Patient.SignIn().WaitUntil(() => HealthProfileInfo.HealthProfile is not null);
        Kyv_Result[] results =
        [
            new DVA_HORIZONTAL_Result(false, 0.2f),
            new DVA_HORIZONTAL_Result(false, 0.5f),
            new DVA_HORIZONTAL_Result(false, 0.7f),
            new DVA_VERTICAL_Result(true, 0),
        ];
        results.ToList().ForEach(TestResultsScreen.Instance.AddTestResult);
        TestResultsScreen.Instance.Display(true);

        patient.Sees("test_dynamic_visual_acuity_test_horizontal_result_label").Screenshot("dva_results_table");
        Assert.Equal(
            [ResultColor.GREEN, ResultColor.YELLOW, ResultColor.RED, ResultColor.BLUE],
            results.Select(result => result.ColorResult)
        );
        patient.Sees(results[0].Goal);
    }

    [Fact]
    public void A_row_whose_still_sight_was_too_weak_to_judge()
    {
        using var patient = Patient.SignIn().WaitUntil(() => HealthProfileInfo.HealthProfile is not null);
        var run = new DvaRun(usingSensor: false);
        run.Correct(run.Record.StaticConditionalData, 2).Record.DistributeStaticLogmarScore();
        run.Correct(run.Record.HorizontalConditionalData, 2);
        run.Record.GetKyvResults(isUserUsingSensor: false).ForEach(TestResultsScreen.Instance.AddTestResult);
        TestResultsScreen.Instance.Display(true);

        patient.Sees(Texts.Get("dva_still_sight_weak_result")).Screenshot("dva_results_still_sight_weak");
    }
}
