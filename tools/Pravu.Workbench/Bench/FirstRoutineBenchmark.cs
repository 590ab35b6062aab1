using System.Diagnostics;
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>
/// From the last Start of a routine to the trainer moving, the first time on a computer: our own work, since the
/// stepped clock lets every wait and the loading screen's time for reading pass at once. A cause of the real window's
/// figures from Start, which take them all.
/// </summary>
public sealed class FirstRoutineBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        using var cache = new FirstTimeCache();
        using var patient = Patient.SignIn().AssignRoutine(SampleRoutine.Exercises).OpenStartPopup();

        var clock = Stopwatch.StartNew();
        patient.Start(instructions: true).PlayUntil(() => ExerciseRig.Instance?.Trainer.IsPlaying == true);
        yield return new(
            "From Start to the trainer moving, the first time, our own work on the stepped clock",
            clock.Elapsed.TotalMilliseconds,
            2000,
            "ms"
        );
    }
}
