using Pravu.Desktop;

namespace Pravu.Workbench;

/// <summary>The crowded screen against an empty frame, which is the window cleared and shown.</summary>
public sealed class WindowBenchmark : Benchmark
{
    private const int Rounds = 5;
    private const int Frames = 101;

    public override IEnumerable<Figure> Measure()
    {
        var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var screen = patient.Show(SampleScreens.Crowded());
        var button = screen.Child("Button55");
        var frame = 0;

        var best = BestOfTurns(
            Rounds,
            () => With(screen, shown: false, window.Present),
            () => With(screen, shown: true, window.RunFrame),
            () => With(screen, shown: true, () => Wobble(button)),
            () => With(screen, shown: true, () => Wobble(screen))
        );
        var empty = best[0];
        yield return new($"200 controls at rest, over an empty frame ({empty:0.0} ms)", best[1] / empty, 1.5, "times");
        yield return new("The same while one of them moves", best[2] / empty, 1.5, "times");
        // A screen whose every control moves at once is redrawn whole; it shows what a full redraw costs.
        yield return Figure.ForInformation("The same while all of them move", best[3] / empty, "times");

        void Wobble(SceneObject item)
        {
            item.AnchoredPosition += new Vector2(frame++ % 2 == 0 ? 3 : -3, 0);
            window.RunFrame();
        }
    }

    private static double With(SceneObject screen, bool shown, Action frame)
    {
        screen.Active = shown;
        return MedianMilliseconds(frame, Frames);
    }
}
