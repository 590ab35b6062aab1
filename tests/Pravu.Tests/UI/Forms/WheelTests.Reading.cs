namespace Pravu.Tests;

public partial class WheelTests
{
    /// <summary>
    /// The wheels of a reading of her body open at a guess: OK stays grey and says so in her language, Return over them
    /// takes nothing and says it in red, and a tap beside leaves them. Once she turns them, OK takes what they show.
    /// </summary>
    [Theory]
    [InlineData("pressure", false, "SpinnerColumn2,SpinnerColumn5", "121/081")]
    [InlineData("pressure", true, "SpinnerColumn5,SpinnerColumn2", "121/081")]
    [InlineData("pulse", false, "SpinnerColumn2", "081")]
    [InlineData("oxygen", true, "SpinnerColumn0", "97")]
    [InlineData("weight", false, "SpinnerColumn2", "151")]
    public void OK_takes_a_reading_only_once_she_has_turned_or_typed_it(
        string id,
        bool spanish,
        string wheel,
        string turned
    )
    {
        var form = new TrialForm(spanish);
        FlexibleParamInfoBase info = id switch
        {
            "pressure" => new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true),
            "pulse" => new FlexibleParamInfo3ColumnInt("pulse", "", 80, 2, true, true)
            {
                Limits = new(20, 250),
                IsReading = true,
            },
            "oxygen" => new FlexibleParamInfoSingleColumnInt("oxygen", "", 96, 50, 100, true, true)
            {
                IsReading = true,
            },
            "weight" => new FlexibleParamInfo3ColumnInt("weight", "", 150, 9, true, true)
            {
                Limits = new(50, 700),
                IsReading = true,
            },
            _ => throw new ArgumentException(id),
        };
        var before = info.ValueAsString;
        var patient = form.Show(TrialForm.Editable, info);
        var updates = form.Updates;
        var untouched = Texts.Get("spinner_reading_untouched");

        form.Open(id).Settle().Sees(untouched);
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK looks as if it took the guess");
        Assert.Equal(Theme.MutedInk, patient.Find<RichText>("SpinnerCard/Hint").Color);
        patient.Screenshot($"wheel-reading-untouched-{id}" + (spanish ? "-es" : ""));
        patient.PressKeys(Key.Enter).Settle().Sees("OKButton").Sees(untouched);
        Assert.Equal(Theme.Danger, patient.Find<RichText>("SpinnerCard/Hint").Color);
        patient.Screenshot($"wheel-reading-untouched-{id}-enter" + (spanish ? "-es" : ""));
        patient.PressAt(s_beside).Wait(1).DoesNotSee("OKButton");
        Assert.Equal((before, updates), (info.ValueAsString, form.Updates));

        form.Open(id);
        foreach (var turn in wheel.Split(','))
            patient.Press($"{turn}/ButtonUp");
        patient.Settle().DoesNotSee(untouched);
        form.Confirm();
        Assert.Equal(turned, info.ValueAsString);
    }
}

public partial class WheelTests
{
    /// <summary>
    /// A tap on the row that a reading's wheel shows is her choice of what it shows: the hint goes, OK takes it, and
    /// nothing turns; a pressure's other number waits for its own tap. A tap on another row turns the wheel there.
    /// </summary>
    [Theory]
    [InlineData("pressure", false, "SpinnerColumn2,SpinnerColumn5", "120/080", "121/081")]
    [InlineData("pressure", true, "SpinnerColumn5,SpinnerColumn2", "120/080", "121/081")]
    [InlineData("pulse", true, "SpinnerColumn1", "080", "090")]
    [InlineData("oxygen", false, "SpinnerColumn0", "96", "97")]
    public void A_tap_on_the_row_a_reading_shows_takes_it_as_hers(
        string id,
        bool spanish,
        string wheels,
        string shown,
        string above
    )
    {
        var form = new TrialForm(spanish);
        FlexibleParamInfoBase info = id switch
        {
            "pressure" => new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true),
            "pulse" => new FlexibleParamInfo3ColumnInt("pulse", "", 80, 2, true, true)
            {
                Limits = new(20, 250),
                IsReading = true,
            },
            _ => new FlexibleParamInfoSingleColumnInt("oxygen", "", 96, 50, 100, true, true) { IsReading = true },
        };
        var patient = form.Show(TrialForm.Editable, info);
        var untouched = Texts.Get("spinner_reading_untouched");
        form.Open(id).Settle().Sees(untouched);
        var rows = Shown();

        var tapped = wheels.Split(',');
        foreach (var wheel in tapped)
        {
            Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable, "OK took what she never chose");
            patient.Press($"{wheel}/Wheel").Settle().DoesNotSee(untouched);
        }
        Assert.True(
            patient.Find<ButtonPanel>("OKButton").Button.Interactable,
            "OK waited for a turn she need not make"
        );
        Assert.Equal(rows, Shown());
        patient.Screenshot($"wheel-reading-tapped-{id}" + (spanish ? "-es" : ""));
        form.Confirm();
        Assert.Equal(shown, info.ValueAsString);

        // The row above the middle is another value, and a tap there turns the wheel to it.
        form.Open(id).Settle();
        foreach (var wheel in tapped)
            patient.PressAt(patient.PointOf($"{wheel}/Wheel") + new Vector2(0, FlexibleSpinnerOption.Height)).Settle();
        form.Confirm();
        Assert.Equal(above, info.ValueAsString);

        static string Shown() => string.Concat(Scenes.FindAll<FlexibleSpinnerColumn>().Select(MiddleRow));
    }
}
