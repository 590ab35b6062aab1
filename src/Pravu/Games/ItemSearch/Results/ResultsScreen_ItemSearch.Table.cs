/*
 * Builds the node trees of the summary page and the ending page. What the summary animates starts
 * unseen, with bars at a fill of 0 and texts and medals at a scale of 0, and
 * SummaryAnimationSequence later finds these elements by name and brings them in. The names here
 * and those in s_summaryRows therefore have to stay the same. Each entry of s_tableRows becomes
 * one row through TableRow, which puts a tinted bar and a line of cells in the same space.
 */
using System.Globalization;

namespace Pravu.Games;

// The summary table and the last page. The table is dark, so that the colours of the kinds of item read well.
public sealed partial class ResultsScreen_ItemSearch
{
    /// <summary>
    /// Fixed for each row, as the bar and the cells inside only fill the height they are given.
    /// </summary>
    private const float RowHeight = 96;
    /// <summary>
    /// Shared by the table, which gives the caption this name, and the animation, which looks it up
    /// to scale it in after the total.
    /// </summary>
    private const string PreparedNote = "PreparedNote";

    private static readonly Color s_board = Color.FromHex("1D3144");
    private static readonly Color s_boardLine = Color.FromHex("2E4A63");
    private static readonly Color s_gold = Color.FromHex("F4C542");
    /// <summary>
    /// For the small explaining lines: the one under each kind's name and the note below the
    /// totals.
    /// </summary>
    private static readonly Color s_madeInk = Color.FromHex("C9D6E2");

    /// <summary>
    /// One entry for each row, from top to bottom. Ratio, Points, Bar and Bonus are element names
    /// that the animation looks up, and Label is a text key. A Bonus name must also contain the
    /// word for its kind, such as "Nice", because BonusEarned chooses the scoring's bonus by that
    /// word. The amounts are the scoring's own constants, so a medal reads +150 exactly when 150 is
    /// what the bonus adds.
    /// </summary>
    private static readonly (
        string Label,
        string Ratio,
        string Points,
        string Bar,
        string Bonus,
        string Color,
        int Amount
    )[] s_tableRows =
    [
        (
            "is_results_important_brought_label",
            "important_brought",
            "important_points",
            "bar_2",
            "ImportantBonus",
            ImportantColor,
            ItemSearchScoring.BonusForBringingAllImportantItems
        ),
        (
            "is_results_nice_brought_label",
            "nice_brought",
            "nice_points",
            "bar_3",
            "NiceBonus",
            NiceColor,
            ItemSearchScoring.BonusForBringingAllNiceItems
        ),
        (
            "is_results_bad_brought_label",
            "bad_brought",
            "bad_points",
            "bar_4",
            "BadBonus",
            BadColor,
            ItemSearchScoring.BonusForLeavingAllBadItems
        ),
        (
            "is_results_neutral_brought_label",
            "neutral_brought",
            "neutral_points",
            "bar_5",
            "NeutralBonus",
            NeutralColor,
            ItemSearchScoring.BonusForLeavingAllNeutralItems
        ),
    ];

    // The medal carries the bonus it stands for, so that she can see where the row's points come from.
    private static Node Medal(string name, int amount) =>
        Kit.Icon(name, "Medal", s_gold, 56)
            .Add(
                Kit.Label("Amount")
                    .Size(80, 50)
                    .At(64, 0)
                    .Colored(s_gold)
                    .Preset<RichText>(text => text.Text = "+" + amount.ToString(CultureInfo.InvariantCulture))
            )
            .At(-36, 0)
            .Scale(0);

