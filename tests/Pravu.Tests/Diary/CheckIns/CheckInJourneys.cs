using Pravu.Diary;

namespace Pravu.Tests;

public class CheckInJourneys
{
    private const string HeartRate = HealthCheckInInfo.HEART_RATE_PARAM_ID;
    private const string Oxygen = HealthCheckInInfo.OXYGEN_SATURATION_PARAM_ID;

    [Fact]
    public void A_check_in_typed_by_hand_is_uploaded_and_listed_at_the_next_sign_in()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp().Screenshot("diary_check_in_empty");
        Assert.False(DoneButton.Interactable);

        patient.Press($"{HeartRate}/ParamToggle").Enter(HeartRate, "72");
        patient.Press($"{Oxygen}/ParamToggle").Enter(Oxygen, "096");
        patient.Type($"{HealthCheckInInfo.FURTHER_DETAILS_PARAM_ID}/Field", "A little short of breath");
        patient.Screenshot("diary_check_in_filled").Press("HealthCheckInPopup/DoneButton").Wait(1);

        var record = Assert.Single(patient.Portal.Records("health_diary_checkin"));
        Assert.Equal("72", record["h_hd_check_in_1_feeling_heart_rate"]);
        Assert.Equal("96", record["h_hd_check_in_1_feeling_oxygen_saturation_current"]);
        Assert.Equal("No Response", record["h_hd_check_in_1_feeling_blood_pressure_lying"]);
        Assert.Equal("A little short of breath", record["h_hd_check_in_1_anything_else_notes"]);
    }

    private static Button DoneButton => Hud.Get<HealthCheckInPopup>().DoneButton.Button;
}
