/*
 * Builds the page's node tree: a heading, the search bar and an area that holds the scrolling list
 * with its empty, no-match, failure and loading messages. The page's other methods look up many of
 * these nodes by name, so a name changed here must change there too.
 */
using Pravu.Accounts;
using Pravu.Menus;

namespace Pravu.Lessons;

public sealed partial class HelpfulInfoPage
{
    [Template(nameof(HelpfulInfoPage))]
    private static Node Build()
    {
        // The page moves the list for the wheel itself, so the list's own wheel does nothing.
        var list = Kit.ScrollList("HelpfulInfoList")
            .Spaced(12)
            .Padded(Edges.Symmetric(0, 2))
            .Fill()
            .Preset<ScrollView>(view => view.Sensitivity = 0)
            .With<WheelCatcher>();
        var entries = new Node(
            "Entries",
            list,
            Kit.EmptyState("TutorialUI", "helpful_info_empty").Reads("helpful_info_menu_empty_list_text"),
            Kit.Body("NoButtonSearchFoundText").Centered().Muted().DockTop(120).Inactive(),
            Kit.Failure("LoadFailed", "helpful_info_menu_load_failed"),
            VUQ_LoadingSection.Build("LoadingMessage")
        );
        var card = Kit.SheetCard(
                "HelpfulInfoCard",
                Kit.IconHeading("MenuHeaderText", "LightbulbOnOutline"),
                ActivitySearchBar.Build(),
                entries.Grows()
            )
            .Spaced(Theme.Gap)
            .KeepsHeight()
            .PageBelow(MainMenuHeaderBanner.Height);
        // This catcher and the list's own both pass their turns to the page, which adds them up
        // until its next frame.
        return new Node("", card).Fill().With<WheelCatcher>().Element<HelpfulInfoPage>();
    }
}
