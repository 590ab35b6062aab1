using Pravu.Records;

namespace Pravu.Menus;

/// <summary>Also lists the medications of a folder.</summary>
public sealed class DailyTaskDescriptionWindow : ActivityDescriptionWindow
{
    protected override void ConfigureWindow(Color titleBackgroundColor, ActivityBaseButton activityButton)
    {
        base.ConfigureWindow(titleBackgroundColor, activityButton);
        if (activityButton.CurrentActivityType is ActivityTypes.MedicationList or ActivityTypes.MedicationListMissed)
            ActivityExplanation.Text = string.Join(
                "\n\n",
                activityButton.Contents!.Rows.Select(row => row.ActivityVisibleName)
            );
    }
}
