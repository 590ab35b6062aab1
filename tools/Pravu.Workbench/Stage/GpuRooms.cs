using System.Diagnostics;
using Pravu.Desktop;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// The rooms as the graphics card draws them in the window: in strips, as the app does without a graphics card, and in
/// one piece, which should look the same to the pixel. Says how long each way takes, on the wall clock and in the main thread's processor time.
/// </summary>
public static class GpuRooms
{
    private const int Runs = 9;

    public static void Save(IEnumerable<(string Name, Shot Shot)> rooms, int width, int height, string folder)
    {
        using var window = new Window(paced: false);
        var gl = new Gl();
        var inStrips = new GlSceneRenderer(gl, window.Gpu) { Strips = GlSceneRenderer.StripsInSoftware };
        var whole = new GlSceneRenderer(gl, window.Gpu) { Strips = 1 };
        foreach (var (name, shot) in rooms)
        {
            SavePng(inStrips.Render(shot, width, height), Path.Combine(folder, $"room-{name}-gpu.png"));
            SavePng(whole.Render(shot, width, height), Path.Combine(folder, $"room-{name}-gpu-whole.png"));
            // As a view that a panel crops draws it.
            var part = Part(width, height);
            shot.Part = ShotView.PartOf(new(0, 0, width, height), part);
            SavePng(inStrips.Render(shot, part.Width, part.Height), Path.Combine(folder, $"room-{name}-gpu-part.png"));
            shot.Part = Shot.Whole;
            Console.WriteLine($"room {name}: in strips {Time(inStrips, shot)}; whole {Time(whole, shot)}");
        }

        // As while she moves: her mesh changes, so the picture is drawn again.
        string Time(GlSceneRenderer renderer, Shot shot)
        {
            var trainer = shot.InDrawingOrder.MaxBy(placed => placed.Mesh.Indices.Length).Mesh;
            var (wall, processor) = (new List<double>(), new List<double>());
            for (var run = 0; run < Runs; run++)
            {
                trainer.MarkChanged();
                var clock = Stopwatch.StartNew();
                processor.Add(
                    ThreadClock.Milliseconds(() =>
                    {
                        renderer.Render(shot, width, height).Dispose();
                        gl.Finish();
                    })
                );
                wall.Add(clock.Elapsed.TotalMilliseconds);
            }
            return $"{wall.Order().ElementAt(Runs / 2):0.0} ms, main thread {processor.Order().ElementAt(Runs / 2):0.0} ms";
        }
    }

    /// <summary>The pixels of the whole picture that room-NAME-gpu-part.png shows, rows counted from the top.</summary>
    public static SKRectI Part(int width, int height) => new(width / 5, height / 6, width * 3 / 5, height * 2 / 3);

    private static void SavePng(SKImage picture, string path)
    {
        using var _ = picture;
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (!picture.ReadPixels(bitmap.Info, bitmap.GetPixels()))
            throw new InvalidOperationException($"The graphics card's picture for {path} could not be read.");
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
