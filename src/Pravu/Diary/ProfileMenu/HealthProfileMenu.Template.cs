using Pravu.Menus;

namespace Pravu.Diary;

public sealed partial class HealthProfileMenu
{
    // The sections are as wide as the view beside the scroll bar, so that no row runs under its edge.
    private const float SidePadding = (Theme.PageWidth - SectionWidth - Theme.SmallestControl) / 2;

    [Template(nameof(HealthProfileMenu))]
    private static Node Build()
    {
        var card = Kit.SheetCard(
                "ProfileCard",
                Kit.IconHeading(nameof(LabelMenuTitle), "CardAccountDetailsOutline"),
                Kit.Body(nameof(NoSectionsNote)).Muted().Reads("hp_profile_no_sections_note").Inactive(),
                Kit.ScrollArea(nameof(Scroller), Kit.Column(nameof(ContentRect)).Spaced(0)).Grows(),
                Kit.ButtonRow(Kit.MainButton(nameof(DoneButton), "Check"))
            )
            .Padded(Edges.Symmetric(SidePadding, Theme.CardPadding))
            .Spaced(Theme.Gap)
            .KeepsHeight()
            .PageBelow(MainMenuHeaderBanner.Height);
        return new Node(nameof(HealthProfileMenu), card).Fill().Element<HealthProfileMenu>();
    }
}
