using Pravu.Core;
using Pravu.VestibularGames;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in each frame of the research game of gaze stabilisation, with the head tracker, the gaze circle and
/// the live numbers: both trackers, the snapshot, the colour fades and recording the drawing. As for a routine, it is
/// the main thread's processor time. The frame that stores the record at the end is shown apart.
/// </summary>
public sealed class ProtoFrameBenchmark : Benchmark
{
    private readonly SKPictureRecorder _recorder = new();
    private readonly ChangedRegions _changes = new();

    public override IEnumerable<Figure> Measure()
    {
        ShotView.BitmapRenderer = (_, _, _) => SKImage.Create(new SKImageInfo(1, 1));
        using var patient = Patient.SignIn("vera");
        var head = ScriptedEyeTracker.Install().ShakeHead(120, amplitude: 30);
        patient.OpenPrototype();
        patient.Press("vor_show_data/ParamToggle").Press("vor_show_gaze_pos/ParamToggle");
        patient.Press("vor_enable_metronome/ParamToggle");

        var (frames, walls) = (new List<double>(), new List<double>());
        patient.RunFrame = () =>
        {
            var playing = Scenes.Find<VorProtoGame>() is { IsRunning: true };
            var wall = 0.0;
            var frame = ThreadClock.Milliseconds(() =>
                wall = Milliseconds(() => World.Step(Patient.FrameSeconds, Record))
            );
            if (!playing)
                return;
            frames.Add(frame);
            walls.Add(wall);
        };
        patient.StartPrototypeGame(skipInstructions: true);
        head.LookAway();
        patient.Wait(10);
        head.LookAt(new Vector2(0.5f));
        patient.AtPrototypeResults();

        var name =
            $"The research game's 99th-percentile frame (median {Median(frames):0.00}; wall clock {Percentile(walls, 99):0.0})";
        return
        [
            new(name, Percentile(frames, 99), 4, "ms"),
            Figure.ForInformation("Its longest frame, which stores a minute's record", frames.Max(), "ms"),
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
