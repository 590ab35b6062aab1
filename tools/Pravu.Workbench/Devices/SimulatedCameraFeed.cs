/*
 * Draws the camera's picture on demand: nothing runs in the background, and reading Picture
 * repaints only when the clock has entered a new tenth of a second. The feed plays while the app
 * wants it and the camera is both connected and allowed. Paint builds each picture from the time
 * alone, first the room and then the arm over it, so the same tenth gives the same picture. The
 * feed owns the picture it returns and disposes it when it paints the next.
 */
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>Paints a new picture ten times a second: the arm breathes a little and the light moves, as in a room.</summary>
public sealed class SimulatedCameraFeed(SimulatedCamera camera) : ICameraFeed
{
    public const int Width = 960;
    public const int Height = 720;

    private bool _wanted;
    private SKImage? _picture;
    /// <summary>
    /// The tenth of a second that _picture shows; -1 lets the very first read paint even at tenth
    /// 0.
    /// </summary>
    private long _paintedAt = -1;

    public bool IsPlaying
    {
        // The wish outlives an interruption: a feed set to play reads false while the camera is
        // unplugged or kept from the app, and plays again by itself afterwards.
        get => _wanted && Delivers;
        set => _wanted = value;
    }

    public SKImage? Picture
    {
        get
        {
            if (!IsPlaying)
                return null;
            // At 12.34 seconds this is 123, and the picture is painted for 12.3; reads up to 12.4
            // share it.
            var tenth = (long)(Time.RealNow * 10);
            if (tenth != _paintedAt)
            {
                // A caller must not keep the earlier picture beyond this read.
                _picture?.Dispose();
                (_picture, _paintedAt) = (Paint(tenth / 10f), tenth);
            }
            return _picture;
        }
    }

    private bool Delivers => camera.IsConnected && camera.IsAllowed;

    public void Dispose()
    {
        _picture?.Dispose();
        _picture = null;
    }

    private static SKImage Paint(float seconds)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        // Swings between 0 and 1, which moves the centre of the glow between 200 and 760 pixels
        // from the left.
        var light = 0.5f + 0.5f * MathF.Sin(seconds / 3);
        PaintRoom(canvas, light);
        // Comes after the room is painted, so that only the arm moves, by at most 6 pixels up or
        // down.
        canvas.Translate(0, 6 * MathF.Sin(seconds * 1.3f));
        PaintArm(canvas);
        // The snapshot stays usable after the surface is disposed on return.
        return surface.Snapshot();
    }

    private static void PaintRoom(SKCanvas canvas, float light)
    {
        using var wall = new SKPaint();
        wall.Shader = SKShader.CreateLinearGradient(
            new(0, 0),
            new(Width, Height),
            [new SKColor(206, 214, 222), new SKColor(150, 162, 176)],
            SKShaderTileMode.Clamp
        );
        canvas.DrawRect(0, 0, Width, Height, wall);
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(
            new(200 + 560 * light, 120),
            420,
            [new SKColor(255, 250, 235, 120), SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        canvas.DrawRect(0, 0, Width, Height, glow);
        using var table = new SKPaint { Color = new SKColor(168, 128, 92), IsAntialias = true };
        canvas.DrawRect(0, Height * 0.72f, Width, Height * 0.28f, table);
    }

    private static void PaintArm(SKCanvas canvas)
    {
        using var skin = new SKPaint { Color = new SKColor(214, 160, 124), IsAntialias = true };
        using var shade = new SKPaint { Color = new SKColor(186, 132, 100), IsAntialias = true };
        using var outline = new SKPathBuilder();
        // The outline starts and ends at -40, beyond the left edge, so that the arm seems to enter
        // the picture and its cut end is not seen.
        outline.MoveTo(-40, 330);
        outline.CubicTo(260, 300, 520, 320, 700, 360);
        outline.CubicTo(760, 372, 800, 380, 840, 372);
        outline.LineTo(850, 500);
        outline.CubicTo(780, 510, 740, 500, 690, 490);
        outline.CubicTo(500, 470, 250, 500, -40, 520);
        outline.Close();
        using var arm = outline.Detach();
        canvas.DrawPath(arm, skin);
        canvas.DrawOval(new SKRect(800, 330, 1000, 520), skin);
        canvas.DrawOval(new SKRect(300, 470, 640, 505), shade);

        // The graze: a reddened patch with a few darker scratches, and a plaster beside it.
        using var redness = new SKPaint { Color = new SKColor(205, 96, 84, 170), IsAntialias = true };
        // The colour is partly transparent, so the skin shows through it.
        canvas.DrawOval(new SKRect(380, 360, 560, 430), redness);
        using var scratch = new SKPaint
        {
            Color = new SKColor(150, 46, 40),
            IsAntialias = true,
            StrokeWidth = 5,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawLine(400, 395, 470, 380, scratch);
        canvas.DrawLine(420, 412, 520, 392, scratch);
        canvas.DrawLine(470, 418, 540, 404, scratch);
        using var plaster = new SKPaint { Color = new SKColor(238, 212, 178), IsAntialias = true };
        canvas.Save();
        // Turns about (660, 410), the middle of both the plaster and its pad, so the two tilt
        // together in place. Restore ends the tilt.
        canvas.RotateDegrees(-8, 660, 410);
        canvas.DrawRoundRect(new SKRect(600, 380, 720, 440), 18, 18, plaster);
        using var pad = new SKPaint { Color = new SKColor(250, 240, 226), IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(638, 390, 682, 430), 6, 6, pad);
        canvas.Restore();
    }
}
