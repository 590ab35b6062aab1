namespace Pravu.Tests;

/// <summary>Wheels that she never touched are no answer, and OK never looks as if it would take what they refuse.</summary>
public partial class WheelTests
{
    private static readonly Vector2 s_beside = new(-650, 0);

    /// <summary>
    /// A tap beside wheels that she has not typed into, turned or tapped leaves them as Escape does: the field keeps
    /// what it had, though the wheel opened at another value (an oxygen of 0 opens at the 50 at the foot of its wheel).
    /// Once she has turned them, the tap takes what they show.
    /// </summary>
    [Theory]
    [InlineData("oxygen", "0", "51")]
    [InlineData("pulse", "70", "71")]
    [InlineData("born", "06/15/1950", "06/15/1951")]
    [InlineData("support", "A cane", "Nothing")]
    public void A_tap_beside_wheels_she_never_touched_takes_nothing(string id, string before, string turned)
    {
        FlexibleParamInfoBase info = id switch
        {
            "oxygen" => new FlexibleParamInfoSingleColumnInt("oxygen", "", 0, 50, 100, true, true),
            "pulse" => new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 20, 250, true, true),
            "born" => new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true),
            _ => new FlexibleParamInfoSingleColumnString("support", "", 1, true, true),
        };
        var patient = _form.Show(TrialForm.Editable, info);
        var updates = _form.Updates;

        _form.Open(id);
        patient.PressAt(s_beside).Wait(1).DoesNotSee("OKButton");
        Assert.Equal((before, updates), (info.ValueAsString, _form.Updates));

        var wheel = id == "born" ? "SpinnerColumn2" : "SpinnerColumn0";
        _form.Open(id).Press($"{wheel}/ButtonUp");
        patient.PressAt(s_beside).Wait(1).DoesNotSee("OKButton");
        Assert.Equal(turned, info.ValueAsString);
    }

    /// <summary>
    /// A row whose "I don't know" she unticks opens its wheel; a tap beside it untouched ticks "I don't know" again, as
    /// Escape does, in English and in Spanish.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_beside_the_wheel_that_an_untick_opened_ticks_I_dont_know_again(bool spanish)
    {
        var form = new TrialForm(spanish);
        var oxygen = new FlexibleParamInfoSingleColumnInt("oxygen", "", 80, 50, 100, true, true);
        var patient = form.Show(TrialForm.Editable, 1150, true, oxygen);
        var row = form.Rows[0];
        // The trial's row starts with an answer; her first tick says that she does not know, her second asks again.
        patient.Press("oxygen/ParamToggle").Wait(0.6f).DoesNotSee("OKButton");
        patient.Press("oxygen/ParamToggle").Wait(0.6f).Sees("OKButton");
        Assert.False(row.GetToggleState);
        patient.Screenshot("wheel-oxygen-untouched" + (spanish ? "-es" : ""));

        patient.PressAt(s_beside).Wait(1).DoesNotSee("OKButton");
        Assert.True(row.GetToggleState, "a tap beside took the wheel's 80 as hers");
        Assert.False(oxygen.ParamActive);
        patient.Screenshot("wheel-oxygen-untouched-left" + (spanish ? "-es" : ""));
    }

    /// <summary>
    /// Wheels that open at a value that they refuse, as a pulse of 000, hold OK from the start and say the range in
    /// the hint's own grey; Enter then says it as a refusal, and a tap beside takes nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Wheels_that_open_at_a_value_they_refuse_hold_OK_from_the_start(bool spanish)
    {
        var form = new TrialForm(spanish);
        var pulse = new FlexibleParamInfo3ColumnInt("pulse", "", 0, 2, true, true) { Limits = new(20, 250) };
        var patient = form.Show(TrialForm.Editable, pulse);
        form.Open("pulse");
        var message = new NumberRange(20, 250).Message;
        patient.Settle().Sees(message);
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK looks as if it took 000");
        Assert.Equal(Theme.MutedInk, patient.Find<RichText>("SpinnerCard/Hint").Color);
        patient.Screenshot("wheel-pulse-000-ok-held" + (spanish ? "-es" : ""));

        patient.PressKeys(Key.Enter).Settle().Sees(message).Sees("OKButton");
        Assert.Equal(Theme.Danger, patient.Find<RichText>("SpinnerCard/Hint").Color);
        patient.PressAt(s_beside).Wait(1).DoesNotSee("OKButton");
        Assert.Equal("000", pulse.ValueAsString);
    }

    /// <summary>
    /// A tap on a row of the year chooses the year: her digits go into it whether she types at once or a while later,
    /// and never into the month, which she did not choose.
    /// </summary>
    [Theory]
    [InlineData(2, "1948", "06/15/1948")]
    [InlineData(0, "1948", "06/15/1948")]
    public void Digits_after_a_tap_on_a_row_of_a_wheel_go_into_that_wheel(float pause, string keys, string value)
    {
        var born = new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true);
        var patient = _form.Show(TrialForm.Editable, born);
        _form.Open("born").Wait(2);
        var year = patient.PointOf("SpinnerColumn2/Wheel");
        patient.PressAt(year + new Vector2(0, FlexibleSpinnerOption.Height)).Wait(pause);
        TypeKeys(patient, keys);
        patient.Settle().DoesNotSee("You typed");
        _form.Confirm();
        Assert.Equal(value, born.ValueAsString);
    }

    /// <summary>
    /// A refused year's message goes when its digits go: once she starts the date anew after a pause, it says nothing
    /// of the year she had typed before.
    /// </summary>
    [Fact]
    public void A_refusal_goes_with_the_digits_that_caused_it()
    {
        var born = new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true);
        var patient = _form.Show(TrialForm.Editable, born);
        _form.Open("born");
        TypeKeys(patient, "0240");
        var message = Years("You typed 02/04/0. Enter a year from {first} to {last}.");
        patient.Settle().Sees(message).Wait(2);
        TypeKeys(patient, "03");
        patient.Settle().DoesNotSee(message);
        TypeKeys(patient, "151948");
        _form.Confirm();
        Assert.Equal("03/15/1948", born.ValueAsString);
    }

    /// <summary>
    /// A tap on a row of a year that shows nothing, beside the 0 that she typed and it refused, invents no year: the row
    /// she tapped showed none.
    /// </summary>
    [Fact]
    public void A_tap_on_a_blank_refused_year_invents_no_year()
    {
        var born = new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true);
        var patient = _form.Show(TrialForm.Editable, born);
        _form.Open("born");
        TypeKeys(patient, "0240");
        var year = patient.PointOf("SpinnerColumn2/Wheel");
        patient.PressAt(year + new Vector2(0, FlexibleSpinnerOption.Height)).Settle();
        patient.Screenshot("wheel-born-blank-year-tapped");
        var wheel = patient.Find<FlexibleSpinnerColumn>("SpinnerColumn2");
        Assert.Equal("0", MiddleRow(wheel));
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK looks as if it took a year");
        patient.PressAt(s_beside).PressAt(s_beside).Wait(1).DoesNotSee("OKButton");
        Assert.Equal("06/15/1950", born.ValueAsString);
    }

    /// <summary>00000 has five digits, and no place has it: the message says so, in English and in Spanish.</summary>
    [Theory]
    [InlineData(false, "There is no zip code 00000. Enter your five-digit zip code.")]
    [InlineData(true, "No existe el código postal 00000. Escriba su código postal de cinco dígitos.")]
    public void A_zip_code_of_00000_is_refused_because_there_is_none(bool spanish, string message)
    {
        var form = new TrialForm(spanish);
        var zip = new FlexibleParamInfoZipCode("zip", "", 12345, true, true);
        var patient = form.Show(TrialForm.Editable, zip);
        form.Open("zip");
        TypeKeys(patient, "00000");
        patient.PressKeys(Key.Enter).Settle().Sees(message).DoesNotSee("spinner_zip_code_needed");
        patient.Screenshot("wheel-zip-00000" + (spanish ? "-es" : ""));
        Assert.Equal(12345, zip.ValueAsInt);
    }
}
