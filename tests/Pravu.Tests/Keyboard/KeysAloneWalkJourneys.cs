using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>What a walk by the keys alone found: where the ring comes by itself, and where Tab goes.</summary>
public class KeysAloneWalkJourneys
{
    private static Patient SignIn(bool spanish, string name) =>
        Patient.SignIn(
            name,
            patient =>
            {
                patient.KeysOnly = true;
                if (spanish)
                    patient.PreferSpanish();
            }
        );

    /// <summary>
    /// Digits that the screen size's wheels cannot show grey their OK: Tab goes round the wheels and passes over it, as
    /// the ring is never drawn on a greyed control, and Tab to OK comes back once Backspace mends the number.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_passes_over_the_greyed_OK_of_open_wheels(bool spanish)
    {
        using var patient = SignIn(spanish, "tess");
        patient.StartTrails().Sees(TrailsRoad.Line(0), within: 40).Press(TrailsRoad.Next, within: 10);
        patient.Sees(TrailsRoad.Line(1), within: 20);
        var wheels = patient.Find<FlexibleSpinnerBase>("SCREEN_SIZE/ValueBox");
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f);
        patient.Type("1").Type("2").Type("3").Type("4").Wait(0.3f);
        var ok = patient.Find<ButtonPanel>("OKButton");
        Assert.False(ok.IsInteractable, "OK is not greyed under digits that the wheels cannot show");
        for (var tab = 0; tab < 5; tab++)
        {
            patient.PressKey(Key.Tab).Wait(0.2f);
            Assert.False(wheels.OkRinged && !ok.IsInteractable, $"Tab {tab + 1} came to the greyed OK");
            if (tab == 0)
                patient.Screenshot($"keys-walk-greyed-ok{(spanish ? "-es" : "")}");
        }

        patient.PressKey(Key.Backspace).Wait(0.3f);
        Assert.True(ok.IsInteractable, "OK stayed greyed once Backspace mended the number");
        for (var tab = 0; tab < 5 && !wheels.OkRinged; tab++)
            patient.PressKey(Key.Tab).Wait(0.2f);
        Assert.True(wheels.OkRinged && KeyFocus.Shown == ok.Object, "Tab never came to OK once it could be pressed");
    }
}
