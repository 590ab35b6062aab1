using System.Diagnostics;
using Pravu.Desktop;

namespace Pravu.Workbench;

/// <summary>
/// The crowded screen at rest in the paced window, as the app runs it: what the main thread spends while nothing moves.
/// A process has one window, so this is a benchmark of its own.
/// </summary>
public sealed class WindowAtRestBenchmark : Benchmark
{
    private static readonly TimeSpan s_atRest = TimeSpan.FromSeconds(3);

    /// <summary>The frames of the paced window, as the app runs them, once the screen has stood still a second.</summary>
    public override IEnumerable<Figure> Measure()
    {
        var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: true);
        patient.Show(SampleScreens.Crowded());
        RunFor(window, TimeSpan.FromSeconds(1));
        var frames = Time.Frame;
        var work = ThreadClock.Milliseconds(() => RunFor(window, s_atRest));
        yield return new(
            $"200 controls at rest, the main thread's processor time ({Time.Frame - frames} frames in {s_atRest.TotalSeconds:0} s)",
            work / s_atRest.TotalMilliseconds * 100,
            1,
            "% of a core"
        );
    }

    private static void RunFor(Window window, TimeSpan time)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < time; )
            window.RunFrame();
    }
}
