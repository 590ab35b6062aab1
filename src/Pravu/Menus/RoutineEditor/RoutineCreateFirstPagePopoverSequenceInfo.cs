/*
 * Lets the guided help ask whether the routine's delete button is showing; without a routine page
 * the answer is no.
 */
namespace Pravu.Menus;

public class RoutineCreateFirstPagePopoverSequenceInfo : PopoverSequenceInfo
{
    public RoutineCreateFirstPagePopoverSequenceInfo() =>
        PopoverActiveChecks["check_delete_area"] = () =>
            Hud.Existing<RoutineCreatePage>()?.RoutineButtonHolder.DeleteButtonActive == true;
}
