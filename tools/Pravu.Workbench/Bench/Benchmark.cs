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

    /// <summary>
    /// For ratios over a common base: each round measures the base and then each other side straight after it, so
    /// that all of them meet the same load on the machine; the median of each side's ratios over the rounds, so that
    /// a round that other work disturbed does not tip it. Gives the base's median, then the ratios.
    /// </summary>
    protected static double[] MedianRatios(int rounds, Func<double> baseline, params Func<double>[] measures)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < s_warmUp; )
            Array.ForEach([baseline, .. measures], measure => measure());

        var turns = Enumerable
            .Range(0, rounds)
            .Select(_ =>
            {
                var under = baseline();
                return (Base: under, Ratios: Array.ConvertAll(measures, measure => measure() / under));
            })
            .ToList();
        return
        [
            Median(turns.Select(turn => turn.Base)),
            .. measures.Select((_, index) => Median(turns.Select(turn => turn.Ratios[index]))),
        ];
    }

    internal static double Median(IEnumerable<double> values) => Percentile(values, 50);

    internal static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }

    internal static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
