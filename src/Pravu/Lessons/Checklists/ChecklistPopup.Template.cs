using Pravu.Accounts;

namespace Pravu.Lessons;

public sealed partial class ChecklistPopup
{
    [Template(nameof(ChecklistPopup))]
    private static Node Build() =>
        Kit.TallDialog<ChecklistPopup>(
            Kit.ScrollList("ContentScroll").Spaced(4).Grows().HelpTarget("lesson_checklist_list"),
            Kit.ButtonRow(
                ShareButton.Build().HelpTarget("lesson_checklist_share"),
                Kit.MainButton("FinishButton", "CheckBold").HelpTarget("lesson_checklist_finish")
            )
        );

    [Template("LessonChecklistHeader")]
    private static Node BuildHeader() => Kit.Heading("LessonChecklistHeader");
}
