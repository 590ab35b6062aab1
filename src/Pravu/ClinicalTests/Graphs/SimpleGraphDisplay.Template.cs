/*
 * Lays out the node tree that the rest of the class fills in. GraphTable is built once, by Build
 * here or by a derived display with its own side switches; the small factories at the end make the
 * marks, grid lines and dates that are destroyed and made anew as results or dates change. The
 * other half finds nodes by name, so a name changed here must change there too.
 */
namespace Pravu.ClinicalTests;

public partial class SimpleGraphDisplay
{
    /// <summary>
    /// These margins are taken from the table to size the plot: a height of 830 leaves 830 - 166 -
    /// 116 = 548.
    /// </summary>
    private const float AxisWidth = 104;
    private const float AboveThePlot = 166;
    private const float BelowThePlot = 116;
    private const float BandOpacity = 0.35f;

    public static Node Build(string name, float width, float height) =>
        GraphTable(width, height, Kit.Row("SideHolder", Key("FirstSide", true), Key("SecondSide", false)))
            .Named(name)
            .Element<SimpleGraphDisplay>();

    /// <param name="sides">What names the two lines. It stands over the plot, beside the axis's caption.</param>
    protected static Node GraphTable(float width, float height, Node sides)
    {
        // The plot needs its size in numbers here, since the goal line's dashes are counted from
        // its width.
        var size = new Vector2(width - AxisWidth, height - AboveThePlot - BelowThePlot);
        var plot = new Node(
            nameof(Plot),
            Band("RangeGreen", Kyv_Result.GreenResultColor),
            Band("RangeYellow", Kyv_Result.YellowResultColor),
            Band("RangeRed", Kyv_Result.RedResultColor),
            new Node("GridLines").Fill(),
            new Node("AxisX").DockBottom(3).Painted(Theme.Outline),
            new Node("AxisY").DockLeft(3).Painted(Theme.Outline),
            GoalLine(size.X),
            new Node("NotchHolder").Span(0, 0, 0, 1),
            new Node("DateHolder").Span(0, 0, 1, 0),
            LineGraph.Build(nameof(FirstSideGraph), firstSide: true),
            LineGraph.Build(nameof(SecondSideGraph), firstSide: false)
        );
        return new Node(
            nameof(GraphTable),
            Kit.Heading("ActivityName").Shrinks().DockTop(96).Aligned(TextAlignment.TopLeft),
            Kit.Row(
                    "AxisCaption",
                    Kit.Caption("AxisYLabel").Shrinks().Aligned(TextAlignment.Left).Grows(),
                    sides.Hugs()
                )
                .Align(Anchor.Left)
                .KeepsHeight()
                .DockTop(Theme.SmallestControl, new(Top: 92)),
            plot.Size(size.X, size.Y).Pin(Anchor.TopRight, 0, AboveThePlot),
            Kit.Row("Foot", GraphQualifierGrid.Build().Tall(64).Grows())
                .KeepsHeight()
                .DockBottom(Theme.SmallestControl, new(Bottom: -6))
        ).Size(width, height);
    }

    // At the caption's size: two legs' names in Spanish at body size left the caption beside them too little room for
    // one word.
    private static Node Key(string name, bool firstSide) =>
        Kit.Row(name, LineGraph.Sample(firstSide), Kit.Text("Text", Theme.CaptionText, FontWeight.Regular).Hugs())
            .Spaced(12)
            .Hugs();

    /// <summary>
    /// It has no size yet: SetRange gives it one, or hides it, for each result.
    /// </summary>
    private static Node Band(string name, Color color) => new Node(name).Painted(color.WithAlpha(BandOpacity));

    private static Node GoalLine(float width)
    {
        // Each dash takes 28, 16 drawn and 12 left open, and the cast drops a part dash: a width
        // of 300 gives 10. The caption is a child of the line, so it moves and hides with it.
        var dashes = Enumerable
            .Range(0, (int)(width / 28))
            .Select(dash => new Node("Dash").Size(16, 4).Pin(Anchor.Left, dash * 28 + 8).Painted(Theme.Ink));
        var caption = Kit.Caption("GoalText")
            .Reads("graph_display_goal_line_text")
            .Colored(Theme.Ink)
            .Size(200, 36)
            .Pin(Anchor.BottomLeft, 12, 6);
        return new Node(nameof(GoalLine), [.. dashes, caption]).Size(width, 4);
    }

    private static Node GridLine(float share) =>
        new Node("GraphLineMarker").Span(0, share, 1, share, Edges.Symmetric(0, -1)).Painted(Theme.Line);

    /// <summary>
    /// The y counts from the middle of the plot, as HeightOf gives it. The label is 90 wide and
    /// centred at -59, so it ends 14 short of the axis.
    /// </summary>
    private static Node Notch(string label, float y) =>
        Kit.Caption("Notch")
            .Saying(label)
            .Aligned(TextAlignment.Right)
            .Shrinks()
            .Size(AxisWidth - 14, 36)
            .At(-AxisWidth / 2 - 7, y);

    /// <summary>
    /// The x counts from the middle of the plot, and -36 puts the label below its foot.
    /// </summary>
    private static Node DateLine(string date, float x) =>
        Kit.Text("DateLine", Theme.SmallestText, FontWeight.Regular)
            .Muted()
            .Saying(date)
            .Centered()
            .Size(100, 32)
            .At(x, -36);
}
