using Pravu.Play;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The texts and the report word of a task that sends the patient to a screen of the diary.</summary>
/// <param name="Open">
/// Brings up the screen that the task asks for, and calls the action that it is given once she has done what it asks;
/// null while there is none to go to.
/// </param>
public sealed record RedirectTask(
    string ReportWord,
    string Label,
    string? Description = null,
    string? Button = null,
    Action<Action>? Open = null
)
{
    public string LabelKey => "redirect_row_and_header_text_" + Label;
    public string DescriptionKey => "activity_detail_redirect_" + (Description ?? Label);
    public string AcceptKey => "activity_detail_action_button_redirect_" + (Button ?? Label);
    public string DeclineKey => "activity_detail_decline_button_redirect_" + (Button ?? Label);

    /// <summary>The task of this kind; it opens its screen of the diary when the patient has the diary's page.</summary>
    public static RedirectTask Of(RedirectType type)
    {
        var task = InDiary(type);
        if (task.Open is null && MainMenuHeaderBanner.Current is { HasDiaryTab: true } header)
            task = task with
            {
                Open = done =>
                {
                    done();
                    header.OpenDiary(type);
                },
            };
        return task;
    }

    private static RedirectTask InDiary(RedirectType type) =>
        type switch
        {
            RedirectType.health_event => new("health_event", "add_health_event"),
            RedirectType.additional_exercise => new(
                "log_additional_exercise",
                "log_additional_exercise",
                // Done only when she sends her log, as Close sends nothing.
                Open: done => Hud.Get<ReportExternalExercisePopup>().BringInExternalExerciseReportPopup(done)
            ),
            RedirectType.health_profile => new("health_profile_all", "update_health_profile"),
            RedirectType.general_info => new("health_profile_general_info", "update_general_info"),
            RedirectType.smoking_status => new("health_profile_smoking", "update_smoking_status"),
            RedirectType.oxygen_and_lung_health => new(
                "health_profile_oxygen",
                "update_oxygen_and_lung_health",
                Description: "add_update_oxygen_and_lung_health"
            ),
            RedirectType.medication => new("health_profile_medications", "update_medication"),
            _ => new("diary_entry", "add_new_diary_entry", Button: "add_new_diary"),
        };

    /// <summary>Sends the record of the task: she went to its screen and did it, or said she had done it.</summary>
    public void Report(ActivityDataJson task, bool usedRedirect) =>
        RedirectTaskRecord.Report(ReportWord, task, usedRedirect);
}
