using Pravu.VestibularGames;

namespace Pravu.Workbench;

/// <summary>
/// Our own work in each frame of the research game of gaze stabilisation, with the head tracker, the gaze circle and
/// the live numbers: both trackers, the snapshot, the colour fades and recording the drawing. As for a routine, it is
/// the main thread's processor time. The frame that stores the record at the end is shown apart.
/// </summary>
public sealed class ProtoFrameBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        var frames = new FrameTimer();
        using var patient = Patient.SignIn("vera");
        var head = ScriptedEyeTracker.Install().ShakeHead(120, amplitude: 30);
        patient.OpenPrototype();
        patient.Press("vor_show_data/ParamToggle").Press("vor_show_gaze_pos/ParamToggle");
        patient.Press("vor_enable_metronome/ParamToggle");

        patient.RunFrame = () => frames.Step(counts: Scenes.Find<VorProtoGame>() is { IsRunning: true });
        patient.StartPrototypeGame(skipInstructions: true);
        head.LookAway();
        patient.Wait(10);
        head.LookAt(new Vector2(0.5f));
        patient.AtPrototypeResults();

        return
        [
            frames.NinetyNinth("The research game's", format: "0.00"),
            Figure.ForInformation("Its longest frame, which stores a minute's record", frames.Work.Max(), "ms"),
        ];
    }
}
