namespace Pravu.Tests;

/// <summary>A turn on a number that the wheels refuse, or that she emptied, never makes a value she did not see.</summary>
public partial class WheelTests
{
    /// <summary>
    /// The wheels of the number go back to what they showed before she typed it, and then turn: an oxygen level that
    /// opened at 100, with her refused 9, turned down is 99 and not 89; a pulse of 000 turned on its tens is 82 from
    /// the 72 it opened at; a pressure's bottom number that she took back, turned three times on its tens, is 110 from
    /// its 080, never 030. A year that she emptied goes back to the year that it opened at, never the 1950 of the date
    /// she typed before. "^" is the arrow up on a wheel, "v" down, "~" a notch of the mouse wheel, "+" and "-" a slide of one row up or down with the mouse held, "U" and "D" the keys.
    /// </summary>
    [Theory]
    [InlineData("oxygen", "", "9", "v0", "99")]
    [InlineData("oxygen", "", "9", "D", "99")]
    [InlineData("oxygen", "", "9", "~0", "99")]
    [InlineData("pulse", "", "000", "^1", "082")]
    [InlineData("pressure", "", "1358<", "^4", "135090")]
    [InlineData("pressure", "", "1351", "U", "135081")]
    [InlineData("born", "03151950", "01019999<<<<", "^2", "01/01/1961")]
    [InlineData("born", "03151950", "01019999<<<<", "U", "01/01/1961")]
    [InlineData("oxygen", "", "9", "-0", "99")]
    [InlineData("pulse", "", "5", "+1", "082")]
    [InlineData("pulse", "", "5", "-2", "071")]
    [InlineData("born", "", "0101199", "-2", "01/01/1959")]
    [InlineData("pressure", "", "1358", "+4", "135090")]
    [InlineData("pressure", "", "1358", "-4", "135070")]
    public void A_turn_on_a_refused_number_starts_from_what_the_wheels_showed_before_she_typed(
        string id,
        string earlier,
        string keys,
        string turns,
        string shown
    )
    {
        FlexibleParamInfoBase info = id switch
        {
            "oxygen" => new FlexibleParamInfoSingleColumnInt("oxygen", "", 100, 50, 100, true, true),
            "pressure" => new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true),
            "born" => new FlexibleParamInfoDate("born", "", new(1960, 6, 15), true, true),
            _ => new FlexibleParamInfo3ColumnInt("pulse", "", 72, 2, true, true) { Limits = new(20, 250) },
        };
        var patient = _form.Show(TrialForm.Editable, info);
        _form.Open(id);
        TypeKeys(patient, earlier);
        patient.Settle().Wait(2);
        TypeKeys(patient, keys);
        patient.Settle();
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK took her refused digits");
        for (var at = 0; at < turns.Length; at++)
            _ = turns[at] switch
            {
                'U' => patient.PressKeys(Key.Up),
                'D' => patient.PressKeys(Key.Down),
                var arrow => Turn(patient, arrow, $"SpinnerColumn{turns[++at]}").Settle(),
            };
        patient
            .Settle()
            .Screenshot(
                $"wheel-turned-{id}-{string.Concat(turns.Select(turn => turn switch { '^' => "up", 'v' => "down", '~' => "notch", '+' => "slideup", '-' => "slidedown", _ => $"{turn}" }))}"
            );
        Assert.True(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK greyed over a value she sees");
        if (id == "born")
        {
            _form.Confirm();
            Assert.Equal(shown, info.ValueAsString);
            return;
        }
        Assert.Equal(shown, string.Concat(Wheels(patient, id == "oxygen" ? 1 : shown.Length).Select(MiddleRow)));
    }

