namespace Pravu.Workbench;

/// <summary>
/// A kind's longest frame: our own work in it and the wall clock's figure, with what may explain it, the full
/// collections that ran inside it and how long the collector held the threads, and the scene that was showing.
/// </summary>
internal sealed record LongestFrame(double Work, double Wall, int FullCollections, double PausedMs, string Scene)
{
    public override string ToString() =>
        $"wall clock {Wall:0}, {FullCollections} full collections pausing {PausedMs:0} ms, in {Scene}";
}
