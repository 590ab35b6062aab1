namespace Pravu.Tests;

/// <summary>A value of several parts is hers only as far as she set it: a part she never set is never sent.</summary>
public partial class WheelTests
{
    /// <summary>
    /// Her 92 and Enter on a pressure is no 92/80: the bottom number that the wheels opened at is not hers, and the
    /// wheels wait for it, in her language. A date typed from its month waits for its day, and minutes for their
    /// seconds, and a date of which she typed only the month asks for the rest of it. Her next digits, however long
    /// she takes, go to the part asked for; once she sets it, the value is taken. A tap on the bottom number's wheel
    /// takes it as it shows. "&gt;" is Tab, "S" Shift+Tab, "p" a pause, "t" a tap on the bottom number.
    /// </summary>
    [Theory]
    [InlineData("pressure", "92", "Enter the bottom number too.", "p80", "092/080", false)]
    [InlineData("pressure", "92", "Indique también el número de abajo.", ">80", "092/080", true)]
    [InlineData("pressure", "92", "Enter the bottom number too.", "t", "092/080", false)]
    [InlineData("pressure", ">85", "Enter the top number too.", "S130", "130/085", false)]
    [InlineData("pressure", "^", "Enter the bottom number too.", ">^", "121/081", false)]
    [InlineData("born", "03", "Enter the rest of the numbers too.", "151948", "03/15/1948", false)]
    [InlineData("born", "0315", "Enter the year too.", "1948", "03/15/1948", false)]
    [InlineData("born", "1503", "Indique también el año.", "1948", "03/15/1948", true)]
    [InlineData("time", "5", "Enter the rest of the numbers too.", "30", "05mins 30secs", false)]
    public void A_part_that_she_never_set_is_asked_for_and_never_sent(
        string id,
        string keys,
        string message,
        string mend,
        string value,
        bool spanish
    )
    {
        var form = new TrialForm(spanish);
        FlexibleParamInfoBase info = id switch
        {
            "pressure" => new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true),
            "born" => new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true),
            _ => new FlexibleParamInfoMinsSecs("time", "", 2, 7, true, true),
        };
        var before = info.ValueAsString;
        var patient = form.Show(TrialForm.Editable, info);
        form.Open(id);
        TypeParts(patient, keys);
        patient.Settle().Sees(message);
        patient.PressKeys(Key.Enter).Settle().Sees(message).Sees("OKButton");
        Assert.Equal(Theme.Danger, patient.Find<RichText>("SpinnerCard/Hint").Color);
        patient.Screenshot($"wheel-unset-{id}-{keys}-{mend}".Replace('>', 'T') + (spanish ? "-es" : ""));
        Assert.Equal(before, info.ValueAsString);

        TypeParts(patient, mend);
        patient.Settle().DoesNotSee(message).PressKeys(Key.Enter).Settle().DoesNotSee("OKButton");
        Assert.Equal(value, info.ValueAsString);
    }

    /// <summary>
    /// While a part is asked for, its wheels are drawn pale, as not given: the 080 that a pressure opened at under her
    /// 130, or the 01 and 1955 of a date after her month, never read at full strength as if she had set them. Once
    /// she sets the part, it reads as the rest do. "1" is a wheel drawn pale.
    /// </summary>
    [Theory]
    [InlineData("pressure", "130", "000111", "85", false)]
    [InlineData("pressure", "130", "000111", "85", true)]
    [InlineData("born", "03", "011", "011948", false)]
    [InlineData("born", "03", "011", "011948", true)]
    public void A_part_asked_for_is_drawn_as_not_given(string id, string keys, string pale, string mend, bool spanish)
    {
        var form = new TrialForm(spanish);
        FlexibleParamInfoBase info = id switch
        {
            "pressure" => new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true),
            _ => new FlexibleParamInfoDate("born", "", new(1955, 1, 1), true, true),
        };
        var patient = form.Show(TrialForm.Editable, info);
        form.Open(id);
        TypeParts(patient, keys);
        patient.Settle().PressKeys(Key.Enter).Settle().Sees("OKButton");
        patient.Screenshot($"wheel-asked-part-pale-{id}" + (spanish ? "-es" : ""));
        string Faint() => string.Concat(Wheels(patient, pale.Length).Select(wheel => wheel.Faint ? '1' : '0'));
        Assert.Equal(pale, Faint());

        TypeParts(patient, mend);
        patient.Settle();
        Assert.Equal(new string('0', pale.Length), Faint());
    }

    /// <summary>
    /// The wheels stand still as what is said over them grows from the hint's one line to a message of two, and back,
    /// in English and in Spanish: the card moved by a line's height under her eyes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wheels_stand_still_as_their_message_changes(bool spanish)
    {
        var form = new TrialForm(spanish);
        var patient = form.Show(
            TrialForm.Editable,
            new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true)
        );
        form.Open("pressure");
        var wheel = patient.Find<FlexibleSpinnerColumn>("SpinnerColumn0").Object;
        var opened = wheel.WorldRect.Center.Y;
        // "Enter the bottom number too." on one line, then the range on two.
        TypeParts(patient, "130");
        patient.Settle().PressKeys(Key.Enter).Settle();
        Assert.Equal(opened, wheel.WorldRect.Center.Y, 0.5f);
        TypeKeys(patient, "<<<");
        patient.Settle().Screenshot("wheel-message-two-lines" + (spanish ? "-es" : ""));
        Assert.Equal(opened, wheel.WorldRect.Center.Y, 0.5f);
        TypeParts(patient, "13085");
        patient.Settle();
        Assert.Equal(opened, wheel.WorldRect.Center.Y, 0.5f);
    }

    /// <summary>
    /// OK over the wheels of a count or a date that she never touched takes what they show, as she saw it; over a
    /// pressure's it takes nothing, since they opened at a guess. A date whose year she chose by a tap is her mend of the
    /// date shown.
    /// </summary>
    [Fact]
    public void OK_over_untouched_wheels_or_a_part_she_chose_takes_what_they_show()
    {
        var pressure = new FlexibleParamInfoBloodPressure("pressure", "", 135, 85, true, true);
        var born = new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true);
        var count = new FlexibleParamInfo3ColumnInt("count", "", 12, 9, true, true);
        var patient = _form.Show(TrialForm.Editable, pressure, born, count);
        _form.Open("pressure").Settle().DoesNotSee("too.");
        patient.PressKeys(Key.Enter).Settle().Sees("OKButton").Sees(Texts.Get("spinner_reading_untouched"));
        patient.PressKeys(Key.Escape).Wait(0.6f).DoesNotSee("OKButton");
        Assert.Equal("135/085", pressure.ValueAsString);

        _form.Open("count");
        patient.PressKeys(Key.Enter).Settle().DoesNotSee("OKButton");
        Assert.Equal(12, count.ValueAsInt);

        _form.Open("born").Press("SpinnerColumn2/Wheel");
        TypeParts(patient, "1948");
        patient.PressKeys(Key.Enter).Settle().DoesNotSee("OKButton");
        Assert.Equal("06/15/1948", born.ValueAsString);
    }

    private static void TypeParts(Pravu.Workbench.Patient patient, string keys)
    {
        foreach (var key in keys)
            _ = key switch
            {
                '>' => patient.PressKeys(Key.Tab),
                'S' => patient.PressKeys(Key.Shift, Key.Tab),
                '^' => patient.PressKeys(Key.Up),
                'p' => patient.Wait(2),
                't' => patient.Press("SpinnerColumn4/Wheel"),
                _ => patient.Type($"{key}"),
            };
    }
}
