using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

// The stretches of the test between its choices, pressed through as she would.
internal static partial class DvaRoad
{
    /// <summary>
    /// The introduction and the screen's size, with the diagonal typed as she writes it ("23.8"); without one, she takes
    /// the size that the wheels open at with her OK.
    /// </summary>
    public static Patient GivesTheScreenSize(this Patient patient, string? inches = null)
    {
        patient.Press(Next, within: 30).Press(Next, within: 30).Sees("DVA_ScreenSize/DoneButton", within: 30);
        if (inches is not null)
            patient.SetNumber("SCREEN_SIZE", inches).Wait(1);
        else if (!TestArea.ScreenSizeSection.Given)
            patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f).Press("OKButton").Wait(1);
        return patient.Press("DVA_ScreenSize/DoneButton");
    }

    /// <summary>No tracker: the distance typed, its advice read, the beat set.</summary>
    public static Patient GoesOnWithoutATracker(this Patient patient, string inches)
    {
        patient.Press("Button_Right", within: 30).Sees("DVA_DistanceFromScreen/DoneButton", within: 30);
        return patient.TypesTheDistance(inches).PressNext(3);
    }

    /// <summary>The reason that she reads for a distance nearer than the screen can use, as the screen's words.</summary>
    public static string Reason(int inches, int centimetres, int nearest) =>
        string.Format(
                Texts.Get(DVA_SubExp_ScreenDistance.TooCloseKey),
                inches,
                centimetres,
                nearest,
                MathF.Round(nearest * DVA_OptotypeScaler.CM_PER_INCH, MidpointRounding.ToEven)
            )
            .Replace('\u00A0', ' ');

    /// <summary>Types the distance in inches ("030") and presses Done once the wheel shows it.</summary>
    public static Patient TypesTheDistance(this Patient patient, string inches)
    {
        patient.SetNumber("SCREEN_DISTANCE", inches).Wait(1);
        Assert.Equal(int.Parse(inches), TestArea.DistanceFromScreenSection.Distance);
        return patient.Press("DVA_DistanceFromScreen/DoneButton");
    }

    /// <summary>
    /// Types a distance that this screen cannot use: the wheels say the range that the test needs, in her language, and
    /// OK does not take it. She waits, so that her next digits start a new number.
    /// </summary>
    public static Patient RefusesTheDistance(this Patient patient, string inches)
    {
        var scaler = TestArea.OptotypeScaler;
        var range = new NumberRange(
            scaler.UntrackedMinDistanceFromScreen,
            scaler.UntrackedMaxDistanceFromScreen,
            Texts.Get("flexible_param_info_screen_distance_label_units")
        );
        patient.OpenWheel("SCREEN_DISTANCE");
        foreach (var digit in inches)
            patient.Type(digit.ToString());
        patient.Wait(2).Sees(range.Message).Screenshot($"dva_distance_refused_{inches}_{Texts.LanguageCode}");
        Assert.False(patient.CanPress("OKButton"), "OK took a distance that the test cannot use");
        Assert.NotEqual(int.Parse(inches), TestArea.DistanceFromScreenSection.Distance);
        return patient.Wait(2);
    }

    /// <summary>The ring, the arrows and the keys shown; one try wrong, then right; then Start.</summary>
    public static Patient WatchesTheDemonstration(this Patient patient)
    {
        var demo = TestArea.TestUI.DemoOptotypeDisplay;
        patient.PressNext(3).Answer(false, demo).Answer(true, demo);
        return patient.PressNext(1).Press("StartButton", within: 30);
    }

    /// <summary>From the end of the still test through the lines that teach the moving one, to its practice.</summary>
    public static Patient LearnsToTurnWithoutATracker(this Patient patient)
    {
        patient.PressNext(8).Answer(true, TestArea.TestUI.DemoOptotypeDisplay);
        return patient.PressNext(1);
    }

    public static Patient PressNext(this Patient patient, int times)
    {
        for (var press = 0; press < times; press++)
            patient.Press(Next, within: 30);
        return patient;
    }

    /// <summary>An earlier run without the sensor, at this screen size and distance.</summary>
    public static Patient RanTheTestBefore(this Patient patient, float diagonalInches, int distanceInches)
    {
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        var record = new DvaRun(usingSensor: false, distanceInches: distanceInches).Record;
        (record.ScreenSizeDiagonalManualEntryInches, record.DistanceFromScreenManualEntry) = (
            diagonalInches,
            distanceInches
        );
        KyvData.Instance.ReportData(
            Clock.Now,
            Clock.Now,
            "Tests",
            false,
            DvaRoad.Token,
            "dva",
            null,
            null,
            null,
            record.Report()
        );
        return patient.Wait(0.5f);
    }
}
