using Pravu.Menus;
using Pravu.Workbench;
using static Pravu.Tests.MedicationRoad;

namespace Pravu.Tests;

/// <summary>
/// "Thank you. Your care team will see this." came up with the ring on its Undo by itself, and a stray Return of the
/// hand that pressed "I took them all yesterday" pressed Undo: the task stayed and nothing was sent. Undo takes back
/// what she did, so the ring comes to it only by her Tab, and a stray Return only takes the message away.
/// </summary>
public class UndoStrayReturnKeyboardJourneys
{
    private const string Reported = "daily_task_action_reported";

    /// <summary>Presses Return and lets it go at once, as a shaky hand does, without looking for the ring.</summary>
    private static void StrayReturn(Patient patient)
    {
        Keyboard.Press(Key.Enter);
        patient.Step();
        Keyboard.Release(Key.Enter);
        patient.Step();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stray_Returns_after_I_took_them_all_yesterday_leave_Undo_alone(bool spanish)
    {
        using var patient = SignIn(missedYesterday: true, spanish: spanish);
        patient.Choose(Texts.Get("take_missed_medication_button_text")).Press(MissedInhalerRow()).CloseHelp();
        patient.KeysOnly = true;
        patient.TabTo("MissedMedicationReportAsTakenYesterday").PressKey(Key.Enter).Sees(Reported);
        var ringed = KeyFocus.Shown?.Name ?? "no ring";
        patient.Screenshot("thank-you-after-return" + (spanish ? "-es" : ""));

        patient.Wait(0.25f);
        StrayReturn(patient);
        patient.Wait(1.45f);
        StrayReturn(patient);

        Assert.True(patient.TheRecords().Count == 1, "A stray Return pressed Undo, and nothing was sent");
        Assert.DoesNotContain(
            ActivitiesMenuPage.Instance!.DailyTaskButtonHolder.ActivityInfoList,
            task =>
                task.JsonData?.MedicationName == Inhaler
                && task.ActivityType == Pravu.Records.ActivityTypes.MedicationMissed
        );
        Assert.True(ringed != "UndoButton", "The ring came to Undo by itself");
    }

    private static SceneObject MissedInhalerRow() =>
        ActivitiesMenuPage
            .Instance!.DailyTaskButtonHolder.ActionFolderButtonList.SelectMany(folder => folder.SubButtons)
            .First(row =>
                row.ActivityInfo.JsonData?.MedicationName == Inhaler
                && row.CurrentActivityType == Pravu.Records.ActivityTypes.MedicationMissed
            )
            .ActivityButton.Object;
}
