/*
 * Draws every pairing of four shaders, four colour filters and four shapes into the real window,
 * then checks how many shader programs are held. The constructor starts an Xvfb display for the
 * test to open its window on, and Dispose kills it. Shaders, Filters and Shapes are iterators that
 * the nested loops run through afresh, which gives 4 x 4 x 4 = 64 draws.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Pravu.Desktop;
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

/// <summary>What the window's drawing keeps made on a virtual display without a graphics card.</summary>
public sealed class ShaderProgramTests : IDisposable
{
    private readonly Process _display;

    public ShaderProgramTests()
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset"])
        {
            RedirectStandardOutput = true,
        };
        _display = Process.Start(start)!;
        // ReadLine waits until Xvfb has printed the number of the display it chose, so this must
        // come before any Window is opened.
        setenv("DISPLAY", ":" + _display.StandardOutput.ReadLine(), 1);
    }

    [VirtualDisplayFact]
    public void However_many_kinds_of_paint_the_activities_have_drawn_with_the_shader_programs_kept_stay_few()
    {
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        window.RunFrame();
        using var target = new GRBackendRenderTarget(
            (int)Screen.Size.X,
            (int)Screen.Size.Y,
            0,
            8,
            new GRGlFramebufferInfo(0, Gl.Rgba8)
        );
        using var frame = SKSurface.Create(window.Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);

        // Each shader, under each filter, on each kind of shape is a program of its own.
        foreach (var shader in Shaders())
        foreach (var filter in Filters())
        foreach (var draw in Shapes())
        {
            using var paint = new SKPaint
            {
                Shader = shader,
                ColorFilter = filter,
                IsAntialias = true,
            };
            draw(frame.Canvas, paint);
            // Flushed after each draw, so that a pairing reaches OpenGL by itself and is not held
            // back or joined with the next.
            window.Gpu.Flush();
        }

        // At least one program shows that the count sees the drawing at all; 64 pairings must
        // share no more than 20.
        Assert.InRange(Programs(), 1, 20);
    }

    private static IEnumerable<SKShader> Shaders()
    {
        SKColor[] colours = [SKColors.Teal, SKColors.Orange, SKColors.Plum];
        yield return SKShader.CreateColor(SKColors.Teal);
        yield return SKShader.CreateLinearGradient(new(0, 0), new(200, 0), colours, SKShaderTileMode.Clamp);
        yield return SKShader.CreateRadialGradient(new(100, 60), 80, colours, SKShaderTileMode.Mirror);
        yield return SKShader.CreateSweepGradient(new(100, 60), colours);
    }

    private static IEnumerable<SKColorFilter?> Filters()
    {
        yield return null;
        yield return SKColorFilter.CreateBlendMode(SKColors.Red, SKBlendMode.Multiply);
        // Four rows of five: red, green and blue each become 0.3 red + 0.6 green + 0.1 blue, a
        // grey, and the last row keeps alpha.
        yield return SKColorFilter.CreateColorMatrix([
            0.3f,
            0.6f,
            0.1f,
            0,
            0,
            0.3f,
            0.6f,
            0.1f,
            0,
            0,
            0.3f,
            0.6f,
            0.1f,
            0,
            0,
            0,
            0,
            0,
            1,
            0,
        ]);
        yield return SKColorFilter.CreateLighting(SKColors.Gray, SKColors.Black);
    }

    private static IEnumerable<Action<SKCanvas, SKPaint>> Shapes()
    {
        yield return (canvas, paint) => canvas.DrawRoundRect(10, 10, 200, 120, 16, 16, paint);
        yield return (canvas, paint) => canvas.DrawOval(300, 80, 90, 50, paint);
        yield return (canvas, paint) => canvas.DrawCircle(500, 80, 40, paint);
        yield return (canvas, paint) =>
        {
            using var path = SKPath.ParseSvgPathData("M 600 20 L 700 140 Q 650 40 600 140 Z");
            canvas.DrawPath(path, paint);
        };
    }

    /// <summary>
    /// The number of programs is the first word of the census; int.Parse throws if it is no number.
    /// </summary>
    private static int Programs() => int.Parse(GlCensus.Count().Split(' ')[0]);

    public void Dispose()
    {
        _display.Kill();
        _display.Dispose();
    }

    /// <summary>
    /// Environment.SetEnvironmentVariable would change only .NET's own copy on Linux, while native
    /// libraries read the C library's.
    /// </summary>
    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