    /// <summary>
    /// The children stand in the order they are listed, and bar_1 is the thin line that fills
    /// before the first row starts. The widths of the column heads, 200, 150 and 220, are repeated
    /// in TableRow, with the same spacing and side padding; change one side alone and the heads no
    /// longer stand over their columns. ResultScore and the other animated texts must stay inside
    /// this column, since SummaryText searches only SummaryTable.
    /// </summary>
    private static Node SummaryPage() =>
        Page(
            "ResultPage_Summary",
            Kit.Column(
                    "SummaryTable",
                    [
                        Kit.Heading("SummaryHeading").Reads("is_results_summary_title").Colored(Color.White),
                        Bar("bar_1", Color.White).Tall(8),
                        Kit.Row(
                                "ColumnHeads",
                                Kit.Caption("KindHead").Reads("is_results_summary_kind_head").Colored(s_gold).Grows(),
                                Kit.Caption("CountHead")
                                    .Reads("is_results_summary_count_head")
                                    .Colored(s_gold)
                                    .Wide(200),
                                Kit.Caption("BonusHead")
                                    .Reads("is_results_summary_bonus_head")
                                    .Colored(s_gold)
                                    .Wide(150),
                                Kit.Caption("PointsHead")
                                    .Reads("is_results_summary_points_head")
                                    .Colored(s_gold)
                                    .Wide(220)
                            )
                            .Spaced(Theme.Gap)
                            .Padded(Edges.Symmetric(Theme.Gap, 0)),
                        .. s_tableRows.Select(TableRow),
                        Kit.Row(
                                "Totals",
                                Kit.Title("ResultScore").Colored(Color.White).Scale(0).Grows(),
                                Kit.Title("PreparednessScore").Colored(Color.White).Scale(0)
                            )
                            .Spaced(Theme.Gap)
                            .Padded(Edges.Symmetric(Theme.Gap, 12)),
                        // The total counts the bonuses and the share does not, so a total can stand beside 0 %.
                        Kit.Row(
                                "PreparedRow",
                                Kit.Caption(PreparedNote)
                                    .Reads("is_results_summary_prepared_note")
                                    .Colored(s_madeInk)
                                    .Scale(0)
                                    .Grows()
                            )
                            .Padded(Edges.Symmetric(Theme.Gap, 0)),
                    ]
                )
                // Close enough to stand clear of Rest above it and of the page's buttons below, also at 4:3.
                .Spaced(10)
                .Padded(new(Theme.CardPadding, 24, Theme.CardPadding, 24))
                .Painted(s_board, Theme.CardShape)
                .Size(1240, 0)
                .Element<AdaptiveUIPanel>()
        );

    /// <summary>
    /// The bar and the cells both fill the row, so the bar is tinted at an alpha of 0.13 to keep
    /// the text readable over it. The bonus cell has a fixed size, which keeps the points column in
    /// line when a medal stays at scale 0 because its bonus was not earned. The caption takes its
    /// name from MadeName: important_brought gives important_made, and the animation works out the
    /// same name to find it.
    /// </summary>
    private static Node TableRow(
        (string Label, string Ratio, string Points, string Bar, string Bonus, string Color, int Amount) row
    ) =>
        new Node(
            "Row_" + row.Ratio,
            Bar(row.Bar, Color.FromHex(row.Color).WithAlpha(0.13f)).Fill(),
            Kit.Row(
                    "Cells",
                    // Under its name, how the row's points are made: what is in the bag and what stayed at home.
                    Kit.Column(
                            "KindCell",
                            Kit.Label("Kind").Reads(row.Label).Colored(Color.White),
                            Kit.Caption(MadeName(row.Ratio)).Colored(s_madeInk).Scale(0)
                        )
                        .Spaced(2)
                        .Grows(),
                    Kit.Title(row.Ratio).Colored(Color.White).Scale(0).Wide(200),
                    new Node("BonusCell", Medal(row.Bonus, row.Amount)).Fixed(150, 70),
                    Kit.Title(row.Points).Colored(Color.White).Scale(0).Wide(220)
                )
                .Spaced(Theme.Gap)
                .Padded(Edges.Symmetric(Theme.Gap, 0))
                .Fill()
        ).Tall(RowHeight);

    /// <summary>The text under a row's name that says how its points are made.</summary>
    private static string MadeName(string ratioName) =>
        ratioName.Replace("_brought", "_made", StringComparison.Ordinal);

    /// <summary>
    /// Makes a bar; the overload with a name alone finds one. That search goes through the images
    /// around the table and takes the first with a matching name, so a bar's name must not be
    /// shared with another image there. FillBar then raises the fill from 0 to 1, from the left.
    /// </summary>
    private static Node Bar(string name, Color color) =>
        new Node(name).With<Image>(image =>
            (image.Color, image.Sprite, image.FillMethod, image.FillAmount, image.BlocksPointer) = (
                color,
                Sprite.Rounded(12),
                FillMethod.FromLeft,
                0,
                false
            )
        );

    /// <summary>
    /// GoToPage switches Previous and Next off, and DisplayEndGameOptions does not bring them back,
    /// so the two buttons built here are what leads on from the last page. The column's name is the
    /// one EndGameOptionsPanel looks up.
    /// </summary>
    private static Node EndingPage() =>
        Page(
            "ResultPage_Ending",
            Kit.Column(
                    "ResultPage_EndingOptions",
                    Kit.Picture("EndingPicture", "is_results_ending").Fixed(360, 260),
                    Kit.Heading("is_endgame_text").Centered(),
                    Kit.ButtonRow(
                        Kit.QuietButton("RestartButton", "Restart").Reads("is_results_restart_button"),
                        Kit.GoButton("ContinueButton", "ArrowRight").Reads("is_results_continue_button")
                    )
                )
                .Spaced(40)
                .Align(Anchor.Center)
                .Fill(new(160, 80, 160, 80))
                .Element<AdaptiveUIPanel>(showing: true)
        );
}
