using Pravu.Records;
using Pravu.VestibularGames;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in every frame of the castle game played with buttons: rounds of Ready, fog, a tap, the target's
/// flash, the catapult's throw, the boulder's flight and the health bar, until the castle is down, and then its
/// celebration with trumpets, confetti and the cat. The main thread's processor time, as for a routine.
/// </summary>
public sealed class CastleFrameBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        var frames = new FrameTimer();
        var patient = Patient.OnEmptyScreen();
        var game = Hud.Get<RememberedTarget_MainGameplay>();
        // As in the routine, where the explanation talks for a while before its game begins.
        patient.Wait(2);
        var exercise = new CustomExercise("exp_vor_exercise_remembered_target");
        exercise.Prescription.GameLengthRT = GameLengthRememberTarget.NoTimeLimit;
        var setup = new RememberedTargetSetupInfo(exercise);
        game.Init(setup, new(setup, true, new(1920, 1080)));
        game.GameUI.SpawnCastle(isPractice: false);
        var over = false;
        game.RunGame(() => over = true, HeadRotationDirectionRememberTarget.AnyDirection, tracked: false);

        patient.RunFrame = () => frames.Step();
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

        return [frames.NinetyNinth("The castle game's"), frames.Longest()];
    }
}
