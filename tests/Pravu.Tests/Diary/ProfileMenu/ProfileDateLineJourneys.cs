namespace Pravu.Tests;

public class ProfileDateLineJourneys
{
    /// <summary>
    /// Her date of birth's wheels and OK stand where she aims while the line over them asks for her date, refuses a
    /// year that no one was born in with the range in her language and a tap on a blank year with what to do next, and
    /// asks again once she mends it: the refusal of the tap took three lines, and the wheels went down under her finger
    /// as it came.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_date_of_birth_wheels_stay_where_she_aims_as_their_line_refuses_a_year_and_goes(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        patient.EditGeneralInfo().OpenWheel("hp_general_dob").Settle().Sees("spinner_hint");
        patient.Screenshot("profile_dob_line_asking");
        var controls = StandingControls.OnTheScreen();

        foreach (var digit in "0240")
            patient.Type($"{digit}");
        var year = patient.PointOf("SpinnerColumn2/Wheel");
        patient.PressAt(year + new Vector2(0, FlexibleSpinnerOption.Height)).Settle().DoesNotSee("spinner_hint");
        patient.Screenshot("profile_dob_line_refusing");
        controls.StandStill("With her year refused");

        foreach (var digit in "1950")
            patient.Type($"{digit}");
        patient.Wait(1).Settle();
        patient.Screenshot("profile_dob_line_mended");
        controls.StandStill("With her year mended");
        patient.Press("OKButton").Wait(0.6f);
    }
}
