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
        var diameter = Math.Min(size.X, size.Y);
        if (diameter <= 0)
            return;
        using var ring = Ring(diameter);
        using var paint = new SKPaint
        {
            Color = color.ToSkia(),
            IsAntialias = true,
            Style = SKPaintStyle.Fill,
        };
        canvas.Save();
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.RotateDegrees(-Angle);
        canvas.DrawPath(ring, paint);
        canvas.Restore();
    }

    /// <summary>The ring around the origin, with its opening cut out on the right.</summary>
    public static SKPath Ring(float diameter)
    {
        var outer = diameter / 2;
        var inner = outer - diameter * StrokeFraction;
        using var annulus = new SKPath { FillType = SKPathFillType.EvenOdd };
        annulus.AddCircle(0, 0, outer);
        annulus.AddCircle(0, 0, inner);
        var half = diameter * GapFraction / 2;
        using var gap = new SKPath();
        gap.AddRect(new SKRect(0, -half, outer + 1, half));
        return annulus.Op(gap, SKPathOp.Difference) ?? new SKPath();
    }
}
