using System.Diagnostics;
using Pravu.Desktop;
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>
/// The most that the app's process holds with the window and the voice, from the splash through a routine, against
/// the portal in a process of its own as on the care team's server.
/// </summary>
public sealed class ResidentMemoryBenchmark : Benchmark
{
    /// <summary>Enough to bring every picture and mesh into memory, without taking as long as the routine.</summary>
    private const int FramesPerPicture = 10;

    public override IEnumerable<Figure> Measure()
    {
        Sandbox.Current.PortalApart = true;
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        SpeechClips.Synthesiser = EspeakSynthesiser.Find();
        TrainerMeshes.PrepareInBackground();

        var frame = 0;
        patient.RunFrame = () =>
            World.Step(Patient.FrameSeconds, frame++ % FramesPerPicture == 0 ? window.Present : null);
        patient.Launch().SignInAgain();
        patient.StartRoutine(SampleRoutine.Exercises, instructions: true, ratings: true).PlayToTheEnd();

        var megabytes = Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);
        return
        [
            new("Resident memory at its peak, with the portal", megabytes, 350, "MB"),
            Figure.ForInformation(
                "The portal's own process at its peak",
                Sandbox.Current.PortalPeakMegabytes ?? 0,
                "MB"
            ),
        ];
    }
}
