using Pravu.Desktop;

namespace Pravu.Workbench;

public sealed class WindowBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var empty = MedianMilliseconds(window.RunFrame);
        patient.Show(SampleScreens.Crowded());
        var crowded = MedianMilliseconds(window.RunFrame);

        yield return new(
            $"200 controls and texts in the window against an empty {empty:0.0} ms",
            crowded / empty,
            1.5,
            "times"
        );
    }
}
