using Pravu.Diary;

namespace Pravu.Tests;

/// <summary>A blood pressure in the diary's check-in, typed with the keyboard alone, as her care team receives it.</summary>
public class PressureKeyboardJourneys
{
    private const string Standing = HealthCheckInInfo.BP_STANDING_PARAM_ID;

    /// <summary>
    /// Her 72 and Enter on the standing pressure is no 72/80: the wheels ask for the bottom number, in her language,
    /// and the check-in sends the 72/80 that she then gives, never the 80 that the wheels opened at.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_standing_pressure_without_its_bottom_number_waits_for_it(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{Standing}/ParamToggle").Wait(0.6f);
        patient.Type("7").Type("2").PressKey(Key.Enter).Wait(0.6f);
        patient.Sees(spanish ? "Indique también el número de abajo." : "Enter the bottom number too.").Sees("OKButton");
        patient.Screenshot("check-in-pressure-bottom-asked" + (spanish ? "-es" : ""));

        patient.PressKey(Key.Tab).Type("9").Type("0").PressKey(Key.Enter).Wait(0.6f).DoesNotSee("OKButton");
        patient.Press("HealthCheckInPopup/DoneButton").Sees("hp_health_checkin_saved");
        var record = patient.Portal.Records("health_diary_checkin")[^1];
        Assert.Equal("072/090", record["h_hd_check_in_1_feeling_blood_pressure_standing"]);
    }
}
