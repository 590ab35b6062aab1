using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>
/// Drawing straight in pixels, over the canvases, from the <c>OnGUI</c> hook of components: the hook is called each
/// time the canvases are painted, in the window and in a capture alike. Coordinates count from the top left, y down.
/// Main thread only.
/// </summary>
public static class Gui
{
    private static readonly ConditionalWeakTable<Texture, TextureImage> s_images = [];

    // Without smoothing, as a graphics card fills a quad: two that share an edge leave no seam along it.
    private static readonly SKPaint s_paint = new();
    private static SKCanvas? s_canvas;

    /// <summary>What a texture is multiplied by. Back to white at the start of every pass.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>Applied to every point drawn. Back to none at the start of every pass.</summary>
    public static Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>Whether some component draws in the pass, so that a window must show each frame whole.</summary>
    public static bool InUse => Lifecycle.GuiPainters.AnyRunning;

    /// <summary>Turns what follows by the angle, clockwise on the screen, about a point.</summary>
    public static void RotateAroundPivot(float degrees, Vector2 pivot) =>
        Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot) * Matrix;

    /// <summary>The texture stretched over a rectangle from Min to Max; a negative width or height draws the other way.</summary>
    public static void DrawTexture(Rect position, Texture texture)
    {
        if (s_canvas is not { } canvas)
            throw new InvalidOperationException("Draw only from OnGUI.");

        var image = s_images.GetValue(texture, static _ => new()).For(texture);
        var m = Matrix;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        var (min, max) = (Vector2.Min(position.Min, position.Max), Vector2.Max(position.Min, position.Max));
        using var tint = SKColorFilter.CreateBlendMode(Color.ToSkia(), SKBlendMode.Modulate);
        s_paint.ColorFilter = tint;
        canvas.DrawImage(
            image,
            new SKRect(min.X, min.Y, max.X, max.Y),
            new SKSamplingOptions(SKFilterMode.Nearest),
            s_paint
        );
        s_paint.ColorFilter = null;
    }

    /// <summary>Runs the pass over what the canvases have drawn.</summary>
    internal static void Paint(SKCanvas canvas)
    {
        if (!InUse)
            return;

        var saved = canvas.Save();
        (s_canvas, Color, Matrix) = (canvas, Color.White, Matrix3x2.Identity);
        try
        {
            Lifecycle.GuiPainters.Call();
        }
        finally
        {
            s_canvas = null;
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>A texture's pixels as Skia draws them, made again when they change.</summary>
    private sealed class TextureImage
    {
        private SKImage? _image;
        private int _version = -1;

        public SKImage For(Texture texture)
        {
            if (_image is not null && _version == texture.Version)
                return _image;

            _image?.Dispose();
            var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            (_image, _version) = (SKImage.FromPixelCopy(info, texture.Pixels), texture.Version);
            return _image;
        }
    }
}
