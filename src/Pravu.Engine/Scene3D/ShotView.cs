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

    /// <summary>
    /// Where the window's renderer would draw a picture of this size from the shot anew, in its pixels from the
    /// bottom left: nowhere if it would come out the same, null if it would draw it whole. Null where it cannot tell.
    /// </summary>
    public static Func<Shot, int, int, Rect?>? Changes { get; set; }

    /// <summary>The shot that this frame draws, taken as the window looked for what changed.</summary>
    private (long Frame, Shot Shot, SKRectI Shown)? _taken;

    public float CornerRadius { get; set; }

    /// <summary>Null draws nothing.</summary>
    protected abstract Shot? TakeShot(float aspect);

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color color)
    {
        var area = new SKRect(0, 0, size.X, size.Y);
        Shot? shot;
        SKRectI shown;
        if (_taken is { } taken && taken.Frame == Time.Frame)
            (shot, shown) = (taken.Shot, taken.Shown);
        else
        {
            var pixels = SKRectI.Round(canvas.TotalMatrix.MapRect(area));
            // A view may reach past the panel that crops it, or off the screen as it slides in: only what shows is drawn.
            shown = SKRectI.Intersect(pixels, canvas.DeviceClipBounds);
            if (shown.Width < 1 || shown.Height < 1 || (shot = TakeShot(size.X / size.Y)) is null)
                return;
            shot.Part = PartOf(pixels, shown);
        }

        var render = canvas.Context is null ? BitmapRenderer : Renderer;
        using var image = render(shot, shown.Width, shown.Height);
        using var paint = new SKPaint { Color = color.ToSkia() };
        canvas.Save();
        if (CornerRadius > 0)
            canvas.ClipRoundRect(new SKRoundRect(area, CornerRadius), antialias: true);
        canvas.DrawImage(image, Within(area, shot.Part), SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Takes the shot that this frame will draw, for the pixels of the view that show, and says which of them its
    /// picture changes, counted from the screen's top left: the window then draws only those again, with what lies over
    /// them, rather than the whole screen behind her as she moves. Null where it cannot tell.
    /// </summary>
    internal Rect? ChangedPixels(in Matrix3x2 matrix, Rect shownPixels)
    {
        _taken = null;
        if (Changes is not { } changes)
            return null;
        var whole = SKRectI.Round(ToSkia(Object.Rect.Transform(matrix).Transform(Screen.CanvasToPixels)));
        var shown = SKRectI.Intersect(whole, SKRectI.Round(ToSkia(shownPixels)));
        if (shown.Width < 1 || shown.Height < 1 || TakeShot(Object.Size.X / Object.Size.Y) is not { } shot)
            return null;
        shot.Part = PartOf(whole, shown);
        _taken = (Time.Frame, shot, shown);
        if (changes(shot, shown.Width, shown.Height) is not { } part)
            return null;
        // Smoothing the picture onto the screen reaches a pixel past each one that changed.
        return
            new Rect(
                new(shown.Left + part.Min.X, shown.Bottom - part.Max.Y),
                new(shown.Left + part.Max.X, shown.Bottom - part.Min.Y)
            )
                is { Width: > 0, Height: > 0 } changed
            ? changed.Grow(1)
            : new Rect(Vector2.Zero, Vector2.Zero);
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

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
