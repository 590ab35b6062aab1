namespace Pravu.Tests;

/// <summary>A digit she types goes where she is typing, or is refused there with the range, and stays.</summary>
public partial class WheelTests
{
    /// <summary>
    /// Her 75 on the minutes of 0:06:12 is refused with the minutes' range, her 12 seconds standing beside it, and
    /// never 7 minutes with her 5 over her seconds. Her 95 on a height is refused as 9 feet 5 inches, and never
    /// taken as 5 feet with her 9 gone. A day that her month lacks is quoted with her month. "&gt;" is Tab, "t" a tap
    /// on the middle wheel, "&lt;" Backspace.
    /// </summary>
    [Theory]
    [InlineData("time", false, ">75", "0|75|12", "You typed 75. Enter a number from 0 to 59.", "<", "0:07:12")]
    [InlineData("time", false, "t75", "0|75|12", "You typed 75. Enter a number from 0 to 59.", "<", "0:07:12")]
    [InlineData("time", true, ">75", "0|75|12", "Escribió 75. Escriba un número del 0 al 59.", "<", "0:07:12")]
    [InlineData("time", false, ">750", "0|750|12", "You typed 750. Enter a number from 0 to 59.", "<<", "0:07:12")]
    [InlineData(
        "height",
        false,
        "95",
        "9|5",
        "You typed 9 feet 5 inches. Enter a height from 3 feet to 7 feet 11 inches.",
        "56",
        "5 feet 6 inches"
    )]
    [InlineData(
        "height",
        true,
        "95",
        "9|5",
        "Escribió 9 pies 5 pulgadas. Escriba una estatura de 3 pies a 7 pies 11 pulgadas.",
        "56",
        "5 feet 6 inches"
    )]
    [InlineData(
        "height",
        false,
        "9",
        "9|",
        "You typed 9 feet. Enter a height from 3 feet to 7 feet 11 inches.",
        "<<56",
        "5 feet 6 inches"
    )]
    [InlineData(
        "height",
        false,
        "956",
        "9|56",
        "You typed 9 feet 56 inches. Enter a height from 3 feet to 7 feet 11 inches.",
        "56",
        "5 feet 6 inches"
    )]
    [InlineData("born", false, "02t351955", "02|35|1955", "You typed 02/35/1955. Enter a day from 1 to 28.", "", "")]
    [InlineData(
        "born",
        false,
        "02301955",
        "02|30|1955",
        "You typed 02/30/1955. That month does not have that many days. Enter a day from 1 to 28.",
        "",
        ""
    )]
    public void A_digit_goes_where_she_types_or_is_refused_there_and_stays(
        string id,
        bool spanish,
        string keys,
        string shown,
        string message,
        string mend,
        string sent
    )
    {
        var form = new TrialForm(spanish);
        FlexibleParamInfoBase info = id switch
        {
            "height" => new Pravu.Diary.BodyHeightRow("height", 5, 2, true, true),
            "born" => new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true),
            _ => new FlexibleParamInfoHoursMinsSecs("time", "", 6, true, true) { ValueAsTotalSeconds = 372 },
        };
        var before = info.ValueAsString;
        var patient = form.Show(TrialForm.Editable, info);
        form.Open(id);
        foreach (var key in keys)
            _ = key switch
            {
                '>' => patient.PressKeys(Key.Tab),
                't' => patient.Press("SpinnerColumn1/Wheel"),
                _ => patient.Type($"{key}"),
            };
        var wheels = Wheels(patient, shown.Count(mark => mark == '|') + 1).ToList();
        patient.Settle().Sees(message);
        Assert.Equal(shown, string.Join("|", wheels.Select(wheel => wheel.OnlyShows ?? MiddleRow(wheel))));
        patient.Screenshot($"wheel-stays-{id}-{keys}" + (spanish ? "-es" : ""));
        patient.PressKeys(Key.Enter).Settle().Sees(message).Sees("OKButton");
        Assert.Equal(before, info.ValueAsString);
        if (mend == "")
            return;

        // Her own keys mend it, a while after: Backspace takes back her digits, and what stands beside them is still
        // hers; a height begins anew.
        patient.Wait(2);
        TypeKeys(patient, mend);
        patient.Settle().DoesNotSee(message).PressKeys(Key.Enter).Settle().DoesNotSee("OKButton");
        Assert.Equal(
            sent,
            info is FlexibleParamInfoHoursMinsSecs time ? $"{time.ValueAsTimespan:h\\:mm\\:ss}" : info.ValueAsString
        );
    }
}
