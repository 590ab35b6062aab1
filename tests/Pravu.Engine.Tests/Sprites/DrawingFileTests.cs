/*
 * Checks that drawings read from SVG files are kept in a cache and look the same when they come
 * from there. Each test gets an empty temporary folder as the cache: the constructor points the
 * platform's shared setting at it, and Dispose puts the old one back before deleting it. Pictures
 * are compared by the bytes of a small rendering.
 */
using SkiaSharp;

namespace Pravu.Engine.Tests;

public sealed class DrawingFileTests : EngineTest
{
    private const int Side = 48;

    /// <summary>
    /// Read by a field initializer, so before the constructor body replaces the setting.
    /// </summary>
    private readonly string _usualCache = Platform.CacheFolder;
    private readonly DirectoryInfo _cache = Directory.CreateTempSubdirectory();

    public DrawingFileTests() => Platform.CacheFolder = _cache.FullName;

    public override void Dispose()
    {
        Platform.CacheFolder = _usualCache;
        _cache.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Listing throws while the folder does not exist, so this is for use after a drawing has been
    /// kept.
    /// </summary>
    private string[] Kept => Directory.GetFiles(Path.Combine(_cache.FullName, "drawings"));

    [Fact]
    public void Every_drawing_of_the_app_looks_the_same_read_from_the_cache()
    {
        var drawings = Resources.All(".svg").ToList();
        // Keeps the loop below from passing on an empty or nearly empty list.
        Assert.True(drawings.Count > 100, $"Only {drawings.Count} drawings were found.");
        foreach (var path in drawings)
        {
            var read = Pixels(DrawingFile.Read(path));
            Assert.Equal(read, Pixels(DrawingFile.Read(path)));
        }
        // Files with the same text share one kept picture, so distinct texts are counted, not
        // paths.
        Assert.Equal(drawings.Select(File.ReadAllText).Distinct().Count(), Kept.Length);
    }

    [Fact]
    public void A_damaged_or_outdated_picture_is_read_again_from_its_drawing_and_kept_anew()
    {
        var path = Resources.All(".svg").First();
        var first = Pixels(DrawingFile.Read(path));
        // Three bytes are no valid picture. Single also proves that one read kept exactly one
        // file.
        File.WriteAllBytes(Kept.Single(), [1, 2, 3]);

        Assert.Equal(first, Pixels(DrawingFile.Read(path)));
        Assert.Equal(first, Pixels(SKPicture.Deserialize(File.ReadAllBytes(Kept.Single()))));
    }

    [Fact]
    public void A_file_that_is_no_drawing_is_logged_and_not_kept()
    {
        var broken = Path.Combine(_cache.FullName, "broken.svg");
        File.WriteAllText(broken, "<svg");

        Assert.Null(DrawingFile.Read(broken));
        TakeProblem("broken.svg is not a drawing");
        // Even the folder must be absent, which shows that nothing was written for the failed
        // read.
        Assert.False(Directory.Exists(Path.Combine(_cache.FullName, "drawings")));
    }

    /// <summary>The picture drawn to fill a small square.</summary>
    private static byte[] Pixels(SKPicture? picture)
    {
        Assert.NotNull(picture);
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Stretches the picture to the square: one 96 wide is scaled by 0.5.
        canvas.Scale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }
}
