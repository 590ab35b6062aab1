using Pravu.Core;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in each frame, as the frame benchmarks take it: a step of the world with the changed parts of the
/// canvas recorded as the window would draw them, in the main thread's processor time, which other programs on a
/// busy machine do not lengthen, and the wall clock's figure beside it. Making the pixels, and the pictures of the 3D
/// shots, is the graphics card's work and is left out.
/// </summary>
internal sealed class FrameTimer
{
    private readonly SKPictureRecorder _recorder = new();
    private readonly ChangedRegions _changes = new();
    private readonly Action _record;

    public FrameTimer()
    {
        ShotView.BitmapRenderer = (_, _, _) => SKImage.Create(new SKImageInfo(1, 1));
        _record = () => Record();
    }

    /// <summary>The processor time of each frame that counted, in milliseconds.</summary>
    public List<double> Work { get; } = [];

    public List<double> Wall { get; } = [];

    /// <summary>Steps the world once, and keeps the frame's figures if it counts.</summary>
    /// <returns>The frame's processor time and wall-clock time, in milliseconds, whether it counts or not.</returns>
    public (double Work, double Wall) Step(bool counts = true)
    {
        var wall = 0.0;
        var work = ThreadClock.Milliseconds(() =>
            wall = Benchmark.Milliseconds(() => World.Step(Patient.FrameSeconds, _record))
        );
        if (counts)
        {
            Work.Add(work);
            Wall.Add(wall);
        }
        return (work, wall);
    }

    /// <summary>The 99th-percentile frame of what is named ("A routine's"), at most 4 ms.</summary>
    public Figure NinetyNinth(string whose, string format = "0.0") =>
        new(
            $"{whose} 99th-percentile frame (median {Benchmark.Median(Work).ToString(format)}; wall clock {Benchmark.Percentile(Wall, 99):0.0})",
            Benchmark.Percentile(Work, 99),
            4,
            "ms"
        );

    /// <summary>The longest frame, at most 50 ms.</summary>
    public Figure Longest() => new($"Its longest frame (wall clock {Wall.Max():0})", Work.Max(), 50, "ms");

    /// <summary>
    /// Records the parts of the canvas that changed since the last frame, as the window would draw them, and tells the
    /// housekeeping whether any did, as the window does.
    /// </summary>
    /// <returns>Whether the picture changed.</returns>
    public bool Record()
    {
        var canvas = _recorder.BeginRecording(new SKRect(0, 0, Screen.Size.X, Screen.Size.Y));
        var regions = _changes.Find();
        foreach (var region in regions)
            CanvasPainter.Repaint(canvas, region, App.Ground);
        _recorder.EndRecording().Dispose();
        Housekeeping.Drawn(changed: regions.Count > 0);
        return regions.Count > 0;
    }
}
