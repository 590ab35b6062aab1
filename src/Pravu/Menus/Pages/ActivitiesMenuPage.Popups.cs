/*
 * Ties the detail card's buttons to their handlers and opens the popups for skipping, reporting
 * and the routine summary. Init binds them once, and the handlers look up SelectedRow at the
 * press, so a row must be selected by then.
 */
using Pravu.Play;

namespace Pravu.Menus;

// What the buttons of the detail card open.
public sealed partial class ActivitiesMenuPage
{
    private string ReportedPainAmount => Hud.Existing<ActivitySkipPopup>()?.ReportedPainAmount ?? "";

    private void BindTaskButtons()
    {
        var pane = DailyTaskActivityWindow;
        pane.RemoveClickedEvent = OnRemoveClick;
        pane.AcceptRedirectClickedEvent = AcceptRedirect;
        pane.DeclineRedirectClickedEvent = DeclineRedirect;
        pane.SkipClickedEvent = OnSkipClick;
        pane.ReportClickedEvent = OnReportClick;
        pane.TakeActionPlanClickedEvent = TakeActionPlan;
        pane.RoutineSummaryClickedEvent = () =>
            Hud.Get<RoutineSummaryPopup>().Init(ActivityButtonHolder, CheckActivityInfoList, display: true);
    }

    private void OnSkipClick()
    {
        // Undoing a skip needs no popup, so it toggles at once.
        var row = (ActivityTaskButton)SelectedRow;
        if (row.IsSkipped)
            row.ToggleSkip();
        else
            Hud.Get<ActivitySkipPopup>().BringInPopup(row);
    }

    /// <summary>
    /// An exercise passes its parent folder; a row without a parent must itself be the folder, and
    /// is passed twice.
    /// </summary>
    private void OnReportClick() =>
        Hud.Get<ReportExerciseResultsPopup>()
            .Init((ActivityTaskFolderButton)(SelectedRow.ParentFolder ?? SelectedRow), SelectedRow);
}
