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
        // A view may reach past the panel that crops it, or off the screen as it slides in: only what shows is drawn.
        var shown = SKRectI.Intersect(pixels, canvas.DeviceClipBounds);
        if (shown.Width < 1 || shown.Height < 1 || TakeShot(size.X / size.Y) is not { } shot)
            return;

        shot.Part = PartOf(pixels, shown);
        var render = canvas.Context is null ? BitmapRenderer : Renderer;
        using var image = render(shot, shown.Width, shown.Height);
        using var paint = new SKPaint { Color = color.ToSkia() };
        canvas.Save();
        if (CornerRadius > 0)
            canvas.ClipRoundRect(new SKRoundRect(area, CornerRadius), antialias: true);
        canvas.DrawImage(image, Within(area, shot.Part), SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    /// <summary>The part of the whole, in fractions from the bottom left, as the picture counts them.</summary>
    public static Rect PartOf(SKRectI whole, SKRectI part) =>
        part == whole
            ? Shot.Whole
            : new(
                new((part.Left - whole.Left) / (float)whole.Width, (whole.Bottom - part.Bottom) / (float)whole.Height),
                new((part.Right - whole.Left) / (float)whole.Width, (whole.Bottom - part.Top) / (float)whole.Height)
            );

    /// <summary>Where a part of the picture lies on the view's own rectangle, which runs down from the top.</summary>
    private static SKRect Within(SKRect area, Rect part) =>
        new(
            area.Left + part.Left * area.Width,
            area.Top + (1 - part.Top) * area.Height,
            area.Left + part.Right * area.Width,
            area.Top + (1 - part.Bottom) * area.Height
        );
}
