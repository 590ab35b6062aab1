/*
 * Drives the test results table and the graph behind its rows, using a simulated patient who
 * presses and looks for things on screen. The tests hand result objects to the single
 * TestResultsScreen, call Display, and then check the objects, the rows or the graph. History for
 * the graphs comes from Report, which sends scores through KyvData on successive days and so has
 * to run before a graph is opened. Every and Line supply made-up results and points for the tests
 * about layout.
 */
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
        // Three reports on three different days become the three points counted on the graph
        // below. The 10.2 result that goes into the table is not reported, so it adds no point.
        foreach (var seconds in new[] { 14f, 12.5f, 10 })
            Report(patient, "timed_up_and_go", seconds);
        // The order matters: the expected colours and the indexes into GraphButtons follow it,
        // with the timed walk at 0 and trail A at 4.
        Kyv_Result[] results =
        [
            new TUG_Result(false, 10.2f),
            new Six_MWT_Result(false, 420),
            new SitToStandTest_Result(false, 11),
            new FSBT_Result(true, 0),
            new TrailMakingTest_TrailA_Result(41),
            new MCTSIB_Result(false, 105),
        ];
        // The screen gets the very objects held in the array, so their colour and history can be
        // read back from the array afterwards.
        results.ToList().ForEach(TestResultsScreen.Instance.AddTestResult);
        TestResultsScreen.Instance.Display(true);

        patient.Sees("test_timed_up_and_go_result_label").Screenshot("results_table");
        Assert.Equal(
            [
                ResultColor.GREEN,
                ResultColor.YELLOW,
                ResultColor.GREEN,
                ResultColor.BLUE,
                ResultColor.YELLOW,
                ResultColor.YELLOW,
            ],
            results.Select(result => result.ColorResult)
        );

        patient.Press(GraphButtons()[0]).Sees("TestResultsGraph/BackButton").Screenshot("results_graph");
        // HistoryDataPoint holds one list per line drawn. Assert.Single proves there is one line
        // and returns it, and its count is then the three reports.
        Assert.Equal(3, Assert.Single(results[0].HistoryDataPoint!).Count);
        patient.Press("TestResultsGraph/BackButton").Sees("test_timed_up_and_go_result_label");

        // The fault is set after the first graph has loaded, so it hits just the next request for
        // history. The failure text must then appear with the table's heading still on screen.
        patient.Network.Break(Fault.ServerError, "data_get");
        patient.Press(GraphButtons()[4]).Sees("test_results_history_failed").Sees("test_results_key_test_label");
    }

    [Fact]
    public void A_row_without_the_patients_age_and_sex_says_that_no_norm_applies()
    {
        // Nobody signs in here, so there is no profile to judge against. The walk is then BLUE,
        // where the signed-in patient above gets YELLOW or another judged colour for the same
        // class.
        using var patient = Patient.OnEmptyScreen();
        var walk = new Six_MWT_Result(false, 500);
        TestResultsScreen.Instance.AddTestResult(walk);
        TestResultsScreen.Instance.AddTestResult(new TrailMakingTest_TrailB_Result(80));
        TestResultsScreen.Instance.Display(true);

        patient.Sees("test_result_no_norm_text").Screenshot("results_no_norm");
        Assert.Equal(ResultColor.BLUE, walk.ColorResult);
    }

    [Fact]
    public void Both_legs_are_drawn_on_a_leg_stands_graph_and_either_can_be_hidden()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        // Both legs travel in one report under one activity, which is how the graph of either row
        // can draw two lines.
        foreach (var (left, right) in new[] { (8f, 12f), (11f, 16f), (17f, 20f) })
            Report(
                patient,
                "exp_exercise_test_standing_on_one_leg_lite",
                ("olst_left_score", left),
                ("olst_right_score", right)
            );
        var subScores = new Dictionary<string, float> { ["left_subscore"] = 17, ["right_subscore"] = 20 };
        TestResultsScreen.Instance.AddTestResult(new LegStand_Left_Result(false, 17, subScores));
        TestResultsScreen.Instance.AddTestResult(new LegStand_Right_Result(false, 20, subScores));
        TestResultsScreen.Instance.Display(true);

        // Index 1 is the right leg's row, yet the label looked for belongs to the left leg, which
        // shows that the graph offers both sides.
        patient
            .Press(GraphButtons()[1])
            .Sees("test_leg_stand_right_button_text_left")
            .Screenshot("results_graph_two_lines");
        // The lists for the two sides can hold empty places, so only points that are not null are
        // counted: three reports give three on each side.
        var graph = Hud.Get<GraphDisplay>("TestResultsGraph");
        Assert.Equal(
            (3, 3),
            (
                graph.Window!.First.Count(point => point is not null),
                graph.Window.Second.Count(point => point is not null)
            )
        );

        // The first side's button switches off that side's graph object. Going back must still
        // work with a line hidden.
        patient.Press("TestResultsGraph/FirstSide");
        Assert.False(graph.FirstSideGraph.Object.Active);
        patient.Press("TestResultsGraph/BackButton").Sees("test_leg_stand_left_result_label");
    }

    [Fact]
    public void Every_result_fits_its_graph()
    {
        using var patient = Patient.OnEmptyScreen();
        var graph = Hud.Get<GraphDisplay>("TestResultsGraph");
        // One GraphDisplay takes the results one after another without being closed in between, so
        // each has to replace what the last one left. Results without a graph are passed over.
        foreach (var result in Every().Where(result => result.HasGraph))
        {
            // A result with line buttons needs two lines. The second is drawn at 0.8 of the first
            // so that the two do not lie on top of each other.
            graph.Display(
                result,
                ActivityTypes.Tests,
                result.HasLineButtons ? [Line(result, 1), Line(result, 0.8f)] : [Line(result, 1)]
            );
            patient.Settle();
        }
        patient.Screenshot("results_last_graph");
    }

    [Fact]
    public void A_dozen_results_fit_their_rows()
    {
        using var patient = Patient.OnEmptyScreen();
        // Picks questionnaire results by namespace, leaves out all NormedResult objects and those
        // ScaledResult objects that have no graph, and stops at twelve.
        foreach (
            var result in Every()
                .Where(result =>
                    result.GetType().Namespace!.EndsWith("Questionnaires")
                    && result is not (NormedResult or ScaledResult { HasGraph: false })
                )
                .Take(12)
        )
            TestResultsScreen.Instance.AddTestResult(result);
        TestResultsScreen.Instance.Display(true);

        patient.Sees("test_results_key_test_label").Screenshot("results_dozen");
    }

    [Fact]
    public void Every_result_in_one_table_fits_its_row_and_stands_under_its_heading()
    {
        using var patient = Patient.OnEmptyScreen();
        foreach (var result in Every())
            TestResultsScreen.Instance.AddTestResult(result);
        TestResultsScreen.Instance.Display(true);

        patient.Sees("test_results_key_test_label").Screenshot("results_all");
        var scroller = TestResultsScreen.Instance.Child<ScrollView>("ResultsScroller");
        // The rows are copied to a list first, so the loop does not walk the live collection while
        // scrolling and settling run frames.
        foreach (var row in scroller.Content.Children.ToList())
        {
            scroller.Reveal(row);
            patient.Settle();
        }
        patient.Screenshot("results_all_bottom");

        // With the scrollbar up, each heading still stands over its column.
        var screen = TestResultsScreen.Instance;
        var heading = screen.Child("GraphLabel").WorldRect.Left;
        Assert.All(scroller.Content.Children, row => Assert.Equal(heading, row.Child("Graph").WorldRect.Left, 0.5f));
    }

    /// <summary>One result of each class, scored halfway up its scale.</summary>
    private static List<Kyv_Result> Every() =>
        TestRecordsHelper
            .TestHashTable.Keys.Select(TestRecordsHelper.Create)
            .OfType<Kyv_Result>()
            .Select(result =>
            {
                // The last axis mark is taken as the top of the scale, so an axis ending at 30
                // gives a score of 15. The marks must not be empty, or the index throws.
                result.Score = result.AxisMarks[^1] / 2;
                return result;
            })
            .ToList();

    /// <summary>A point at each mark of the result's axis, a day apart.</summary>
    private static List<DataPoint> Line(Kyv_Result result, float share) =>
        [
            .. result.AxisMarks.Select(
                (mark, day) =>
                    new DataPoint(
                        mark * share,
                        new DateTime(2026, 12, 1).AddDays(day),
                        result.GetDataColor(mark),
                        GraphColor.ORANGE,
                        false
                    )
            ),
        ];

    /// <summary>
    /// Looks the buttons up afresh at each call. Callers index the list by the order in which
    /// results were added.
    /// </summary>
    private static List<Button> GraphButtons() => TestResultsScreen.Instance.FindAll<Button>("GraphButton");

    /// <summary>
    /// Shorthand for activities with a single score, sent under the name outcome_score.
    /// </summary>
    private static void Report(Patient patient, string activity, float score) =>
        Report(patient, activity, ("outcome_score", score));

    /// <summary>
    /// Moves the clock on a day before reporting, so successive reports never share a date, and
    /// then lets half a second of frames pass before the caller goes on. Start and end are both the
    /// new present time, so the activity has no length.
    /// </summary>
    private static void Report(Patient patient, string activity, params (string Name, float Value)[] scores)
    {
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        var values = new DataParamGroup();
        foreach (var (name, value) in scores)
            values.AddFloat(name, value);
        KyvData.Instance.ReportData(Clock.Now, Clock.Now, "Tests", false, activity, "x", null, null, null, values);
        patient.Wait(0.5f);
    }
}
