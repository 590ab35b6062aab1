using Pravu.Records;
using Pravu.VestibularGames;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in each frame of the research game of gaze stabilisation, with the head tracker, the gaze circle and
/// the live numbers: both trackers, the snapshot, the colour fades and recording the drawing. As for a routine, it is
/// the main thread's processor time. The game's end is timed apart: every frame from the one in which its minute runs
/// out, through the saving card and the record's storing and sending, to her results ready to press.
/// </summary>
public sealed class ProtoFrameBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        var frames = new FrameTimer();
        var end = new List<(double Work, double Wall)>();
        using var patient = Patient.SignIn("vera");
        var head = ScriptedEyeTracker.Install().ShakeHead(120, amplitude: 30);
        patient.OpenPrototype();
        patient.Press("vor_show_data/ParamToggle").Press("vor_show_gaze_pos/ParamToggle");
        patient.Press("vor_enable_metronome/ParamToggle");

        var (started, ended, accepted, letGo) = (false, false, false, false);
        var comparing = new List<(double Work, double Wall)>();
        patient.RunFrame = () =>
        {
            // Its minute is set as the game begins, so the end is the first frame after that which has none left.
            var left = Scenes.Find<VorProtoGame>() is { IsRunning: true } game ? game.GameTimeRemaining : float.NaN;
            started |= left > 0;
            ended |= started && left <= 0;
            var ending = ended && !patient.CanPress("VorProtoResultsUI/RestartButton");
            accepted |= ended && patient.Portal.Records(VorProtoData.Name).Count > 0;
            var frame = frames.Step(counts: left > 0);
            if (ending)
                end.Add(frame);
            // From the server's yes to the file let go, once it is certain that it was not saved again meanwhile.
            if (accepted && !letGo)
            {
                comparing.Add(frame);
                letGo = patient.QueuedFiles.Length == 0;
            }
        };
        patient.StartPrototypeGame(skipInstructions: true);
        head.LookAway();
        patient.Wait(10);
        head.LookAt(new Vector2(0.5f));
        patient.AtPrototypeResults();
        patient.WaitUntil(() => letGo);

        var longest = end.MaxBy(frame => frame.Work);
        var after = comparing.MaxBy(frame => frame.Work);
        return
        [
            frames.NinetyNinth("The research game's", format: "0.00"),
            new Figure(
                $"The game's end: its longest frame while the record is saved (wall clock {longest.Wall:0}; of {end.Count})",
                longest.Work,
                50,
                "ms"
            ),
            new Figure(
                $"From the server's yes to the sent file let go: the longest frame (wall clock {after.Wall:0}; of {comparing.Count})",
                after.Work,
                50,
                "ms"
            ),
        ];
    }
}
