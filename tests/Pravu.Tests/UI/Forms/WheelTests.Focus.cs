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
    /// Wheels opened by the pointer, as a date, minutes and seconds, a count or one wheel, go on by Tab from their last
    /// wheel to OK, where the keyboard's ring stands alone; Tab from OK goes round to the first wheel, Shift+Tab from it
    /// back to OK, and Up there takes the ring back to the wheel that it came from and turns it.
    /// </summary>
    [Theory]
    [InlineData("born", 3, false)]
    [InlineData("time", 2, true)]
    [InlineData("count", 1, false)]
    [InlineData("pulse", 1, true)]
    public void Tab_goes_on_from_the_last_wheel_to_OK_and_round_again(string id, int tabs, bool spanish)
    {
        var form = new TrialForm(spanish);
        FlexibleParamInfoBase info = id switch
        {
            "born" => new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true),
            "time" => new FlexibleParamInfoMinsSecs("time", "", 2, 7, true, true),
            "count" => new FlexibleParamInfo3ColumnInt("count", "", 12, 9, true, true),
            _ => new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 20, 250, true, true),
        };
        var patient = form.Show(TrialForm.Editable, info);
        form.Open(id).Settle();
        var wheels = Scenes.FindAll<FlexibleSpinnerColumn>();
        int[] Ringed() => [.. wheels.Select((wheel, at) => (wheel, at)).Where(p => p.wheel.Focused).Select(p => p.at)];
        for (var tab = 1; tab < tabs; tab++)
            patient.PressKeys(Key.Tab).Settle();
        Assert.NotEmpty(Ringed());
        patient.PressKeys(Key.Tab).Settle();
        PressureKeyboardJourneys.AssertOnOk(patient);
        patient.Screenshot($"wheel-tab-to-ok-{id}" + (spanish ? "-es" : ""));

        patient.PressKeys(Key.Tab).Settle();
        Assert.Equal([0], Ringed());
        patient.PressKeys(Key.Shift, Key.Tab).Settle();
        PressureKeyboardJourneys.AssertOnOk(patient);

        var before = wheels.ConvertAll(wheel => wheel.SelectedOptionText);
        patient.PressKeys(Key.Up).Settle();
        Assert.Equal([0], Ringed());
        Assert.NotEqual(before[0], wheels[0].SelectedOptionText);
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
