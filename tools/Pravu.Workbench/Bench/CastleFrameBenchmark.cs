using Pravu.Core;
using Pravu.Records;
using Pravu.VestibularGames;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in every frame of the castle game played with buttons: rounds of Ready, fog, a tap, the target's
/// flash, the catapult's throw, the boulder's flight and the health bar, until the castle is down, and then its
/// celebration with trumpets, confetti and the cat. The main thread's processor time, as for a routine.
/// </summary>
public sealed class CastleFrameBenchmark : Benchmark
{
    private readonly SKPictureRecorder _recorder = new();
    private readonly ChangedRegions _changes = new();

    public override IEnumerable<Figure> Measure()
    {
        ShotView.BitmapRenderer = (_, _, _) => SKImage.Create(new SKImageInfo(1, 1));
        var patient = Patient.OnEmptyScreen();
        var game = Hud.Get<RememberedTarget_MainGameplay>();
        // As in the routine, where the explanation talks for a while before its game begins.
        patient.Wait(2);
        var setup = new RememberedTargetSetupInfo(
            new CustomExercise("exp_vor_exercise_remembered_target")
            {
                GameLengthRT = GameLengthRememberTarget.NoTimeLimit,
            }
        );
        game.Init(setup, new(setup, true, new(1920, 1080)));
        game.GameUI.SpawnCastle(isPractice: false);
        var over = false;
        game.RunGame(() => over = true, HeadRotationDirectionRememberTarget.AnyDirection, tracked: false);

        var (frames, walls) = (new List<double>(), new List<double>());
        patient.RunFrame = () =>
        {
            var wall = 0.0;
            frames.Add(
                ThreadClock.Milliseconds(() => wall = Milliseconds(() => World.Step(Patient.FrameSeconds, Record)))
            );
            walls.Add(wall);
        };
        while (!over)
        {
            patient.WaitUntil(() => game.GameUI.ReadyButton.Displayed || over, 30, "the Ready button");
            if (over)
                break;
            var target = game.GameUI.TargetReticule.Object.Position.AsVector2();
            patient.Press("ReadyMainButton").WaitUntil(() => game.GameUI.TapArea.Object.Active, 10, "the fog");
            patient.PressAt(target);
        }
        Hud.Get<RememberedTarget_Conclusion>().BringInConclusion(() => { });
        patient.Wait(8);

        var name =
            $"The castle game's 99th-percentile frame (median {Median(frames):0.0}; wall clock {Percentile(walls, 99):0.0})";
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
