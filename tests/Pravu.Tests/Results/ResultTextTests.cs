/*
 * Checks that the results rows and graphs have the texts they need, and that scores are written
 * with the right unit and number of decimals. KeysOf lists the text keys for one result according
 * to its type and to whether it has a graph, line buttons or a rating, and the first test looks
 * each of them up. The other tests read TestScore in English, switch the language, and read the
 * same objects again.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

[KeepsItsLanguage]
public class ResultTextTests
{
    /// <summary>
    /// Set up again for each test, since xUnit makes a new instance of the class every time.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void Every_result_has_the_texts_that_its_row_and_graph_read()
    {
        // Keys shared by several results are looked up once, and the missing ones are listed
        // together in the failure message.
        var missing = TestRecordsHelper
            .TestHashTable.Keys.Select(TestRecordsHelper.Create)
            .OfType<Kyv_Result>()
            .SelectMany(KeysOf)
            .Distinct()
            .Where(key => !ParamsLoader.Instance.TryGetVisibleText(key, out _))
            .ToList();

        Assert.True(missing.Count == 0, string.Join(", ", missing));
    }

    [Fact]
    public void A_time_a_distance_a_speed_or_a_count_is_written_with_its_unit_and_a_score_of_points_without()
    {
        // The last entry is a skipped test: its time of 10.2 is not written, and a dash stands in
        // both languages.
        Kyv_Result[] results =
        [
            new Questionnaires.TUG_Result(false, 10.2f),
            new Questionnaires.Six_MWT_Result(false, 420),
            new Questionnaires.Six_MWT_COPD_Result(false, 420),
            new Questionnaires.SitToStandTest_Result(false, 11),
            new Questionnaires.TenMWT_Result_Fast(false, 1.3f),
            new Questionnaires.FSBT_Result(false, 34),
            new Questionnaires.TrailMakingTest_TrailA_Result(41),
            new Questionnaires.FGA_Result(false, 24),
            new Questionnaires.TUG_Result(true, 10.2f),
        ];
        // Both lists follow the order of the results above, as they are compared by position.
        string[] english = ["10.20 s", "420 m", "420 m", "11 stands", "1.30 m/s", "34.0 s", "41.0 s", "24.0", "-"];
        string[] spanish = ["10,20 s", "420 m", "420 m", "11 veces", "1,30 m/s", "34,0 s", "41,0 s", "24,0", "-"];

        Assert.Equal(english, results.Select(result => result.TestScore));
        // The results are not built again. TestScore is formed when it is read, so the same
        // objects now answer in Spanish.
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        Assert.Equal(spanish, results.Select(result => result.TestScore));
    }

    // The goals have two decimals: at one a speed just under its goal, or a green 0.15 and a yellow 0.16, would read
    // alike.
    [Fact]
    public void The_walks_are_written_as_finely_as_their_goals_and_a_walk_that_thinking_did_not_slow_reads_0()
    {
        Kyv_Result[] results =
        [
            new Questionnaires.TenMWT_Result_ComfortableDualTask(false, 0.15f),
            new Questionnaires.TenMWT_Result_ComfortableDualTask(false, 0.16f),
            new Questionnaires.TenMWT_Result_ComfortableDualTask(false, -0.04f),
        ];

        // The third walk was 0.04 faster while thinking. It reads 0.00 instead of a negative
        // slowdown, and is green.
        Assert.Equal(
            [
                ("0.15 m/s slower", DataColor.GREEN),
                ("0.16 m/s slower", DataColor.YELLOW),
                ("0.00 m/s slower", DataColor.GREEN),
            ],
            results.Select(result => (result.TestScore, result.GetDataColor(result.Score)))
        );
        Assert.Equal("1.09 m/s", new Questionnaires.TenMWT_Result_Comfortable(false, 1.09f).TestScore);
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        Assert.Equal("0,16 m/s más lento", results[1].TestScore);
    }

    /// <summary>The keys that the results table and the graph ask of this result.</summary>
    private static IEnumerable<string> KeysOf(Kyv_Result result)
    {
        // The keys are built from the result's name, so a renamed result needs its texts under the
        // new name.
        var name = result.Name;
        yield return name + "_result_label";
        // The trails and EQ5D5L are left out here, so only their label is asked for, not a text
        // under the bare name.
        if (result is not Questionnaires.TrailMakingTest_Result and not Questionnaires.EQ5D5L_Result)
            yield return name;
        // Both trails share one axis label, while other graphs have one under their own name.
        if (result.HasGraph)
            yield return result is Questionnaires.TrailMakingTest_Result
                ? "test_trail_making_test_axis_label"
                : name + "_axis_label";
        // Results with two lines, such as left and right, need a caption for each button.
        if (result.HasLineButtons)
        {
            yield return name + "_button_text_left";
            yield return name + "_button_text_right";
        }
        // Without a rating there are no bands to put into words. The trails are left out because
        // they do not take their words from these keys.
        if (result.HasRating && result is not Questionnaires.TrailMakingTest_Result)
        {
            yield return result.BandTextKey(ResultBand.Low);
            // The ten-metre walk at a fast pace, or while thinking, is never red.
            if (result is not (Questionnaires.TenMWT_Result_ComfortableDualTask or Questionnaires.TenMWT_Result_Fast))
                yield return result.BandTextKey(ResultBand.High);
        }
    }
}
