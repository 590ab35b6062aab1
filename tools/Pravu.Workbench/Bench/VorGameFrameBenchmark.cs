using Pravu.Core;
using Pravu.VestibularGames;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in each frame of the gaze-stabilisation game while it is played, its plant growing: one game on
/// falling rain and one, the next day, on the swimming fish, the busiest of its backgrounds. Measured as the routine's
/// frames are.
/// </summary>
public sealed class VorGameFrameBenchmark : Benchmark
{
    private readonly SKPictureRecorder _recorder = new();
    private readonly ChangedRegions _changes = new();
    private readonly List<double> _frames = [];
    private readonly List<double> _walls = [];

    public override IEnumerable<Figure> Measure()
    {
        using var cache = new FirstTimeCache();
        ShotView.BitmapRenderer = (_, _, _) => SKImage.Create(new SKImageInfo(1, 1));
        using var patient = Patient.SignIn("vera");
        Play(patient.StartVestibularRoutine("Steady eyes").PassVestibularWarnings(), "VorBG_Rain");
        patient.SignOut();
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        // The second time she passes the set-up at once.
        patient.SignInAgain("vera").StartVestibularRoutine("Steady eyes");
        Play(patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton"), "VorBG_FishTank");

        var name =
            $"The gaze game's 99th-percentile frame (median {Median(_frames):0.0}; wall clock {Percentile(_walls, 99):0.0})";
        return
        [
            new(name, Percentile(_frames, 99), 4, "ms"),
            new($"Its longest frame (wall clock {_walls.Max():0})", _frames.Max(), 50, "ms"),
        ];
    }

    /// <summary>Plays one game on this background, holding the space bar from the start, and times its frames.</summary>
    private void Play(Patient patient, string background)
    {
        var game = Hud.Get<VorMainGameplay>();
        var changer = game.GameUI.BackgroundChanger;
        changer.Easy_VOR_Backgrounds = changer.Medium_VOR_Backgrounds = changer.Hard_VOR_Backgrounds = [background];

        patient.PlayVestibularUntil(() => game.GameUI.Showing && patient.CanPress("VorMainGameplay/ButtonGrow"));
        var run = patient.RunFrame;
        patient.RunFrame = () =>
        {
            var wall = 0.0;
            var frame = ThreadClock.Milliseconds(() =>
                wall = Milliseconds(() => World.Step(Patient.FrameSeconds, Record))
            );
            if (!game.GameTimerRunning)
                return;
            _frames.Add(frame);
            _walls.Add(wall);
        };
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => game.GameTimerRunning, 10, "the game's clock");
        patient.WaitUntil(() => !game.GameTimerRunning, 90, "the end of the game");
        Keyboard.Release(Key.Space);
        patient.RunFrame = run;
        patient.PlayVestibularToTheEnd();
    }

    private void Record()
    {
        var canvas = _recorder.BeginRecording(new SKRect(0, 0, Screen.Size.X, Screen.Size.Y));
        foreach (var region in _changes.Find())
            CanvasPainter.Repaint(canvas, region, App.Ground);
        _recorder.EndRecording().Dispose();
    }
}
