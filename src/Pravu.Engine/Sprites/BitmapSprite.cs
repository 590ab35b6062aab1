using SkiaSharp;

namespace Pravu.Engine;

internal sealed class BitmapSprite(SKImage pixels) : RasterSprite
{
    /// <summary>
    /// The card's copies, each with the sprite that shows it. A copy must be let go of on the thread that draws, which
    /// alone may touch the card; left to the collector it would go on a thread of its own. So it is held here too, and
    /// let go of at a tidy once its sprite has gone.
    /// </summary>
    private static readonly List<(WeakReference<Held> Sprite, SKImage Copy)> s_onCard = [];

    // Shared by the copies that naming or softening makes, so that the pixels move to the card once for all of them.
    private readonly Held _held = new(pixels);

    static BitmapSprite() => Housekeeping.Tidying += LetGoOfCopiesWithoutSprites;

    public override Vector2 Size { get; } = new(pixels.Width, pixels.Height);

    /// <summary>Whether only the graphics card holds the pixels, for measuring.</summary>
    internal bool IsOnTheCard => _held.Image.IsTextureBacked;

    public static BitmapSprite? Decode(byte[] encoded)
    {
        using var undecoded = encoded.Length == 0 ? null : SKImage.FromEncodedData(encoded);
        using var bitmap = undecoded is null ? null : SKBitmap.Decode(encoded);
        return bitmap is null ? null : new(SKImage.FromBitmap(bitmap));
    }

    /// <summary>
    /// Drawn on the graphics card, the picture would be kept twice, as pixels and as the card's copy of them, a lesson's
    /// room a screen's worth each; so it moves to the card the first time, and only the card's copy is kept. A picture
    /// first drawn at less than half its size takes its smaller sizes along, for being drawn small.
    /// </summary>
    private protected override SKImage PixelsFor(Vector2 wanted, GRContext? gpu, SKColor ink)
    {
        var image = _held.Image;
        if (gpu is null || image.IsTextureBacked)
            return image;
        var small = image.Width > 2 * wanted.X;
        if (image.ToTextureImage(gpu, mipmapped: small) is not { } moved)
            return image;
        image.Dispose();
        s_onCard.Add((new(_held), moved));
        return _held.Image = moved;
    }

    private static void LetGoOfCopiesWithoutSprites() =>
        s_onCard.RemoveAll(kept =>
        {
            if (kept.Sprite.TryGetTarget(out _))
                return false;
            kept.Copy.Dispose();
            return true;
        });

    private sealed class Held(SKImage image)
    {
        public SKImage Image { get; set; } = image;
    }
}
