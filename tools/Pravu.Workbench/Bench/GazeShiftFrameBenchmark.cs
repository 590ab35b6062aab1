using Pravu.Vestibular;
using Pravu.VestibularGames;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in each frame of the gaze-shifting game, on its busiest background: falling rain or snow behind the
/// targets, the two cats, the ball, the flashes of each hit and the score. Main-thread processor time, as for a routine.
/// </summary>
public sealed class GazeShiftFrameBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        using var cache = new FirstTimeCache();
        var frames = new FrameTimer();
        using var patient = Patient
            .SignInForGazeShifting(seconds: 40, movement: "RandomPositions", plays: 1, background: "Hard")
            .StartVestibularRoutine(Patient.GazeShiftingRoutine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => patient.CanPress("GazeShiftingConfigMenu/ButtonCat"));
        patient.Press("RoutineNextButton").PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode);

        patient.RunFrame = () => frames.Step();
        while (VestibularExerciseRoutine.InGameMode)
            patient.HitGazeShiftingTarget(holdSeconds: 0.3f);

        var background = Hud.Get<GazeShiftingMainGameplay>().GameUI.SelectedBGInfo?.Object.Name;
        yield return frames.NinetyNinth($"On {background}, the gaze-shifting game's");
    }
}
