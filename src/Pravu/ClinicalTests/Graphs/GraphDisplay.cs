/*
 * Builds the full-page graph and adds scrolling, side switches and a way back to what the base
 * class draws. The inherited Display makes the Window, then calls ConfigureSideNames and
 * GenerateGraph, whose overrides here set the switches and the scroll buttons. A scroll button
 * moves the shared Window and redraws from it, so Display must have run first.
 */
namespace Pravu.ClinicalTests;

/// <summary>The graph that fills the screen. It can go back to older results, and hide either line.</summary>
public sealed class GraphDisplay : SimpleGraphDisplay
{
    /// <summary>Runs after the back button has closed it.</summary>
    public Action? BackEvent { get; set; }

    private TogglePanel LeftGraphToggle => field ??= Child<TogglePanel>("FirstSide");
    private TogglePanel RightGraphToggle => field ??= Child<TogglePanel>("SecondSide");

    public static Node Build(string name)
    {
        var sides = Kit.Row("SideHolder", SideSwitch("FirstSide", true), SideSwitch("SecondSide", false));
        // Both scroll buttons start hidden, because there is no Window to move until a result is
        // displayed.
        var card = Kit.Card(
            "Card",
            GraphTable(Theme.PageWidth - 280, 830, sides).At(-10, 0),
            Kit.IconButton("ScrollButtonLeft", "ChevronLeft", 88).Pin(Anchor.Left, 28).Hidden(),
            Kit.IconButton("ScrollButtonRight", "ChevronRight", 88).Pin(Anchor.Right, 28).Hidden()
        );
        var back = Kit.QuietButton("BackButton", "ArrowLeft")
            .Reads("graph_display_back_button_text")
            .Size(260, 76)
            .At(130 - Theme.PageWidth / 2, 478);
        return new Node(name, back, card.PageBelow(100)).Fill().Ground().Element<GraphDisplay>();
    }

    protected override void OnCreate()
    {
        SetButtonDelegate("BackButton", BackDelegate);
        SetButtonDelegate("ScrollButtonLeft", () => UpdateGraph(-1));
        SetButtonDelegate("ScrollButtonRight", () => UpdateGraph(1));
        LeftGraphToggle.SetOnValueChangedMethod(on => FirstSideGraph.Object.Active = on);
        RightGraphToggle.SetOnValueChangedMethod(on => SecondSideGraph.Object.Active = on);
    }

    protected override void ConfigureSideNames(Kyv_Result result)
    {
        base.ConfigureSideNames(result);
        // Each displayed result starts with both switches on; scrolling does not pass here, so it
        // keeps her choice.
        LeftGraphToggle.SetSelected(true);
        RightGraphToggle.SetSelected(true);
    }

    protected override void GenerateGraph()
    {
        base.GenerateGraph();
        DisplayButton("ScrollButtonLeft", Window!.HasOlder);
        DisplayButton("ScrollButtonRight", Window.HasNewer);
    }

    private void UpdateGraph(int slots)
    {
        // The setter clamps the offset: with ten dates and six in view it stays within 0 to 4.
        Window!.HistoryOffset += slots;
        GenerateGraph();
    }

    private void BackDelegate()
    {
        Dismiss();
        BackEvent?.Invoke();
    }

    /// <summary>
    /// The base class writes the side's name into the RichText under this node, found by the node's
    /// name.
    /// </summary>
    private static Node SideSwitch(string name, bool firstSide) =>
        Kit.CheckBox(name).Add(LineGraph.Sample(firstSide)).Preset<RichText>(text => text.Wrap = false).Hugs();
}
