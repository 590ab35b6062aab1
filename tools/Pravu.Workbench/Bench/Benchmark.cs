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

        return Median(Enumerable.Range(0, runs).Select(_ => Milliseconds(work)));
    }

    /// <summary>For a ratio: taken in turns, and the least of each, so that other work on the machine does not tip it.</summary>
    protected static double[] BestOfTurns(int rounds, params Func<double>[] measures)
    {
        var turns = Enumerable.Range(0, rounds).Select(_ => Array.ConvertAll(measures, measure => measure())).ToList();
        return [.. measures.Select((_, index) => turns.Min(turn => turn[index]))];
    }

    protected static double Median(IEnumerable<double> values) => Percentile(values, 50);

    protected static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }

    protected static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
