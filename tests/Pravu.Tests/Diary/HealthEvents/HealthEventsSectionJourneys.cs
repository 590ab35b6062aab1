/*
 * Presses through the health-events block of the profile as a patient does and reads back what it
 * lists. The first test works on a cloned profile in a HealthEventsSectionHost, which builds the
 * section anew when its content changes. The other two sign in as "dale", whose events are already
 * stored, and read the section from the profile menu itself. What is compared is the heading, the
 * kinds shown under an event and the toggles in the edit popup.
 */
using System.Globalization;
using Pravu.Diary;

namespace Pravu.Tests;

public class HealthEventsSectionJourneys
{
    /// <summary>
    /// These IDs serve twice: as the object names in press paths such as the section toggles, and
    /// as the expected values when sections are compared.
    /// </summary>
    private const string Fall = HealthProfileHealthEventsEventInfo.FALL_SECTION_ID;
    private const string Illness = HealthProfileHealthEventsEventInfo.ILLNESS_SECTION_ID;
    private const string Injury = HealthProfileHealthEventsEventInfo.INJURY_SECTION_ID;
    private const string Hospital = HealthProfileHealthEventsEventInfo.HOSPITALIZATION_SECTION_ID;
    private const string AsthmaFlare = HealthProfileHealthEventsEventInfo.ASTHMA_FLARE_SECTION_ID;
    private const string FurtherDetails = HealthProfileHealthEventsEventInfo.FURTHER_DETAILS_SECTION_ID;

    [Fact]
    public void Events_added_in_the_profile_are_listed_in_order_and_a_deleted_one_leaves_the_rest_renumbered()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();
        // Edits go to a clone, so the shared profile must still have no events after two have been
        // added; this is asserted below.
        var profile = HealthProfileInfo.HealthProfile!.Clone();
        var host = new HealthEventsSectionHost(profile);

        patient.Press(host.Section.AddButton).Wait(1).CloseHelp().Press($"{Fall}/SectionToggle").Wait(0.5f);
        // The toggle opens the date wheels, and pressing OK without turning them takes the date
        // they show, which the headings below expect to be today.
        patient
            .Press("health_event_fall_date/ParamToggle")
            .Press("OKButton")
            .Wait(0.6f)
            .Press("HealthEventPopup/DoneButton")
            .Wait(1);
        patient.Press(host.Section.AddButton).Wait(1).Press($"{Illness}/SectionToggle").Wait(0.5f);
        patient
            .Press("health_event_illness_start_date/ParamToggle")
            .Press("OKButton")
            .Wait(0.6f)
            .Press("HealthEventPopup/DoneButton")
            .Wait(1);
        patient.Screenshot("diary_profile_health_events");

        // The galleries run this in Spanish too, where the month has its Spanish name.
        var today = CalendarTexts.LongDate(Clock.Today);
        // Both events carry today's date, so their headings differ only in the number.
        string Heading(int number) =>
            string.Format(CultureInfo.InvariantCulture, Texts.Get("hp_health_events_event_heading"), number, today);
        Assert.Equal([Heading(1), Heading(2)], Headings(host));
        Assert.True(profile.HealthEventsSection.SectionUpdated);
        Assert.Empty(HealthProfileInfo.HealthProfile!.HealthEventsSection.HealthEvents);

        patient.Press(host.Section.EventSubSections[0].EditButton).Wait(1).Screenshot("diary_health_event_edit");
        patient.Press("HealthEventPopup/DeleteButton").Wait(1);
        Assert.Equal([Heading(1)], Headings(host));
        // The heading alone cannot tell which event survived, so the active illness section proves
        // that the fall was the one deleted.
        Assert.True(Assert.Single(profile.HealthEventsSection.HealthEvents).SectionIllness.SectionActive);
    }

    [Fact]
    public void Her_stored_events_show_what_happened_although_they_were_read_before_the_care_team_s_switches()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary().OpenProfile().ScrollToEnd();
        var events = ProfileRoad.Menu.Child<HealthProfileHealthEventsSection>().EventSubSections;
        // An event lists only the kinds that happened, followed by the further details, and the
        // order matters in this comparison.
        Assert.Equal(
            [
                [Fall, FurtherDetails],
                [Illness, FurtherDetails],
            ],
            events.Select(view => view.SubSections.Select(detail => detail.SectionInfo.SectionID))
        );

        patient.Press(events[0].EditButton).Wait(1).CloseHelp().Screenshot("diary_health_event_stored");
        // Unlike the list, the popup offers all five kinds, and only the fall may be ticked for
        // this event.
        var toggles = Hud.Get<HealthEventPopup>().SubSections[0].ContentRect.Children;
        Assert.Equal(
            [(Fall, true), (Illness, false), (Injury, false), (Hospital, false), (AsthmaFlare, false)],
            toggles
                .Select(toggle => toggle.Get<HealthProfilePopupHeaderSectionToggle>()!.DetailInfo)
                .Select(kind => (kind.SectionID, kind.SectionActive))
        );
    }

    [Fact]
    public void An_event_is_dated_with_the_month_in_words_in_spanish()
    {
        using var patient = DiaryRoad.SignIn("dale", spanish: true).OpenDiary().OpenProfile().ScrollToEnd();
        var fall = HealthProfileInfo.HealthProfile!.HealthEventsSection.HealthEvents[0].GetEventDate()!.Value;
        // The day is padded to two digits, so the 5th reads "05", and the month is its calendar
        // text instead of a number.
        Assert.Equal(
            $"Evento 1: {fall.Day:00} de {Texts.Get("calendar_month_" + fall.Month)} de {fall.Year}",
            ProfileRoad.Menu.Child<HealthProfileHealthEventsSection>().EventSubSections[0].SectionHeading.PlainText
        );
    }

    /// <summary>
    /// Goes through host.Section on each call, because the host destroys the old section and puts a
    /// new one in its place at every rebuild.
    /// </summary>
    private static IEnumerable<string> Headings(HealthEventsSectionHost host) =>
        host.Section.EventSubSections.Select(view => view.SectionHeading.PlainText);
}
