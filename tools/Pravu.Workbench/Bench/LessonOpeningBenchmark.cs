using Pravu.Core;
using Pravu.Lessons;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// The work, in the main thread's processor time, from asking for the lesson scene until its first bubble shows, the
/// first time after signing in: the sign-in and the main menu have prepared what they prepare, and nothing more.
/// </summary>
public sealed class LessonOpeningBenchmark : Benchmark
{
    private readonly SKPictureRecorder _recorder = new();
    private readonly ChangedRegions _changes = new();

    public override IEnumerable<Figure> Measure()
    {
        ShotView.BitmapRenderer = (_, _, _) => SKImage.Create(new SKImageInfo(1, 1));
        using var patient = Patient.SignIn();
        var frames = OpenToFirstBubble(patient);
        return
        [
            new(
                $"The lesson scene opened to its first bubble, work (slowest of {frames.Count} frames {frames.Max():0.0})",
                frames.Sum(),
                100,
                "ms"
            ),
        ];
    }

    /// <summary>As the menus open it, for the arthritis conversation. The banner's wait and the fades cost no work.</summary>
    private List<double> OpenToFirstBubble(Patient patient)
    {
        patient.RunFrame = () => World.Step(Patient.FrameSeconds);
        LessonRoutineLoader.SetLessonNames(["conversation_what_is_arthritis"], testSceneMode: false);
        Loader.AddLevel(LessonRoutineScene.SceneName);
        CoroutineManager.Instance.Run(Loader.LoadNextLevel());
        var frames = new List<double>();
        for (var frame = 0; frame < 60 * 60 && !HasABubble(); frame++)
            frames.Add(ThreadClock.Milliseconds(() => World.Step(Patient.FrameSeconds, Record)));
        if (!HasABubble())
            throw new InvalidOperationException("No bubble showed within a minute.");
        return frames;
    }

    private static bool HasABubble() =>
        LessonRoutine.Instance?.ChatContent?.Children.Any(item => item.Get<Bubble_Base>() is { Showing: true }) == true;

    private void Record()
    {
        var canvas = _recorder.BeginRecording(new SKRect(0, 0, Screen.Size.X, Screen.Size.Y));
        foreach (var region in _changes.Find())
            CanvasPainter.Repaint(canvas, region, App.Ground);
        _recorder.EndRecording().Dispose();
    }
}
