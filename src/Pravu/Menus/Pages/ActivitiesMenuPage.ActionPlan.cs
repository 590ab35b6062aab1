namespace Pravu.Menus;

// The action-plan task opens the day's survey over the list.
public sealed partial class ActivitiesMenuPage
{
    private void TakeActionPlan() =>
        Tracker.Play_ActionPlanSurvey(useSkipButton: false, showMainMenu: false, SelectedRow.ActivityInfo.JsonData);
}
