/*
 * Checks how a check-in is rebuilt from stored rows, and what is asked and kept when the vital
 * signs are switched off. The first test builds HealthCheckInInfo straight from data made by the
 * Data helper, while the second goes through the real popup and then looks at both the history in
 * memory and the portal's records.
 */
using Pravu.Diary;
using static Pravu.Diary.HealthCheckInInfo;

namespace Pravu.Tests;

public class HealthCheckInRecordTests
{
    /// <summary>
    /// A vital sign must have the exact stored form: 095/060 is taken, but 95/60 lacks its zeros,
    /// so the row stays inactive at its default of 120/080. Notes are free text: only a value that
    /// is wholly "No Text Entry" becomes empty, while "No Response" is kept as her words.
    /// </summary>
    [Theory]
    [InlineData("feeling_blood_pressure_lying", "095/060", BP_LYING_PARAM_ID, true, "095/060")]
    [InlineData("feeling_blood_pressure_lying", "95/60", BP_LYING_PARAM_ID, false, "120/080")]
    [InlineData("feeling_blood_pressure_sitting", "No Response", BP_SITTING_PARAM_ID, false, "120/080")]
    [InlineData("feeling_heart_rate", "No Response", HEART_RATE_PARAM_ID, false, "80")]
    [InlineData("feeling_oxygen_saturation_current", "91", OXYGEN_SATURATION_PARAM_ID, true, "91")]
    [InlineData("anything_else_notes", "No Text Entry", FURTHER_DETAILS_PARAM_ID, true, "")]
    [InlineData("anything_else_notes", "No Response", FURTHER_DETAILS_PARAM_ID, true, "No Response")]
    [InlineData(
        "anything_else_notes",
        "Tired after No Text Entry",
        FURTHER_DETAILS_PARAM_ID,
        true,
        "Tired after No Text Entry"
    )]
    public void A_stored_value_is_taken_only_when_it_is_one_that_the_app_writes(
        string name,
        string stored,
        string row,
        bool active,
        string value
    )
    {
        // Signed in to Spanish, so the English stored words have to be recognised whatever
        // language is shown.
        using var patient = DiaryRoad.SignIn(spanish: true);
        var checkIn = new HealthCheckInInfo(Data(("check_in_1_ID", "1"), ($"check_in_1_{name}", stored)), 1);

        // Single also fails if the row's ID is missing or appears in two groups.
        var param = checkIn.SubSections.SelectMany(group => group.ParamRows).Single(each => each.ID == row);
        Assert.Equal((active, value), (param.ParamActive, param.ValueAsString));
    }

    [Fact]
    public void Without_vital_signs_only_the_notes_are_asked_and_a_cancelled_check_in_is_not_kept()
    {
        using var patient = DiaryRoad.SignIn(without: ["diary_entries_vital_signs"]).OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp();
        var popup = Hud.Get<HealthCheckInPopup>();
        Assert.Equal(
            FURTHER_DETAILS_SECTION_ID,
            Assert
                .IsType<HealthProfileHealthEventsDetailSubSection>(Assert.Single(popup.SubSections))
                .SectionInfo.SectionID
        );

        patient.Type($"{FURTHER_DETAILS_PARAM_ID}/Field", "Tired").Press("HealthCheckInPopup/CancelButton").Wait(1);
        Assert.Empty(HealthProfileInfo.HealthCheckinHistory!.HealthCheckIns);
        Assert.Empty(patient.Portal.Records("health_diary_checkin"));
    }

    /// <summary>
    /// Each name gains the h_hd_ prefix, so check_in_1_ID is stored as h_hd_check_in_1_ID. Values
    /// go into the XML unchanged and must hold no markup characters.
    /// </summary>
    private static FlexibleVUQData Data(params (string Name, string Value)[] values) =>
        new(
            $"<rows>{string.Concat(values.Select(value => $"<row><datatype>h_hd_{value.Name}</datatype><data>{value.Value}</data></row>"))}</rows>"
        );
}
