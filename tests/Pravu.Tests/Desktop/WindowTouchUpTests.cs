using System.Diagnostics;
using System.Runtime.InteropServices;
using Pravu.Desktop;
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

/// <summary>How much of the real window a frame draws again, on a virtual display without a graphics card.</summary>
public sealed class WindowTouchUpTests : IDisposable
{
    private readonly Process _display;

    public WindowTouchUpTests()
    {
        // Larger than the window opens, as most are: it fills the display at once.
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1200x24", "-noreset"])
        {
            RedirectStandardOutput = true,
        };
        _display = Process.Start(start)!;
        setenv("DISPLAY", ":" + _display.StandardOutput.ReadLine(), 1);
    }

    [VirtualDisplayFact]
    public void A_button_that_moves_is_drawn_again_alone_and_the_rest_of_the_window_is_left_as_it_was()
    {
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var button = patient.Show(Kit.MainButton("Mover").Saying("Step").Size(168, 80));
        // A window that has just changed size is drawn whole for a while.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(1); )
            window.RunFrame();

        // A mark in the corner, far from the button, that only drawing the whole window again would paint over.
        using var target = new GRBackendRenderTarget(
            (int)Screen.Size.X,
            (int)Screen.Size.Y,
            0,
            8,
            new GRGlFramebufferInfo(0, Gl.Rgba8)
        );
        using var frame = SKSurface.Create(window.Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        frame.Canvas.DrawRect(0, 0, 4, 4, new SKPaint { Color = SKColors.Magenta });
        window.Gpu.Flush();

        button.AnchoredPosition += new Vector2(3, 0);
        window.RunFrame();

        using var corner = new SKBitmap(1, 1);
        Assert.True(frame.ReadPixels(corner.Info, corner.GetPixels(), corner.RowBytes, 1, 1));
        Assert.Equal(SKColors.Magenta, corner.GetPixel(0, 0));
    }

    public void Dispose()
    {
        _display.Kill();
        _display.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
