using System.Runtime.InteropServices;
using Pravu.Core;
using Raylib_cs;
using SkiaSharp;

namespace Pravu.Desktop;

/// <summary>The window's frame buffer, which Skia draws straight into.</summary>
internal sealed class WindowSurface(GRContext gpu, SKSurface surface, int height) : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>
    /// What Skia sets aside to reuse, the card's copy of a picture that went or a layer of a size no longer drawn, goes
    /// once it has lain unused this long: the treasure trunk's growing and shrinking pictures left ten megabytes of such
    /// copies on the card until the next tidy, and still some fifteen for the second that they lay there. What a frame
    /// draws is used again in the next, a sixtieth of a second later.
    /// </summary>
    private const long UnusedMilliseconds = 250;

    public static WindowSurface? Create(GRContext gpu, int width, int height)
    {
        using var target = new GRBackendRenderTarget(
            width,
            height,
            0,
            StencilBits,
            new GRGlFramebufferInfo(0, Gl.Rgba8)
        );
        return SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) is { } surface
            ? new(gpu, surface, height)
            : null;
    }

    /// <summary>
    /// Whether a frame is still there to be touched up once it has been shown. A graphics card promises no such thing,
    /// and draws a whole frame in no time. Without one every pixel counts, and the driver shows a copy.
    /// </summary>
    public unsafe bool KeepsWhatItShowed(Gl gl)
    {
        if (Marshal.PtrToStringAnsi(gl.GetString(Gl.RendererName))?.StartsWith("llvmpipe") != true)
            return false;

        // A window that grows to fill the display as it opens gets new buffers at its first frame, which keep nothing of
        // what was drawn before it: only a frame after that tells.
        for (var frame = 0; frame < 2; frame++)
        {
            surface.Canvas.Clear(App.Ground.ToSkia());
            Swap();
        }
        using var pixel = new SKBitmap(1, 1);
        return surface.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, 0, 0)
            && pixel.GetPixel(0, 0) == App.Ground.ToSkia();
    }

    /// <summary>Draws these regions of pixels anew, and shows the frame, or only them where it can.</summary>
    public void Show(IReadOnlyList<Rect> regions, SubBufferCopy? onlyThese = null)
    {
        // The library sets its own viewport whenever the window's size or scale changes.
        gpu.ResetContext();
        try
        {
            foreach (var region in regions)
                CanvasPainter.Repaint(surface.Canvas, region, App.Ground);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            surface.Canvas.RestoreToCount(1);
        }
        FrameStages.Mark("painting the canvas");
        if (onlyThese is null)
            Swap();
        else
        {
            gpu.Flush();
            FrameStages.Mark("Skia's flush of the canvas, the 3D view's picture with it");
            onlyThese.Show(regions, height);
        }
        FrameStages.Mark("showing it on the display");
        gpu.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void Dispose() => surface.Dispose();

    private void Swap()
    {
        gpu.Flush();
        FrameStages.Mark("Skia's flush of the canvas, the 3D view's picture with it");
        Raylib.SwapScreenBuffer();
    }
}
