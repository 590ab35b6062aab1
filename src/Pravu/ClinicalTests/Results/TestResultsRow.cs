/*
 * Builds and fills one row of the results table and answers its two buttons. Columns lays out six
 * cells for both the headings and the rows, so the two line up; Build makes the row's cells, and
 * InitRowResult must then fill them before the buttons do anything. The graph button hands the
 * result back to the screen through a callback. The data button asks the server for the test's
 * last playthrough, and the reply comes back to OpenResultURL, which reads the id from its XML and
 * opens the page.
 */
using Pravu.Accounts;
using Pravu.Core;

namespace Pravu.ClinicalTests;

/// <summary>One row of the results table: the test, its goal, the score on its colour, what it means, and two buttons.</summary>
public sealed class TestResultsRow : AdaptiveUIPanel
{
    /// <summary>
    /// The escaped playthrough id is appended directly, so this has to end with the open query
    /// parameter.
    /// </summary>
    public const string PlaythroughPath = "account/admin/playthrough_view?id=";

    /// <summary>
    /// One width for each cell, in the order of the parameters of Columns. Zero marks the cell that
    /// grows: the fixed ones take 860, and the result text gets the rest after gaps and padding.
    /// </summary>
    private static readonly float[] s_widths = [230, 160, 166, 0, 110, 194];

    /// <summary>
    /// InitRowResult takes the second colour when backgroundA is true, which the screen passes for
    /// even indexes, so the first row is painted with Theme.Ground.
    /// </summary>
    public Color[] AlternatingRowColor { get; set; } = [Theme.Paper, Theme.Ground];

    public Kyv_Result? ResultData { get; private set; }
    public Action<Kyv_Result>? OnGraphClick { get; private set; }

    public Image RowBackground => field ??= Get<Image>()!;

    /// <summary>Six cells, as wide in the heading as in the rows; the result takes what is left.</summary>
    public static Node Columns(
        string test,
        string goal,
        string score,
        string result,
        string graph,
        string data,
        Func<string, Node> cell
    )
    {
        // This order pairs each name with its width by index, so a new column needs an entry in
        // s_widths at the same place.
        string[] names = [test, goal, score, result, graph, data];
        return Kit.Row("Columns", names.Select((name, i) => Sized(cell(name), s_widths[i])))
            .Spaced(16)
            .Padded(Edges.Symmetric(16, 0));
    }

    /// <summary>
    /// The cell names are the ones InitRowResult looks up, so they change together. Columns names
    /// its row "Columns", and the row is renamed here after its class.
    /// </summary>
    public static Node Build() =>
        Columns(
                "TestName",
                "TestGoal",
                "ScoreBG",
                "Result",
                "Graph",
                "VUQ",
                name =>
                    name switch
                    {
                        "TestName" => Kit.Label(name),
                        "ScoreBG" => Kit.Row(name, Kit.Label("TestScore").Centered().Grows())
                            .Padded(Edges.Symmetric(6, 10))
                            .Painted(Theme.Line, Theme.ControlShape),
                        "Graph" => Kit.Column(
                                name,
                                Kit.IconButton("GraphButton", "ChartLine").HelpTarget(),
                                Kit.Caption("GraphNAText").Reads("test_results_graph_na").Centered()
                            )
                            .Align(Anchor.Center),
                        "VUQ" => Kit.QuietButton("VUQButton", "OpenInNew"),
                        _ => Kit.Body(name),
                    }
            )
            .Padded(Edges.Symmetric(16, 14))
            .Named(nameof(TestResultsRow))
            .Painted(Theme.Paper, Theme.ControlShape)
            .Element<TestResultsRow>(showing: true);

    public void InitRowResult(Kyv_Result result, Action<Kyv_Result> graphClick, bool backgroundA, bool animate)
    {
        (ResultData, OnGraphClick) = (result, graphClick);
        RowBackground.Color = AlternatingRowColor[backgroundA ? 1 : 0];
        SetText("TestName", result.RowName);
        SetText("TestGoal", result.TestGoal);
        SetText("TestScore", result.TestScore);
        Child<RichText>("TestScore").Color = result.TestScoreColor;
        Child<Image>("ScoreBG").Color = result.TestResultColor;
        result.SetResultColor(result.TestResultColor);
        SetText("Result", result.TestResult);

        // The caption and the button share a cell, and exactly one of them is active.
        Child("GraphNAText").Active = !result.HasGraph;
        Child("GraphButton").Active = result.HasGraph;
        SetButtonDelegate("GraphButton", GraphButtonClicked);
        SetButtonDelegate("VUQButton", VUQButtonClicked);
        SetButtonText("VUQButton", Texts.Get("results_data_button_label"));
    }

    /// <summary>
    /// Does nothing until InitRowResult has set the result.
    /// </summary>
    public void GraphButtonClicked()
    {
        if (ResultData is { } result)
            OnGraphClick?.Invoke(result);
    }

    /// <summary>Opens the test's last playthrough in the care team's portal.</summary>
    public void VUQButtonClicked()
    {
        if (ResultData is not { } result)
            return;
        Log.Info("VUQButtonClicked:  ResultData.VUQ_DataName " + result.VUQ_DataName);
        // This one test is recognised by the result's name, the others by their class: a
        // TUG_Result asks for "timed_up_and_go". A class that is not in the table gives an empty
        // name, and the request is still sent.
        var subGame =
            result.Name == "test_cp_screen"
                ? "exp_test_cp_screen"
                : TestRecordsHelper.TestHashTable.GetValueOrDefault(result.GetType().Name, "");
        Account.Instance.Requestinator.GetActivityVuqData(OpenResultURL, subGame, "test", "%id", 1, "");
    }

    /// <summary>The id is the server's, so it is escaped, and without one nothing is opened.</summary>
    public void OpenResultURL(bool success, string replyText)
    {
        Log.Info($"OpenResultURL:  Success {success} {replyText}");
        // A failed request, an unreadable reply, a reply without rows and an empty id all end
        // here.
        if (!success || PlaythroughId(replyText) is not { Length: > 0 } id)
        {
            Log.Warning("Error grabbing previous playthrough id");
            return;
        }

        var address = StateVariables.LIVE_VUQ_URL_SOURCE + PlaythroughPath + Uri.EscapeDataString(id);
        Log.Info("about to go to url = " + address);
        // The page is the care team's: where no browser opens it, she is told so, and not shown its address.
        WebPage.OpenForCareTeam(address);
    }

    /// <summary>
    /// Takes the id of the first row. The answer is null without rows, and empty when the first row
    /// has no id element, even if a later row has one.
    /// </summary>
    private static string? PlaythroughId(string replyText)
    {
        try
        {
            // An XML declaration is only allowed at the very start, so leading white space would
            // make the parse throw.
            var reply = XMLUtilities.Parse(replyText.TrimStart(), System.Xml.Linq.LoadOptions.PreserveWhitespace);
            var ids = reply.Elements("row").Select(row => row.Element("playthrough_id")?.Value ?? "").ToList();
            foreach (var id in ids)
                Log.Info("OpenResultURL:  playthroughID " + id);
            return ids.FirstOrDefault();
        }
        catch (System.Xml.XmlException)
        {
            // A malformed reply counts as one without an id, so the caller has a single case to
            // handle.
            return null;
        }
    }

    /// <summary>
    /// A width of zero makes the cell grow, as the result column does.
    /// </summary>
    private static Node Sized(Node cell, float width) => width > 0 ? cell.Wide(width) : cell.Grows();
}
