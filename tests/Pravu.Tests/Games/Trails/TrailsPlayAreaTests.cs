using Pravu.Games;
using Pravu.Records;

namespace Pravu.Tests;

public class TrailsPlayAreaTests
{
    /// <summary>A window that fills a monitor of this many pixels, one monitor pixel to a window pixel.</summary>
    private static TrailsScreen Filling(float width, float height)
    {
        var unit = MathF.Min(height / Screen.CanvasHeight, width / Screen.MinCanvasWidth);
        return new(new(width, height), unit, new Vector2(width, height) / unit);
    }

    [Fact]
    public void On_a_ten_inch_screen_the_area_shrinks_to_the_height_left_above_and_keeps_its_shape()
    {
        var scaler = new TrailsPlayAreaScaler(10, Filling(1920, 1080));

        Assert.Equal(220.3f, scaler.PixelsPerInch, 0.1f);
        Assert.False(scaler.PlayAreaFits);
        Assert.Equal(950, scaler.PlayAreaSizePixels.Y, 0.5f);
        Assert.Equal(950 * 7 / 6f, scaler.PlayAreaSizePixels.X, 0.5f);
        Assert.Equal(110.8f, scaler.ButtonSizePixels, 0.1f);
        Assert.Equal(55.4f, scaler.LineWidthPixels, 0.1f);
        Assert.Equal(48, scaler.InstructionsFontSize);
    }

    /// <summary>
    /// The monitor's pixels give the inch, and the window's share of them turns it into canvas units: the same typed
    /// diagonal on monitors of other resolutions, in windows of other sizes, draws the same seven inches and the same
    /// circles, which is 0.7 inch across.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1920, 1080, 1, 91.79f)]
    [InlineData(1600, 1080, 1600, 1080, 1, 80.43f)]
    [InlineData(1600, 1080, 1600, 900, 1, 80.43f)]
    [InlineData(3840, 2160, 1920, 1080, 2, 183.58f)]
    [InlineData(2560, 1440, 1920, 1080, 1, 122.38f)]
    public void On_a_large_screen_the_area_is_seven_by_six_of_its_inches_whatever_the_window(
        float monitorWidth,
        float monitorHeight,
        float windowWidth,
        float windowHeight,
        float pixelScale,
        float dpi
    )
    {
        var unit = MathF.Min(windowHeight / Screen.CanvasHeight, windowWidth / Screen.MinCanvasWidth);
        var screen = new TrailsScreen(
            new(monitorWidth, monitorHeight),
            unit * pixelScale,
            new Vector2(windowWidth, windowHeight) / unit
        );

        var scaler = new TrailsPlayAreaScaler(24, screen);

        Assert.Equal(dpi, scaler.PixelsPerInch, 0.01f);
        Assert.Equal(new(monitorWidth, monitorHeight), scaler.ScreenSizePixels);
        Assert.True(scaler.PlayAreaFits);
        float Inches(float units) => units * screen.MonitorPixelsPerUnit / scaler.PixelsPerInch;
        Assert.Equal(7, Inches(scaler.PlayAreaSizePixels.X), 0.001f);
        Assert.Equal(6, Inches(scaler.PlayAreaSizePixels.Y), 0.001f);
        Assert.Equal(0.7f, Inches(scaler.ButtonSizePixels), 0.001f);
    }

    [Fact]
    public void Without_a_diagonal_nothing_has_a_size()
    {
        var scaler = new TrailsPlayAreaScaler(0, Filling(1920, 1080));

        Assert.Equal((0, 0, 0), (scaler.PixelsPerInch, scaler.PlayAreaSizePixels.X, scaler.ButtonSizePixels));
    }

    [Theory]
    [InlineData(null, TrailsLayoutType.A, TrailsLayoutType.B, "B")]
    [InlineData("A", TrailsLayoutType.A, TrailsLayoutType.B, "B")]
    [InlineData("b", TrailsLayoutType.C, TrailsLayoutType.D, "C")]
    [InlineData("2", TrailsLayoutType.B, TrailsLayoutType.A, "D")]
    [InlineData("d", TrailsLayoutType.D, TrailsLayoutType.C, "A")]
    [InlineData("seven", TrailsLayoutType.A, TrailsLayoutType.B, "B")]
    [InlineData("9", TrailsLayoutType.A, TrailsLayoutType.B, "B")]
    public void The_stored_number_picks_both_trails_layouts_and_the_next_number(
        string? stored,
        TrailsLayoutType trailA,
        TrailsLayoutType trailB,
        string next
    )
    {
        var id = TrailsPhaseLayoutConfig.ParseLayout(stored);

        Assert.Equal((trailA, trailB), TrailsPhaseLayoutConfig.LayoutsOf(id));
        Assert.Equal(next, TrailsPhaseLayoutConfig.IncrementLayoutType(id).ToString());
    }
}
