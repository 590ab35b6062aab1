using SkiaSharp;

namespace Pravu.Lessons;

/// <summary>
/// The rooms as the lesson scene shows them. Painting a room takes a few hundredths of a second and the blur of its
/// softened twin a tenth, too long for the frame that first shows it; so each is painted on another thread for the
/// window's size, and shows when it is ready. The twin is painted at half size, which a soft picture does not show,
/// and in a quarter of the time.
/// </summary>
internal static class PaintedRooms
{
    // A lesson's parts share a room or two, and going back to one should not paint it again.
    private const int Kept = 4;

    private static readonly List<(string Key, DeferredSprite Room)> s_kept = [];

    internal static int KeptCount => s_kept.Count;

    /// <summary>Paints a room's drawing at a size, on a worker: a test may hold it back, as a slow machine does.</summary>
    internal static Func<string, int, int, SKImage?> Painter { get; set; } = Paint;

    /// <summary>A room is a window's worth of pixels or more: once the lessons have gone, nothing shows it.</summary>
    public static void Forget() => s_kept.Clear();

    public static DeferredSprite Find(string path, string name, bool softened)
    {
        var pixels = LessonArt.RoomSize * Math.Max(Screen.PixelsPerUnit, 0.01f) * (softened ? 0.5f : 1);
        var (width, height) = ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        var key = $"{path} {width}x{height}";
        if (s_kept.Find(kept => kept.Key == key).Room is { } known)
            return known;

        var room = (DeferredSprite)
            DeferredSprite.Painted(LessonArt.RoomSize, () => Painter(path, width, height)).Named(name);
        s_kept.Insert(0, (key, room));
        if (s_kept.Count > Kept)
            s_kept.RemoveAt(Kept);
        return room;
    }

    private static SKImage? Paint(string path, int width, int height)
    {
        // A file that is no drawing at all has been logged as such already.
        using var picture = DrawingFile.Read(path);
        if (picture is not { CullRect.IsEmpty: false })
        {
            if (picture != null)
                Log.Error($"{Path.GetFileName(path)} is not a drawing");
            return null;
        }
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
