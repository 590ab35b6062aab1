using Pravu.Core;
using Pravu.Records;
using Pravu.VestibularGames;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in each frame of the gaze-stabilisation game while it is played, its plant growing: half the game on
/// falling rain, half on the swimming fish, the busiest of its backgrounds. Measured as the routine's frames are.
/// </summary>
public sealed class VorGameFrameBenchmark : Benchmark
{
    private readonly SKPictureRecorder _recorder = new();
    private readonly ChangedRegions _changes = new();

    public override IEnumerable<Figure> Measure()
    {
        using var cache = new FirstTimeCache();
        ShotView.BitmapRenderer = (_, _, _) => SKImage.Create(new SKImageInfo(1, 1));
        using var patient = Patient.SignIn("vera").StartVestibularRoutine("Steady eyes");
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => Hud.Existing<VorMainGameplay>() is { GameUI.Showing: true });
        var game = Hud.Get<VorMainGameplay>();

        // The game makes its background before it starts; so do we, both of them.
        Show(game, "VorBG_FishTank");
        Show(game, "VorBG_Rain");

        var (frames, walls) = (new List<double>(), new List<double>());
        patient.RunFrame = () =>
        {
            var wall = 0.0;
            var frame = ThreadClock.Milliseconds(() =>
                wall = Milliseconds(() => World.Step(Patient.FrameSeconds, Record))
            );
            if (!game.GameTimerRunning)
                return;
            frames.Add(frame);
            walls.Add(wall);
        };
        patient.WaitUntil(() => patient.CanPress("VorMainGameplay/ButtonGrow"), 30, "the grow button");
        Keyboard.Press(Key.Space);
        patient.Wait(30);
        Show(game, "VorBG_FishTank");
        patient.WaitUntil(() => !game.GameTimerRunning, 60, "the end of the game");
        Keyboard.Release(Key.Space);

        var name =
            $"The gaze game's 99th-percentile frame (median {Median(frames):0.0}; wall clock {Percentile(walls, 99):0.0})";
        return
        [
            new(name, Percentile(frames, 99), 4, "ms"),
            new($"Its longest frame (wall clock {walls.Max():0})", frames.Max(), 50, "ms"),
        ];
    }

    private static void Show(VorMainGameplay game, string background)
    {
        game.GameUI.BackgroundChanger.Easy_VOR_Backgrounds = [background];
        game.GameUI.BackgroundChanger.UpdateBackground(BackgroundComplexity.Easy, isVOR: false);
    }

    private void Record()
    {
        var canvas = _recorder.BeginRecording(new SKRect(0, 0, Screen.Size.X, Screen.Size.Y));
        foreach (var region in _changes.Find())
            CanvasPainter.Repaint(canvas, region, App.Ground);
        _recorder.EndRecording().Dispose();
    }
}
