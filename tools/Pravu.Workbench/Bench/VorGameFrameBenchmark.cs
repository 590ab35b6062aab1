using Pravu.VestibularGames;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in each frame of the gaze-stabilisation game while it is played, its plant growing: one game on
/// falling rain and one, the next day, on the swimming fish, the busiest of its backgrounds. Measured as the routine's
/// frames are.
/// </summary>
public sealed class VorGameFrameBenchmark : Benchmark
{
    private readonly FrameTimer _frames = new();

    public override IEnumerable<Figure> Measure()
    {
        using var cache = new FirstTimeCache();
        using var patient = Patient.SignIn("vera");
        Play(patient.StartVestibularRoutine("Steady eyes").PassVestibularWarnings(), "VorBG_Rain");
        patient.SignOut();
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        // The second time she passes the set-up at once.
        patient.SignInAgain("vera").StartVestibularRoutine("Steady eyes");
        Play(patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton"), "VorBG_FishTank");

        return [_frames.NinetyNinth("The gaze game's"), _frames.Longest()];
    }

    /// <summary>Plays one game on this background, holding the space bar from the start, and times its frames.</summary>
    private void Play(Patient patient, string background)
    {
        var game = Hud.Get<VorMainGameplay>();
        var changer = game.GameUI.BackgroundChanger;
        changer.Easy_VOR_Backgrounds = changer.Medium_VOR_Backgrounds = changer.Hard_VOR_Backgrounds = [background];

        patient.PlayVestibularUntil(() => game.GameUI.Showing && patient.CanPress("VorMainGameplay/ButtonGrow"));
        var run = patient.RunFrame;
        patient.RunFrame = () => _frames.Step(counts: game.GameTimerRunning);
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => game.GameTimerRunning, 10, "the game's clock");
        patient.WaitUntil(() => !game.GameTimerRunning, 90, "the end of the game");
        Keyboard.Release(Key.Space);
        patient.RunFrame = run;
        patient.PlayVestibularToTheEnd();
    }
}
