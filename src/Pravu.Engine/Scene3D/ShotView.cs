using SkiaSharp;

namespace Pravu.Engine;

/// <summary>Fills its rectangle with a 3D picture, taken afresh each time that it is drawn.</summary>
public abstract class ShotView : Graphic
{
    protected ShotView() => BlocksPointer = false;

    /// <summary>The window puts the graphics card's renderer here.</summary>
    public static Func<Shot, int, int, SKImage> Renderer { get; set; } = Rasterizer.Render;

    /// <summary>For a canvas without a graphics card, on which the card's pictures cannot be drawn.</summary>
    public static Func<Shot, int, int, SKImage> BitmapRenderer { get; set; } = Rasterizer.Render;

    public float CornerRadius { get; set; }

    /// <summary>Null draws nothing.</summary>
    protected abstract Shot? TakeShot(float aspect);

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color color)
    {
        var area = new SKRect(0, 0, size.X, size.Y);
        var pixels = SKRectI.Round(canvas.TotalMatrix.MapRect(area));
        if (pixels.Width < 1 || pixels.Height < 1 || TakeShot(size.X / size.Y) is not { } shot)
            return;

        var render = canvas.Context is null ? BitmapRenderer : Renderer;
        using var image = render(shot, pixels.Width, pixels.Height);
        using var paint = new SKPaint { Color = color.ToSkia() };
        canvas.Save();
        if (CornerRadius > 0)
            canvas.ClipRoundRect(new SKRoundRect(area, CornerRadius), antialias: true);
        canvas.DrawImage(image, area, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }
}
