using Pravu.Desktop;

namespace Pravu.Workbench;

public sealed class WindowBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var empty = MedianMilliseconds(window.Present);
        patient.Show(SampleScreens.Crowded());
        var atRest = MedianMilliseconds(window.RunFrame);
        var redrawn = MedianMilliseconds(window.Present);

        yield return new(
            $"200 controls at rest in the window, over an empty frame ({empty:0.0} ms)",
            atRest / empty,
            1.5,
            "times"
        );
        yield return new($"The same, drawn anew in every frame ({redrawn / empty:0.0} times)", redrawn, 16.7, "ms");
    }
}
