namespace Pravu.Tests;

/// <summary>One focus shows over open wheels: the ring on the wheel that takes her keys.</summary>
public partial class WheelTests
{
    /// <summary>
    /// Wheels opened from the keyboard show the ring of the wheel that takes her digits, and not the keyboard's ring
    /// too, on OK: Enter presses OK wherever the ring is. Their unit stands clear of OK in both languages.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Wheels_opened_by_keys_show_one_focus(bool spanish)
    {
        var form = new TrialForm(spanish);
        var pulse = new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 20, 250, true, true);
        var patient = form.Show(TrialForm.Editable, pulse);
        patient.KeyPress("pulse/ValueBox").Wait(1).Sees("OKButton").Settle();
        patient.Screenshot("wheel-opened-by-keys" + (spanish ? "-es" : ""));

        Assert.True(patient.Find<FlexibleSpinnerColumn>("SpinnerColumn0").Focused, "the wheel shows no ring");
        var ring = Scenes.Roots.First(root => root.Name == nameof(FocusRing)).Child("Outline");
        Assert.False(ring.Active, $"the keyboard's ring shows too, on {KeyFocus.Shown?.Path}");

        patient.Type("82").PressKeys(Key.Enter).Wait(1).DoesNotSee("OKButton");
        Assert.Equal("82", pulse.ValueAsString);
    }
}
