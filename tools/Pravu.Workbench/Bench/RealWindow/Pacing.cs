using System.Diagnostics;

namespace Pravu.Workbench;

/// <summary>How the pictures that a patient saw change over a stretch of time, against the display's 60 a second.</summary>
internal sealed record Pacing(double Share, double LongestGapMs, int Pictures, double Seconds)
{
    public const double DisplayRate = 60;

    /// <summary>From the changes that the screen reader saw between these two moments.</summary>
    public static Pacing Of(IEnumerable<long> changes, long from, long to)
    {
        List<long> moments = [from, .. changes.Where(change => change > from && change < to), to];
        var longest = moments.Zip(moments.Skip(1), (one, next) => next - one).Max();
        var seconds = (to - from) / (double)Stopwatch.Frequency;
        var pictures = moments.Count - 2;
        return new(pictures / seconds / DisplayRate * 100, longest * 1000.0 / Stopwatch.Frequency, pictures, seconds);
    }

    public IEnumerable<Figure> Figures(string what, double processorShare, double mainThread)
    {
        yield return new(
            $"{what}: pictures that change, of the display's 60 a second ({Pictures} in {Seconds:0} s)",
            Share,
            90,
            "%",
            AtLeast: true
        );
        yield return new($"{what}: the longest gap between them", LongestGapMs, 50, "ms");
        yield return Figure.ForInformation(
            $"{what}: the app's processor time (main thread {mainThread:0})",
            processorShare,
            "% of a core"
        );
    }
}