    /// <summary>
    /// A date's wheel under refused digits goes back to what it showed when she began typing, her own turns since the
    /// wheels opened included, and not to the saved date: a year that she turned from 1956 up to 1960, under her refused
    /// 2040 or half-typed 199, turned up is 1961 and down 1959, by its arrow, the mouse wheel, a key or a slide, in
    /// English and in Spanish order.
    /// </summary>
    [Theory]
    [InlineData(false, "^2^2^2^2", "01092040", "^2", "1956-01-09", "1961-01-09")]
    [InlineData(false, "^2^2^2^2", "0109199", "~2", "1956-01-09", "1959-01-09")]
    [InlineData(false, "^2^2^2^2", "0109199", "U", "1956-01-09", "1961-01-09")]
    [InlineData(false, "^2^2^2^2", "01092040", "D", "1956-01-09", "1959-01-09")]
    [InlineData(false, "^2^2^2^2", "01092040", "+2", "1956-01-09", "1961-01-09")]
    [InlineData(false, "^2^2^2^2", "01092040", "-2", "1956-01-09", "1959-01-09")]
    [InlineData(true, "^2^2^2", "1608199", "^2", "1972-08-16", "1976-08-16")]
    [InlineData(true, "^2^2^2", "16082040", "-2", "1972-08-16", "1974-08-16")]
    [InlineData(true, "^2^2^2", "1608199", "U", "1972-08-16", "1976-08-16")]
    public void A_turn_on_a_refused_date_starts_from_the_year_she_turned_to(
        bool spanish,
        string turnedBefore,
        string keys,
        string turn,
        string saved,
        string value
    )
    {
        var form = new TrialForm(spanish);
        var born = new FlexibleParamInfoDate("born", "", DateTime.Parse(saved), true, true);
        var patient = form.Show(TrialForm.Editable, born);
        form.Open("born");
        Turns(patient, turnedBefore);
        patient.Settle().Wait(2);
        TypeKeys(patient, keys);
        patient.Settle();
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK took her refused year");
        Turns(patient, turn);
        patient.Settle().Screenshot($"wheel-turned-born-{(spanish ? "es" : "en")}-{keys}-{turn}");
        form.Confirm();
        Assert.Equal(DateTime.Parse(value), born.Value);
    }

    private static void Turns(Pravu.Workbench.Patient patient, string turns)
    {
        for (var at = 0; at < turns.Length; at++)
            _ = turns[at] switch
            {
                'U' => patient.PressKeys(Key.Up),
                'D' => patient.PressKeys(Key.Down),
                var arrow => Turn(patient, arrow, $"SpinnerColumn{turns[++at]}").Settle(),
            };
    }

    /// <summary>
    /// The arrows of a blank wheel, or of one under refused digits, say what a turn would do from the row that it goes
    /// back to, and not from the digit hidden behind the blank: a pressure's bottom number that she took back turns
    /// from its 080, so its tens turn down; her refused 9 on an oxygen of 100 turns from 100, which cannot go up.
    /// </summary>
    [Theory]
    [InlineData("pressure", "1358<", 4, true, true)]
    [InlineData("pressure", "1358<", 3, true, false)]
    [InlineData("oxygen", "9", 0, false, true)]
    [InlineData("pulse", "000", 1, true, true)]
    [InlineData("pulse", "000", 0, true, false)]
    public void The_arrows_of_a_blank_wheel_say_what_a_turn_from_where_it_goes_back_would_do(
        string id,
        string keys,
        int wheel,
        bool up,
        bool down
    )
    {
        FlexibleParamInfoBase info = id switch
        {
            "oxygen" => new FlexibleParamInfoSingleColumnInt("oxygen", "", 100, 50, 100, true, true),
            "pressure" => new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true),
            _ => new FlexibleParamInfo3ColumnInt("pulse", "", 72, 2, true, true) { Limits = new(20, 250) },
        };
        var patient = _form.Show(TrialForm.Editable, info);
        _form.Open(id);
        TypeKeys(patient, keys);
        patient.Settle().Screenshot($"wheel-blank-arrows-{id}-{keys.Replace('<', 'b')}-{wheel}");
        bool Live(string arrow) => patient.Find<ButtonPanel>($"SpinnerColumn{wheel}/{arrow}").Button.Interactable;
        Assert.Equal((up, down), (Live("ButtonUp"), Live("ButtonDown")));
    }

    private static Pravu.Workbench.Patient Turn(Pravu.Workbench.Patient patient, char arrow, string wheel) =>
        arrow switch
        {
            '^' => patient.Press($"{wheel}/ButtonUp"),
            'v' => patient.Press($"{wheel}/ButtonDown"),
            // A slide up draws the smaller numbers down into the middle.
            '-' => patient.Drag($"{wheel}/Wheel", 0, FlexibleSpinnerOption.Height),
            '+' => patient.Drag($"{wheel}/Wheel", 0, -FlexibleSpinnerOption.Height),
            _ => patient.Wheel($"{wheel}/Wheel", -1),
        };
}
