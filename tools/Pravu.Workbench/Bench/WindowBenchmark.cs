using Pravu.Desktop;

namespace Pravu.Workbench;

/// <summary>
/// The crowded screen in the real window while one control or all of them move, against an empty frame, which is the
/// window cleared and shown.
/// </summary>
public sealed class WindowBenchmark : Benchmark
{
    private const int Rounds = 31;
    private const int Frames = 21;

    /// <summary>After the screen is shown or hidden, the window redraws it whole for a frame or two.</summary>
    private const int Settling = 3;

    public override IEnumerable<Figure> Measure()
    {
        var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var screen = patient.Show(SampleScreens.Crowded());
        var button = screen.Child("Button55");
        var frame = 0;

        var ratios = MedianRatios(
            Rounds,
            () => With(screen, shown: false, window.Present),
            () => With(screen, shown: true, () => Wobble(button)),
            () => With(screen, shown: true, () => Wobble(screen))
        );
        yield return new(
            $"200 controls while one of them moves, over an empty frame ({ratios[0]:0.0} ms)",
            ratios[1],
            1.5,
            "times"
        );
        // A screen whose every control moves at once is redrawn whole; it shows what a full redraw costs.
        yield return Figure.ForInformation("The same while all of them move", ratios[2], "times");

        void Wobble(SceneObject item)
        {
            item.AnchoredPosition += new Vector2(frame++ % 2 == 0 ? 3 : -3, 0);
            window.RunFrame();
        }
    }

    private static double With(SceneObject screen, bool shown, Action frame)
    {
        screen.Active = shown;
        for (var settling = 0; settling < Settling; settling++)
            frame();
        return Median(Enumerable.Range(0, Frames).Select(_ => Milliseconds(frame)));
    }
}
