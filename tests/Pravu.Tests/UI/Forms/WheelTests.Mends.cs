namespace Pravu.Tests;

/// <summary>After a pause her digits mend the wheel that refused hers, and what she gave on the others stands.</summary>
public partial class WheelTests
{
    /// <summary>
    /// Her 75 on the minutes of 0:06:12, refused, and a while later 45, is 0:45:12, never 45 hours; her refused day of
    /// 02/35 and a while later 14 and 1955 is 02/14/1955, never a month of 19 with her 02 gone; a Spanish date's day
    /// comes first, and her digits go on to the year after it. "&gt;" is Tab, "t" a tap on the middle wheel.
    /// </summary>
    [Theory]
    [InlineData("time", false, ">75", "45", "0|45|12", "0:45:12")]
    [InlineData("time", false, "t75", "45", "0|45|12", "0:45:12")]
    [InlineData("time", true, ">75", "4", "0|04|12", "0:04:12")]
    [InlineData("born", false, "0235", "141955", "02|14|1955", "1955-02-14")]
    [InlineData("born", true, "3502", "141955", "14|02|1955", "1955-02-14")]
    [InlineData("born", false, "0235", "1955", "02|19|55", "")]
    [InlineData("born", false, "06351960", "15", "06|15|1960", "1960-06-15")]
    [InlineData("born", true, "35061960", "15", "15|06|1960", "1960-06-15")]
    [InlineData("born", false, "02301960", "14", "02|14|1960", "1960-02-14")]
    [InlineData("born", true, "30021960", "14", "14|02|1960", "1960-02-14")]
    [InlineData("unborn", false, "06351960", "15", "06|15|1960", "1960-06-15")]
    [InlineData("unborn", true, "35061960", "15", "15|06|1960", "1960-06-15")]
    public void After_a_pause_her_digits_mend_the_wheel_that_refused_and_the_others_stand(
        string id,
        bool spanish,
        string keys,
        string then,
        string shown,
        string sent
    )
    {
        var form = new TrialForm(spanish);
        FlexibleParamInfoBase info = id switch
        {
            "born" => new FlexibleParamInfoDate("born", "", new(1960, 6, 15), true, true),
            // A date of birth that she has never given, as at her first sign-in.
            "unborn" => new FlexibleParamInfoDate("unborn", "", new(1960, 6, 15), true, true) { NotGiven = true },
            _ => new FlexibleParamInfoHoursMinsSecs("time", "", 6, true, true) { ValueAsTotalSeconds = 372 },
        };
        var patient = form.Show(TrialForm.Editable, info);
        form.Open(id);
        foreach (var key in keys)
            _ = key switch
            {
                '>' => patient.PressKeys(Key.Tab),
                't' => patient.Press("SpinnerColumn1/Wheel"),
                _ => patient.Type($"{key}"),
            };
        patient.Settle().Sees(spanish ? "Escribió" : "You typed");
        // The ring stays in sight on the wheel that refused her digits, as the day of her whole date of 06/35/1960.
        if (keys.Length == 8)
            Assert.True(Wheels(patient, 3).ElementAt(spanish ? 0 : 1).Focused, "the refused day has the ring");
        patient.Wait(2);
        TypeKeys(patient, then);
        patient.Settle();
        Assert.Equal(shown, string.Join("|", Wheels(patient, 3).Select(wheel => wheel.OnlyShows ?? MiddleRow(wheel))));
        patient.Screenshot($"wheel-mends-refused-{id}-{keys}-{then}" + (spanish ? "-es" : ""));
        if (sent == "")
        {
            // Her 19 is the day she typed, and her 55 no year yet: it is refused there, quoted with her date.
            patient.Wait(2).Settle().Sees("You typed 02/19/55.");
            return;
        }
        patient.DoesNotSee(spanish ? "Escribió" : "You typed").PressKeys(Key.Enter).Settle().DoesNotSee("OKButton");
        Assert.Equal(
            sent,
            info switch
            {
                FlexibleParamInfoHoursMinsSecs time => $"{time.ValueAsTimespan:h\\:mm\\:ss}",
                FlexibleParamInfoDate date => $"{date.Value:yyyy-MM-dd}",
                _ => info.ValueAsString,
            }
        );
    }

    /// <summary>
    /// A day refused on a date of birth that she gave before, as on her profile, is quoted with its month and year,
    /// whether she typed them or they stand: her 35 alone, after a tap on the day, was quoted as "35". "t" is a tap on
    /// the day's wheel, "m" on the month's.
    /// </summary>
    [Theory]
    [InlineData(false, "t35", "You typed 06/35/1960. Enter a day from 1 to 30.")]
    [InlineData(
        false,
        "t31",
        "You typed 06/31/1960. That month does not have that many days. Enter a day from 1 to 30."
    )]
    [InlineData(false, "m02t35", "You typed 02/35/1960. Enter a day from 1 to 29.")]
    [InlineData(true, "t35", "Escribió 35/06/1960. Escriba un día del 1 al 30.")]
    [InlineData(true, "m13", "Escribió 15/13/1960. Escriba un mes del 1 al 12.")]
    public void A_refused_part_of_her_date_of_birth_is_quoted_with_her_whole_date(
        bool spanish,
        string keys,
        string message
    )
    {
        var form = new TrialForm(spanish);
        var born = new FlexibleParamInfoDate("born", "", new(1960, 6, 15), true, true)
        {
            NotAfterToday = true,
            IsBirth = true,
        };
        var patient = form.Show(TrialForm.Editable, born);
        form.Open("born");
        var (day, month) = spanish ? (0, 1) : (1, 0);
        foreach (var key in keys)
            _ = key switch
            {
                't' => patient.Press($"SpinnerColumn{day}/Wheel"),
                'm' => patient.Press($"SpinnerColumn{month}/Wheel"),
                _ => patient.Type($"{key}"),
            };
        patient.Settle().Wait(2).Settle().Sees(message);
        patient.Screenshot($"wheel-birth-quoted-{keys}" + (spanish ? "-es" : ""));
        patient.PressKeys(Key.Enter).Settle().Sees(message);
        Assert.Equal("06/15/1960", born.ValueAsString);
    }
}
