namespace Pravu.Workbench;

/// <summary>
/// A kind's longest frame: our own work in it and the wall clock's figure, with what may explain it, the full
/// collections that ran inside it and how long the collector held the threads, the scene that was showing, and what
/// was under the pointer, which a press in that frame went to, and whether the picture changed in it: a frame that
/// changed nothing is one that nobody saw take long.
/// </summary>
internal sealed record LongestFrame(
    double Work,
    double Wall,
    int FullCollections,
    double PausedMs,
    string Scene,
    string? Pointed,
    bool Changed
)
{
    public override string ToString() =>
        $"wall clock {Wall:0}, {FullCollections} full collections pausing {PausedMs:0} ms, in {Scene}"
        + (Pointed is null ? "" : $", pointing at {Pointed}")
        + (Changed ? "" : ", the picture unchanged");
}
