using Pravu.Core;
using Pravu.Records;

namespace Pravu.Workbench;

/// <summary>
/// Her progress on the main menu while a minute of the research game (about 8 MB) waits on the device because the
/// server does not take it: every frame from the research game's Exit to three seconds after the notice that her
/// results are saved on this device, in the main thread's processor time.
/// </summary>
public sealed class WaitingRecordBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        var frames = new FrameTimer();
        using var patient = Patient.SignIn("vera");
        Sandbox.Allow("request failed");
        Sandbox.Allow("error_connection");
        patient.Network.Break(Fault.Refuse, "data/data");
        ScriptedEyeTracker.Install().ShakeHead(120, amplitude: 30);
        patient.OpenPrototype().StartPrototypeGame(skipInstructions: true).AtPrototypeResults();
        patient.WaitUntil(() => !DataRepository.Instance.LockedForSending);

        var menu = new List<(double Work, double Wall)>();
        patient.RunFrame = () => menu.Add(frames.Step(counts: false));
        patient.Press("VorProtoResultsUI/ExitButton").ArrivesIn(MainMenu.SceneName);
        patient.WaitUntil(() => patient.CanSee("activity_detail_results_waiting"), Patient.Patience, "the notice");
        patient.Wait(3);

        var longest = menu.MaxBy(frame => frame.Work);
        return
        [
            new Figure(
                $"Her progress while a research record waits: the longest frame (wall clock {longest.Wall:0}; of {menu.Count})",
                longest.Work,
                50,
                "ms"
            ),
        ];
    }
}
