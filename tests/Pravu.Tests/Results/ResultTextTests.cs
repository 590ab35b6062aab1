using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ResultTextTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void Every_result_has_the_texts_that_its_row_and_graph_read()
    {
        var missing = TestRecordsHelper
            .TestHashTable.Keys.Select(TestRecordsHelper.Create)
            .OfType<Kyv_Result>()
            .SelectMany(KeysOf)
            .Distinct()
            .Where(key => !ParamsLoader.Instance.TryGetVisibleText(key, out _))
            .ToList();

        Assert.True(missing.Count == 0, string.Join(", ", missing));
    }

    /// <summary>The keys that the results table and the graph ask of this result.</summary>
    private static IEnumerable<string> KeysOf(Kyv_Result result)
    {
        var name = result.Name;
        yield return name + "_result_label";
        if (result is not Questionnaires.TrailMakingTest_Result and not Questionnaires.EQ5D5L_Result)
            yield return name;
        if (result.HasGraph)
            yield return result is Questionnaires.TrailMakingTest_Result
                ? "test_trail_making_test_axis_label"
                : name + "_axis_label";
        if (result.HasLineButtons)
        {
            yield return name + "_button_text_left";
            yield return name + "_button_text_right";
        }
        if (result.HasRating && result is not Questionnaires.TrailMakingTest_Result)
        {
            yield return name + "_mild_result";
            // The ten-metre walk at a fast pace, or while thinking, is never red.
            if (result is not (Questionnaires.TenMWT_Result_ComfortableDualTask or Questionnaires.TenMWT_Result_Fast))
                yield return name + "_greater_result";
        }
    }
}
