using Pravu.Core;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in every frame of a routine, the first of its process and the first on its computer, with no poses
/// worked out before: update, layout, finding what changed, posing, skinning, shadows, and recording the drawing.
/// Making the pixels is the graphics card's work. It is the main thread's processor time, so that other programs on a
/// busy machine do not count as ours; the wall clock's figure is shown too.
/// </summary>
public sealed class RoutineFrameBenchmark : Benchmark
{
    private readonly SKPictureRecorder _recorder = new();
    private readonly ChangedRegions _changes = new();

    public override IEnumerable<Figure> Measure()
    {
        using var cache = new FirstTimeCache();
        ShotView.BitmapRenderer = (_, _, _) => SKImage.Create(new SKImageInfo(1, 1));
        using var patient = Patient.SignIn().AssignRoutine(SampleRoutine.Exercises).OpenStartPopup();

        var (frames, walls) = (new List<double>(), new List<double>());
        patient.RunFrame = () =>
        {
            var wall = 0.0;
            frames.Add(
                ThreadClock.Milliseconds(() => wall = Milliseconds(() => World.Step(Patient.FrameSeconds, Record)))
            );
            walls.Add(wall);
        };
        patient.Start(instructions: true, ratings: true).PlayToTheEnd();

        var name =
            $"A routine's 99th-percentile frame (median {Median(frames):0.0}; wall clock {Percentile(walls, 99):0.0})";
        return
        [
            new(name, Percentile(frames, 99), 4, "ms"),
            new($"Its longest frame (wall clock {walls.Max():0})", frames.Max(), 50, "ms"),
        ];
    }

    private void Record()
    {
        var canvas = _recorder.BeginRecording(new SKRect(0, 0, Screen.Size.X, Screen.Size.Y));
        foreach (var region in _changes.Find())
            CanvasPainter.Repaint(canvas, region, App.Ground);
        _recorder.EndRecording().Dispose();
    }
}
