/*
 * Renders a clinic's branding to PNG bytes, one picture per call. The file name must be one of the
 * known pictures; it decides whether the name is drawn and at what scale.
 */
using SkiaSharp;

namespace Pravu.Portal;

/// <summary>Draws a clinic's pictures: its emblem on a disc, with or without its name.</summary>
internal static class Logo
{
    private const int Disc = 200;
    private const int Gap = 40;

    public static readonly string[] Pictures = ["splash", "login_header", "main_menu_header", "loading_icon"];

    public static byte[] Draw(Branding branding, string fileName)
    {
        if (!Pictures.Any(picture => fileName == picture + ".png"))
            throw Refusal.NotFound();

        using var font = new SKFont(Fonts.Bold, 104);
        var name = fileName == "loading_icon.png" ? "" : branding.Name;
        // The loading icon has no name, so it is just the 200-unit square of the disc.
        var width = name == "" ? Disc : Disc + Gap + (int)font.MeasureText(name) + 8;
        var scale = fileName == "splash.png" ? 2 : 1;

        using var surface = SKSurface.Create(new SKImageInfo(width * scale, Disc * scale));
        using var paint = new SKPaint { Color = SKColor.Parse(branding.Color), IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Scale(scale);
        canvas.DrawCircle(Disc / 2, Disc / 2, Disc / 2 - 1, paint);
        // Half the capitals' height below the middle puts the baseline where capital letters stand
        // centred on the disc.
        canvas.DrawText(name, Disc + Gap, (Disc + font.Metrics.CapHeight) / 2, SKTextAlign.Left, font, paint);

        using var emblem = SKPath.ParseSvgPathData(branding.Emblem);
        paint.Color = SKColors.White;
        // Multiplies the scale already set: the emblem's 100 units fill the disc's 200, which are
        // 400 pixels in the splash.
        canvas.Scale(Disc / 100f);
        canvas.DrawPath(emblem, paint);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
