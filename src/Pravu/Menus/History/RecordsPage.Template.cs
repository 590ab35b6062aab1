/*
 * Builds the node tree of the records page: tabs and result buttons on the left, a card of details
 * on the right. OnCreate, BringIn and ShowOnly find these nodes by the names given here, so a name
 * must change in both places. The card's loading, empty, failed and graph views share its space,
 * and ShowOnly leaves at most one of them active.
 */
using Pravu.Accounts;
using Pravu.ClinicalTests;

namespace Pravu.Menus;

public sealed partial class RecordsPage
{
    private const float ListWidth = 600;
    /// <summary>
    /// What the list and the gap leave of the page: a wider list narrows the card and its graph by
    /// as much.
    /// </summary>
    private const float DetailWidth = Theme.PageWidth - ListWidth - Theme.Gap;

    [Template(nameof(RecordsPage))]
    private static Node Build()
    {
        // Three names fit beside each other only without their icons.
        var tabs = Kit.Row(
                "Tabs",
                Kit.Tab("ExerciseToggle").Reads("records_exercises_tab").Grows(),
                Kit.Tab("TestToggle").Reads("tests_select_button_text").Grows(),
                Kit.Tab("LessonToggle").Reads("records_lessons_tab").Grows()
            )
            .Spaced(8)
            .Exclusive();
        var list = Kit.Column(
                "ListColumn",
                Kit.Heading("RecordsTitle").Reads("records_title"),
                tabs,
                ButtonHolderBase.Build<ActivityButtonResultHolder>().Grows()
            )
            .Spaced(14)
            .KeepsHeight()
            .DockLeft(ListWidth);
        // The whole area is a button with EnlargeButton inside it, and OnCreate binds both to
        // EnlargedAreaClicked.
        var graph = new Node(
            "EnlargeClickArea",
            SimpleGraphDisplay.Build(nameof(SmallGraphDisplay), DetailWidth - 72, 670).Pin(Anchor.Top, 0, 32).Showing(),
            Kit.SoftButton("EnlargeButton", "ArrowExpand")
                .Reads("records_enlarge_graph")
                .Hugs(380)
                .Tall(76)
                .Pin(Anchor.Bottom, 0, 28)
        );
        var details = Kit.Card(
            "DetailsWindowArea",
            GeneralRecordsPanel.Build().Fill(40),
            graph.Fill().Painted(Color.Clear).With<Button>().Inactive(),
            Kit.EmptyState("NoRecordsPanel", "progress_path"),
            Kit.Failure("LoadFailed", "records_load_failed"),
            VUQ_LoadingSection.Build("RecordsUpdatingMessage")
        );
        var columns = new Node("Columns", list, details.DockRight(DetailWidth));
        // Beside the columns, not in them, so the full-screen graph is not held below the banner.
        return new Node("", columns.PageBelow(MainMenuHeaderBanner.Height), GraphDisplay.Build(nameof(FullScreenGraph)))
            .Fill()
            .Element<RecordsPage>();
    }
}
