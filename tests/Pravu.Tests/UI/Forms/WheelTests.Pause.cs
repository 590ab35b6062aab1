namespace Pravu.Tests;

public partial class WheelTests
{
    /// <summary>
    /// A key after a pause over a number that the wheels have not taken goes on where she was: her 135 and 8, and a
    /// moment later 5, is 135/85, never a top number of 5 over 008; a refused number is typed anew where it stands.
    /// </summary>
    [Theory]
    [InlineData("1358", "5", "135/085")]
    [InlineData("135999", "85", "135/085")]
    [InlineData("13", "5085", "135/085")]
    public void A_key_after_a_pause_goes_on_where_she_was_over_a_number_not_taken(
        string keys,
        string then,
        string value
    )
    {
        var info = new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true);
        var patient = _form.Show(TrialForm.Editable, info);
        _form.Open("pressure");
        TypeKeys(patient, keys);
        patient.Settle().Wait(3);
        TypeKeys(patient, then);
        patient.Settle().DoesNotSee("You typed");
        _form.Confirm();
        Assert.Equal(value, info.ValueAsString);
    }

    /// <summary>
    /// While more digits may still make her number one in its range, the wheels say the range in grey, and "You typed"
    /// in red only once she pauses, or at once where no digit can mend it.
    /// </summary>
    [Theory]
    [InlineData("weight", "17", "Enter a number from 50 to 700.", "You typed 17. Enter a number from 50 to 700.")]
    [InlineData("oxygen", "9", "Enter a number from 50 to 100.", "You typed 9. Enter a number from 50 to 100.")]
    [InlineData("pressure", "1358", PressureRange, "You typed 135/8. " + PressureRange)]
    [InlineData("born", "0109202", "Enter a year from {first} to {last}.", "You typed 01/09/202. Enter a year")]
    public void A_number_on_its_way_is_told_its_range_in_grey_until_she_pauses(
        string id,
        string keys,
        string meanwhile,
        string refused
    )
    {
        FlexibleParamInfoBase info = id switch
        {
            "weight" => new FlexibleParamInfo3ColumnInt("weight", "", 150, 9, true, true) { Limits = new(50, 700) },
            "oxygen" => new FlexibleParamInfoSingleColumnInt("oxygen", "", 97, 50, 100, true, true),
            "born" => new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true),
            _ => new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true),
        };
        var patient = _form.Show(TrialForm.Editable, info);
        _form.Open(id);
        TypeKeys(patient, keys);
        var hint = patient.Settle().Find<RichText>("SpinnerCard/Hint");
        Assert.Equal(Years(meanwhile), hint.PlainText);
        Assert.Equal(Theme.MutedInk, hint.Color);
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK looks as if it took it");
        patient.Screenshot($"wheel-on-its-way-{id}");

        patient.Wait(2).Settle().Sees(refused);
        Assert.Equal(Theme.Danger, patient.Find<RichText>("SpinnerCard/Hint").Color);
        patient.Screenshot($"wheel-on-its-way-{id}-paused");
    }

    /// <summary>
    /// A number that no further digit brings into its range is refused in red at once, as her 999 is: her 0 on a pulse
    /// showed the range in grey, as if more digits could still mend it. Her 0 on a day written 01 to 31 may still
    /// become 05, and is told the range in grey meanwhile.
    /// </summary>
    [Theory]
    [InlineData(false, "pulse", "0", "You typed 0. Enter a number from 20 to 250.")]
    [InlineData(true, "pulse", "0", "Escribió 0. Escriba un número del 20 al 250.")]
    [InlineData(false, "pulse", "999", "You typed 999. Enter a number from 20 to 250.")]
    [InlineData(true, "oxygen", "0", "Escribió 0. Escriba un número del 50 al 100.")]
    [InlineData(false, "weight", "0", "You typed 0. Enter a number from 50 to 700.")]
    [InlineData(false, "oxygen", "5", null)]
    [InlineData(false, "pulse", "1", null)]
    [InlineData(false, "born", "0", null)]
    public void A_number_that_no_digit_can_mend_is_refused_in_red_at_once(
        bool spanish,
        string id,
        string keys,
        string? refused
    )
    {
        var form = new TrialForm(spanish);
        FlexibleParamInfoBase info = id switch
        {
            "pulse" => new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 20, 250, true, true),
            "oxygen" => new FlexibleParamInfoSingleColumnInt("oxygen", "", 97, 50, 100, true, true),
            "weight" => new FlexibleParamInfo3ColumnInt("weight", "", 150, 9, true, true) { Limits = new(50, 700) },
            _ => new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true),
        };
        var before = info.ValueAsString;
        var patient = form.Show(TrialForm.Editable, info);
        form.Open(id);
        TypeKeys(patient, keys);

        var hint = patient.Settle().Find<RichText>("SpinnerCard/Hint");
        if (refused is null)
            Assert.Equal(Theme.MutedInk, hint.Color);
        else
            Assert.Equal((refused, Theme.Danger), (hint.PlainText, hint.Color));
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK looks as if it took it");
        patient.Screenshot($"wheel-refused-at-once-{id}-{keys}" + (spanish ? "-es" : ""));
        patient.PressKeys(Key.Enter).Settle();
        Assert.Equal(before, info.ValueAsString);
    }

    /// <summary>
    /// Her press on the greyed OK, by the pointer as by Return, says at once in red what she typed and the range, as a
    /// pause does: the pointer left the range in grey, and her number on its way, as if nothing held OK back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_on_the_greyed_OK_refuses_a_number_on_its_way_at_once(bool byPointer)
    {
        var info = new FlexibleParamInfo3ColumnInt("weight", "", 150, 9, true, true) { Limits = new(50, 700) };
        var patient = _form.Show(TrialForm.Editable, info);
        _form.Open("weight");
        TypeKeys(patient, "17");
        (byPointer ? patient.PressOver("OKButton") : patient.PressKeys(Key.Enter)).Settle();
        var hint = patient.Find<RichText>("SpinnerCard/Hint");
        Assert.Equal(("You typed 17. Enter a number from 50 to 700.", Theme.Danger), (hint.PlainText, hint.Color));
        patient.Screenshot($"wheel-greyed-ok-pressed{(byPointer ? "-pointer" : "")}");
        Assert.Equal(150, info.ValueAsInt);
    }

    /// <summary>A refused year is said with the date that she typed, as a refused month or day is.</summary>
    [Theory]
    [InlineData(false, "You typed 01/09/2999. Enter a year from {first} to {last}.")]
    [InlineData(true, "Escribió 01/09/2999.")]
    public void A_refused_year_is_said_with_her_whole_date(bool spanish, string message)
    {
        var form = new TrialForm(spanish);
        var info = new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true);
        var patient = form.Show(TrialForm.Editable, info);
        form.Open("born");
        TypeKeys(patient, "01092999");
        patient.Settle().Sees(Years(message));
        Assert.Equal(Theme.Danger, patient.Find<RichText>("SpinnerCard/Hint").Color);
    }

    /// <summary>
    /// A zip code on its way to its five digits is told them in grey, however long she takes between her keys, and in
    /// red only once she presses OK: it was red from her second digit.
    /// </summary>
    [Theory]
    [InlineData(false, "Please enter the five digits of your zip code.")]
    [InlineData(true, "Escriba los cinco dígitos de su código postal.")]
    public void A_zip_code_on_its_way_is_told_its_five_digits_in_grey_until_she_presses_OK(bool spanish, string message)
    {
        var form = new TrialForm(spanish);
        var zip = new FlexibleParamInfoZipCode("zip", "", 12345, true, true);
        var patient = form.Show(TrialForm.Editable, zip);
        form.Open("zip");
        foreach (var digit in "941")
        {
            patient.Type($"{digit}").Wait(0.6f).Settle();
            var hint = patient.Find<RichText>("SpinnerCard/Hint");
            Assert.Equal((message, Theme.MutedInk), (hint.PlainText, hint.Color));
        }
        patient.Wait(2).Settle();
        Assert.Equal(Theme.MutedInk, patient.Find<RichText>("SpinnerCard/Hint").Color);
        patient.Screenshot("wheel-zip-on-its-way" + (spanish ? "-es" : ""));

        var said = patient.PressKeys(Key.Enter).Settle().Find<RichText>("SpinnerCard/Hint");
        Assert.Equal((message, Theme.Danger), (said.PlainText, said.Color));
        Assert.Equal(12345, zip.ValueAsInt);
    }
}
