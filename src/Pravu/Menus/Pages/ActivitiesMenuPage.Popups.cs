namespace Pravu.Menus;

// What the buttons of the detail card open.
public sealed partial class ActivitiesMenuPage
{
    private string ReportedPainAmount => "";

    private void BindTaskButtons()
    {
        var pane = DailyTaskActivityWindow;
        pane.RemoveClickedEvent = OnRemoveClick;
        pane.DeclineRedirectClickedEvent = DeclineRedirect;
    }
}
