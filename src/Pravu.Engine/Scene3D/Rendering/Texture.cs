using System.Collections.Concurrent;
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>A picture for a mesh: rows of RGBA bytes from the top down, not premultiplied.</summary>
public sealed class Texture : IAsset
{
    private static readonly ConcurrentDictionary<(string, int), Texture> s_loaded = [];

    private readonly Func<byte[]>? _paint;
    private byte[]? _pixels;

    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        _pixels = new byte[width * height * 4];
    }

    private Texture(int width, int height, Func<byte[]> paint) => (Width, Height, _paint) = (width, height, paint);

    public int Width { get; }
    public int Height { get; }

    /// <summary>A picture from the content is drawn again if it was let go of.</summary>
    public byte[] Pixels => _pixels ??= _paint!();

    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Whether a copy of its own holds the pixels, as the graphics card's does; set by whoever holds it.</summary>
    public bool IsCopied { get; set; }

    /// <summary>
    /// For whoever has taken a copy of its own, as the graphics card does: a picture from the content lets go of its
    /// pixels, which a window's view of the gym would otherwise keep twice.
    /// </summary>
    public void LetGoOfPixels()
    {
        if (_paint is not null)
            _pixels = null;
    }

    /// <summary>Whether its pixels were let go of: reading them paints the picture again.</summary>
    public bool PixelsLetGo => _pixels is null;

    /// <summary>
    /// Draws the pixels again where they were let go and no copy holds them any more: on another thread, so that the
    /// frame that next shows the picture need not.
    /// </summary>
    public void PaintAgainIfGone()
    {
        if (!IsCopied)
            _ = Pixels;
    }

    /// <summary>An SVG picture from the content, drawn at this width. Null, and a miss, if there is none.</summary>
    public static Texture? Load(string name, int width)
    {
        if (s_loaded.TryGetValue((name, width), out var texture))
            return texture;

        if (Resources.FindFile(name, ".svg") is { } path && Paint(path, width) is { } pixels)
        {
            var (height, length) = (pixels.Length / 4 / width, pixels.Length);
            var again = () => Paint(path, width) ?? new byte[length];
            return s_loaded[(name, width)] = new(width, height, again) { _pixels = pixels };
        }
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
        var pixels = Pixels;
        var upper = Vector4.Lerp(Pixel(pixels, left, top), Pixel(pixels, right, top), x - left);
        var lower = Vector4.Lerp(Pixel(pixels, left, bottom), Pixel(pixels, right, bottom), x - left);
        return Vector4.Lerp(upper, lower, y - top) / 255;
    }

    // Drawn straight into the array that it keeps: a bitmap of its own in the C library's heap and a copy of it would
    // hold the picture twice at once, and a view of the gym is six megabytes, painted as an exercise routine sets up.
    private static unsafe byte[]? Paint(string path, int width)
    {
        using var picture = DrawingFile.Read(path);
        if (picture == null)
            return null;

        var scale = width / picture.CullRect.Width;
        var info = new SKImageInfo(
            width,
            (int)(picture.CullRect.Height * scale),
            SKColorType.Rgba8888,
            SKAlphaType.Unpremul
        );
        var pixels = new byte[info.BytesSize];
        fixed (byte* first = pixels)
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, (nint)first, info.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        }
        return pixels;
    }

    private Vector4 Pixel(byte[] pixels, int x, int y)
    {
        var i = (y * Width + x) * 4;
        return new(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }
}
