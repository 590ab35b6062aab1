using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

public class OptotypePixelJourneys
{
    private const int DistanceInches = 80;

    [Theory]
    [InlineData(1920, 1080, 24f, 1440, 1080)]
    [InlineData(1920, 1080, 24f, 960, 720)]
    [InlineData(2560, 1440, 15.6f, 1440, 1080)]
    [InlineData(2560, 1440, 15.6f, 1280, 720)]
    public void An_optotype_covers_the_pixels_that_its_visual_angle_asks_of_the_monitor_at_any_window_size(
        int monitorWidth,
        int monitorHeight,
        float diagonalInches,
        int windowWidth,
        int windowHeight
    )
    {
        using var patient = DvaRoad.SignIn(diagonalInches, monitorWidth, monitorHeight);
        Screen.Size = new(windowWidth, windowHeight);
        ToTheFirstTrial(patient);
        var look = $"{monitorWidth}x{monitorHeight}_in_{windowWidth}x{windowHeight}";
        var pixelsPerCm =
            MathF.Sqrt(monitorWidth * monitorWidth + monitorHeight * monitorHeight) / (diagonalInches * 2.54f);

        Assert.Equal(Expected(200, pixelsPerCm), Measure(patient, $"dva_optotype_20_200_{look}"));
        // She makes the window smaller while the ring is up; the canvas shrinks, the ring does not.
        Screen.Size = new(windowWidth * 3 / 4, windowHeight * 3 / 4);
        patient.Wait(0.5f);
        Assert.Equal(Expected(200, pixelsPerCm), Measure(patient, $"dva_optotype_20_200_{look}_smaller"));
        Screen.Size = new(windowWidth, windowHeight);

        patient.AnswerTrials(39, 0);
        var smallest = Expected(10, pixelsPerCm);
        Assert.True(smallest >= 5, "At this distance the smallest optotype is drawn.");
        Assert.Equal(smallest, Measure(patient, $"dva_optotype_20_10_{look}"));
    }

    /// <summary>The Snellen size's width in whole pixels: the visual angle at the viewing distance, on this monitor.</summary>
    private static int Expected(float snellenDenominator, float pixelsPerCm)
    {
        var angle = snellenDenominator / 20 * 5 / 60 * Math.PI / 180;
        var centimetres = 2 * DistanceInches * 2.54 * Math.Tan(angle / 2);
        return (int)Math.Round(centimetres * pixelsPerCm, MidpointRounding.ToEven);
    }

    /// <summary>
    /// Waits for the ring and counts, in a screenshot, the rows and columns that its ink covers within the pale circle
    /// around it: the corners of the circle's square may hold the words above, as the two lines of Spanish do.
    /// </summary>
    private static int Measure(Patient patient, string shot)
    {
        var display = DvaRoad.TestArea.TestUI.OptotypeDisplay;
        patient.WaitUntil(() => display.OptotypeShowing, 30, "the ring").Wait(0.1f).Screenshot(shot);
        var area = display.OuterCircle.Object.WorldRect;
        var (from, to) = (Screen.ToPixel(new(area.Left, area.Top)), Screen.ToPixel(new(area.Right, area.Bottom)));
        using var picture = CanvasPainter.Capture(Color.White);
        var (centre, radius) = ((from + to) / 2, (to.X - from.X) / 2);
        var (rows, columns) = (new HashSet<int>(), new HashSet<int>());
        for (var y = (int)from.Y; y < (int)to.Y; y++)
        for (var x = (int)from.X; x < (int)to.X; x++)
            if (Vector2.Distance(new(x, y), centre) <= radius && Ink(picture.GetPixel(x, y)))
                (_, _) = (rows.Add(y), columns.Add(x));
        return Math.Max(rows.Count, columns.Count);
    }

    /// <summary>At least half covered by the black ring.</summary>
    private static bool Ink(SKColor pixel) => pixel.Red + pixel.Green + pixel.Blue < 3 * 128;

    private static void ToTheFirstTrial(Patient patient) =>
        patient
            .StartTheAcuityTest()
            .GivesTheScreenSize()
            .GoesOnWithoutATracker($"{DistanceInches:000}")
            .WatchesTheDemonstration();
}
