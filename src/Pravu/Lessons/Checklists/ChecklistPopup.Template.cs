using Pravu.Accounts;

namespace Pravu.Lessons;

public sealed partial class ChecklistPopup
{
    // Below the lesson's title bar and not over it, so that Rest can still be pressed.
    private const float TitleBarRoom = 150;

    [Template(nameof(ChecklistPopup))]
    private static Node Build() =>
        new Node(
            "",
            Kit.SheetCard(
                    "Card",
                    Kit.ScrollList("ContentScroll").Spaced(4).Grows(),
                    Kit.ButtonRow(
                        ShareButton.Build().HelpTarget("lesson_checklist_share"),
                        Kit.MainButton("FinishButton", "CheckBold").HelpTarget("lesson_checklist_finish")
                    )
                )
                .KeepsHeight()
                .Spaced(Theme.Gap)
                .Fill(new(60, TitleBarRoom, 60, 30))
        )
            .Fill()
            .Pops("Card")
            .Element<ChecklistPopup>();

    [Template("LessonChecklistHeader")]
    // On the margin that the boxes and choices of the rows keep, not at the card's edge.
    private static Node BuildHeader() =>
        Kit.Column("LessonChecklistHeader", Kit.Heading("Text")).Padded(new Edges(12, 8, 12, 8));
}
