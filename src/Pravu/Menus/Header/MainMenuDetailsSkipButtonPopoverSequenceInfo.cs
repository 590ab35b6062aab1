/*
 * Registers two opposite help checks on whether the current task is skipped; without a page, the
 * task counts as not skipped.
 */
namespace Pravu.Menus;

public sealed class MainMenuDetailsSkipButtonPopoverSequenceInfo : PopoverSequenceInfo
{
    public MainMenuDetailsSkipButtonPopoverSequenceInfo()
    {
        PopoverActiveChecks["check_current_task_skipped"] = () => IsSkipped;
        PopoverActiveChecks["check_current_task_not_skipped"] = () => !IsSkipped;
    }

    private static bool IsSkipped => ActivitiesMenuPage.Instance?.DailyTaskActivityWindow.CurrentTaskSkipped == true;
}
