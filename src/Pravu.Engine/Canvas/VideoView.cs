/*
 * Paints a video's current picture over its rectangle; it gives no fingerprint, so ChangedRegions
 * counts its tiles as changed on each pass.
 */
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>Shows the current frame of a video, unstretched.</summary>
public sealed class VideoView : Graphic
{
    public VideoView() => BlocksPointer = false;

    public IVideo? Video { get; set; }

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color color)
    {
        if (Video?.Picture is not { } picture)
            return;
        using var paint = new SKPaint { Color = color.ToSkia() };
        // A 1920 by 1080 picture in a 1000 by 1000 rectangle becomes 1000 by 562.5, centred.
        var area = new SKRect(0, 0, size.X, size.Y).AspectFit(new(picture.Width, picture.Height));
        canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
