/*
 * Builds the tree of the goals page: a card with the goals, the commands and a finish button, and
 * beside it the two dialogs. Parts carry names by which code and help can find them, so a renamed
 * node must be renamed wherever it is looked up.
 */
using Pravu.Accounts;

namespace Pravu.Menus;

public sealed partial class GoalsPage
{
    [Template(nameof(GoalsPage))]
    private static Node Build()
    {
        // The list shares this area with what can stand in for it: the empty state, the load
        // failure and the loading message.
        var goals = new Node(
            "Goals",
            Kit.ScrollList("GoalList").Spaced(12).Padded(Edges.Symmetric(0, 2)).Fill().HelpTarget("goals_list"),
            Kit.EmptyState("TutorialUI", "progress_path").Reads("goals_menu_adding_tutorial_text"),
            Kit.Failure("LoadFailed", "goals_menu_load_failed"),
            VUQ_LoadingSection.Build("LoadingMessage")
        );
        var commands = Kit.ButtonRow(
            Kit.MainButton("AddButton", "Plus").Reads("goals_menu_button_text_add").HelpTarget("goals_add"),
            Kit.QuietButton("EditButton", "Pencil").Reads("goals_menu_button_text_edit"),
            Kit.QuietButton("DeleteButton", "TrashCanOutline").Reads("goals_menu_button_text_delete"),
            Kit.QuietButton("GoalHistoryButton", "TrophyOutline")
                .Reads("goals_menu_button_text_goals_history")
                .HelpTarget("goals_history")
        );
        // Both button rows come from the same Kit method, so each gets a name of its own to tell
        // them apart.
        var card = Kit.SheetCard(
                "GoalsCard",
                Kit.IconHeading("MenuHeaderText", "FlagOutline"),
                goals.Grows(),
                commands.Named("Commands"),
                Kit.ButtonRow(Kit.MainButton("FinishButton", "Check")).Named("FinishRow")
            )
            .Spaced(Theme.Gap)
            .KeepsHeight()
            .PageBelow(MainMenuHeaderBanner.Height);
        // The dialogs are siblings of the card and not its children, so its spacing and height do
        // not apply to them.
        return new Node("", card, GoalDialogBox.Build(), GoalHistoryPopup.Build()).Fill().Element<GoalsPage>();
    }
}
