using Pravu.Diary;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>Also tells about the medications of a task or a folder.</summary>
public sealed class DailyTaskDescriptionWindow : ActivityDescriptionWindow
{
    public MedicationDetailWindow MedicationDetailWindow => field ??= Child<MedicationDetailWindow>();

    public static new Node Build() =>
        ActivityDescriptionWindow
            .Build()
            .With<DailyTaskDescriptionWindow>()
            .Add(MedicationDetailWindow.Build().Inactive());

    protected override void ConfigureWindow(Color titleBackgroundColor, ActivityBaseButton activityButton)
    {
        base.ConfigureWindow(titleBackgroundColor, activityButton);
        var (window, type) = (MedicationDetailWindow, activityButton.CurrentActivityType);

        // An action-plan step is one sentence, already its title: the card says what to do with it instead.
        if (type is ActivityTypes.ColorAction && ActivityExplanation.PlainText.Trim() == TitleText.PlainText.Trim())
            ActivityExplanation.Text = Texts.Get("activity_detail_action_step_hint");
        window.Object.Active =
            type
                is ActivityTypes.MedicationList
                    or ActivityTypes.MedicationListMissed
                    or ActivityTypes.Medication
                    or ActivityTypes.MedicationMissed;
        if (!window.Object.Active)
            return;

        Child("Explanation").Active = false;
        var task = activityButton.ActivityInfo.JsonData ?? new();
        switch (type)
        {
            case ActivityTypes.MedicationList:
                window.ShowAllMedications(TasksIn(activityButton));
                break;
            case ActivityTypes.MedicationListMissed:
                window.ShowAllMissedMedications(TasksIn(activityButton));
                break;
            case ActivityTypes.Medication:
                window.ShowMedicationDetails(task);
                break;
            default:
                window.ShowMissedMedicationDetails(task);
                break;
        }
    }

    private static List<ActivityDataJson> TasksIn(ActivityBaseButton folder) =>
        [.. folder.Contents!.Rows.Select(row => row.ActivityInfo.JsonData ?? new())];
}
