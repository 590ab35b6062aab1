namespace Pravu.Workbench;

public sealed class JourneyBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        var patient = Patient.OnEmptyScreen().Resize(wide: true);
        patient.Show(SampleScreens.Crowded());

        var milliseconds = Milliseconds(() =>
        {
            for (var button = 0; button < 100; button++)
                patient.Press($"Button{button}").Wait(2);
        });
        yield return new(
            "A press every 2 s among 100 buttons, against real time",
            Time.RealNow * 1000 / milliseconds,
            100,
            "times",
            AtLeast: true
        );

        var isolation = MedianMilliseconds(() => FreshStatics.Run(() => Sandbox.Run("Empty", () => { })), runs: 21);
        yield return new("Fresh statics and a sandbox for one test", isolation, 100, "ms");
    }
}
