using Pravu.Menus;

namespace Pravu.Diary;

public sealed partial class HealthProfileMenu
{
    [Template(nameof(HealthProfileMenu))]
    private static Node Build()
    {
        var card = Kit.SheetCard(
                "ProfileCard",
                Kit.IconHeading(nameof(LabelMenuTitle), "CardAccountDetailsOutline"),
                Kit.ScrollArea(nameof(Scroller), Kit.Column(nameof(ContentRect)).Spaced(0)).Grows(),
                Kit.ButtonRow(Kit.MainButton(nameof(DoneButton), "Check"))
            )
            .Spaced(Theme.Gap)
            .KeepsHeight()
            .PageBelow(MainMenuHeaderBanner.Height);
        return new Node(nameof(HealthProfileMenu), card).Fill().Element<HealthProfileMenu>();
    }
}
