/*
 * Builds the detail card with its edit, delete and summary buttons, and fills it for a row.
 * Describe sets up the window first and then turns on the buttons that suit the row.
 */
using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The routine page's detail card. Only the patient's own routines can be changed or added to the day.</summary>
public sealed class RoutineDetailWindow : SubActivityDetailWindow
{
    public ButtonPanel RoutineSummaryButton => field ??= Child<ButtonPanel>("RoutineSummaryButton");
    public ButtonPanel EditButton => field ??= Child<ButtonPanel>("EditButton");
    public ButtonPanel DeleteButton => field ??= Child<ButtonPanel>("DeleteButton");

    public static Node Build() =>
        Build<RoutineDetailWindow>(
            ActivityTypes.Exercises,
            ActivityWindowButtonPanel.Build("EditButton", "PencilOutline").Reads("activity_detail_edit_button_alt"),
            ActivityWindowButtonPanel
                .Build("DeleteButton", "TrashCanOutline")
                .Reads("activity_detail_delete_button_alt"),
            ActivityWindowButtonPanel
                .Build("RoutineSummaryButton", "FormatListBulleted")
                .Reads("activity_detail_routine_summary_button")
        );

    public void Describe(ActivityBaseButton row)
    {
        WindowSetup(WindowStatus.ActivityDescription);
        ActivityDescriptionWindow.UpdateWindow(row);
        // The summary is offered for every row, so this comes before the early return below.
        Divider.Active = RoutineSummaryButton.Object.Active = true;
        // Edit, Delete and the offer to add need all three: a row not FromVUQ, a routine type, and
        // the right to edit. This method turns the two buttons on but not off.
        if (
            row.FromVUQ
            || !ActivityTypeHelper.IsRoutineType(row.CurrentActivityType)
            || !ServerRoutine.Instance.CanEditRoutines
        )
            return;
        EditButton.Object.Active = DeleteButton.Object.Active = true;
        OfferToAdd(row.ActivityInfo);
    }
}
