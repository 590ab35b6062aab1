using System.Diagnostics;
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>
/// From the last Start of a routine to the trainer moving, the first time on a computer: our own work, since the
/// stepped clock lets the loading screen's time for reading pass at once.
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
            "From Start to the trainer moving, the first time, apart from reading time",
            clock.Elapsed.TotalMilliseconds,
            2000,
            "ms"
        );
    }
}
