using Pravu.Vestibular;
using SkiaSharp;

namespace Pravu.Tests;

public class LandauRingTests
{
    // Along the row through the middle, from the left edge: ink for the stroke, then none inside. Down the column
    // through the middle of the stroke on the right, where the stroke runs 0.3 of the diameter above and below the
    // middle: no ink across the opening.
    [Theory]
    [InlineData(100)]
    [InlineData(25)]
    [InlineData(5)]
    public void Its_stroke_and_its_opening_are_each_a_fifth_of_its_diameter(int diameter)
    {
        using var bitmap = Paint(diameter, angle: 0);
        var middle = diameter / 2;
        Assert.Equal(diameter / 5f, Ink(bitmap, x => (x, middle), 0, middle), 0.6f);
        Assert.Equal(0, Ink(bitmap, x => (x, middle), middle, diameter), 0.3f);
        var column = (int)(diameter * 0.9f);
        var window = diameter / 5;
        Assert.Equal(
            diameter / 5f,
            Ink(bitmap, y => (column, y), middle - window, middle + window, inkless: true),
            0.9f
        );
    }

    [Theory]
    [InlineData(90, 50, 0)]
    [InlineData(180, 0, 50)]
    [InlineData(270, 50, 99)]
    public void Turned_its_opening_faces_the_way_it_is_turned(float angle, int x, int y)
    {
        using var bitmap = Paint(100, angle);
        Assert.Equal(0, bitmap.GetPixel(x, y).Alpha);
        Assert.True(bitmap.GetPixel(99 - x, 99 - y).Alpha > 200);
    }

    private static SKBitmap Paint(int diameter, float angle)
    {
        var bitmap = new SKBitmap(diameter, diameter);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(diameter / 2f, diameter / 2f);
        LandauRing.Paint(canvas, diameter, angle, SKColors.Black);
        return bitmap;
    }

    /// <summary>How much ink lies along the pixels from one place to another, in pixels, partly inked ones in part.</summary>
    private static float Ink(SKBitmap bitmap, Func<int, (int X, int Y)> at, int from, int to, bool inkless = false)
    {
        var total = 0f;
        for (var i = from; i < to; i++)
        {
            var (x, y) = at(i);
            var ink = bitmap.GetPixel(x, y).Alpha / 255f;
            total += inkless ? 1 - ink : ink;
        }
        return total;
    }
}
