using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// An Escape pressed while the page that her keys changed is coming was meant for the page that she left, as Tab and
/// Return are: it opens no Rest over the page that comes.
/// </summary>
public class EscapeAsPageComesJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_just_after_Next_on_the_sound_check_opens_no_rest_over_the_first_warning(bool spanish)
    {
        using var patient = Patient.SignInByKeys("vera", spanish);
        patient.StartVestibularRoutine("Steady eyes").AtScreen("RoutineNextButton");
        patient.KeyPress("RoutineNextButton").Wait(0.3f);
        patient.PressKey(Key.Escape).Wait(1);
        patient.Screenshot("escape-as-warning-comes" + (spanish ? "-es" : ""));
        Assert.False(VestibularRestMenu.IsShowing, "An Escape pressed as the warning came opened Rest over it");

        patient.PressKey(Key.Escape).Wait(1);
        Assert.True(VestibularRestMenu.IsShowing, "Escape on the warning did not open Rest");
    }
}
