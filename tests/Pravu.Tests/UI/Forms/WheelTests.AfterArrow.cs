namespace Pravu.Tests;

/// <summary>Digits typed after her arrows on a number's wheels.</summary>
public partial class WheelTests
{
    /// <summary>
    /// A digit typed after an arrow turned a wheel, or moved the ring to one, edits what the wheels show, as on a date's
    /// wheels: it is the ringed wheel's digit, and the ring goes on to the next. Her distance of 30 turned up to 31
    /// and then typed 8 is 38, never "You typed 8." with what she turned thrown away. Digits with no arrow before them
    /// make a number from the right, as on a calculator. "U" and "D" are Up and Down, "L" and "R" Left and Right.
    /// </summary>
    [Theory]
    [InlineData("distance", "U8", "038")]
    [InlineData("distance", "UD8", "038")]
    [InlineData("distance", "LU5", "050")]
    [InlineData("distance", "LU52", "052")]
    [InlineData("distance", "L6", "060")]
    [InlineData("distance", "45", "045")]
    [InlineData("pulse", "U5", "075")]
    [InlineData("pulse", "LLU15", "152")]
    public void A_digit_after_an_arrow_edits_the_number_that_the_wheels_show(string id, string keys, string sent)
    {
        var info = id switch
        {
            "distance" => new FlexibleParamInfo3ColumnInt("distance", "", 30, 1, true, false) { Limits = new(20, 72) },
            _ => new FlexibleParamInfo3ColumnInt("pulse", "", 72, 2, true, true) { Limits = new(20, 250) },
        };
        var patient = _form.Show(TrialForm.Editable, info);
        _form.Open(id);
        foreach (var key in keys)
            _ = key switch
            {
                'U' => patient.PressKeys(Key.Up),
                'D' => patient.PressKeys(Key.Down),
                'L' => patient.PressKeys(Key.Left),
                'R' => patient.PressKeys(Key.Right),
                _ => patient.Type($"{key}"),
            };
        patient.Settle().DoesNotSee("You typed").Screenshot($"wheel-after-arrow-{id}-{keys}");
        patient.PressKeys(Key.Enter).Settle().DoesNotSee("OKButton");
        Assert.Equal(sent, info.ValueAsString);
    }
}
