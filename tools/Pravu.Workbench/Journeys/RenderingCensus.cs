using System.Collections;
using System.Reflection;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// The drawings' renderings that are kept, by name and size, and whether this frame drew them: for looking into what a
/// screen holds on the card at its most.
/// </summary>
public static class RenderingCensus
{
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    /// <summary>One kept rendering.</summary>
    public sealed record Entry(string Name, int Width, int Height, bool DrawnNow, long Frame)
    {
        public long Bytes => 4L * Width * Height;

        public override string ToString() =>
            $"{Bytes / 1024.0, 7:0} KB {Width, 5}x{Height, -5} {(DrawnNow ? "drawn" : $"idle {Time.Frame - Frame}")} {Name}";
    }

    public static List<Entry> Take()
    {
        var names = PictureNames();
        var renderings = (IDictionary)typeof(DrawingSprite).GetField("s_renderings", Private)!.GetValue(null)!;
        List<Entry> entries = [];
        foreach (DictionaryEntry pair in renderings)
        {
            var rendering = pair.Value!;
            var type = rendering.GetType();
            var picture = (SKPicture)type.GetProperty("Picture")!.GetValue(rendering)!;
            var image = (SKImage)type.GetProperty("Image")!.GetValue(rendering)!;
            var frame = (long)type.GetProperty("Frame")!.GetValue(rendering)!;
            entries.Add(
                new(names.GetValueOrDefault(picture, "?"), image.Width, image.Height, frame == Time.Frame, frame)
            );
        }
        return [.. entries.OrderByDescending(entry => entry.Bytes)];
    }

    /// <summary>A table of them, the biggest first, under their count and total.</summary>
    public static string Describe(List<Entry> entries, int biggest = int.MaxValue) =>
        $"{entries.Count} renderings, {Megabytes(entries)} MB, drawn in this frame {Megabytes(entries.Where(e => e.DrawnNow))} MB\n"
        + string.Join('\n', entries.Take(biggest).Select(entry => "  " + entry));

    private static string Megabytes(IEnumerable<Entry> entries) => $"{entries.Sum(e => e.Bytes) / 1048576.0:0.0}";

    private static Dictionary<SKPicture, string> PictureNames()
    {
        var sprites = (IDictionary)typeof(SpriteLibrary).GetField("s_sprites", Private)!.GetValue(null)!;
        // Drawings may be read on another thread meanwhile.
        using var held = (
            (System.Threading.Lock)typeof(SpriteLibrary).GetField("s_lock", Private)!.GetValue(null)!
        ).EnterScope();
        var field = typeof(DrawingSprite).GetFields(Private).First(field => field.FieldType == typeof(SKPicture));
        Dictionary<SKPicture, string> names = [];
        foreach (DictionaryEntry pair in sprites)
            if (pair.Value is DrawingSprite drawing)
                names.TryAdd((SKPicture)field.GetValue(drawing)!, (string)pair.Key);
        return names;
    }
}
