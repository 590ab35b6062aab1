namespace Pravu.Tests;

/// <summary>What a patient who is slow with a mouse, or quicker with keys, can do with a wheel.</summary>
public partial class WheelTests
{
    private readonly TrialForm _form = new();

    [Theory]
    [InlineData("count", "SpinnerColumn2", "013", "011")]
    [InlineData("born", "SpinnerColumn0", "07/15/1950", "05/15/1950")]
    [InlineData("born", "SpinnerColumn2", "06/15/1951", "06/15/1949")]
    [InlineData("support", "SpinnerColumn0", "Nothing", "A walker")]
    [InlineData("pulse", "SpinnerColumn0", "1", "-1")]
    public void Arrows_count_the_way_they_point_and_are_a_finger_wide(string id, string wheel, string up, string down)
    {
        FlexibleParamInfoBase info = id switch
        {
            "count" => new FlexibleParamInfo3ColumnInt("count", "", 12, 9, true, true),
            "born" => new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true),
            "pulse" => new FlexibleParamInfoSingleColumnInt("pulse", "", 0, -5, 40, true, true),
            _ => new FlexibleParamInfoSingleColumnString("support", "", 1, true, true),
        };
        var patient = _form.Show(TrialForm.Editable, info);

        _form.Open(id).Press($"{wheel}/ButtonUp");
        foreach (var arrow in (string[])["ButtonUp", "ButtonDown"])
        {
            var area = patient.Find<ButtonPanel>($"{wheel}/{arrow}").Object.WorldRect;
            Assert.True(area.Width >= Theme.SmallestControl && area.Height >= Theme.SmallestControl, $"{arrow} {area}");
        }
        _form.Confirm();
        Assert.Equal(up, info.ValueAsString);

