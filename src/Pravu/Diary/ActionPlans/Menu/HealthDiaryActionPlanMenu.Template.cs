/*
 * Lays out the action plan menu as one card over a scrim, with the heading on top, tiles in the
 * middle and buttons at the foot. Nodes are named after the properties in the other part of the
 * class, which look them up by those names. The survey and calendar tiles get no position here,
 * because BringIn places them each time and then chooses which buttons show.
 */
namespace Pravu.Diary;

public sealed partial class HealthDiaryActionPlanMenu
{
    private const float CardWidth = 1360;
    private const float CardHeight = 940;
    /// <summary>
    /// Tiles this wide, set 425 apart in standard mode, leave a gap of 35; at the asthma positions,
    /// 430 apart, they leave 40.
    /// </summary>
    private const float TileWidth = 390;
    private const float TileHeight = 430;
    /// <summary>
    /// Create, Share and Done all stand at this height at x 0, so only one of them may show. The
    /// three Configure methods hide the first two, which leaves the spot to Done.
    /// </summary>
    private const float FooterHeight = -380;
    /// <summary>
    /// The same as the y of the positions that BringIn uses, so change them together or the share
    /// tile leaves the row.
    /// </summary>
    private const float TileRow = -70;

    [Template(nameof(HealthDiaryActionPlanMenu))]
    private static Node Build()
    {
        var card = Kit.Card(
                "Card",
                Kit.Column(
                        "Words",
                        Kit.IconHeading(nameof(LabelMenuTitle), "CalendarCheckOutline", Theme.Success),
                        Kit.Body(nameof(LabelMenuDescription))
                    )
                    .Spaced(16)
                    .Span(0, 1, 1, 1, new(Left: Theme.CardPadding, Top: Theme.CardPadding, Right: Theme.CardPadding))
                    .Pivot(Anchor.Top),
                Tile(nameof(ButtonSurvey), Kit.Badge("Badge", "ClipboardCheckOutline", Theme.Primary, 120)),
                Tile(nameof(ButtonCalendar), CalendarMonthButton.Build().Named(nameof(CalendarView))),
                Kit.SoftButton(nameof(ButtonCreateUpdate), "PencilOutline")
                    .Size(380, Theme.ButtonHeight)
                    .At(0, FooterHeight),
                Kit.SoftButton(nameof(ButtonShare), "ShareVariantOutline")
                    .Size(380, Theme.ButtonHeight)
                    .At(0, FooterHeight),
                // Between the other two, so that a COPD plan's three choices stand side by side.
                Tile(nameof(ButtonShareLarge), Kit.Badge("Badge", "FilePdfBox", Theme.Primary, 120)).At(0, TileRow),
                Kit.MainButton(nameof(ButtonDone), "Check").Size(560, Theme.ButtonHeight).At(0, FooterHeight).Escapes()
            )
            .Size(CardWidth, CardHeight);
        return new Node(nameof(HealthDiaryActionPlanMenu), Kit.Scrim(), card)
            .Fill()
            .Pops("Card")
            .With<HealthDiaryActionPlanMenu>();
    }

    // The label comes first, as the button's first text is its label.
    private static Node Tile(string name, Node picture) =>
        Kit.Card(
                name,
                Kit.Column("Face", Kit.Label("Text").Colored(Theme.Primary).Centered().Shrinks().Tall(90), picture)
                    .Spaced(16)
                    .Align(Anchor.Top)
                    .With<VerticalLayoutGroup>(column => column.StretchChildren = false)
                    .Fill(Edges.Symmetric(20, 24))
            )
            .Size(TileWidth, TileHeight)
            .Pressable();
}
