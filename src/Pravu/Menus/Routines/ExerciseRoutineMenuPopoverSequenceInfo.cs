/*
 * Registers named yes-or-no checks on the state of the routine page. Those made through Add get
 * the active row and whether anything is ticked; the last two look at the list and the patient's
 * rights themselves.
 */
using Pravu.Accounts;

namespace Pravu.Menus;

public sealed class ExerciseRoutineMenuPopoverSequenceInfo : PopoverSequenceInfo
{
    public ExerciseRoutineMenuPopoverSequenceInfo()
    {
        Add("check_nothing_selected_or_checked", (row, ticked) => row is null && !ticked);
        Add("check_anything_selected_or_checked", (row, ticked) => row is not null || ticked);
        Add("check_any_routines_checked", (_, ticked) => ticked);
        Add("check_routine_selected_or_checked", (row, ticked) => row is ActivityTaskFolderButton || ticked);
        Add("check_routine_selected_but_not_checked", (row, ticked) => row is ActivityTaskFolderButton && !ticked);
        // A folder row is a routine, so an exercise is a row that is neither null nor a folder.
        Add("check_exercise_selected", (row, ticked) => row is not (null or ActivityTaskFolderButton) && !ticked);

        PopoverActiveChecks["check_routine_in_view"] = () =>
            RoutinePage.Instance?.ActivityButtonHolder is { } list
            && list.ButtonActivityList.Exists(row => row.CheckVisibleInButtonHolder(list));
        PopoverActiveChecks["check_can_edit_routines"] = () => ServerRoutine.Instance.CanEditRoutines;
    }

    /// <summary>
    /// The page is looked up at each check, not at registration. Without a page the answer is
    /// false, even for "nothing selected".
    /// </summary>
    private void Add(string name, Func<ActivityBaseButton?, bool, bool> check) =>
        PopoverActiveChecks[name] = () =>
            RoutinePage.Instance is { } page
            && check(page.ActivityButtonHolder.CurrentActiveButton, page.AnyActivitiesChecked);
}
