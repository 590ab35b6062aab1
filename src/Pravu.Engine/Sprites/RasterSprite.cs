using SkiaSharp;

namespace Pravu.Engine;

/// <summary>A sprite that reaches the canvas as pixels.</summary>
public abstract class RasterSprite : Sprite
{
    /// <summary>For a soft picture, the pixels kept for each one shown.</summary>
    private const float SoftDetail = 0.5f;

    private Edges _border;
    private float _detail = 1;

    /// <summary>Nine-slice: the border keeps its natural size, and only what lies between is stretched.</summary>
    public RasterSprite Sliced(Edges border) => Changed<RasterSprite>(copy => copy._border = border);

    public override Sprite Soft() => Changed<RasterSprite>(copy => copy._detail = SoftDetail);

    /// <summary>Whether it shows only its shape, filled with the tint.</summary>
    private protected virtual bool IsSilhouette => false;

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        // A silhouette's colour is in its pixels, so that the card draws it as it does any picture: a colour that it
        // multiplied would need a program of its own, which the software driver keeps for good.
        var ink = IsSilhouette ? tint.ToSkia().WithAlpha(255) : SKColor.Empty;
        if (IsSilhouette)
            tint = Color.White.WithAlpha(tint.A);
        var matrix = canvas.TotalMatrix;
        var zoom = new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (_border != default)
        {
            DrawSliced(canvas, area, PixelsFor(Size * zoom, canvas.Context as GRContext, ink), tint);
            return;
        }

        var wanted = new Vector2(area.Width, area.Height) * zoom * _detail;
        var pixels = PixelsFor(wanted, canvas.Context as GRContext, ink);
        var mipmaps = pixels.Width > 2 * wanted.X ? SKMipmapMode.Linear : SKMipmapMode.None;
        canvas.DrawImage(pixels, area, new SKSamplingOptions(SKFilterMode.Linear, mipmaps), Paints.Picture(tint));
    }

    /// <summary>
    /// The picture at about this many pixels or more, as far as it has them, for a canvas on this graphics card if
    /// there is one; for a silhouette, its shape in the ink's colour.
    /// </summary>
    private protected abstract SKImage PixelsFor(Vector2 wanted, GRContext? gpu, SKColor ink);

    private void DrawSliced(SKCanvas canvas, SKRect area, SKImage pixels, Color tint)
    {
        var (x, y) = (pixels.Width / Size.X, pixels.Height / Size.Y);
        var middle = SKRectI.Round(
            new(_border.Left * x, _border.Top * y, (Size.X - _border.Right) * x, (Size.Y - _border.Bottom) * y)
        );
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(1 / x, 1 / y);
        var target = SKRect.Create(area.Width * x, area.Height * y);
        canvas.DrawImageNinePatch(pixels, middle, target, SKFilterMode.Linear, Paints.Picture(tint));
        canvas.Restore();
    }
}
