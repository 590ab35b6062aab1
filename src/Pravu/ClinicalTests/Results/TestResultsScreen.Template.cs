/*
 * Lays out the results table and registers the panel for its graph. The table is a column of a
 * hidden message, a heading row and a scrolling list, which is filled with rows when the screen is
 * first shown. The headings come from the same Columns method as the rows, get their words at
 * start, and are kept over the list on each late update.
 */
namespace Pravu.ClinicalTests;

public sealed partial class TestResultsScreen
{
    /// <summary>Between the title banner and the buttons at the foot.</summary>
    private const float Top = 150;
    private const float Bottom = 170;

    /// <summary>The headings' own room at each end, as the rows have.</summary>
    private const float HeadingsInset = 16;

    /// <summary>
    /// The other parts of the screen find "HistoryMessage" and "ResultsScroller" by these names.
    /// The message starts inactive and is shown only when a graph cannot be.
    /// </summary>
    [Template(nameof(TestResultsScreen))]
    private static Node Build() =>
        Kit.Column(
                nameof(TestResultsScreen),
                Kit.Note("HistoryMessage", "ChartLineVariant", Theme.Warning, Theme.WarningWash).Inactive(),
                TestResultsRow.Columns(
                    "TestLabel",
                    "GoalLabel",
                    "ScoreLabel",
                    "ResultLabel",
                    "GraphLabel",
                    "DataLabel",
                    column => Kit.Caption(column)
                ),
                Kit.ScrollList("ResultsScroller").Grows()
            )
            .Spaced(16)
            .KeepsHeight()
            .Padded(Edges.Symmetric(Theme.CardPadding - 16, Theme.Gap))
            .Painted(Theme.Paper, Theme.CardShape)
            .Fill(new Edges(60, Top, 60, Bottom))
            .Element<TestResultsScreen>();

    /// <summary>
    /// The labels are found by the names given to Columns in Build, so both lists change together.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        SetText("TestLabel", Texts.Get("test_results_key_test_label"));
        SetText("GoalLabel", Texts.Get("test_results_key_goal_label"));
        SetText("ScoreLabel", Texts.Get("test_results_key_score_label"));
        SetText("ResultLabel", Texts.Get("test_results_key_result_label"));
        SetText("GraphLabel", Texts.Get("test_results_key_graph_label"));
        SetText("DataLabel", Texts.Get("results_data_column_label"));
    }

    /// <summary>
    /// "Columns" finds the headings, since each table row replaces that name with its own.
    /// </summary>
    protected override void OnLateUpdate() =>
        HeadingsOverList.Follow(Child<LayoutGroup>("Columns"), Child<ScrollView>("ResultsScroller"), HeadingsInset);

    /// <summary>
    /// The Graph property asks the Hud for this same name.
    /// </summary>
    [Template("TestResultsGraph")]
    private static Node BuildGraph() => GraphDisplay.Build("TestResultsGraph");
}
