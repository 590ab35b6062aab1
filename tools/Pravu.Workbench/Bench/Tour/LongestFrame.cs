namespace Pravu.Workbench;

/// <summary>
/// A kind's longest frame: our own work in it and the wall clock's figure, with what may explain it, the full
/// collections that ran inside it and how long the collector held the threads, the scene that was showing, and what
/// was under the pointer, which a press in that frame went to.
/// </summary>
internal sealed record LongestFrame(
    double Work,
    double Wall,
    int FullCollections,
    double PausedMs,
    string Scene,
    string? Pointed
)
{
    public override string ToString() =>
        $"wall clock {Wall:0}, {FullCollections} full collections pausing {PausedMs:0} ms, in {Scene}"
        + (Pointed is null ? "" : $", pointing at {Pointed}");
}
