using SkiaSharp;

namespace Pravu.Engine;

internal sealed class BitmapSprite(SKImage pixels) : RasterSprite
{
    // Shared by the copies that naming or softening makes, so that the pixels move to the card once for all of them.
    private readonly Held _held = new(pixels);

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
    private protected override SKImage PixelsFor(Vector2 wanted, GRContext? gpu)
    {
        var image = _held.Image;
        if (gpu is null || image.IsTextureBacked)
            return image;
        var small = image.Width > 2 * wanted.X;
        if (image.ToTextureImage(gpu, mipmapped: small) is not { } moved)
            return image;
        image.Dispose();
        return _held.Image = moved;
    }

    private sealed class Held(SKImage image)
    {
        public SKImage Image { get; set; } = image;
    }
}