        _form.Open(id).Press($"{wheel}/ButtonDown").Press($"{wheel}/ButtonDown");
        _form.Confirm();
        Assert.Equal(down, info.ValueAsString);
    }

    /// <summary>On the wheels of a time in minutes and seconds, the minutes she typed are drawn as large as the seconds.</summary>
    [Fact]
    public void Minutes_are_drawn_as_large_as_the_seconds()
    {
        var patient = _form.Show(TrialForm.Editable, new FlexibleParamInfoMinsSecs("time", "", 2, 7, true, true));
        _form.Open("time");
        patient.Type("0").Type("5").Settle().Screenshot("wheel-minutes-typed");
        Assert.Equal(MiddleSize(patient, "SpinnerColumn1"), MiddleSize(patient, "SpinnerColumn0"), 0.5f);
    }

    private static float MiddleSize(Pravu.Workbench.Patient patient, string column)
    {
        var wheel = patient.Find<FlexibleSpinnerColumn>(column);
        var middle = wheel.Child("CenterBand").WorldRect.Center.Y;
        return wheel
            .FindAll<FlexibleSpinnerOption>()
            .MinBy(row => MathF.Abs(row.Object.WorldRect.Center.Y - middle))!
            .Label.RenderedFontSize;
    }

    [Fact]
    public void A_number_above_the_middle_is_the_larger_so_that_the_wheel_reads_as_it_counts()
    {
        var patient = _form.Show(
            TrialForm.Editable,
            new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 30, 100, true, true)
        );
        _form.Open("pulse");

        var wheel = patient.Find<FlexibleSpinnerColumn>("SpinnerColumn0");
        var middle = wheel.Child("CenterBand").WorldRect.Center.Y;
        var rows = wheel
            .FindAll<FlexibleSpinnerOption>()
            .Select(row =>
                (
                    Row: (int)MathF.Round((row.Object.WorldRect.Center.Y - middle) / FlexibleSpinnerOption.Height),
                    row.OptionText
                )
            )
            .Where(row => Math.Abs(row.Row) <= 2)
            .OrderByDescending(row => row.Row)
            .Select(row => row.OptionText);
        Assert.Equal(["72", "71", "70", "69", "68"], rows);
    }

    [Fact]
    public void A_date_is_typed_wheel_by_wheel_and_a_birth_year_in_four_keystrokes()
    {
        var born = new FlexibleParamInfoDate("born", "", new(2026, 12, 29), true, true);
        var patient = _form.Show(TrialForm.Editable, born);

        _form.Open("born").Press("SpinnerColumn2/Wheel");
        foreach (var digit in "1948")
            patient.Type($"{digit}");
        patient.Settle().Screenshot("wheel-typed-year");
        _form.Confirm();
        Assert.Equal(new DateTime(1948, 12, 29), born.Value);

        _form.Open("born");
        foreach (var digit in "0315" + "1952")
            patient.Type($"{digit}");
        patient.PressKeys(Key.Enter).Settle().DoesNotSee("OKButton");
        Assert.Equal(new DateTime(1952, 3, 15), born.Value);

        // A 0 in front fills its wheel, though the wheel also has 10 to 12 or 20 to 29: 0101 was the 10th of November.
        foreach (
            var (keys, date) in new[]
            {
                ("0101" + "1990", new DateTime(1990, 1, 1)),
                ("0102" + "1960", new(1960, 1, 2)),
            }
        )
        {
            _form.Open("born");
            foreach (var digit in keys)
                patient.Type($"{digit}");
            patient.PressKeys(Key.Enter).Settle().DoesNotSee("OKButton");
            Assert.Equal(date, born.Value);
        }

        // Typed whole again in the same opening, as after a refusal, it starts again at the first wheel: the keys went
        // into the last wheel, and only its arrows could mend it.
        _form.Open("born");
        foreach (var digit in "0315" + "1952" + "1231" + "1950")
            patient.Type($"{digit}");
        patient.PressKeys(Key.Enter).Settle().DoesNotSee("OKButton");
        Assert.Equal(new DateTime(1950, 12, 31), born.Value);
    }

    [Fact]
    public void A_count_on_digit_wheels_takes_its_digits_from_the_right_and_the_arrow_keys()
    {
        var count = new FlexibleParamInfo3ColumnInt("count", "", 0, 9, true, true);
        var patient = _form.Show(TrialForm.Editable, count);

        _form.Open("count").Type("1").Type("2").Type("5").PressKeys(Key.Backspace).PressKeys(Key.Up);
        patient.Settle().Screenshot("wheel-typed-count");
        // Her 13 reads as 13: the zero in front is pale.
        Assert.Equal([true, false, false], Wheels(patient, 3).Select(wheel => wheel.Faint));
        _form.Confirm();
        Assert.Equal(13, count.ValueAsInt);
    }

    [Theory]
    [InlineData(5, "4", 4)]
    [InlineData(5, "12", 12)]
    [InlineData(25, "4<7", 7)]
    [InlineData(25, "<", 2)]
    public void A_count_typed_over_starts_afresh_at_her_first_key(int start, string keys, int value)
    {
        var count = new FlexibleParamInfo3ColumnInt("count", "", start, 9, true, true);
        var patient = _form.Show(TrialForm.Editable, count);
        _form.Open("count");
        TypeKeys(patient, keys);
        _form.Confirm();
        Assert.Equal(value, count.ValueAsInt);
    }

    /// <summary>
    /// A number with a decimal point takes what she types in the order that its wheels stand: her digits fill the
    /// whole part and then go on past the point, the point (or the Spanish comma, in either language) moves on to the
    /// decimals sooner, her first key starts a fresh number, and Backspace takes back the last key.
    /// </summary>
    [Theory]
    [InlineData(15.6f, "24", 24.0f)]
    [InlineData(15.6f, "7", 7.0f)]
    [InlineData(0, "15.6", 15.6f)]
    [InlineData(0, "15,6", 15.6f)]
    [InlineData(0, "24.5", 24.5f)]
    [InlineData(0, "5,6", 5.6f)]
    [InlineData(0, "1..2", 1.2f)]
    [InlineData(0, "24<", 2.0f)]
    [InlineData(15.6f, "<", 15.0f)]
    [InlineData(15.6f, "<<", 1.0f)]
    [InlineData(18.7f, "195", 19.5f)]
    [InlineData(18.7f, "220", 22.0f)]
    [InlineData(18.7f, "075", 7.5f)]
    public void A_number_with_a_point_takes_its_whole_part_first(float start, string keys, float value)
    {
        var size = new FlexibleParamInfo3ColumnFloat("size", "", start, 9, true, true);
        var patient = _form.Show(TrialForm.Editable, size);

        _form.Open("size");
        TypeKeys(patient, keys);
        patient.Settle();
        _form.Confirm();
        Assert.Equal(value, size.ValueAsFloat, 0.001f);
    }

    /// <summary>
    /// Vera's screen of 18,7 inches, in Spanish: her 1 9 5 stands on the wheels digit by digit, 1 9 , 5, and is taken
    /// as 19,5; so is her 19,5 or 19.5, with the comma of her language or the point. Before, 1 9 5 was refused as 195,
    /// with "19" crammed onto one wheel and Listo withheld.
    /// </summary>
    [Theory]
    [InlineData("195")]
    [InlineData("19,5")]
    [InlineData("19.5")]
    public void A_screen_size_typed_digit_by_digit_fills_its_decimal_wheel(string keys)
    {
        var form = new TrialForm(spanish: true);
        var size = new FlexibleParamInfo3ColumnFloat("size", "", 18.7f, 9, true, false);
        var patient = form.Show(TrialForm.Editable, size);
        form.Open("size");
        TypeKeys(patient, keys);
        patient.Settle();
        Assert.DoesNotContain(patient.Texts, text => text.Contains("Escribió"));
        Assert.Equal(["1", "9", "5"], Wheels(patient, 3).Select(MiddleRow));
        if (keys == "195")
            patient.Screenshot("wheel-size-typed-195-es");
        form.Confirm();
        Assert.Equal("19.5", size.ValueAsString);
    }

    /// <summary>
    /// A number that the wheels cannot show is refused with their range and what she typed, and OK with it, until she
    /// takes keys back: it is never cut to the digits that fit, begun again from her last key, or taken as the value
    /// that it only starts.
    /// </summary>
    [Theory]
    [InlineData("count", "1234", "You typed 1234. Enter a number from 0 to 999.", "<", 123f)]
    [InlineData("distance", "450", "You typed 450. Enter a number from 0 to 399.", "<<<35", 35f)]
    [InlineData("pulse", "999", "You typed 999. Enter a number from 20 to 250.", "<", 99f)]
    [InlineData("pulse", "0", "You typed 0. Enter a number from 20 to 250.", "<80", 80f)]
    [InlineData("oxygen", "855", "You typed 855. Enter a number from 50 to 100.", "<", 85f)]
    [InlineData("pulse", "72.5", "You typed 72.5. Enter a whole number from 20 to 250.", "<<", 72f)]
    [InlineData("count", "12,5", "You typed 12,5. Enter a whole number from 0 to 999.", "<<", 12f)]
    [InlineData("oxygen", "5", "You typed 5. Enter a number from 50 to 100.", "<55", 55f)]
    [InlineData("size", "2456", "You typed 2456. Enter a number from 0 to 99.9.", "<<", 24f)]
    [InlineData("size", "1567", "You typed 1567. Enter a number from 0 to 99.9.", "<", 15.6f)]
    [InlineData("size", "2505", "You typed 2505. Enter a number from 0 to 99.9.", "<", 25f)]
    [InlineData(
        "size",
        "15.67",
        "You typed 15.67. Enter a number from 0 to 99.9, with one decimal at most.",
        "<",
        15.6f
    )]
    [InlineData(
        "size",
        "15,67",
        "You typed 15,67. Enter a number from 0 to 99.9, with one decimal at most.",
        "<",
        15.6f
    )]
    public void A_number_the_wheels_cannot_show_is_refused_with_their_range(
        string id,
        string keys,
        string message,
        string mend,
        float value
    )
    {
        FlexibleParamInfoBase info = id switch
        {
            "count" => new FlexibleParamInfo3ColumnInt("count", "", 5, 9, true, true),
            "distance" => new FlexibleParamInfo3ColumnInt("distance", "", 5, 3, true, true),
            "pulse" => new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 20, 250, true, true),
            "oxygen" => new FlexibleParamInfoSingleColumnInt("oxygen", "", 97, 50, 100, true, true),
            _ => new FlexibleParamInfo3ColumnFloat("size", "", 15.6f, 9, true, true),
        };
        var before = info.ValueAsString;
        var patient = _form.Show(TrialForm.Editable, info);
        _form.Open(id);
        TypeKeys(patient, keys);
        patient.Settle();
        _form.Patient.PressKeys(Key.Enter).Settle().Sees(message).Sees("OKButton");
        Assert.Equal(before, info.ValueAsString);

        TypeKeys(patient, mend);
        patient.Settle().DoesNotSee(message);
        _form.Confirm();
        Assert.Equal(value, float.Parse(info.ValueAsString, System.Globalization.CultureInfo.InvariantCulture), 0.001f);
    }

    /// <summary>
    /// A sixth digit, typed at once after her 130 and 85, is one too many for the bottom number and is refused there
    /// with its range: it never starts her top number again over her 130. Backspace takes it back.
    /// </summary>
    [Fact]
    public void A_sixth_digit_of_a_pressure_is_refused_and_leaves_her_top_number()
    {
        var pressure = new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true);
        var patient = _form.Show(TrialForm.Editable, pressure);
        _form.Open("pressure");
        TypeKeys(patient, "1300856");
        patient
            .Settle()
            .Sees(
                Texts.Get("text_number_typed").Replace("{0}", "130/856")
                    + " "
                    + Texts.Get("spinner_blood_pressure_range")
            )
            .Screenshot("wheel-pressure-sixth-digit");
        Assert.Equal(["1", "3", "0"], Wheels(patient, 3).Select(MiddleRow));
        patient.PressKeys(Key.Enter).Settle().Sees("OKButton");
        Assert.Equal("120/080", pressure.ValueAsString);

        TypeKeys(patient, "<");
        _form.Confirm();
        Assert.Equal("130/085", pressure.ValueAsString);
    }

    [Fact]
    public void A_blood_pressure_that_no_body_shows_is_refused_with_the_range_of_each_number()
    {
        var pressure = new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true);
        var patient = _form.Show(TrialForm.Editable, pressure);
        _form.Open("pressure");
        TypeKeys(patient, "040030");
        patient.PressKeys(Key.Enter).Settle().Sees("spinner_blood_pressure_range").Sees("OKButton");
        Assert.Equal("120/080", pressure.ValueAsString);

        // She reads the message, and then types her pressure anew.
        patient.Wait(2);
        TypeKeys(patient, "135088");
        patient.Settle().DoesNotSee("spinner_blood_pressure_range");
        _form.Confirm();
        Assert.Equal("135/088", pressure.ValueAsString);
    }

    [Fact]
    public void A_digit_that_one_wheel_of_a_blood_pressure_lacks_is_refused_with_the_range_of_the_pressure()
    {
        var pressure = new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true);
        var patient = _form.Show(TrialForm.Editable, pressure);
        _form.Open("pressure");
        TypeKeys(patient, "3");
        var message =
            Texts.Get("text_number_typed").Replace("{0}", "3") + " " + Texts.Get("spinner_blood_pressure_range");
        patient.PressKeys(Key.Enter).Settle().Sees(message).DoesNotSee("from 0 to 2").Sees("OKButton");
        patient.Screenshot("number_refused_blood_pressure_wheel");
        Assert.Equal("120/080", pressure.ValueAsString);
    }

    /// <summary>
    /// Each number of a blood pressure takes its digits from the right, as she writes it: the top one passes to the
    /// bottom one once it is full, or at "/" or Tab, and one outside its range is refused with the pressure's range.
    /// </summary>
    [Theory]
    [InlineData("13085", "130/085", null, false)]
    [InlineData("142/80", "142/080", null, true)]
    [InlineData("90/60", "090/060", null, false)]
    [InlineData("120/75", "120/075", null, false)]
    [InlineData("95>62", "095/062", null, false)]
    [InlineData("130<5/80", "135/080", null, false)]
    [InlineData("350", null, "350", false)]
    [InlineData("130/15", null, "130/15", true)]
    public void A_blood_pressure_is_typed_as_she_writes_it(string keys, string? value, string? refused, bool spanish)
    {
        var form = spanish ? new TrialForm(spanish: true) : _form;
        var pressure = new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true);
        var patient = form.Show(TrialForm.Editable, pressure);
        form.Open("pressure");
        TypeKeys(patient, keys);
        if (spanish)
            patient.Settle().Screenshot($"blood_pressure_typed_{value ?? refused}".Replace('/', '_') + "_es");
        patient.PressKeys(Key.Enter).Settle();
        if (refused is null)
        {
            patient.DoesNotSee("OKButton");
            Assert.Equal(value, pressure.ValueAsString);
            return;
        }
        var message =
            Texts.Get("text_number_typed").Replace("{0}", refused) + " " + Texts.Get("spinner_blood_pressure_range");
        patient
            .Sees(message)
            .Sees("OKButton")
            .Screenshot($"blood_pressure_refused_{refused.Replace('/', '_')}" + (spanish ? "_es" : ""));
        Assert.Equal("120/080", pressure.ValueAsString);
    }

    /// <summary>
    /// A tap beside wheels that refuse her number first says so, as OK does, and that a second tap keeps what she had:
    /// the second closes them with the value as it was, on a pulse as on a date, in English and in Spanish.
    /// </summary>
    [Theory]
    [InlineData("pulse", "999", false)]
    [InlineData("born", "06152040", false)]
    [InlineData("born", "15062040", true)]
    public void A_tap_beside_wheels_that_refuse_a_number_says_so_and_a_second_keeps_the_value_as_it_was(
        string id,
        string keys,
        bool spanish
    )
    {
        var form = new TrialForm(spanish);
        FlexibleParamInfoBase info =
            id == "pulse"
                ? new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 20, 250, true, true)
                : new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true);
        var before = info.ValueAsString;
        var patient = form.Show(TrialForm.Editable, info);
        form.Open(id);
        TypeKeys(patient, keys);
        var refused =
            id == "pulse" ? "You typed 999."
            : spanish ? "Escribió 15/06/2040."
            : "You typed 06/15/2040.";
        var again = Texts.Get("spinner_tap_beside_again");
        patient.Settle().Sees(refused).DoesNotSee(again);

        patient.PressAt(new(-650, 0)).Wait(1).Sees("OKButton").Sees(refused).Sees(again);
        Assert.Equal(Theme.Danger, patient.Find<RichText>("SpinnerCard/Hint").Color);
        patient.Screenshot($"wheel-tapped-beside-refused-{id}" + (spanish ? "-es" : ""));
        Assert.Equal(before, info.ValueAsString);
        patient.PressAt(new(-650, 0)).Wait(1).DoesNotSee("OKButton").DoesNotSee(refused);
        Assert.Equal(before, info.ValueAsString);
        if (id != "pulse")
            return;
        var pulse = (FlexibleParamInfoSingleColumnInt)info;

        _form.Open("pulse");
        patient.Settle().DoesNotSee("You typed 999.");
        patient.PressAt(new(-650, 0)).Wait(1).DoesNotSee("OKButton");
        Assert.Equal("70", pulse.ValueAsString);
    }

    /// <summary>
    /// While she types, a wheel shows her digits, and keeps them while they are refused, never a number that she did not
    /// type: her 5 is not shown as 50, her 999 not as 99 nor blank, her 350 not as the 0 3 5 that the wheels of a
    /// pressure showed before, her 1234 on three wheels as 12 3 4, and OK stays withheld until the wheels hold a number
    /// they can take. Digit wheels show a refused number as one wheel does.
    /// </summary>
    [Theory]
    [InlineData("pulse", "5", "5", "You typed 5. Enter a number from 20 to 250.")]
    [InlineData("pulse", "999", "999", "You typed 999. Enter a number from 20 to 250.")]
    [InlineData("pulse", "999855", "999855", "You typed 999855. Enter a number from 20 to 250.")]
    [InlineData("oxygen", "9<<5", "5", "You typed 5. Enter a number from 50 to 100.")]
    [InlineData("count", "1234", "1234", "You typed 1234. Enter a number from 0 to 999.")]
    [InlineData("weight", "999", "999", "You typed 999. Enter a number from 50 to 700.")]
    [InlineData("weight", "20", "20", "You typed 20. Enter a number from 50 to 700.")]
    [InlineData("size", "1.56", "156", "You typed 1.56. Enter a number from 0 to 99.9, with one decimal at most.")]
    [InlineData("pressure", "350", "350", "You typed 350. " + PressureRange)]
    [InlineData("pressure", "8", "8", "You typed 8. " + PressureRange)]
    [InlineData("pressure", "120/15", "15", "You typed 120/15. " + PressureRange)]
    [InlineData("pressure", "135/8", "8", "You typed 135/8. " + PressureRange)]
    public void A_wheel_shows_only_what_she_typed_and_withholds_OK_meanwhile(
        string id,
        string keys,
        string shown,
        string message
    )
    {
        FlexibleParamInfoBase info = id switch
        {
            "pulse" => new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 20, 250, true, true),
            "oxygen" => new FlexibleParamInfoSingleColumnInt("oxygen", "", 97, 50, 100, true, true),
            "weight" => new FlexibleParamInfo3ColumnInt("weight", "", 150, 9, true, true) { Limits = new(50, 700) },
            "size" => new FlexibleParamInfo3ColumnFloat("size", "", 15.6f, 9, true, true),
            "pressure" => new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true),
            _ => new FlexibleParamInfo3ColumnInt("count", "", 5, 9, true, true),
        };
        var before = info.ValueAsString;
        var patient = _form.Show(TrialForm.Editable, info);
        _form.Open(id);
        TypeKeys(patient, keys);
        patient.Settle().Sees(message);
        // The wheels of the number that she typed: all of them, or those of one number of a pressure.
        var wheels = Wheels(patient, id is "pulse" or "oxygen" ? 1 : 3, first: keys.Contains('/') ? 3 : 0).ToList();
        Assert.Equal(shown, string.Concat(wheels.Select(MiddleRow)));
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK looks as if it took it");
        Assert.All(
            wheels.SelectMany(wheel => wheel.FindAll<FlexibleSpinnerOption>()),
            row => Assert.True(row.OptionText is "" || shown.Contains(row.OptionText), row.OptionText)
        );
        patient.Screenshot($"wheel-shows-typed-{id}-{keys.Replace('<', 'b').Replace('/', '_')}");

        patient.PressKeys(Key.Enter).Settle().Sees(message).Sees("OKButton");
        Assert.Equal(before, info.ValueAsString);
    }

    [Fact]
    public void In_Spanish_too_a_wheel_shows_her_5_and_says_its_range()
    {
        var form = new TrialForm(spanish: true);
        var pulse = new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 20, 250, true, true);
        var patient = form.Show(TrialForm.Editable, pulse);
        form.Open("pulse");
        TypeKeys(patient, "5");
        var message = new NumberRange(20, 250).MessageFor("5");
        patient.Settle().Sees(message).DoesNotSee("You typed");
        Assert.Equal("5", MiddleRow(patient.Find<FlexibleSpinnerColumn>("SpinnerColumn0")));
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK looks as if it took it");
        patient.Screenshot("wheel-shows-typed-pulse-5-es");
    }

    /// <summary>
    /// In Spanish too a refused number says what she typed and the range, in her words and with her decimal comma, over
    /// wheels that show her digits; her comma then writes the decimal that the wheels take.
    /// </summary>
    [Theory]
    [InlineData("size", "1,56")]
    [InlineData("size", "15,67")]
    [InlineData("pressure", "350")]
    public void In_Spanish_a_refused_number_says_its_range_over_her_digits(string id, string keys)
    {
        var form = new TrialForm(spanish: true);
        FlexibleParamInfoBase info =
            id == "size"
                ? new FlexibleParamInfo3ColumnFloat("size", "", 15.6f, 9, true, true)
                : new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true);
        var patient = form.Show(TrialForm.Editable, info);
        form.Open(id);
        TypeKeys(patient, keys);
        var message =
            id == "size"
                ? Texts.Get("text_number_typed").Replace("{0}", keys)
                    + " "
                    + (
                        keys.Contains(',')
                            ? new NumberRange(0, 99.9f).DecimalsMessage(1)
                            : new NumberRange(0, 99.9f).Message
                    )
                : Texts.Get("text_number_typed").Replace("{0}", keys) + " " + Texts.Get("spinner_blood_pressure_range");
        patient.Settle().Sees(message).DoesNotSee("You typed");
        Assert.Equal(keys.Replace(",", ""), string.Concat(Wheels(patient, 3).Select(MiddleRow)));
        patient.Screenshot($"wheel-refused-{id}-{keys.Replace(',', '_')}-es");

        TypeKeys(patient, id == "size" ? "<<<<<24,5" : "<<<135088");
        patient.Settle().DoesNotSee(message);
        form.Confirm();
        Assert.Equal(id == "size" ? "24.5" : "135/088", info.ValueAsString);
    }

    /// <summary>
    /// A key after a pause over a refused number starts a new one, and Backspace takes back one key that she typed.
    /// </summary>
    [Theory]
    [InlineData("pulse", "999", 2, "85", "", "85")]
    [InlineData("pulse", "5", 2, "60", "", "60")]
    [InlineData("pressure", "999", 2, "135088", "", "135/088")]
    [InlineData("pressure", "999855", 0, "<<<<<<", "135088", "135/088")]
    [InlineData("pulse", "999855", 0, "<<<<<<", "85", "85")]
    public void A_key_after_a_pause_starts_a_new_number_and_Backspace_takes_back_one_key(
        string id,
        string keys,
        float pause,
        string then,
        string mend,
        string value
    )
    {
        FlexibleParamInfoBase info = id switch
        {
            "pulse" => new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 20, 250, true, true),
            _ => new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true),
        };
        var patient = _form.Show(TrialForm.Editable, info);
        _form.Open(id);
        TypeKeys(patient, keys);
        patient.Settle().Sees($"You typed {keys}.").Wait(pause);
        TypeKeys(patient, then);
        patient.Settle().DoesNotSee("You typed");
        TypeKeys(patient, mend);
        patient.Settle().DoesNotSee("You typed");
        _form.Confirm();
        Assert.Equal(value, info.ValueAsString);
    }

    /// <summary>
    /// A key after a pause starts a new number, as on a keypad, though the wheels took the one before; a date that has
    /// passed on to its next wheel goes on there, and a pressure starts again at its top number unless she chose the
    /// number by Tab or "/" after the pause, or emptied its bottom number by Backspace to mend it. (A top number begun
    /// anew after a pause waits for its bottom number: the wheels' tests of parts she never set say so.)
    /// </summary>
    [Theory]
    [InlineData("pulse", "55", 2, "80", "80")]
    [InlineData("count", "12", 2, "5", "005")]
    [InlineData("size", "1.5", 2, "2,5", "02.5")]
    [InlineData("born", "03", 2, "151948", "03/15/1948")]
    [InlineData("pressure", "13085", 2, "12070", "120/070")]
    [InlineData("pressure", "135085", 2, "130085", "130/085")]
    [InlineData("pressure", "1358<", 2, "85", "135/085")]
    [InlineData("pressure", "135", 2, ">85", "135/085")]
    [InlineData("pressure", "120080", 2, ">85", "120/085")]
    [InlineData("pressure", "120080", 2, "/85", "120/085")]
    public void A_key_after_a_pause_starts_a_new_number_though_the_last_was_taken(
        string id,
        string keys,
        float pause,
        string then,
        string value
    )
    {
        FlexibleParamInfoBase info = id switch
        {
            "pulse" => new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 20, 250, true, true),
            "count" => new FlexibleParamInfo3ColumnInt("count", "", 0, 9, true, true),
            "size" => new FlexibleParamInfo3ColumnFloat("size", "", 15.6f, 9, true, true),
            "born" => new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true),
            _ => new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true),
        };
        var patient = _form.Show(TrialForm.Editable, info);
        _form.Open(id);
        TypeKeys(patient, keys);
        patient.Settle().DoesNotSee("You typed").Wait(pause);
        TypeKeys(patient, then);
        patient.Settle().DoesNotSee("You typed");
        _form.Confirm();
        Assert.Equal(value, info.ValueAsString);
    }

    /// <summary>
    /// A number typed wheel by wheel starts at the first wheel after a pause once it is refused or half typed: her 56
    /// a while after a refused 9 feet is 5 feet 6 inches, not 6 feet 5, and a date typed anew after a refused year is
    /// read from its month.
    /// </summary>
    [Theory]
    [InlineData("height", "9", 2, "56", "5 feet 6 inches")]
    [InlineData("born", "0240", 2, "05031950", "05/03/1950")]
    [InlineData("quit", "15", 2, "5", "05 days")]
    [InlineData("quit", "150", 2, "12", "12 days")]
    public void A_new_number_after_a_refusal_or_a_pause_starts_at_the_first_wheel(
        string id,
        string keys,
        float pause,
        string then,
        string value
    )
    {
        var info = WordWheels(id);
        var patient = _form.Show(TrialForm.Editable, info);
        _form.Open(id);
        TypeKeys(patient, keys);
        patient.Settle().Wait(pause);
        TypeKeys(patient, then);
        patient.Settle();
        _form.Confirm();
        Assert.Equal(value, info.ValueAsString);
    }

    /// <summary>
    /// A refused number says the range, her other number wheels show nothing that she did not type, and a click on
    /// another wheel never takes a value for the refused one.
    /// </summary>
    [Theory]
    [InlineData("height", "9", "Enter a height from 3 feet to 7 feet 11 inches.", "9|")]
    [InlineData("rest", "9", "You typed 9. Enter a number from 0 to 6.", "9|")]
    [InlineData("born", "0240", "You typed 02/04/0. Enter a year from {first} to {last}.", "02|04|0")]
    [InlineData("quit", "150", "You typed 150. Enter a number from 0 to 95.", "150|days")]
    public void A_refused_number_shows_only_her_digits_and_a_click_on_another_wheel_keeps_it_refused(
        string id,
        string keys,
        string message,
        string shown
    )
    {
        message = Years(message);
        var info = WordWheels(id);
        var before = info.ValueAsString;
        var patient = _form.Show(TrialForm.Editable, info);
        _form.Open(id);
        TypeKeys(patient, keys);
        patient.Settle().Sees(message);
        var wheels = Wheels(patient, shown.Split('|').Length).ToList();
        Assert.Equal(shown, string.Join('|', wheels.Select(MiddleRow)));
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK looks as if it took it");
        patient.Screenshot($"wheel-refused-{id}-{keys}");

        foreach (var wheel in (string[])["SpinnerColumn0", $"SpinnerColumn{wheels.Count - 1}"])
        {
            patient.Press($"{wheel}/Wheel").Settle().Sees(message);
            Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, $"a click on {wheel} took a value");
        }
        patient.PressKeys(Key.Enter).Settle().Sees(message).Sees("OKButton");
        Assert.Equal(before, info.ValueAsString);
    }

    /// <summary>
    /// A zip code is its five digits: fewer are refused with its own message, over wheels that show only hers, and
    /// never taken with zeros put in front, as 00123 for her 123.
    /// </summary>
    [Theory]
    [InlineData(0, "123", "  123", "45", 12345)]
    [InlineData(12345, "<", " 1234", "54321", 54321)]
    [InlineData(0, "00123", null, "", 123)]
    public void A_zip_code_short_of_its_five_digits_is_refused(
        int start,
        string keys,
        string? shown,
        string mend,
        int value
    )
    {
        var zip = new FlexibleParamInfoZipCode("zip", "", start, true, true);
        var patient = _form.Show(TrialForm.Editable, zip);
        _form.Open("zip");
        TypeKeys(patient, keys);
        patient.Settle();
        if (shown is not null)
        {
            var message = Texts.Get("spinner_zip_code_needed");
            patient.PressKeys(Key.Enter).Settle().Sees(message).Sees("OKButton");
            Assert.Equal(
                shown,
                string.Concat(Wheels(patient, 5).Select(wheel => MiddleRow(wheel) is "" ? " " : MiddleRow(wheel)))
            );
            Assert.Equal(start, zip.ValueAsInt);
            patient.Screenshot($"wheel-refused-zip-{keys.Replace('<', 'b')}");
            TypeKeys(patient, mend);
            patient.Settle().DoesNotSee(message);
        }
        Assert.All(Wheels(patient, 5), wheel => Assert.False(wheel.Faint, "a zero of a zip code is one of its digits"));
        _form.Confirm();
        Assert.Equal(value, zip.ValueAsInt);
    }

    [Theory]
    [InlineData("height", "9", "")]
    [InlineData("rest", "9", "0-6")]
    [InlineData("born", "0240", "")]
    [InlineData("quit", "150", "0-95")]
    [InlineData("zip", "123", "")]
    public void In_Spanish_a_refused_number_is_told_in_her_words(string id, string keys, string range)
    {
        var form = new TrialForm(spanish: true);
        var info = id == "zip" ? new FlexibleParamInfoZipCode("zip", "", 0, true, true) : WordWheels(id);
        var patient = form.Show(TrialForm.Editable, info);
        form.Open(id);
        TypeKeys(patient, keys);
        var typed = id == "born" ? "0" : keys;
        var message =
            id == "born"
                ? $"Escribió 02/04/0. Escriba un año del {FlexibleParamInfoDate.MinYear} al {FlexibleParamInfoDate.MaxYear}."
            : range.Split('-') is [var low, var high]
                ? new NumberRange(float.Parse(low), float.Parse(high)).MessageFor(typed)
            : Texts.Get(id == "zip" ? "spinner_zip_code_needed" : "spinner_height_range");
        patient.Settle().Sees(message).DoesNotSee("You typed");
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK looks as if it took it");
        patient.Screenshot($"wheel-refused-{id}-{keys}-es");
    }

    // A birth's years run back 150 years from this one.
    private static string Years(string text) =>
        text.Replace("{first}", $"{FlexibleParamInfoDate.MinYear}")
            .Replace("{last}", $"{FlexibleParamInfoDate.MaxYear}");

    private static FlexibleParamInfoBase WordWheels(string id) =>
        id switch
        {
            "height" => new Pravu.Diary.BodyHeightRow("height", 5, 2, true, true),
            "rest" => new Pravu.ClinicalTests.RestTimeRow("rest", 0, 11),
            "born" => new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true),
            _ => new FlexibleParamInfoPastDuration("quit", "", "03 days", true, true),
        };

    [Fact]
    public void A_heart_rate_of_55_and_after_a_pause_999_is_refused_as_999()
    {
        var pulse = new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 20, 250, true, true);
        var patient = _form.Show(TrialForm.Editable, pulse);
        _form.Open("pulse");
        TypeKeys(patient, "55");
        patient.Settle().Wait(2);
        TypeKeys(patient, "999");
        patient.Settle().Sees("You typed 999. Enter a number from 20 to 250.").DoesNotSee("55999");
        patient.Screenshot("wheel-pause-then-999");
    }

    [Theory]
    [InlineData("999")]
    [InlineData("80")]
    public void Escape_closes_the_wheels_and_keeps_the_value_as_it_was(string keys)
    {
        var pulse = new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 20, 250, true, true);
        var patient = _form.Show(TrialForm.Editable, pulse);
        _form.Open("pulse");
        TypeKeys(patient, keys);
        patient.Settle().PressKeys(Key.Escape).Wait(1).DoesNotSee("OKButton").DoesNotSee("You typed");
        Assert.Equal("70", pulse.ValueAsString);

        _form.Open("pulse");
        patient.Settle().DoesNotSee("You typed");
        Assert.Equal("70", MiddleRow(patient.Find<FlexibleSpinnerColumn>("SpinnerColumn0")));
    }

    private const string PressureRange = "The top number goes from 50 to 299, and the bottom number from 20 to 200.";

    private static IEnumerable<FlexibleSpinnerColumn> Wheels(
        Pravu.Workbench.Patient patient,
        int count,
        int first = 0
    ) => Enumerable.Range(first, count).Select(at => patient.Find<FlexibleSpinnerColumn>($"SpinnerColumn{at}"));

    private static string MiddleRow(FlexibleSpinnerColumn wheel)
    {
        var middle = wheel.Child("CenterBand").WorldRect.Center.Y;
        return wheel
            .FindAll<FlexibleSpinnerOption>()
            .MinBy(row => Math.Abs(row.Object.WorldRect.Center.Y - middle))!
            .OptionText;
    }

    [Fact]
    public void A_flung_wheel_spins_on_after_it_is_let_go_and_comes_to_rest_on_a_value()
    {
        var born = new FlexibleParamInfoDate("born", "", new(2026, 12, 29), true, true);
        var patient = _form.Show(TrialForm.Editable, born);
        var year = _form.Open("born").Find<FlexibleSpinnerColumn>("SpinnerColumn2");

        // Two rows in two frames, and let go at once: a flick up, which brings the smaller numbers from below.
        var (from, row) = (patient.PointOf("SpinnerColumn2/Wheel"), new Vector2(0, FlexibleSpinnerOption.Height));
        patient.HoldAt(from).MoveTo(from + row).MoveTo(from + 2 * row).Release();
        var atRelease = year.ClosestItemIndex;
        patient.Wait(0.3f);
        var stillTurning = year.ClosestItemIndex;
        patient.Wait(3);

        Assert.True(stillTurning < atRelease, $"it stopped at {atRelease}");
        Assert.True(year.ClosestItemIndex < stillTurning, "it slows down, and does not stop at once");
        Assert.InRange(2026 - int.Parse(year.SelectedOptionText), 5, 60);
        Assert.All(
            year.FindAll<FlexibleSpinnerOption>(),
            row => Assert.Equal(0, row.Object.AnchoredPosition.Y % FlexibleSpinnerOption.Height, 0.01f)
        );
    }

    /// <summary>Types the keys into the open wheels, "&lt;" being Backspace and "&gt;" Tab.</summary>
    private static void TypeKeys(Pravu.Workbench.Patient patient, string keys)
    {
        foreach (var key in keys)
            _ = key switch
            {
                '<' => patient.PressKeys(Key.Backspace),
                '>' => patient.PressKeys(Key.Tab),
                _ => patient.Type($"{key}"),
            };
    }
}
