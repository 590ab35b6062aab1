/*
 * Drives the diary's check-in, check-in history and health-event dialogs as a patient would,
 * saving a named screenshot at each state worth looking at. Each test signs in afresh and presses
 * its way forward, so the order of its steps matters: a press acts on whatever the step before
 * left on screen. The waits give a dialog or wheel time to settle before it is pressed or
 * captured. Language follows Gallery.IsSpanish.
 */
using Pravu.Diary;
using Pravu.Workbench;
using static Pravu.Diary.HealthCheckInInfo;
using static Pravu.Diary.HealthProfileHealthEventsEventInfo;

namespace Pravu.Tests;

/// <summary>
/// The check-ins, their history and the health events as a patient meets them, with every row kind open once.
/// <c>./dev gallery DIR Diary</c> saves them in both languages and both shapes.
/// </summary>
public class DiaryCheckInGallery
{
    [Fact]
    public void The_check_in_by_hand_and_from_the_oximeter_and_the_history()
    {
        using var patient = SignIn();
        // Gives the same pair whatever the argument, so the readings in the screenshots do not
        // vary between runs. It has to be set before the device is searched for.
        SimulatedBridge.Install().Oximeter.Measure = _ => (76, 95);

        patient.Press("ButtonNewDiary").Wait(1).Screenshot("check_in_help").CloseHelp();
        // Blood pressure is entered as three digits and three digits, leading zero included: 1 3 5
        // and then 0 8 8 make 135/088.
        patient.Press($"{BP_SITTING_PARAM_ID}/ParamToggle").Wait(0.6f).Type("1").Type("3").Type("5");
        patient
            .Type("0")
            .Type("8")
            .Type("8")
            .Wait(0.5f)
            .Screenshot("check_in_blood_pressure_wheel")
            .Press("OKButton")
            .Wait(0.6f);
        patient.Type(
            $"{FURTHER_DETAILS_PARAM_ID}/Field",
            Gallery.IsSpanish ? "Me siento bien hoy." : "I feel well today."
        );
        patient.Screenshot("check_in_notes");
        // The foot of the note's box, where it counts her letters against its limit.
        patient
            .Wheel($"{FURTHER_DETAILS_PARAM_ID}/Field", -3)
            .Wait(0.5f)
            .Screenshot("check_in_notes_counted")
            .Wheel($"{FURTHER_DETAILS_PARAM_ID}/Field", 3)
            .Wait(0.5f);
        patient.Press($"{BLUETOOTH_BUTTON_PARAM_ID}/Btn").Wait(1);
        // The connector's DoneButton is pressed twice: once with the oximeter chosen, then again
        // to accept the readings that the three-second wait lets arrive.
        patient
            .Screenshot("check_in_device_search")
            .Press("My Oximeter")
            .Press("BluetoothConnector/DoneButton")
            .Wait(3);
        patient.Screenshot("check_in_device_readings").Press("BluetoothConnector/DoneButton").Wait(1);
        patient.Screenshot("check_in_from_the_oximeter").Press("HealthCheckInPopup/DoneButton");
        patient.Screenshot("check_in_saved").Wait(1);

        patient.Press("ButtonPreviousDiaries").Wait(1).Screenshot("check_in_history_help").CloseHelp();
        patient.Screenshot("check_in_history").Press("HealthCheckInHistoryMenu/DoneButton").Wait(1);
    }

    /// <summary>
    /// Two faults on data_get are staged in turn, a server error for the unread state and then a
    /// hang for the reading state.
    /// </summary>
    [Fact]
    public void The_check_in_while_her_earlier_ones_are_read_and_when_they_could_not_be()
    {
        Sandbox.Allow("error=error_reply");
        // Goes to DiaryRoad directly because the fault must already be in place while she signs
        // in, and only prepare runs early enough.
        using var patient = DiaryRoad
            .SignIn(spanish: Gallery.IsSpanish, prepare: p => p.Network.Break(Fault.ServerError, "data_get"))
            .OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).Screenshot("check_in_history_unread");
        patient.Network.Heal();
        // A hang leaves the retry unanswered, which holds the reading state on screen long enough
        // to capture it.
        patient.Network.Break(Fault.Hang, "data_get");
        patient.Press("TryAgainButton").Wait(1).Screenshot("check_in_history_reading");
        patient.Network.Heal();
        patient.Wait(2).CloseHelp().Press("HealthCheckInPopup/CancelButton").Wait(1);
    }

    [Fact]
    public void A_health_event_of_each_kind_from_the_diary_page()
    {
        using var patient = SignIn();
        patient.Press("ButtonHealthEvent").Wait(1).Screenshot("health_event_help").CloseHelp();
        // Opens the sections first, since the fall and hospital rows used below sit inside them.
        // Asthma flare is left for its own screenshot at the end.
        foreach (
            var kind in new[] { FALL_SECTION_ID, ILLNESS_SECTION_ID, INJURY_SECTION_ID, HOSPITALIZATION_SECTION_ID }
        )
            patient.Press($"{kind}/SectionToggle").Wait(0.5f);
        patient.Press("health_event_fall_cause/ParamToggle").Press("slipped").Screenshot("health_event_fall");
        patient.Press("health_event_fall_time/ParamToggle").Wait(0.6f).Sees("OKButton");
        // Moves one column before confirming, so the time accepted is not simply the one the wheel
        // opened on.
        patient.Screenshot("health_event_time_wheel").Press("SpinnerColumn2/ButtonDown").Press("OKButton").Wait(0.6f);
        patient.Press("health_event_hospital_name/ParamToggle");
        patient.Type("health_event_hospital_name/Field", "St Mary's").Wheel("HealthEventPopup/Scroller", -3);
        patient.Screenshot("health_event_hospital");

        patient
            .Press($"{ASTHMA_FLARE_SECTION_ID}/SectionToggle")
            .Wait(0.5f)
            .Press("health_event_asthma_flare_triggers/other");
        patient.Screenshot("health_event_asthma_flare").Press("HealthEventPopup/DoneButton").Wait(1);
    }

    [Fact]
    public void The_health_events_of_the_profile_and_one_changed()
    {
        using var patient = SignIn();
        // Needs the sign-in above, which loads the profile. The section is handed a clone rather
        // than the profile object itself.
        var host = new HealthEventsSectionHost(HealthProfileInfo.HealthProfile!.Clone());
        patient.Wait(1).Screenshot("profile_health_events_empty");
        patient.Press(host.Section.AddButton).Wait(1).CloseHelp().Press($"{INJURY_SECTION_ID}/SectionToggle");
        // Confirms the date wheel unturned, so the injury is saved with the date it opened on.
        patient
            .Press("health_event_injury_start_date/ParamToggle")
            .Press("OKButton")
            .Wait(0.6f)
            .Press("HealthEventPopup/DoneButton")
            .Wait(1);
        patient.Screenshot("profile_health_events");
        // Index 0 exists only because the injury was added above; the profile started with no
        // events.
        patient.Press(host.Section.EventSubSections[0].EditButton).Wait(1).Screenshot("health_event_change");
        patient.Press("HealthEventPopup/CancelButton").Wait(1);
    }

    private static Patient SignIn() => DiaryRoad.SignIn(spanish: Gallery.IsSpanish).OpenDiary();
}
