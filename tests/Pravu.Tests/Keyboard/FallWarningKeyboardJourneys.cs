using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The fall warning before the performed tests, by keys.</summary>
public class FallWarningKeyboardJourneys
{
    /// <summary>
    /// A stray pair of Returns never ticks "Do not show this again", which would silence the warning for every test
    /// after: the first showed the ring on it and the second ticked it. Her Tab still reaches it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stray_Returns_never_silence_the_fall_warning(bool spanish)
    {
        using var patient = Patient.SignIn(
            "tomas",
            prepare: p =>
            {
                p.KeysOnly = true;
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_10mwt") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Sees("Plox_StartScreenWarning/ConfirmButton", within: 10).Wait(1);
        var box = Hud.Get<TogglePanel>("DontShowAgainToggle");

        patient.PressKey(Key.Enter).Wait(0.25f).PressKey(Key.Enter).Wait(1);
        patient.Screenshot("fall-warning-after-stray-returns" + (spanish ? "-es" : ""));
        Assert.False(box.IsSelected, "Two stray Returns ticked Do not show this again");
        Assert.Contains("DontShowAgainToggle", patient.TabStops());
    }
}
