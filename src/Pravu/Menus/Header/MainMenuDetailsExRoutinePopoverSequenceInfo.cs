/*
 * Registers one help check, which holds while the daily-task window's report button is active, and
 * fails without a page.
 */
namespace Pravu.Menus;

public class MainMenuDetailsExRoutinePopoverSequenceInfo : PopoverSequenceInfo
{
    public MainMenuDetailsExRoutinePopoverSequenceInfo() =>
        PopoverActiveChecks["check_report_button_present"] = () =>
            ActivitiesMenuPage.Instance?.DailyTaskActivityWindow.ReportButton.Object.IsActiveInHierarchy == true;
}
