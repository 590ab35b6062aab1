using SkiaSharp;
using Svg.Skia;

namespace Pravu.Lessons;

/// <summary>
/// The softened twin of a lesson room. The renderer's blur takes about a tenth of a second, whatever its strength,
/// which is too long for the frame that first shows it; so it is drawn on another thread, at half size, which a soft
/// picture does not show, and it appears when it is ready.
/// </summary>
internal static class SoftenedRoom
{
    private static readonly Dictionary<string, Sprite> s_rooms = [];

    // Kept whole, named, so that each room is painted once.
    public static Sprite Find(string path, Vector2 size, string name) =>
        s_rooms.GetValueOrDefault(path)
        ?? (s_rooms[path] = new DeferredSprite(size, () => Background.Run(() => Painted(path, size / 2))).Named(name));

    private static byte[] Painted(string path, Vector2 size)
    {
        using var drawing = new SKSvg();
        if (drawing.Load(path) is not { CullRect.IsEmpty: false } picture)
        {
            Log.Error($"{Path.GetFileName(path)} is not a drawing");
            return [];
        }

        var (width, height) = ((int)size.X, (int)size.Y);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
