/*
 * Lets the patient cancel, discard the changes through dontSaveAction, or confirm, which runs the
 * base class's SaveRoutine and so SaveAction.
 */
namespace Pravu.Menus;

/// <summary>Meets a patient who leaves the editor with changes that are not saved.</summary>
public sealed class UnsavedRoutinePopUp : SavePopUpBase
{
    public void InitCallbacks(Action<string, bool> saveAction, Action dontSaveAction)
    {
        // The confirm button was wired once, in the base OnCreate, and looks SaveAction up at each
        // press, so a later call here replaces the callback.
        SaveAction = saveAction;
        Child<ButtonPanel>("DontSaveButton").SetPressActions(dontSaveAction);
    }

    [Template(nameof(UnsavedRoutinePopUp))]
    private static Node Build() =>
        Describe<UnsavedRoutinePopUp>(
                Kit.IconHeading("MessageText", "ContentSaveAlertOutline", Theme.Warning)
                    .Reads("routine_create_page_unsaved_changes_popup"),
                Kit.ButtonRow(
                    Kit.QuietButton("CancelButton", "Close").Reads("activity_start_menu_cancel_button"),
                    Kit.DangerButton("DontSaveButton", "TrashCanOutline").Reads("routine_create_page_dont_save_button"),
                    Kit.MainButton("ConfirmButton", "Check").Reads("routine_create_page_save_button")
                )
            )
            .CardWidth(1100);
}
