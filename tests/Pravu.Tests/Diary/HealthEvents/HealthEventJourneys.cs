/*
 * Plays a patient's journeys through the diary's health event form and checks what the portal then
 * holds under "health_profile". A journey signs in through DiaryRoad, opens the diary and presses
 * ButtonHealthEvent; those that fill the form close the help first, then tick a kind of event,
 * whose section holds the rows to answer. A row is ticked before it takes an answer, and a row
 * with wheels gives its value only through OK. Done sends the form, so the portal's record is read
 * after the sent message is seen.
 */
using System.Globalization;
using Pravu.Diary;
using Pravu.Records;

namespace Pravu.Tests;

public class HealthEventJourneys
{
    /// <summary>
    /// The ID is also the first step of the path to the section's toggle, as in
    /// "{Fall}/SectionToggle", so the presses below depend on it.
    /// </summary>
    private const string Fall = HealthProfileHealthEventsEventInfo.FALL_SECTION_ID;

    /// <summary>
    /// Looked up anew at each read, so it follows the popup now open; read it only after
    /// ButtonHealthEvent is pressed.
    /// </summary>
    private static HealthEventPopup Popup => Hud.Get<HealthEventPopup>();

    /// <summary>
    /// The help is left open here, since the tip itself is measured. The tip has to point at the
    /// first subsection's content, and it is checked once against the form's title and once against
    /// the section's heading.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_tip_points_at_the_kinds_to_tick_and_leaves_the_title_and_question_in_sight(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary();
        patient.Press("ButtonHealthEvent").Sees("health_diary_health_event_message_0", within: 5).Wait(0.6f);
        patient.Screenshot($"health_event_first_tip_{(spanish ? "es" : "en")}");
        var header = Popup.SubSections[0].Object;
        DiaryRoad.TipPointsAt(header.Child("ContentRect"), Popup.LabelMenuTitle.Object);
        DiaryRoad.TipPointsAt(header.Child("ContentRect"), header.Child("SectionHeading"));
    }

    [Fact]
    public void A_fall_reported_from_the_diary_page_reaches_the_profile_and_reloads_the_same()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();
        patient.Press("ButtonHealthEvent").Wait(1).CloseHelp().Screenshot("diary_health_event_new");
        // With no kind ticked there is nothing to send, so Done is held, and a new event offers no
        // Delete.
        Assert.False(Popup.DoneButton.Button.Interactable);
        Assert.False(Popup.DeleteButton.Button.Object.IsActiveInHierarchy);

        patient.Press($"{Fall}/SectionToggle").Wait(0.5f);
        // The tick opens the wheels at today and OK takes them untouched, which is why today is
        // expected in the record.
        patient.Press("health_event_fall_date/ParamToggle").Press("OKButton").Wait(0.6f);
        patient.Press("health_event_fall_cause/ParamToggle");
        // Ticked at the form's foot, the question scrolls its reasons into sight.
        patient.Sees("flexible_param_info_health_event_fall_cause_option_other", within: 1);
        patient.Press("health_event_fall_cause/tripped").Press("health_event_fall_cause/dizzy");
        patient.Type("health_event_further_details/Field", "I fell on the stairs at home.");
        patient.Screenshot("diary_health_event_fall").Press("HealthEventPopup/DoneButton");
        patient.Sees("hp_health_event_sent").Screenshot("diary_health_event_sent");
        // It would stand over the diary's buttons for a while: a press on it takes it away.
        patient.Wait(1).PressOver("hp_health_event_sent").DoesNotSee("hp_health_event_sent", within: 0.5f);

        // Assert.Single also proves that one press of Done sent one record.
        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal("health event menu", record["h_hd_health_profile_update_menu"]);
        Assert.Equal("Fall", record["h_hd_health_event_1_type"]);
        // The slash in a date format stands for the culture's own separator, so the invariant
        // culture is needed to match the stored text on any machine.
        Assert.Equal(
            Clock.Today.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture),
            record["h_hd_health_event_1_fall_date"]
        );
        // The time of day was never ticked, and an unticked row is still stored, as "No Response".
        Assert.Equal("No Response", record["h_hd_health_event_1_fall_time_of_day"]);
        // Both reasons share one field, joined by a comma without a space.
        Assert.Equal("tripped,dizzy", record["h_hd_health_event_1_fall_cause"]);
        Assert.Equal("I fell on the stairs at home.", record["h_hd_health_event_1_details"]);

        // Signing in again makes the profile come from the stored record. The loaded event is then
        // reported as number 1, so that its names, with "h_hd_" before them, match the record's
        // keys field by field.
        patient.SignOut().SignInAgain();
        var loaded = HealthProfileInfo.HealthProfile!.HealthEventsSection.HealthEvents;
        var reported = new KyvHealthProfileHealthEventsData(1, Assert.Single(loaded)).Report().Params;
        Assert.All(reported, value => Assert.Equal(record["h_hd_" + value.ParamName], value.ParamValue));
    }

    /// <summary>
    /// A tick on the day of her fall opens its wheels at today: leaving them, by Escape or a tap beside, unticks the
    /// day again, and no day reaches her care team; OK takes the day that she sees, and her own typed day is hers.
    /// </summary>
    [Theory]
    [InlineData(false, "", "No Response")]
    [InlineData(true, "", "No Response")]
    [InlineData(false, "ok", "today")]
    [InlineData(true, "12032026", "03/12/2026")]
    public void A_ticked_day_is_sent_only_once_she_takes_it_on_its_wheels(bool spanish, string then, string sent)
    {
        // An empty "then" leaves the wheels by Escape, "ok" takes the day they show, and digits
        // are typed before OK.
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary();
        patient.Press("ButtonHealthEvent").Wait(1).CloseHelp().Press($"{Fall}/SectionToggle").Wait(0.5f);
        patient.Press("health_event_fall_date/ParamToggle").Wait(0.6f).Sees("OKButton");
        patient.Screenshot($"health_event_fall_day_ticked_{(spanish ? "es" : "en")}_{(then == "" ? "left" : then)}");
        if (then == "")
        {
            patient.PressKeys(Key.Escape).Wait(0.6f).DoesNotSee("OKButton");
            Assert.False(patient.Find<TogglePanel>("health_event_fall_date/ParamToggle").IsSelected);
            patient.Screenshot($"health_event_fall_day_left_{(spanish ? "es" : "en")}");
        }
        else
        {
            // "ok" types nothing. In Spanish the day is typed first, so 12032026 is 12 March 2026
            // and is stored month first as 03/12/2026.
            foreach (var digit in then == "ok" ? "" : then)
                patient.Type($"{digit}");
            patient.Press("OKButton").Wait(0.6f);
            Assert.True(patient.Find<TogglePanel>("health_event_fall_date/ParamToggle").IsSelected);
        }
        // The cause and details are filled in each case, so the form can be sent even where the
        // day was left out.
        patient.Press("health_event_fall_cause/ParamToggle").Press("health_event_fall_cause/tripped");
        patient.Type("health_event_further_details/Field", "I fell on the stairs at home.");
        patient.Press("HealthEventPopup/DoneButton").Sees("hp_health_event_sent");

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        var today = Clock.Today.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);
        // "today" is only a marker: an attribute takes constants, so the real date is worked out
        // here.
        Assert.Equal(sent == "today" ? today : sent, record["h_hd_health_event_1_fall_date"]);
    }

    /// <summary>
    /// A tick on the hour of her fall opens its wheels at noon with neither half of the day chosen: OK waits for her
    /// half and says so, and only a time that she takes is sent.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "", "No Response")]
    [InlineData(true, "", "No Response")]
    [InlineData(false, "ok", "No Response")]
    [InlineData(false, "730", "07:30 PM")]
    [InlineData(true, "730", "07:30 PM")]
    public void A_ticked_time_of_day_is_sent_only_once_she_takes_it_and_its_half_on_its_wheels(
        bool spanish,
        string typed,
        string sent
    )
    {
        var language = spanish ? "es" : "en";
        // The wording is written out for each language, so a change to either text has to be made
        // here too.
        var unset = spanish ? "Elija también a.m. o p.m." : "Choose AM or PM too.";
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary();
        patient.Press("ButtonHealthEvent").Wait(1).CloseHelp().Press($"{Fall}/SectionToggle").Wait(0.5f);
        patient.Press("health_event_fall_time/ParamToggle").Wait(0.6f).Sees("OKButton");
        patient.Screenshot($"health_event_fall_time_ticked_{language}_{(typed == "" ? "left" : typed)}");
        foreach (var digit in typed == "ok" ? "" : typed)
            patient.Type($"{digit}");
        // With digits or without, OK is pressed while neither half is chosen: the wheels must stay
        // open and ask for it.
        if (typed != "")
        {
            patient.PressOver("OKButton").Wait(0.6f).Sees(unset).Sees("OKButton");
            patient.Screenshot($"health_event_fall_time_half_asked_{language}_{typed}");
        }
        // The refused OK took nothing, so leaving by Escape gives the same "No Response" as never
        // pressing it.
        if (typed is "" or "ok")
            patient.PressKeys(Key.Escape).Wait(0.6f).DoesNotSee("OKButton");
        else
        {
            // Two turns down from the unset half end at PM. The wheel reads "p.m." in Spanish, yet
            // 730 is stored as "07:30 PM" in both languages.
            patient.Press("SpinnerColumn2/ButtonDown").Press("SpinnerColumn2/ButtonDown").DoesNotSee(unset);
            patient.Sees(spanish ? "p.m." : "PM").Press("OKButton").Wait(0.6f).DoesNotSee("OKButton");
        }
        // The row stays ticked exactly when a time was taken.
        Assert.Equal(sent != "No Response", patient.Find<TogglePanel>("health_event_fall_time/ParamToggle").IsSelected);
        patient.Screenshot($"health_event_fall_time_{(typed == "" ? "left" : typed)}_{language}");
        patient.Press("health_event_fall_cause/ParamToggle").Press("health_event_fall_cause/tripped");
        patient.Type("health_event_further_details/Field", "I fell on the stairs at home.");
        patient.Press("HealthEventPopup/DoneButton").Sees("hp_health_event_sent");

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal(sent, record["h_hd_health_event_1_fall_time_of_day"]);
    }

    [Fact]
    public void Cancel_asks_before_it_loses_what_she_entered_and_leaves_at_once_when_there_is_nothing()
    {
        const string question = "hp_leave_without_saving_prompt";
        using var patient = DiaryRoad.SignIn().OpenDiary();
        // Nothing is entered yet, so Cancel returns to the diary without the question.
        patient.Press("ButtonHealthEvent").Wait(1).CloseHelp().Press("HealthEventPopup/CancelButton");
        patient.DoesNotSee(question).Sees("ButtonHealthEvent");

        patient.Press("ButtonHealthEvent").Wait(1).CloseHelp().Press($"{Fall}/SectionToggle").Wait(0.5f);
        patient.Type("health_event_further_details/Field", "I slipped in the kitchen.");
        patient.Press("HealthEventPopup/CancelButton").Sees(question).Screenshot("diary_health_event_leave");
        // Answering no must keep the form open with her text intact; only yes, below, drops it,
        // and nothing reaches the portal.
        patient.Press("hp_leave_without_saving_no").DoesNotSee(question);
        Assert.Equal("I slipped in the kitchen.", patient.Find<InputField>("health_event_further_details/Field").Text);

        patient.Press("HealthEventPopup/CancelButton").Press("hp_leave_without_saving_yes");
        patient.DoesNotSee("HealthEventPopup/DoneButton").Sees("ButtonHealthEvent");
        Assert.Empty(patient.Portal.Records("health_profile"));
    }

    /// <summary>
    /// The two cases pair each language with a different width, so both layouts are covered without
    /// running all four combinations.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_stay_cannot_end_before_the_day_she_went_in_and_the_wheel_says_why(bool spanish, bool wide)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary();
        patient.Resize(wide).Press("ButtonHealthEvent").Wait(1).CloseHelp();
        patient.Press($"{HealthProfileHealthEventsEventInfo.HOSPITALIZATION_SECTION_ID}/SectionToggle").Wait(0.5f);
        // Gives the digits in the order the wheels read: Day(28) is "12282026" in English and
        // "28122026" in Spanish.
        string Day(int day) => spanish ? $"{day}122026" : $"12{day}2026";
        patient
            .Press("health_event_hospital_admit_date/ParamToggle")
            .SetNumber("health_event_hospital_admit_date", Day(28));

        patient
            .Press("health_event_hospital_discharge_date/ParamToggle")
            .OpenWheel("health_event_hospital_discharge_date");
        // 20 December is before the admission on the 28th, so the wheels must refuse it and hold
        // OK.
        foreach (var digit in Day(20))
            patient.Type(digit.ToString());
        patient.Sees("spinner_date_before_start").Screenshot($"health_event_stay_backwards_{(spanish ? "es" : "en")}");
        Assert.False(patient.CanPress("OKButton"));

        // A turn of the day's wheel up to the 29th takes the refusal away.
        for (var day = 20; day < 29; day++)
            patient.Press($"SpinnerColumn{(spanish ? 0 : 1)}/ButtonUp");
        // Nine turns have brought the day from 20 to 29, one day after admission, and OK takes it.
        // Both dates are stored month first in either language.
        patient.Press("OKButton").Wait(0.6f).Press("HealthEventPopup/DoneButton").Sees("hp_health_event_sent");
        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal(
            ("12/28/2026", "12/29/2026"),
            (
                record["h_hd_health_event_1_hospitalization_date_admitted"],
                record["h_hd_health_event_1_hospitalization_date_discharged"]
            )
        );
    }

    // A ticked number opens its wheel at once; a ticked box left her keys elsewhere, and what she typed went nowhere.
    [Fact]
    public void A_ticked_box_takes_what_she_types_next()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();
        patient.Press("ButtonHealthEvent").Wait(1).CloseHelp();
        patient.Press($"{HealthProfileHealthEventsEventInfo.HOSPITALIZATION_SECTION_ID}/SectionToggle").Wait(0.5f);
        // Type is given no field here, so the text arrives only if the tick itself moved the
        // keyboard to the box.
        patient.Press("health_event_hospital_name/ParamToggle").Type("St Mary's").Settle();

        // Reads the value held by the row's data, not the text drawn in the field, so it proves
        // that the typing was stored.
        var hospital = Popup
            .SubSections.OfType<HealthProfileHealthEventsDetailSubSection>()
            .SelectMany(view => view.ParamWidgets)
            .First(row => row.ParamInfo.ID == "health_event_hospital_name");
        Assert.Equal("St Mary's", hospital.ParamInfo.ValueAsString);
    }

    [Fact]
    public void The_asthma_flare_asks_what_else_set_it_off_only_when_something_else_is_ticked()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();
        patient.Press("ButtonHealthEvent").Wait(1).CloseHelp();
        patient.Press($"{HealthProfileHealthEventsEventInfo.ASTHMA_FLARE_SECTION_ID}/SectionToggle").Wait(0.5f);
        var flare = Popup.SubSections.OfType<HealthProfileHealthEventsDetailSubSection>().First();
        // Found by the end of its ID; the row exists from the start, even while it is not shown.
        var details = flare.ParamWidgets.Find(row => row.ParamInfo.ID.EndsWith("other_details"))!;
        var before = flare.SectionHeight;
        // A row that does not apply is parked under StagingRect, and ticking "other" moves it to
        // ContentRect.
        Assert.Equal(flare.StagingRect, details.Object.Parent);

        patient.Press("health_event_asthma_flare_triggers/other").Wait(0.5f);
        Assert.Equal(flare.ContentRect, details.Object.Parent);
        // The section must grow by exactly the height of the added row, and shrink back to its
        // first height once "other" is unticked.
        Assert.Equal(before + details.WidgetHeight, flare.SectionHeight);
        patient.Press("health_event_asthma_flare_triggers/other").Wait(0.5f);
        Assert.Equal(flare.StagingRect, details.Object.Parent);
        Assert.Equal(before, flare.SectionHeight);
    }
}
