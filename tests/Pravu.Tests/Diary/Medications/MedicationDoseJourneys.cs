/*
 * Plays one day of a twice-a-day inhaler beside a once-a-day tablet, through the real list and its
 * buttons. TakeTheInhaler reports one dose and returns the moment of the press, and OnTheList
 * tells whether a medication is still due. After the evening dose the stored records are compared
 * with those two moments. The clock has to be moved and the patient signed in again between the
 * doses.
 */
using System.Globalization;
using Pravu.Workbench;
using static Pravu.Tests.MedicationRoad;

namespace Pravu.Tests;

/// <summary>A medication taken more than once a day, on the stepped clock from morning to evening.</summary>
public class MedicationDoseJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_medication_taken_twice_a_day_stays_on_the_list_for_its_second_dose_until_both_are_taken(bool spanish)
    {
        (string, string, string, string)[] medications =
        [
            (Inhaler, "Twice a day", "Inhaler", "Yes"),
            (Tablet, "Once a day", "Tablet", "Yes"),
        ];
        // The stepped clock starts at noon: the first dose is taken then, and the second in the evening.
        using var patient = DiaryRoad.SignIn(
            spanish: spanish,
            prepare: patient =>
                patient.Portal.AddRecords("demo", [Profile(Clock.Now.AddHours(-1), spanish, medications)])
        );

        var noon = TakeTheInhaler(patient);
        // One of two doses leaves the inhaler due, so the reported dose must not clear the whole
        // medication.
        Assert.True(OnTheList(Inhaler), "The second dose left the list with the first");
        patient
            .Choose(Texts.Get("take_medication_button_text"))
            .Screenshot($"medication_list_second_dose_{(spanish ? "es" : "en")}");

        // Moves to 20:00 on the same date, so this is the day's second dose and not the next day's
        // first. Signing in again loads the list for the new hour.
        Sandbox.Current.Clock.Set(Clock.Now.Date.AddHours(20));
        patient.SignOut().SignInAgain();
        var evening = TakeTheInhaler(patient);
        Assert.False(OnTheList(Inhaler), "Both doses were taken, and the inhaler is still on the list");
        // The tablet was never taken, so its presence shows that the inhaler left by itself and
        // not because the list was empty.
        Assert.True(OnTheList(Tablet));

        // Each dose says when she pressed for it.
        var pressed = patient
            .TheRecords()
            .Select(record =>
                DateTime.Parse(
                    Assert.Single(record, field => field.Key.EndsWith("_completed_pressed_1_datetime")).Value,
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.RoundtripKind
                )
            )
            .ToList();
        Assert.Equal(2, pressed.Count);
        // Duration drops the sign, so the recorded time may lie up to half a second on either side
        // of the press.
        Assert.InRange((pressed[0] - noon).Duration().TotalSeconds, 0, 0.5);
        Assert.InRange((pressed[1] - evening).Duration().TotalSeconds, 0, 0.5);
    }

    private static DateTime TakeTheInhaler(Patient patient)
    {
        patient.WaitForTasks().Choose(Texts.Get("take_medication_button_text")).Press(RowOf(Inhaler)).CloseHelp();
        patient.Press("ReportCompletedButton");
        // Read straight after the press, because the waits below move time on and would spoil the
        // comparison with the recorded time.
        var pressed = Clock.Now;
        // Lets the confirmation message go and the replies arrive, so that the list is up to date
        // when the caller checks it.
        patient.DoesNotSee("daily_task_action_reported", within: 15).Network.WaitForReplies();
        patient.WaitForTasks();
        return pressed;
    }

    private static Pravu.Menus.ActivitiesMenuPage Page => Pravu.Menus.ActivitiesMenuPage.Instance!;

    /// <summary>
    /// The type is compared as well as the name, so another kind of task for the same medication
    /// does not count as a dose still due.
    /// </summary>
    private static bool OnTheList(string medication) =>
        Page.DailyTaskButtonHolder.ActivityInfoList.Exists(task =>
            task.JsonData?.MedicationName == medication && task.ActivityType == Pravu.Records.ActivityTypes.Medication
        );

    /// <summary>
    /// Searches the rows of all folders by the same name and type, and throws if the medication has
    /// no row, so it is called only while a dose is due.
    /// </summary>
    private static SceneObject RowOf(string medication) =>
        Page
            .DailyTaskButtonHolder.ActionFolderButtonList.SelectMany(folder => folder.SubButtons)
            .First(row =>
                row.ActivityInfo.JsonData?.MedicationName == medication
                && row.CurrentActivityType == Pravu.Records.ActivityTypes.Medication
            )
            .ActivityButton.Object;
}
