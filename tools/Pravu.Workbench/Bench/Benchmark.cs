using System.Diagnostics;

namespace Pravu.Workbench;

/// <summary>Some figures of <c>./dev bench</c>, which runs every subclass in a process of its own.</summary>
public abstract class Benchmark
{
    /// <summary>Long enough for the runtime to have optimised what is measured.</summary>
    private static readonly TimeSpan s_warmUp = TimeSpan.FromSeconds(1);

    public abstract IEnumerable<Figure> Measure();

    protected static double MedianMilliseconds(Action work, int runs = 301)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < s_warmUp; )
            work();

        return Enumerable.Range(0, runs).Select(_ => Milliseconds(work)).Order().ElementAt(runs / 2);
    }

    protected static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
