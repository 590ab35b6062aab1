namespace Pravu.Tests;

/// <summary>Her digits go to the wheel that she chose, however long she takes to type them.</summary>
public partial class WheelTests
{
    /// <summary>
    /// She chooses the month or the year of a date, by a tap, Tab or an arrow key, and types a while later, as a slow
    /// hand does: her digits land in the wheel that has the ring, and the date's other parts stand. Over a date that she
    /// has typed whole, a wheel that she then chooses is mended alone. In Spanish the day comes first.
    /// </summary>
    [Theory]
    [InlineData(false, "tap", "", "SpinnerColumn2", "1948", "06/15/1948")]
    [InlineData(false, "tap", "", "SpinnerColumn0", "03", "03/15/1950")]
    [InlineData(false, "tabtab", "", "", "1948", "06/15/1948")]
    [InlineData(false, "tabtabtab", "03101960", "", "1955", "03/10/1955")]
    [InlineData(false, "arrow", "03101960", "", "04", "03/04/1960")]
    [InlineData(true, "tap", "", "SpinnerColumn1", "03", "03/15/1950")]
    [InlineData(true, "tabtab", "10031960", "", "04", "04/10/1960")]
    [InlineData(true, "tap", "10031960", "SpinnerColumn2", "1955", "03/10/1955")]
    public void Digits_typed_a_while_after_she_chose_a_wheel_go_into_that_wheel(
        bool spanish,
        string how,
        string first,
        string wheel,
        string keys,
        string value
    )
    {
        var form = new TrialForm(spanish);
        var date = new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true) { NotAfterToday = true };
        var patient = form.Show(TrialForm.Editable, date);
        form.Open("born").Settle();
        TypeKeys(patient, first);
        patient.Settle().Wait(3);
        _ = how switch
        {
            "tap" => patient.Press($"{wheel}/Wheel"),
            // Over a date typed whole the ring stands on OK, and Tab goes round from there to the first wheel.
            "tabtab" => patient.PressKeys(Key.Tab, Key.Tab),
            "tabtabtab" => patient.PressKeys(Key.Tab, Key.Tab, Key.Tab),
            _ => patient.PressKeys(Key.Right),
        };
        patient.Settle().Wait(3);
        TypeKeys(patient, keys);
        patient.Settle().Screenshot($"wheel-chosen-{how}-{keys}" + (spanish ? "-es" : ""));
        form.Confirm();
        Assert.Equal(value, date.ValueAsString);
    }
}
