using System.Diagnostics;
using Pravu.Desktop;
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>The most that one process holds with the window, the portal and the voice, from the splash through a routine.</summary>
public sealed class ResidentMemoryBenchmark : Benchmark
{
    /// <summary>Enough to bring every picture and mesh into memory, without taking as long as the routine.</summary>
    private const int FramesPerPicture = 10;

    public override IEnumerable<Figure> Measure()
    {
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
        return [new("Resident memory at its peak, with the portal", megabytes, 350, "MB")];
    }
}
