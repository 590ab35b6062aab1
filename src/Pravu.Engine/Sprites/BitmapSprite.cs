using SkiaSharp;

namespace Pravu.Engine;

internal sealed class BitmapSprite(SKImage pixels) : RasterSprite
{
    public override Vector2 Size => new(pixels.Width, pixels.Height);

    public static BitmapSprite? Decode(byte[] encoded)
    {
        using var undecoded = encoded.Length == 0 ? null : SKImage.FromEncodedData(encoded);
        using var bitmap = undecoded is null ? null : SKBitmap.Decode(encoded);
        return bitmap is null ? null : new(SKImage.FromBitmap(bitmap));
    }

    private protected override SKImage PixelsFor(Vector2 wanted, GRContext? gpu) => pixels;
}
