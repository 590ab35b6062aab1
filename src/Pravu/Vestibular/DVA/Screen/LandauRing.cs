using SkiaSharp;

namespace Pravu.Vestibular;

/// <summary>
/// A ring with one opening, drawn from its own proportions: the stroke and the opening are each a fifth of the outer
/// diameter. It fills the smaller side of its rectangle and opens to the right until it is turned.
/// </summary>
public sealed class LandauRing : Graphic
{
    public const float StrokeFraction = 0.2f;
    public const float GapFraction = 0.2f;

    public LandauRing()
    {
        BlocksPointer = false;
        Color = Color.Black;
    }

    /// <summary>Degrees, counter-clockwise from the opening on the right.</summary>
    public float Angle { get; set; }

    protected override void Draw(SKCanvas canvas, Vector2 size, Color color)
    {
        canvas.Save();
        canvas.Translate(size.X / 2, size.Y / 2);
        Paint(canvas, Math.Min(size.X, size.Y), Angle, color.ToSkia());
        canvas.Restore();
    }

    /// <summary>The ring around the canvas's origin, its outer edge the given diameter across.</summary>
    public static void Paint(SKCanvas canvas, float diameter, float angle, SKColor color)
    {
        if (diameter <= 0)
            return;
        var stroke = diameter * StrokeFraction;
        var halfGap = diameter * GapFraction / 2;
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = stroke,
        };
        canvas.Save();
        canvas.RotateDegrees(-angle);
        // The opening has straight sides, as wide as the stroke, whatever the ring's size.
        canvas.ClipRect(new SKRect(0, -halfGap, diameter, halfGap), SKClipOperation.Difference, antialias: true);
        canvas.DrawCircle(0, 0, diameter / 2 - stroke / 2, paint);
        canvas.Restore();
    }
}
