namespace Pravu.Tests;

/// <summary>Backspace and a tap on a refused number never leave the wheels at a number that she did not set.</summary>
public partial class WheelTests
{
    /// <summary>
    /// Backspace over every digit she typed into wheels that she had not touched empties them: they show nothing, say
    /// the range (or ask for the part) in her language, and OK is greyed, never taking what they opened at as hers: an
    /// oxygen level that opened at 100, a heart rate, a count, a pressure's 120/080, a date's 01/1955 and a decimal.
    /// Enter then says the refusal in red and takes nothing, and a tap beside says it, then leaves her value as it
    /// was. Wheels that she turned first go back to her turn, which OK takes.
    /// </summary>
    [Theory]
    [InlineData("oxygen", false, "5<", "", false)]
    [InlineData("oxygen", false, "5<", "", true)]
    [InlineData("pulse", false, "1<", "", false)]
    [InlineData("count", false, "1<", "", false)]
    [InlineData("count", false, "12<<", "", true)]
    [InlineData("pressure", false, "130<<<", "", false)]
    [InlineData("pressure", false, "1<", "", true)]
    [InlineData("born", false, "0<", "", false)]
    [InlineData("distance", false, "5<", "", false)]
    [InlineData("oxygen", true, "5<", "99", false)]
    [InlineData("count", true, "25<<", "071", false)]
    public void Backspace_over_her_digits_never_leaves_an_answer_that_she_did_not_give(
        string id,
        bool turnedFirst,
        string keys,
        string shown,
        bool spanish
    )
    {
        var form = new TrialForm(spanish);
        FlexibleParamInfoBase info = id switch
        {
            "oxygen" => new FlexibleParamInfoSingleColumnInt("oxygen", "", 100, 50, 100, true, true),
            "pulse" => new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 20, 250, true, true),
            "pressure" => new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true),
            "born" => new FlexibleParamInfoDate("born", "", new(1955, 1, 1), true, true),
            "distance" => new FlexibleParamInfo3ColumnFloat("distance", "", 1.5f, 9, true, true),
            _ => new FlexibleParamInfo3ColumnInt("count", "", 72, 2, true, true) { Limits = new(20, 250) },
        };
        var patient = form.Show(TrialForm.Editable, info);
        var (before, updates) = (info.ValueAsString, form.Updates);
        form.Open(id);
        var last =
            id == "count" ? "SpinnerColumn2"
            : id == "pressure" ? "SpinnerColumn5"
            : "SpinnerColumn0";
        if (turnedFirst)
            patient.Press($"{last}/ButtonDown").Settle();
        TypeKeys(patient, keys[..^1]);
        patient.Settle().Wait(2);
        TypeKeys(patient, "<");
        patient.Settle();
        patient.Screenshot($"wheel-erased-{id}{(turnedFirst ? "-turned" : "")}{(spanish ? "-es" : "")}");
        var wheels = Wheels(
            patient,
            id == "pressure" ? 6
                : id is "count" or "born" or "distance" ? 3
                : 1
        );
        var ok = patient.Find<ButtonPanel>("OKButton").Button;
        var said = patient.Find<RichText>("SpinnerCard/Hint");
        if (turnedFirst)
        {
            Assert.Equal(shown, string.Concat(wheels.Select(MiddleRow)));
            Assert.True(ok.Interactable, "OK greyed over the value that she turned to");
            patient.PressAt(s_beside).Wait(1).DoesNotSee("OKButton");
            Assert.Equal(shown.TrimStart('0'), info.ValueAsString.TrimStart('0'));
            return;
        }
        // The part that she emptied is blank: what it opened at is not shown as hers.
        Assert.Equal("", MiddleRow(wheels.First()));
        Assert.False(ok.Interactable, "OK looks as if it took what the wheels opened at");
        Assert.NotEqual(Texts.Get("spinner_hint"), said.Text);
        patient.PressKeys(Key.Enter).Settle().Sees("OKButton");
        Assert.Equal(Theme.Danger, said.Color);
        patient.PressAt(s_beside).Wait(1).Sees("OKButton");
        patient.PressAt(s_beside).Wait(1).DoesNotSee("OKButton");
        Assert.Equal((before, updates), (info.ValueAsString, form.Updates));
    }

    /// <summary>
    /// A tap on a wheel of a number that they refuse, as a heart rate of 000, invents nothing: the wheels keep her
    /// digits, her message stays whole and OK greyed, and her next key starts a new number.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_a_refused_wheel_keeps_her_digits_and_her_message(bool spanish)
    {
        var form = new TrialForm(spanish);
        var pulse = new FlexibleParamInfo3ColumnInt("pulse", "", 72, 2, true, true) { Limits = new(20, 250) };
        var patient = form.Show(TrialForm.Editable, pulse);
        var message = new NumberRange(20, 250).MessageFor("000");
        form.Open("pulse");
        TypeKeys(patient, "000");
        patient.Settle().Sees(message);
        patient.Press("SpinnerColumn1/Wheel").Settle().Sees(message);
        patient.Screenshot("wheel-000-tapped" + (spanish ? "-es" : ""));
        Assert.Equal("000", string.Concat(Wheels(patient, 3).Select(MiddleRow)));
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK looks as if it took 000");

        TypeKeys(patient, "64");
        patient.Settle().DoesNotSee(message);
        form.Confirm();
        Assert.Equal("064", pulse.ValueAsString);
    }

    /// <summary>
    /// A year that she typed and then took back, digit by digit, leaves its wheel blank and refused with its range, in
    /// English and in Spanish: never the 1950 of the date she typed before, which OK would take as 01/01/1950.
    /// </summary>
    [Theory]
    [InlineData(false, "03151950", "01019999<<<<")]
    [InlineData(false, "", "0240<")]
    [InlineData(true, "03151950", "01019999<<<<")]
    public void A_year_she_took_back_leaves_its_wheel_blank_and_refused(bool spanish, string earlier, string keys)
    {
        var form = new TrialForm(spanish);
        var born = new FlexibleParamInfoDate("born", "", new(1960, 6, 15), true, true);
        var patient = form.Show(TrialForm.Editable, born);
        // The year is named: a date has three numbers.
        var message = Years(spanish ? "Escriba un año del {first} al {last}." : "Enter a year from {first} to {last}.");
        form.Open("born");
        TypeKeys(patient, earlier);
        patient.Settle().Wait(2);
        TypeKeys(patient, keys);
        patient.Settle().Sees(message);
        patient.Screenshot("wheel-born-year-erased" + (spanish ? "-es" : "") + (earlier == "" ? "-fresh" : ""));
        Assert.Equal("", MiddleRow(patient.Find<FlexibleSpinnerColumn>("SpinnerColumn2")));
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK looks as if it took a year");
        patient.Press("SpinnerColumn2/Wheel").Settle().Sees(message);

        TypeKeys(patient, "1948");
        patient.Settle().DoesNotSee(message);
        form.Confirm();
        Assert.Equal(keys.StartsWith("01") ? "01/01/1948" : "02/04/1948", born.ValueAsString);
    }

    /// <summary>
    /// The bottom number of a pressure that she took back, while the top one is hers, shows nothing and is held with
    /// the range: never 000, nor the 80 it opened at, under her 135. It is blank, and no longer refused, so the range
    /// is said plainly, as over wheels that open at no value, and in red only once she presses OK over it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bottom_number_she_took_back_leaves_its_wheels_blank_and_refused(bool spanish)
    {
        var form = new TrialForm(spanish);
        var pressure = new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true);
        var patient = form.Show(TrialForm.Editable, pressure);
        var range = Texts.Get("spinner_blood_pressure_range");
        form.Open("pressure");
        TypeKeys(patient, "1358<");
        patient.Settle().Sees(range);
        patient.Screenshot("wheel-pressure-bottom-erased" + (spanish ? "-es" : ""));
        Assert.Equal("135", string.Concat(Wheels(patient, 6).Select(MiddleRow)));
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK looks as if it took 135/000");
        var said = patient.Find<RichText>("SpinnerCard/Hint");
        Assert.Equal(Theme.MutedInk, said.Color);
        patient.PressKeys(Key.Enter).Settle().Sees(range);
        Assert.Equal(Theme.Danger, said.Color);

        TypeKeys(patient, "85");
        patient.Settle().DoesNotSee(range);
        form.Confirm();
        Assert.Equal("135/085", pressure.ValueAsString);
    }

    /// <summary>
    /// A month or a day that the wheels refuse, typed on at the usual pace into a whole date, leaves every wheel showing
    /// what she typed, and the message quotes her date as a date, in her language's order, with the wheel it names.
    /// </summary>
    [Theory]
    [InlineData(false, "13092000", "13|09|2000", "You typed 13/09/2000. Enter a month from 1 to 12.")]
    [InlineData(true, "32081972", "32|08|1972", "Escribió 32/08/1972. Escriba un día del 1 al 31.")]
    // A day that no month has is refused with the days of her month, in her February and her April alike.
    [InlineData(false, "02351955", "02|35|1955", "You typed 02/35/1955. Enter a day from 1 to 28.")]
    [InlineData(false, "04351955", "04|35|1955", "You typed 04/35/1955. Enter a day from 1 to 30.")]
    [InlineData(true, "35021960", "35|02|1960", "Escribió 35/02/1960. Escriba un día del 1 al 29.")]
    public void A_refused_month_or_day_keeps_her_whole_date_on_the_wheels(
        bool spanish,
        string keys,
        string shown,
        string message
    )
    {
        var form = new TrialForm(spanish);
        var born = new FlexibleParamInfoDate("born", "", new(1960, 6, 15), true, true);
        var patient = form.Show(TrialForm.Editable, born);
        form.Open("born");
        foreach (var key in keys)
            patient.Type($"{key}").Wait(0.2f);
        patient.Settle().Sees(message).Screenshot($"wheel-born-refused-month-or-day-{keys}" + (spanish ? "-es" : ""));
        Assert.Equal(shown, string.Join("|", Wheels(patient, 3).Select(MiddleRow)));
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK looks as if it took a date");
        patient.PressKeys(Key.Enter).Settle().Sees(message);
        Assert.Equal("06/15/1960", born.ValueAsString);
    }
}
