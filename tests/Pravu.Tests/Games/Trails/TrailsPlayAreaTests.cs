using Pravu.Games;
using Pravu.Records;

namespace Pravu.Tests;

public class TrailsPlayAreaTests
{
    [Fact]
    public void On_a_ten_inch_screen_the_area_shrinks_to_the_height_left_above_and_keeps_its_shape()
    {
        var scaler = new TrailsPlayAreaScaler(10, new(1920, 1080));

        Assert.Equal(220.3f, scaler.PixelsPerInch, 0.1f);
        Assert.False(scaler.PlayAreaFits);
        Assert.Equal(950, scaler.PlayAreaSizePixels.Y, 0.5f);
        Assert.Equal(950 * 7 / 6f, scaler.PlayAreaSizePixels.X, 0.5f);
        Assert.Equal(110.8f, scaler.ButtonSizePixels, 0.1f);
        Assert.Equal(55.4f, scaler.LineWidthPixels, 0.1f);
        Assert.Equal(48, scaler.InstructionsFontSize);
    }

    [Fact]
    public void On_a_large_screen_the_area_is_seven_by_six_inches()
    {
        var scaler = new TrailsPlayAreaScaler(27, new(1920, 1080));

        Assert.True(scaler.PlayAreaFits);
        Assert.Equal(7 * scaler.PixelsPerInch, scaler.PlayAreaSizePixels.X, 0.01f);
        Assert.Equal(6 * scaler.PixelsPerInch, scaler.PlayAreaSizePixels.Y, 0.01f);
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
