/*
 * Fills a confirmation popup with the checklist's warning texts, ties its confirm button to the
 * action that the caller gives, and then shows it.
 */
namespace Pravu.Lessons;

/// <summary>Asks before a checklist is finished with a statement left unanswered.</summary>
public sealed class ChecklistWarningPopup : PopupConfirmationMessage
{
    public void BringIn(Action onConfirm)
    {
        SetupText(
            Texts.Get("lesson_checklist_warning_prompt"),
            Texts.Get("lesson_checklist_warning_cancel"),
            Texts.Get("lesson_checklist_warning_confirm")
        );
        SetConfirmButtonEvent(() =>
        {
            // The caller's action runs first, while this popup is still up; hiding it comes after.
            onConfirm();
            Display(false);
        });
        Display(true);
    }

    [Template(nameof(ChecklistWarningPopup))]
    private static Node Build() =>
        Kit.Confirmation<ChecklistWarningPopup>(
            Kit.IconHeading("TitleText", "HelpCircleOutline").Reads("lesson_checklist_warning_title")
        );
}
