using Pravu.Vestibular;
using Pravu.VestibularGames;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in each frame of the gaze-shifting game, on its busiest background: falling rain or snow behind the
/// targets, the two cats, the ball, the flashes of each hit and the score. Main-thread processor time, as for a routine.
/// </summary>
public sealed class GazeShiftFrameBenchmark : Benchmark
{
    private readonly SKPictureRecorder _recorder = new();
    private readonly ChangedRegions _changes = new();

    public override IEnumerable<Figure> Measure()
    {
        using var cache = new FirstTimeCache();
        ShotView.BitmapRenderer = (_, _, _) => SKImage.Create(new SKImageInfo(1, 1));
        using var patient = Patient
            .SignInForGazeShifting(seconds: 40, movement: "RandomPositions", plays: 1, background: "Hard")
            .StartVestibularRoutine(Patient.GazeShiftingRoutine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => patient.CanPress("GazeShiftingConfigMenu/ButtonCat"));
        patient.Press("RoutineNextButton").PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode);

        var frames = new List<double>();
        patient.RunFrame = () => frames.Add(ThreadClock.Milliseconds(() => World.Step(Patient.FrameSeconds, Record)));
        while (VestibularExerciseRoutine.InGameMode)
            patient.HitGazeShiftingTarget(holdSeconds: 0.3f);

        var background = Hud.Get<GazeShiftingMainGameplay>().GameUI.SelectedBGInfo?.Object.Name;
        yield return new(
            $"The gaze-shifting game's 99th-percentile frame on {background} (median {Median(frames):0.0})",
            Percentile(frames, 99),
            4,
            "ms"
        );
    }

    private void Record()
    {
        var canvas = _recorder.BeginRecording(new SKRect(0, 0, Screen.Size.X, Screen.Size.Y));
        foreach (var region in _changes.Find())
            CanvasPainter.Repaint(canvas, region, Core.App.Ground);
        _recorder.EndRecording().Dispose();
    }
}
