/*
 * Pins down how big an optotype is drawn on a given monitor and from which viewing distances it
 * can be used. Most tests get a ready scaler from the Scaler helper, which installs a simulated
 * display, passes the diagonal to the scaler and then has it work out its distance limits. The
 * canvas tests skip the scaler object: they set the platform's display and the window size, then
 * check that a size in monitor pixels survives the conversion to canvas units. Platform.Display
 * and Screen.Size are shared state, so a test sets what it depends on first.
 */
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public class OptotypeScalerTests
{
    [Fact]
    public void A_laptop_screen_sizes_every_level_and_knows_its_usable_distances()
    {
        // The diagonal is sqrt(1920² + 1080²) = 2202.9 pixels, and over 15.6 inches that gives
        // 141.2 pixels an inch, or 55.6 a centimetre.
        var (scaler, record) = Scaler(new(1920, 1080), 15.6f);

        Assert.Equal(55.6f, scaler.PixelPerCM, 1);
        Assert.Equal(141.2f, scaler.PixelPerInch, 1);
        Assert.Equal(810, scaler.SmallerScreenSize);
        // 44 inches is the first distance at which the smallest level, 3.08 pixels at 30 inches,
        // rounds to 5 pixels (4.52; at 43 it is 4.42). 394 is the last at which the largest level
        // still fits in the 810 pixels above: about 809, against 811 at 395.
        Assert.Equal((44, 394), (scaler.UntrackedMinDistanceFromScreen, scaler.UntrackedMaxDistanceFromScreen));
        Assert.Equal(
            [62, 49, 39, 31, 25, 19, 15, 12, 10, 8, 6, 5, 4, 3],
            Enumerable.Range(0, 14).Select(level => scaler.GetOptotypePixelSize(level, 30))
        );
        // At 30 inches level 11 is the last one with 5 pixels in the list above; from 44 inches
        // on, the last level, 13, has them too.
        Assert.Equal(
            (11, 13, 13),
            (
                scaler.GetSmallestPossibleSnellenIndex(30),
                scaler.GetSmallestPossibleSnellenIndex(44),
                scaler.GetSmallestPossibleSnellenIndex(200)
            )
        );
        Assert.Equal(1.108f, scaler.GetOptotypeSizeInCM(0, 30), 3);
        Assert.Equal(
            (1920, 1080, 141.21f),
            (
                record.ScreenResolutionPixelWidth,
                record.ScreenResolutionPixelHeight,
                MathF.Round(record.ScreenResolution_DPI, 2)
            )
        );
        // There are 14 levels, 0 to 13, so 14 is the first index out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => scaler.GetOptotypeSizeInCM(14, 30));
    }

    /// <summary>
    /// The first monitor has 400 pixels over 60 inches, so even at 399 inches the smallest level
    /// stays under 5 pixels and the nearest distance stops at that cap. On the second the largest
    /// level needs about 20 pixels at one inch, more than the screen has, so the farthest is 0. In
    /// all three rows 72 inches falls outside the limits.
    /// </summary>
    [Theory]
    [InlineData(320, 240, 60, 399, 399)]
    [InlineData(10, 10, 0.01f, 5, 0)]
    [InlineData(1920, 1080, 0, 399, 0)]
    public void A_screen_too_coarse_or_too_small_leaves_no_usable_distance(
        int width,
        int height,
        float inches,
        int nearest,
        int farthest
    )
    {
        var (scaler, _) = Scaler(new(width, height), inches);

        Assert.Equal(
            (nearest, farthest),
            (scaler.UntrackedMinDistanceFromScreen, scaler.UntrackedMaxDistanceFromScreen)
        );
        Assert.False(scaler.IsUsableDistance(72));
    }

    [Fact]
    public void Until_the_limits_are_worked_out_no_distance_is_usable()
    {
        // On this same monitor 72 inches lies within 44 to 394 once the limits are set; here
        // neither set-up call is made, so the answer must be no.
        SimulatedDisplay.Install(new(1920, 1080), 15.6f);

        Assert.False(new DVA_OptotypeScaler().IsUsableDistance(72));
    }

    /// <summary>
    /// The rows fit 62 × 1080 / window height / pixel scale: a window 540 high needs 124 units, and
    /// a pixel scale of 2 halves 62 to 31. The wider third window changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080, 1, 62)]
    [InlineData(720, 540, 1, 124)]
    [InlineData(1920, 1080, 1, 62)]
    [InlineData(1440, 1080, 2, 31)]
    public void The_canvas_draws_an_optotype_over_the_same_pixels_at_any_window_size(
        int width,
        int height,
        float pixelScale,
        float units
    )
    {
        Platform.Display = new SimulatedDisplay(new(1920, 1080), null, pixelScale);
        Screen.Size = new(width, height);

        Assert.Equal(units, DVA_OptotypeScaler.CanvasUnits(62), 3);
    }

    [Fact]
    public void A_size_in_pixels_holds_when_the_window_is_resized()
    {
        var patient = Patient.OnEmptyScreen();
        Platform.Display = new SimulatedDisplay(new(1920, 1080), null);
        Screen.Size = new(1440, 1080);
        var ring = new SceneObject("Ring").Add<MonitorPixelSize>();
        ring.Pixels = new(62, 62);
        Assert.Equal(62, ring.Object.SizeDelta.X, 3);

        Screen.Size = new(960, 720);
        // One frame passes before the new size is read: 62 × 1080 / 720 = 93 units.
        patient.Step();

        Assert.Equal(93, ring.Object.SizeDelta.X, 3);
    }

    [Fact]
    public void The_monitor_gives_its_diagonal_and_resolution_and_without_one_the_canvas_stands_in()
    {
        Screen.Size = new(1280, 960);
        Assert.Equal(
            (new Resolution(1280, 960), (float?)null),
            (DisplayFacts.NativeResolution, DisplayFacts.DiagonalInches)
        );

        SimulatedDisplay.Install(new(2560, 1440), 27);
        Assert.Equal(
            (new Resolution(2560, 1440), (float?)27),
            (DisplayFacts.NativeResolution, DisplayFacts.DiagonalInches)
        );
    }

    /// <summary>
    /// Every diagonal that the screen-size wheels take, from 4.7 to 99.9 inches, on common monitors: the nearest
    /// distance that the words ask for is one that the distance wheels (0 to 399 inches) can show, and so is the
    /// farthest; where none suits, the test says so and asks for none.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1600, 900)]
    [InlineData(1366, 768)]
    [InlineData(1024, 768)]
    [InlineData(3840, 2160)]
    public void The_distances_that_the_test_asks_for_fit_the_distance_wheels_at_every_screen_size(int width, int height)
    {
        // Counting in whole tenths keeps rounding errors from building up over the 953 sizes.
        for (var tenths = 47; tenths <= 999; tenths++)
        {
            var (scaler, _) = Scaler(new(width, height), tenths / 10f);
            var (nearest, farthest) = (scaler.UntrackedMinDistanceFromScreen, scaler.UntrackedMaxDistanceFromScreen);
            // Nearest beyond farthest means that no distance suits this monitor, so there is no
            // band to check.
            if (nearest > farthest)
                continue;
            Assert.InRange(nearest, 0, DVA_OptotypeScaler.MAX_DISTANCE_INCHES);
            Assert.InRange(farthest, nearest, DVA_OptotypeScaler.MAX_DISTANCE_INCHES);
        }
    }

    /// <summary>
    /// The display gets a diagonal of at least one inch, but the scaler gets the raw value, which
    /// is how the rows with 0.01 and 0 reach it. GetPixelSpacing comes first because the limits
    /// depend on the pixel density; it also takes the record to fill in.
    /// </summary>
    private static (DVA_OptotypeScaler, KYVExamDataDVA) Scaler(Resolution monitor, float inches)
    {
        SimulatedDisplay.Install(monitor, Math.Max(inches, 1));
        var (scaler, record) = (
            new DVA_OptotypeScaler(),
            new KYVExamDataDVA(DVA_Constants.Instance, DvaScoreRule.Instance)
        );
        scaler.GetPixelSpacing(inches, record);
        scaler.SetScreenSizeLimits();
        return (scaler, record);
    }
}
