using Pravu.Menus;
using static Pravu.Tests.MedicationRoad;

namespace Pravu.Tests;

/// <summary>
/// "Added to your daily tasks" goes at a press anywhere, of the pointer or of any key, and that press does nothing
/// else: a click on a row under it had ticked the row, Escape had left the page, and Shift or Space left it up.
/// </summary>
public class MessageAwayKeyboardJourneys
{
    private const string Added = "activity_detail_activity_added_to_daily_tasks";

    [Theory]
    [InlineData(false, "click")]
    [InlineData(true, "click")]
    [InlineData(false, "Shift")]
    [InlineData(true, "Space")]
    [InlineData(false, "Escape")]
    [InlineData(true, "Escape")]
    public void A_press_anywhere_takes_the_message_away_and_does_nothing_else(bool spanish, string press)
    {
        using var patient = QuestionnaireRoad.SignIn(spanish, "confidence_scale_balance", "timed_up_and_go");
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        var abc = Texts.Get("test_select_name_abc");
        patient.Press(abc + " Button/ActivityToggle").Press("DailyTaskButton").Sees(Added, within: 10);
        var rows = Scenes.FindAll<ActivityTaskButton>().Where(row => row.Object.IsActiveInHierarchy).ToList();
        var other = rows.First(row => !row.ActivityToggle.IsOn);
        var ticked = rows.Count(row => row.ActivityToggle.IsOn);
        patient.Wait(0.5f).Screenshot("message-up" + (spanish ? "-es" : ""));

        switch (press)
        {
            case "click":
                patient.PressOver(other.ActivityToggle);
                break;
            default:
                patient.PressKey(Enum.Parse<Key>(press));
                break;
        }
        // Well before its time is up.
        patient.DoesNotSee(Added, within: 1);
        Assert.Equal(ticked, rows.Count(row => row.ActivityToggle.IsOn));
        Assert.True(patient.CanSee("SearchInput"), $"{press} with the message up left the page");
    }

    /// <summary>
    /// "Thank you. Your care team will see this." dims the header too: a click on Records takes the message away and
    /// stays on the tasks, and by keys Tab brings the ring to Undo, which Return presses.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_thank_you_message_holds_the_header_and_keeps_Undo_pressable(bool spanish, bool byKeys)
    {
        using var patient = SignIn(spanish: spanish);
        patient.Choose(Texts.Get("take_medication_button_text")).Press(InhalerRow()).CloseHelp();
        patient.Press("ReportCompletedButton").Sees("daily_task_action_reported").Wait(0.5f);
        var suffix = (byKeys ? "-keys" : "") + (spanish ? "-es" : "");
        if (byKeys)
        {
            patient.TabTo("ActionCompleteMessage/UndoButton").Wait(0.6f).Screenshot("thank-you-undo-ring" + suffix);
            patient.PressKey(Key.Enter).DoesNotSee("daily_task_action_reported", within: 1);
            patient.Wait(10).Network.WaitForReplies();
            Assert.Empty(patient.Portal.Records("medication_actions"));
            return;
        }
        patient.Screenshot("thank-you-shade" + suffix);
        patient.PressOver("RecordsSubMenuButton").DoesNotSee("daily_task_action_reported", within: 1);
        Assert.IsType<ActivitiesMenuPage>(MainMenuHeaderBanner.Instance.CurrentPage);
        patient.Wait(2).Network.WaitForReplies();
        Assert.Single(patient.Portal.Records("medication_actions"));
    }

    private static SceneObject InhalerRow() =>
        ActivitiesMenuPage
            .Instance!.DailyTaskButtonHolder.ActionFolderButtonList.SelectMany(folder => folder.SubButtons)
            .First(row =>
                row.ActivityInfo.JsonData?.MedicationName == Inhaler
                && row.CurrentActivityType == Pravu.Records.ActivityTypes.Medication
            )
            .ActivityButton.Object;
}
