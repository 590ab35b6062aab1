using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>Our own share of a frame: update, layout, and recording the drawing without making pixels.</summary>
public sealed class CanvasBenchmark : Benchmark
{
    private const int Rounds = 31;
    private const int Frames = 21;

    /// <summary>A list just shown is laid out and drawn whole in its first frames.</summary>
    private const int Settling = 3;

    private readonly SKPictureRecorder _recorder = new();
    private readonly Patient _patient = Patient.OnEmptyScreen().Resize(wide: true);
    private SKCanvas? _canvas;

    public override IEnumerable<Figure> Measure()
    {
        Action paint = () => CanvasPainter.Paint(_canvas!);
        var screen = _patient.Show(SampleScreens.Crowded());
        _patient.Hover("Button55");
        yield return new("200 controls and texts: a frame", MedianMilliseconds(() => RecordFrame(paint)), 1, "ms");
        yield return new("200 controls and texts: allocated in 100 idle frames", BytesAllocated(paint), 0, "bytes");
        screen.DestroyNow();

        var (shortList, longList) = (ScrollingList(30), ScrollingList(1000));
        var ratios = MedianRatios(
            Rounds,
            () => ScrollingFrame(shortList, paint),
            () => ScrollingFrame(longList, paint)
        );
        yield return new(
            $"A scrolling list of 1,000 rows against one of 30 ({ratios[0]:0.00} ms)",
            ratios[1],
            2,
            "times"
        );
    }

    private void RecordFrame(Action paint)
    {
        _canvas = _recorder.BeginRecording(new SKRect(0, 0, Screen.Size.X, Screen.Size.Y));
        World.Step(1 / 60f, paint);
        _recorder.EndRecording().Dispose();
    }

    // Starting a recording allocates, which the window never does; so all the frames go into one.
    private long BytesAllocated(Action paint)
    {
        _canvas = _recorder.BeginRecording(new SKRect(0, 0, Screen.Size.X, Screen.Size.Y));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            World.Step(1 / 60f, paint);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        _recorder.EndRecording().Dispose();
        return allocated;
    }

    private SceneObject ScrollingList(int rows)
    {
        var screen = _patient.Show(SampleScreens.List(rows));
        screen.Active = false;
        return screen;
    }

    /// <summary>The median frame of a few, with only this list shown, swinging up and down as a finger scrolls it.</summary>
    private double ScrollingFrame(SceneObject screen, Action paint)
    {
        screen.Active = true;
        var list = screen.Child<ScrollView>();
        _patient.MoveTo(Vector2.Zero);
        var swing = 900 / list.Content!.Height;
        for (var settling = 0; settling < Settling; settling++)
            RecordFrame(paint);

        var frame = Median(
            Enumerable
                .Range(0, Frames)
                .Select(_ =>
                    Milliseconds(() =>
                    {
                        list.VerticalPosition = 0.5f + swing * MathF.Sin((float)Time.Now);
                        RecordFrame(paint);
                    })
                )
        );
        screen.Active = false;
        return frame;
    }
}
