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

    /// <summary>
    /// Each unit beside open wheels is drawn whole, at its own size, with room between it and OK, in both languages
    /// and on the smallest window as on a large one.
    /// </summary>
    [Theory]
    [InlineData("oxygen", false, 1080)]
    [InlineData("pulse", true, 1080)]
    [InlineData("pulse", true, 720)]
    [InlineData("beats", false, 1080)]
    [InlineData("beats", false, 720)]
    [InlineData("pressure", false, 1080)]
    [InlineData("pressure", true, 720)]
    [InlineData("flow", false, 1080)]
    [InlineData("flow", true, 720)]
    public void A_unit_beside_the_wheels_has_its_room_clear_of_OK(string id, bool spanish, int lines)
    {
        var form = new TrialForm(spanish);
        Screen.Size = lines == 720 ? new(1280, 720) : new(1440, 1080);
        FlexibleParamInfoBase info = id switch
        {
            "pressure" => new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true),
            "flow" => new FlexibleParamInfoSingleColumnInt("flow", "", 2, 1, 15, true, true),
            "oxygen" => new FlexibleParamInfoSingleColumnInt("oxygen", "", 97, 50, 100, true, true),
            _ => new FlexibleParamInfoSingleColumnInt(id, "", 70, 20, 250, true, true),
        };
        var patient = form.Show(TrialForm.Editable, info);
        form.Open(id).Settle().Screenshot($"wheel-unit-{id}-{lines}" + (spanish ? "-es" : ""));

        var units = patient.Find<RichText>("SpinnerCard/UnitsLabel");
        var ok = patient.Find<ButtonPanel>("OKButton").Object.WorldRect;
        Assert.Equal(units.FontSize, units.RenderedFontSize);
        var textRight = units.Object.WorldRect.Center.X + units.RenderedWidth / 2;
        Assert.True(
            ok.Left - textRight >= FlexibleSpinnerBase.UnitsGap / 2 - 0.01f,
            $"{units.Text} ends {ok.Left - textRight} from OK"
        );
    }
}
