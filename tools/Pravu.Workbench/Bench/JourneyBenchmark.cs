/*
 * Plays one visit from sign-in to sign-out and divides the app's clock by the time it took, then
 * times an empty sandbox run on fresh statics.
 */
namespace Pravu.Workbench;

public sealed class JourneyBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        var milliseconds = Milliseconds(() =>
        {
            using var patient = Patient.SignIn();
            patient.StartRoutine(SampleRoutine.Exercises, instructions: true, ratings: true).PlayToTheEnd().SignOut();
        });
        // The app's seconds become milliseconds before the division: 300 s played in 2,000 ms
        // gives 150 times, above the floor of 100.
        yield return new(
            $"Sign-in, routine and sign-out ({Time.RealNow:0} s), against real time",
            Time.RealNow * 1000 / milliseconds,
            100,
            "times",
            AtLeast: true
        );

        // Each copy stays loaded for the rest of the process, so few are made.
        var isolation = MedianMilliseconds(() => FreshStatics.Run(() => Sandbox.Run("Empty", () => { })), runs: 7);
        yield return new("Fresh statics and a sandbox for a restart", isolation, 100, "ms");
    }
}
