/*
 * Fills the results screen with results built by hand, so that no questionnaire has to be played,
 * and checks the colors of the first rows while screenshots keep the look of the table and a
 * graph. Report first puts scores of earlier days on record for the scale of the first row, which
 * gives its graph a history. Each test then adds its results to the shared TestResultsScreen,
 * displays it and opens the graph of the first row. The order of a results array therefore matters
 * twice: for the colors compared and for the graph opened.
 */
using Pravu.ClinicalTests;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The results of this share's questionnaires in the results table and a graph of two lines, so that their labels,
/// goals and readings can be seen to fit in both languages.
/// </summary>
public class ResultTextJourneys
{
    [Fact]
    public void The_rows_of_the_knee_scales_and_global_health_read_in_their_cells()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        // Both knee results get the same pair of sides, while the score passed beside it is that
        // knee's own: 45.2 for the left, 70.7 for the right.
        var sides = new Dictionary<string, float> { ["left_subscore"] = 45.2f, ["right_subscore"] = 70.7f };
        var seated = new Dictionary<string, float> { ["sitting_subscore"] = 1.5f, ["walking_subscore"] = 7.5f };
        // Three earlier days, oldest first, each with a sitting and a walking score: these become
        // the two lines of the graph.
        foreach (var (date, sitting, walking) in new[] { (3, 2f, 8f), (2, 1f, 6f), (1, 1.5f, 7.5f) })
            Report(
                patient,
                date,
                "visual_analog_scale_disequilibrium",
                ("question_dvas1_score", sitting),
                ("question_dvas2_score", walking)
            );
        Kyv_Result[] results =
        [
            new DVAS_Result(false, 7.5f, seated),
            new DZVAS_Result(false, 4f, new() { ["still_subscore"] = 0.5f, ["moving_subscore"] = 4f }),
            new OVAS_Result(false, 1f, new() { ["sitting_subscore"] = 0, ["walking_subscore"] = 1f }),
            new KOOSJR_Left_Result(false, 45.2f, sides),
            new KOOSJR_Right_Result(false, 70.7f, sides),
            new PROMIS_PHYSICAL_Result(false, 39.8f),
            new PROMIS_MENTAL_Result(false, 50.8f),
            new PROMIS_GENERAL_Result(false, 3),
            new PROMIS_SOCIAL_Result(false, 5),
        ];
        results.ToList().ForEach(TestResultsScreen.Instance.AddTestResult);
        TestResultsScreen.Instance.Display(true);

        patient.Sees("test_visual_analog_scale_disequilibrium_result_label").Screenshot("results_scripts_b_scales");
        // High is bad on the three analogue scales, so 7.5, 4 and 1 read red, yellow and green; it
        // is good on the knee scales, so 45.2 is red and 70.7 green. The PROMIS rows come after
        // the fifth and are not compared.
        Assert.Equal(
            [ResultColor.RED, ResultColor.YELLOW, ResultColor.GREEN, ResultColor.RED, ResultColor.GREEN],
            results.Take(5).Select(result => result.ColorResult)
        );

        // The first button belongs to the disequilibrium row, the scale that was given a history
        // above.
        patient.Press(TestResultsScreen.Instance.FindAll<Button>("GraphButton")[0]);
        patient.Sees("test_visual_analog_scale_disequilibrium_button_text_right").Screenshot("results_scripts_b_graph");
        // One inner list for each line, sitting and walking, with a point for each of the three
        // days reported.
        Assert.Equal([3, 3], results[0].HistoryDataPoint!.Select(line => line.Count));
    }

    [Fact]
    public void The_rows_of_the_single_questions_and_the_other_scales_read_in_their_cells()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        // A single score a day gives a graph of one line, here with two points.
        foreach (var (date, grade) in new[] { (2, 1f), (1, 2f) })
            Report(patient, date, "exp_test_mmrc", ("outcome_score", grade));
        // The last two rows, a VVAS of 0 and an MMRC of 0, are there to be seen in the screenshot;
        // the color check stops before them.
        Kyv_Result[] results =
        [
            new MMRC_Result(false, 3),
            new QSP_Result(false, 1),
            new SILS_Result(false, 4),
            new mFFABQ_Result(false, 25),
            new VVAS_Result(false, 45, false),
            new VVAS_Result(false, 0, true),
            new MMRC_Result(true, 0),
        ];
        results.ToList().ForEach(TestResultsScreen.Instance.AddTestResult);
        TestResultsScreen.Instance.Display(true);

        patient.Sees("test_mmrc_result_label").Screenshot("results_scripts_b_questions");
        Assert.Equal(
            [ResultColor.RED, ResultColor.GREEN, ResultColor.RED, ResultColor.RED, ResultColor.YELLOW],
            results.Take(5).Select(result => result.ColorResult)
        );

        // A graph of one line has the widest legend; its red reading is the longest.
        patient.Press(TestResultsScreen.Instance.FindAll<Button>("GraphButton")[0]);
        patient.Sees("test_mmrc_greater_result").Screenshot("results_scripts_b_one_line_graph");
    }

    /// <summary>A record of an earlier day, as the server keeps it.</summary>
    private static void Report(
        Patient patient,
        int daysAgo,
        string activity,
        params (string Name, float Value)[] scores
    )
    {
        // Days count back from the app's own clock, so 3 means three days before the present that
        // the screens go by.
        var date = Clock.Now.AddDays(-daysAgo);
        var values = new DataParamGroup();
        foreach (var (name, value) in scores)
            values.AddFloat(name, value);
        KyvData.Instance.ReportData(date, date, "Tests", false, activity, "x", null, null, null, values);
        // Lets half a second pass after each report before the next one is made or the results are
        // built.
        patient.Wait(0.5f);
    }
}
