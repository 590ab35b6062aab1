using SkiaSharp;

namespace Pravu.Engine;

/// <summary>Shows a sprite multiplied by its colour, or a plain rectangle of that colour when it has none.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while set: a control's hover or press.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle unstretched. Icons and circles always do. No sprite then shows nothing.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much shows, from 0 to 1, when there is a <see cref="FillMethod"/>.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    internal override int? Fingerprint =>
        Shown is DeferredSprite { IsReady: false }
            ? null
            : HashCode.Combine(Shown, PreserveAspect, FillMethod, FillAmount);

    internal override float Bleed => Shown?.Bleed ?? 0;

    private Sprite? Shown => OverrideSprite ?? Sprite;
    private bool IsPartial => FillMethod != FillMethod.None && FillAmount < 1;
    private bool IsRadial => FillMethod is FillMethod.Clockwise or FillMethod.CounterClockwise;
    private float Sweep => FillAmount * (FillMethod == FillMethod.Clockwise ? 360 : -360);

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color color)
    {
        if (size.X <= 0 || size.Y <= 0 || (IsPartial && FillAmount == 0))
            return;

        var area = AreaIn(size);
        if (!IsPartial)
            DrawWhole(canvas, area, color);
        else if (IsRadial && Shown is ShapeSprite { IsRing: true } ring)
            ring.DrawArc(canvas, area, Sweep, color);
        else
        {
            canvas.Save();
            ClipToFill(canvas, area);
            DrawWhole(canvas, area, color);
            canvas.Restore();
        }
    }

    /// <summary>Clips to what it shows, or to all else, when that is a simple outline.</summary>
    internal bool TryClip(SKCanvas canvas, Vector2 size, bool inverted)
    {
        if (Shown is not (null or ShapeSprite { IsSolid: true }) || (inverted && IsPartial))
            return false;

        var (area, operation) = (AreaIn(size), inverted ? SKClipOperation.Difference : SKClipOperation.Intersect);
        if (Shown is ShapeSprite shape)
            shape.Clip(canvas, area, operation);
        else
            canvas.ClipRect(area, operation);
        if (IsPartial)
            ClipToFill(canvas, area);
        return true;
    }

    private void DrawWhole(SKCanvas canvas, SKRect area, Color color)
    {
        if (Shown is { } sprite)
            sprite.Draw(canvas, area, color);
        else if (!PreserveAspect)
            canvas.DrawRect(area, Paints.Fill(color));
    }

    private SKRect AreaIn(Vector2 size)
    {
        var area = SKRect.Create(size.X, size.Y);
        return Shown is { } sprite && (PreserveAspect || sprite.KeepsAspect)
            ? area.AspectFit(new(sprite.Size.X, sprite.Size.Y))
            : area;
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (IsRadial)
        {
            ClipToWedge(canvas, area);
            return;
        }

        var (width, height) = (area.Width * FillAmount, area.Height * FillAmount);
        ClipToPixels(
            canvas,
            FillMethod switch
            {
                FillMethod.FromLeft => area with { Right = area.Left + width },
                FillMethod.FromRight => area with { Left = area.Right - width },
                FillMethod.FromTop => area with { Bottom = area.Top + height },
                _ => area with { Top = area.Bottom - height },
            }
        );
    }

    /// <summary>
    /// Keeps the pixels whose middles lie inside, as any hard clip does; but on whole pixels, where the card cuts with
    /// its scissor rather than with a program of its own for what it draws under the cut.
    /// </summary>
    private static void ClipToPixels(SKCanvas canvas, SKRect clip)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            canvas.ClipRect(clip);
            return;
        }
        canvas.ResetMatrix();
        canvas.ClipRect(SKRectI.Round(matrix.MapRect(clip)));
        canvas.SetMatrix(matrix);
    }

    private void ClipToWedge(SKCanvas canvas, SKRect area)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, Sweep, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
