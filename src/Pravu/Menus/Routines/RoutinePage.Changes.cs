/*
 * Opens the editor for a new or existing routine, and deletes one after a confirmation. New and
 * edited routines both go through OpenEditor, which has the page reset after a save. Deletion runs
 * as a coroutine that waits for the server before the menu page is told.
 */
namespace Pravu.Menus;

// Building, changing and deleting the patient's own routines.
public sealed partial class RoutinePage
{
    private static RoutineCreatePage Editor => Hud.Get<RoutineCreatePage>();

    private void OnCreateRoutineButton()
    {
        // The patient is asked for a kind if both have exercises. With one kind the editor opens
        // on it directly, and with neither nothing happens.
        var (physical, gaze) = (Editor.HasPhysicalExerciseCount, Editor.HasVestibularExerciseCount);
        if (physical && gaze)
        {
            var choice = Hud.Get<RoutineCreateOptionPopUp>();
            choice.PhysicalButtonAction = () => OpenEditor(physical: true);
            choice.GazeButtonAction = () => OpenEditor(physical: false);
            choice.Object.BringToFront();
            choice.Display(true);
        }
        else if (physical || gaze)
        {
            OpenEditor(physical);
        }
    }

    private void EditRoutine()
    {
        // Nothing opens when no row is shown, the list is not loaded, or no own routine has
        // exactly this name. The editor gets a copy, so abandoned edits leave the list untouched.
        if (
            ShownRow is { } row
            && Routines.CustomRoutines?.Find(own => own.Name == row.ActivityInfo.ActivityVisibleName) is { } routine
        )
            OpenEditor(!ActivityTypeHelper.IsVestibularType(row.CurrentActivityType), new(routine));
    }

    private void OpenEditor(bool physical, RoutineActivityXML? copy = null)
    {
        Editor.SavedAction = ResetPage;
        Editor.SwitchExerciseType(physical);
        Editor.AddRoutine(copy);
    }

    private void BringDeletePopup()
    {
        if (ShownRow is not { ActivityInfo: var routine })
            return;
        var popup = Hud.Get<PopupConfirmationMessage>("DeleteRoutinePopup");
        popup.Child<CheckedActivity>().Show(routine);
        popup.SetConfirmButtonEvent(() =>
        {
            popup.Dismiss();
            Run(DeleteRoutine(routine.ActivityVisibleName));
        });
        popup.Display(true);
    }

    private Routine DeleteRoutine(string name)
    {
        UncheckAllButtons();
        EnableVUQLoadingUI(true);
        var deleted = false;
        // An unknown name gives null and no callback, so deleted stays false and the failure
        // message shows.
        yield return Routines.DeleteRoutine(name, success => deleted = success);
        if (deleted)
            yield return ActivitiesMenuPage.Instance?.RemoveRoutine(name);
        else
            TaskChangeFailedPopup.Show(Texts.Get("routine_page_delete_failed"));
        // Needed after a failure too, since the manager has then put the routine back in its list.
        ResetPage();
    }

    [Template("DeleteRoutinePopup")]
    private static Node BuildDeletePopup() =>
        Kit.Dialog<PopupConfirmationMessage>(
            Kit.IconHeading("MessageText", "TrashCanOutline", Theme.Danger).Reads("delete_routine_popup_text"),
            CheckedActivity.Build(),
            Kit.Body("DetailText").Reads("delete_routine_popup_detail"),
            Kit.ButtonRow(
                Kit.QuietButton("CancelButton", "Close").Reads("activity_start_menu_cancel_button"),
                Kit.DangerButton("ConfirmButton", "TrashCanOutline").Reads("activity_detail_delete_button")
            )
        );
}
