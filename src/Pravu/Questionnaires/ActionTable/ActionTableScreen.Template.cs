/*
 * Builds the node tree of the action table's card: a title, three count boxes, a note, column
 * headings and the scrolling list that BuildTable fills with rows. OnStart writes the two heading
 * texts, and OnLateUpdate keeps the headings in line with the list. The properties find their
 * nodes by name and then keep them, so the names used in Build are the keys for every lookup here.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

public sealed partial class ActionTableScreen
{
    /// <summary>
    /// ActionTableRow.Build uses this width and ColumnGap too, so headings and rows share columns:
    /// text starts at 16 + 64 + 24 = 104 from the row's edge.
    /// </summary>
    public const float MarkerWidth = 64;
    public const float ColumnGap = 24;

    /// <summary>Between the title banner and the buttons at the foot, as the results table.</summary>
    private const float Top = 150;
    private const float Bottom = 170;

    /// <summary>The headings' own room at each end, as the rows have.</summary>
    private const float HeadingsInset = 16;

    /// <summary>The markers' colours; the icon beside each says the same without colour.</summary>
    public Color GreenColor { get; set; } = Theme.Success;

    /// <summary>
    /// MarkerOf reads these colours while the rows are built, so a change after the table is filled
    /// recolours nothing. The count boxes' icons take theirs from Theme instead.
    /// </summary>
    public Color YellowColor { get; set; } = Theme.Warning;
    public Color RedColor { get; set; } = Theme.Danger;

    public TestResultScoreBox GoodScoreBox => field ??= Child<TestResultScoreBox>(nameof(GoodScoreBox));
    public TestResultScoreBox ModerateScoreBox => field ??= Child<TestResultScoreBox>(nameof(ModerateScoreBox));
    public TestResultScoreBox PoorScoreBox => field ??= Child<TestResultScoreBox>(nameof(PoorScoreBox));
    public ScrollView ResultsScroller => field ??= Child<ScrollView>(nameof(ResultsScroller));

    [Template(nameof(ActionTableScreen))]
    private static Node Build() =>
        Kit.Column(
                nameof(ActionTableScreen),
                Kit.IconHeading("TitleText", "ClipboardCheckOutline").Reads("action_table_title"),
                Kit.Row(
                        "Counts",
                        Count(nameof(GoodScoreBox), "CheckCircle", Theme.Success),
                        Count(nameof(ModerateScoreBox), "AlertCircle", Theme.Warning),
                        Count(nameof(PoorScoreBox), "AlertOctagon", Theme.Danger)
                    )
                    .Spaced(Theme.Gap),
                // The boxes count the results of the page before; a row speaks for all the results of one area.
                Kit.Caption("RowsNote").Reads("action_table_rows_note"),
                Kit.Row(
                        "Columns",
                        new Node("Marker").Fixed(MarkerWidth, 0),
                        Kit.Caption("SuggestLabel").Grows(),
                        Kit.Caption("ActionsLabel").Grows()
                    )
                    .Spaced(ColumnGap)
                    .Padded(Edges.Symmetric(HeadingsInset, 0)),
                Kit.ScrollList(nameof(ResultsScroller)).Spaced(8).Grows()
            )
            .Spaced(16)
            .Padded(Edges.Symmetric(Theme.CardPadding - 16, Theme.Gap))
            .Painted(Theme.Paper, Theme.CardShape)
            .KeepsHeight()
            .Fill(new Edges(60, Top, 60, Bottom))
            .Element<ActionTableScreen>();

    protected override void OnStart()
    {
        base.OnStart();
        SetText("SuggestLabel", Texts.Get("action_table_suggestion_header_label"));
        SetText("ActionsLabel", Texts.Get("action_table_actions_header_label"));
    }

    /// <summary>
    /// Passes the same inset that Build pads the headings with; the two must stay equal.
    /// </summary>
    protected override void OnLateUpdate() =>
        HeadingsOverList.Follow(Child<LayoutGroup>("Columns"), ResultsScroller, HeadingsInset);

    /// <summary>
    /// The box keeps the bare name that its property looks up, and the wrapper adds "Row":
    /// GoodScoreBox sits in GoodScoreBoxRow. The box is clear so that the wrapper's paint shows.
    /// </summary>
    private static Node Count(string name, string icon, Color color) =>
        Kit.Row(
                name + "Row",
                Kit.Icon("Icon", icon, color),
                TestResultScoreBox.Build().Named(name).Colored(Color.Clear).Grows()
            )
            .Spaced(4)
            .Padded(Edges.Symmetric(20, 0))
            .Painted(Theme.Ground, Theme.ControlShape)
            .Grows();
}
