/*
 * Registers the named checks that decide which parts of the daily-task help apply. The constructor
 * hands each name and its condition to Check, which wraps the condition so that it is tested
 * against the page of that moment, whenever the check is called.
 */
namespace Pravu.Menus;

/// <summary>The daily-task page's help speaks only of what is in view.</summary>
public sealed class MainMenuPopoverSequenceInfo : PopoverSequenceInfo
{
    public MainMenuPopoverSequenceInfo()
    {
        Check("check_folder_button_present", page => page.AnyFolderButtonPresent);
        Check(
            "check_checkbox_present",
            page => page.ActivityFolderButtonPresent || page.NonFolderActivityButtonPresent
        );
        Check("check_non_folder_activity_button_present", page => page.NonFolderActivityOrActionButtonPresent);
        // Fails as soon as one activity or action stands outside a folder, so it never holds
        // together with the check above.
        Check(
            "check_folder_but_not_activity_button_present",
            page => page.AnyFolderButtonPresent && !page.NonFolderActivityOrActionButtonPresent
        );
        Check(
            "check_nothing_selected",
            page => page.ActivityButtonHolder.CurrentActiveButton is null && !page.AnyActivitiesChecked
        );
        // The first and the last page each come in two wordings, of which her rows choose one.
        Check("check_care_team_mark_present", page => page.ShowsCareTeamMark);
        // Exact opposite of the check before it, so one wording applies while there is a page; the
        // diary pair works alike.
        Check("check_no_care_team_mark", page => !page.ShowsCareTeamMark);
        Check("check_diary_task_present", page => page.ShowsDiaryTask);
        Check("check_no_diary_task", page => !page.ShowsDiaryTask);
        Check("check_tests_button_present", page => page.Offers("TestButton"));
        Check("check_exercises_button_present", page => page.Offers("RoutineSelectButton"));
        Check("check_lessons_button_present", page => page.Offers("LessonsButton"));
    }

    /// <summary>
    /// Without a page the condition is not run and the check fails, even one that asks for
    /// something to be absent.
    /// </summary>
    private void Check(string name, Func<ActivitiesMenuPage, bool> holds) =>
        PopoverActiveChecks[name] = () => ActivitiesMenuPage.Instance is { } page && holds(page);
}
