namespace Pravu.Tests;

/// <summary>The ring on a wheel shows where her next digit goes.</summary>
public partial class WheelTests
{
    /// <summary>
    /// On a blood pressure the ring stands on the ones of the number that her next digit goes into, where her digits come
    /// in and Up turns: the bottom one once the top is
    /// full, after a pause too, and there still once both are full; the top one again once a pause has passed over both, unless she chose the bottom by Tab or emptied it
    /// by Backspace under her top number. "t" is a
    /// tap on the bottom number's last wheel, "&gt;" Tab.
    /// </summary>
    [Theory]
    [InlineData("", 0, 2)]
    [InlineData("130", 0, 5)]
    [InlineData("130085", 0, 5)]
    [InlineData("130", 2, 5)]
    [InlineData("13085", 2, 2)]
    [InlineData("t", 0, 5)]
    [InlineData("t", 2, 2)]
    [InlineData("135>", 2, 5)]
    [InlineData("es", 2, 2)]
    [InlineData("1358<", 2, 5)]
    public void On_a_pressure_the_ring_shows_where_her_next_digit_goes(string keys, float pause, int ringed)
    {
        // "es" is 13085 in Spanish.
        var spanish = keys == "es";
        var form = new TrialForm(spanish);
        var pressure = new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true);
        var patient = form.Show(TrialForm.Editable, pressure);
        form.Open("pressure");
        keys = spanish ? "13085" : keys;
        if (keys == "t")
            patient.Press("SpinnerColumn5/Wheel");
        else
            TypeKeys(patient, keys);
        patient.Settle().Wait(pause);

        var wheels = Wheels(patient, 6).ToList();
        Assert.Equal(
            [ringed],
            wheels.Select((wheel, at) => (wheel, at)).Where(pair => pair.wheel.Focused).Select(pair => pair.at)
        );
        patient.Screenshot($"wheel-pressure-ring-{keys.Replace('>', 'T')}-{pause}" + (spanish ? "-es" : ""));

        // Her next digit goes into the number under the ring, refused there as a start of it.
        patient.Type("1").Settle();
        Assert.Equal("1", MiddleRow(wheels[ringed < 3 ? 2 : 5]));
    }

    /// <summary>
    /// A number on digit wheels, as a count or a screen's size, shows one ring, on the wheel that Up and Down turn:
    /// its ones when it opens, and the first wheel of a number with a point, whose digits she types from the left;
    /// Shift+Tab or Tab takes the ring to the middle wheel, whose digit Up then changes, and the others stay. Before, no wheel was ringed, Tab changed nothing that she could see, and Up turned the ones.
    /// </summary>
    [Theory]
    [InlineData("count", false)]
    [InlineData("distance", true)]
    [InlineData("size", false)]
    [InlineData("size", true)]
    public void A_number_shows_one_ring_on_the_wheel_that_her_next_key_turns(string id, bool spanish)
    {
        var form = new TrialForm(spanish);
        // The distance from her eyes to the screen, in inches, has a leading wheel of 0 and 1.
        FlexibleParamInfoBase info = id switch
        {
            "count" => new FlexibleParamInfo3ColumnInt("count", "", 12, 9, true, true),
            "distance" => new FlexibleParamInfo3ColumnInt("distance", "", 24, 1, true, false),
            _ => new FlexibleParamInfo3ColumnFloat("size", "", 18.7f, 9, true, false),
        };
        var patient = form.Show(TrialForm.Editable, info);
        form.Open(id);
        var wheels = Wheels(patient, 3).ToList();
        int[] Ringed() => [.. wheels.Select((wheel, at) => (wheel, at)).Where(p => p.wheel.Focused).Select(p => p.at)];
        // A count opens with the ring on its ones, where her digits come in; a number with a point on its first wheel.
        Assert.Equal([id == "size" ? 0 : 2], Ringed());

        if (id == "size")
            patient.PressKeys(Key.Tab).Settle();
        else
            patient.PressKeys(Key.Shift, Key.Tab).Settle();
        Assert.Equal([1], Ringed());
        var before = wheels.ConvertAll(wheel => wheel.SelectedOptionText);
        patient.PressKeys(Key.Up).Settle().Screenshot($"wheel-number-ring-{id}" + (spanish ? "-es" : ""));
        var after = wheels.ConvertAll(wheel => wheel.SelectedOptionText);
        Assert.Equal([false, true, false], before.Zip(after, (was, now) => was != now));

        // Her digits come in at the ones, and the ring goes there with them.
        patient.Type("4").Settle();
        Assert.Equal([2], Ringed());
    }

    /// <summary>
    /// A bottom number refused under her top one is quoted as she wrote the pressure, 135/8, and once she takes it back
    /// by Backspace, her next digits go on into it however long she takes, with the ring there: her 135 stays, and 85
    /// makes 135/085, in English and in Spanish.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bottom_number_she_mends_is_quoted_under_her_top_one_and_takes_her_next_digits(bool spanish)
    {
        var form = new TrialForm(spanish);
        var pressure = new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true);
        var patient = form.Show(TrialForm.Editable, pressure);
        form.Open("pressure");
        TypeKeys(patient, "1358");
        patient
            .Settle()
            .Sees(
                Texts.Get("text_number_typed").Replace("{0}", "135/8") + " " + Texts.Get("spinner_blood_pressure_range")
            )
            .Screenshot("wheel-pressure-quoted" + (spanish ? "-es" : ""));

        TypeKeys(patient, "<");
        patient.Settle().Wait(2).Screenshot("wheel-pressure-mending" + (spanish ? "-es" : ""));
        Assert.Equal(
            [5],
            Wheels(patient, 6).Select((wheel, at) => (wheel, at)).Where(p => p.wheel.Focused).Select(p => p.at)
        );
        TypeKeys(patient, "85");
        form.Confirm();
        Assert.Equal("135/085", pressure.ValueAsString);
    }
}
