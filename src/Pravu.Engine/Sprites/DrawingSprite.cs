using SkiaSharp;
using Svg.Skia;

namespace Pravu.Engine;

/// <summary>An SVG file. Replaying its paths every frame is slow, so it is rendered once for each size in use.</summary>
internal sealed class DrawingSprite(SKSvg drawing, SKPicture picture) : RasterSprite
{
    // Sizes go up in steps, so that a growing picture is not rendered again in every frame.
    private const float StepsPerDoubling = 4;
    private const int MaxSide = 4096;
    private const long MemoryBudget = 256 << 20;

    private static readonly Dictionary<(SKSvg, int, int), SKImage> s_renderings = [];
    private static long s_bytesHeld;

    public override Vector2 Size { get; } = new(picture.CullRect.Width, picture.CullRect.Height);

    public static DrawingSprite? Read(string path)
    {
        try
        {
            var drawing = new SKSvg();
            return drawing.Load(path) is { CullRect.IsEmpty: false } picture ? new(drawing, picture) : null;
        }
        catch (Exception exception) when (exception is System.Xml.XmlException or IOException or FormatException)
        {
            Log.Error($"{Path.GetFileName(path)} is not a drawing: {exception.Message}");
            return null;
        }
    }

    private protected override SKImage PixelsFor(Vector2 wanted)
    {
        var (width, height) = (RoundUp(wanted.X), RoundUp(wanted.Y));
        if (s_renderings.TryGetValue((drawing, width, height), out var known))
            return known;

        if (s_bytesHeld > MemoryBudget)
            ForgetRenderings();
        s_bytesHeld += 4L * width * height;
        return s_renderings[(drawing, width, height)] = Render(width, height);
    }

    private static int RoundUp(float pixels)
    {
        var step = MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, 16, MaxSide)) * StepsPerDoubling);
        return (int)MathF.Ceiling(float.Exp2(step / StepsPerDoubling));
    }

    private static void ForgetRenderings()
    {
        foreach (var rendering in s_renderings.Values)
            rendering.Dispose();
        s_renderings.Clear();
        s_bytesHeld = 0;
    }

    private SKImage Render(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
