/*
 * Draws a soft shadow from a cached patch. Draw looks the patch up by blur, colour, capped size
 * and whole radius, has Render make it on a miss, and stretches it over the area grown by Reach.
 * Opacity is applied only when drawing, so a fading shape reuses its patch.
 */
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>
/// Blurring is far too slow to do in every frame. A small shadow is blurred once and stretched around the shape,
/// and its hidden middle is never drawn.
/// </summary>
internal sealed record Shadow(float Blur, Color Color)
{
    private const int CacheLimit = 256;

    private static readonly Dictionary<(Shadow, int, int, int), (SKImage, SKLattice)> s_patches = [];

    /// <summary>
    /// Blur 8 gives Drop 2 and Reach 11; Render and Draw must use this same margin to stay aligned.
    /// </summary>
    public int Reach => (int)MathF.Ceiling(Blur + Drop) + 1;

    private float Drop => Blur / 4;

    public void Draw(SKCanvas canvas, SKRect area, float radius, float opacity)
    {
        // Room for both corners and their blur, plus one pixel: radius 10 and Reach 11 give 43, so
        // a 300 by 30 area uses a 43 by 30 patch.
        var longest = 2 * (radius + Reach) + 1;
        var (width, height) = ((int)Math.Min(area.Width, longest), (int)Math.Min(area.Height, longest));
        if (!s_patches.TryGetValue((this, width, height, (int)radius), out var patch))
        {
            if (s_patches.Count >= CacheLimit)
                s_patches.Clear();
            s_patches[(this, width, height, (int)radius)] = patch = Render(width, height, (int)radius);
        }

        var (pixels, lattice) = patch;
        area.Inflate(Reach, Reach);
        var paint = Paints.Picture(Color.White.WithAlpha(opacity));
        canvas.DrawImageLattice(pixels, lattice, area, SKFilterMode.Linear, paint);
    }

    private (SKImage, SKLattice) Render(int width, int height, int radius)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * Reach, height + 2 * Reach));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2.5f);
        using var soft = new SKPaint { Color = Color.ToSkia(), MaskFilter = blur };
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        surface.Canvas.DrawRoundRect(Reach, Reach + Drop, width, height, radius, radius, soft);
        // Otherwise it would show through a shape that is fading.
        surface.Canvas.DrawRoundRect(Reach + 1, Reach + 1, width - 2, height - 2, radius, radius, eraser);

        // Only this central column and row stretch: a 43-wide shape with Reach 11 makes 65 pixels,
        // split 32, 1, 32.
        var (x, y) = (Reach + width / 2, Reach + height / 2);
        var cells = new SKLatticeRectType[9];
        cells[4] = SKLatticeRectType.Transparent;
        var lattice = new SKLattice
        {
            XDivs = [x, x + 1],
            YDivs = [y, y + 1],
            RectTypes = cells,
            Colors = new SKColor[9],
        };
        return (surface.Snapshot(), lattice);
    }
}
