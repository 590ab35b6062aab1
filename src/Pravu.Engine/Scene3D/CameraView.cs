using SkiaSharp;

namespace Pravu.Engine;

/// <summary>Fills its rectangle with what a camera sees: the whole window behind the HUD, or one panel.</summary>
public sealed class CameraView : Graphic
{
    public CameraView() => BlocksPointer = false;

    /// <summary>The window puts the graphics card's renderer here.</summary>
    public static Func<Shot, int, int, SKImage> Renderer { get; set; } = Rasterizer.Render;

    public string CameraName { get; set; } = Camera.MainName;
    public float CornerRadius { get; set; }

    private Camera? Source => field = field.Alive() ?? Scenes.Find<Camera>(CameraName);

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color color)
    {
        var area = new SKRect(0, 0, size.X, size.Y);
        var pixels = SKRectI.Round(canvas.TotalMatrix.MapRect(area));
        if (Source is not { IsActiveAndEnabled: true } camera || pixels.Width < 1 || pixels.Height < 1)
            return;

        // A picture that lives on the graphics card cannot be drawn on a bitmap.
        var render = canvas.Context is null ? Rasterizer.Render : Renderer;
        using var image = render(camera.TakeShot(), pixels.Width, pixels.Height);
        using var paint = new SKPaint { Color = color.ToSkia() };
        canvas.Save();
        if (CornerRadius > 0)
            canvas.ClipRoundRect(new SKRoundRect(area, CornerRadius), antialias: true);
        canvas.DrawImage(image, area, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }
}
