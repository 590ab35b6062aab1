using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Pravu.Engine;

/// <summary>A picture for a mesh: rows of RGBA bytes from the top down, not premultiplied.</summary>
public sealed class Texture(int width, int height) : IAsset
{
    private static readonly ConcurrentDictionary<(string, int), Texture> s_loaded = [];

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>An SVG picture from the content, drawn once at this width. Null, and a miss, if there is none.</summary>
    public static Texture? Load(string name, int width)
    {
        if (s_loaded.TryGetValue((name, width), out var texture))
            return texture;

        using var svg = new SKSvg();
        if (Resources.FindFile(name, ".svg") is { } path && svg.Load(path) is { } picture)
            return s_loaded[(name, width)] = Paint(picture, width);
        Diagnostics.Miss(MissKind.Picture, name);
        return null;
    }

    /// <summary>Lets go of a picture that <see cref="Load"/> drew, so that the next load draws it again.</summary>
    public static void Forget(string name, int width) => s_loaded.TryRemove((name, width), out _);

    internal Vector4 Sample(Vector2 at)
    {
        var x = Math.Clamp(at.X * Width - 0.5f, 0, Width - 1);
        var y = Math.Clamp(at.Y * Height - 0.5f, 0, Height - 1);
        var (left, top) = ((int)x, (int)y);
        var (right, bottom) = (Math.Min(left + 1, Width - 1), Math.Min(top + 1, Height - 1));
        var upper = Vector4.Lerp(Pixel(left, top), Pixel(right, top), x - left);
        var lower = Vector4.Lerp(Pixel(left, bottom), Pixel(right, bottom), x - left);
        return Vector4.Lerp(upper, lower, y - top) / 255;
    }

    private static Texture Paint(SKPicture picture, int width)
    {
        var scale = width / picture.CullRect.Width;
        var texture = new Texture(width, (int)(picture.CullRect.Height * scale));
        using var bitmap = new SKBitmap(width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        return texture;
    }

    private Vector4 Pixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return new(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
