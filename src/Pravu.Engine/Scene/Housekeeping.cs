using System.Runtime;

namespace Pravu.Engine;

/// <summary>
/// Gives memory back at moments when a pause goes unnoticed: a scene has just replaced another, or one exercise has
/// ended and the next is being set up. Left alone, the collector lets what a scene dropped pile up for a long while.
/// </summary>
public static class Housekeeping
{
    /// <summary>About a third of a second of frames that all looked the same: she is reading, or waiting.</summary>
    private const int StillFrames = 20;

    /// <summary>
    /// What a screen may leave to the collector before the next still moment is used to take it back, though no scene
    /// has changed: the diary's pages come and go inside the menu's scene.
    /// </summary>
    private const long GrowthBeforeCompacting = 8 << 20;

    private static int s_stillFrames;
    private static bool s_compactionDue;
    private static long s_compactedSize;

    /// <summary>Whether the heap is still to be compacted, at the next time the screen stands still.</summary>
    internal static bool CompactionDue => s_compactionDue;

    /// <summary>Off unless a window asks for it: without one nobody is watching the memory, and journeys only slow down.</summary>
    public static bool IsOn { get; set; }

    /// <summary>
    /// Whoever holds memory outside the collector gives back what it can. It is asked at the start of the frame after
    /// the collection: giving back the drawing's buffers and trimming the C library's heap take a few milliseconds
    /// more, and the collection's frame has the most to do already.
    /// </summary>
    public static event Action? Tidying;

    /// <summary>Told that a screen has replaced another without a scene change, before what follows is tidied.</summary>
    internal static event Action? ScreenReplacing;

    /// <summary>Collects and compacts at once, for a moment when little else is done: between two exercises.</summary>
    public static void FreeMemory()
    {
        if (!IsOn)
            return;
        Compact();
        World.Post(Tidy);
        s_compactionDue = false;
    }

    /// <summary>
    /// Collects what was let go at once, and leaves compacting what is left for the next time the screen stands still:
    /// after a scene change, whose frames have the most to do.
    /// </summary>
    public static void Sweep()
    {
        if (!IsOn)
            return;
        // Sweeping alone takes half the time of compacting as well.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        World.Post(Tidy);
        s_compactionDue = true;
    }

    /// <summary>
    /// A panel that filled the screen has handed back to the scene under it, which replaces no scene: what only the
    /// panel drew is let go as after a scene change, once what it covered has been drawn again.
    /// </summary>
    public static void PanelClosed()
    {
        if (!IsOn)
            return;
        ScreenReplacing?.Invoke();
        Sweep();
    }

    /// <summary>
    /// As <see cref="PanelClosed"/> but without a collection, which would land in the busy frames of what comes next
    /// (a game starting after another in one scene): what only the screen before drew is let go once the next has drawn.
    /// </summary>
    public static void ScreenReplaced()
    {
        if (!IsOn)
            return;
        ScreenReplacing?.Invoke();
        World.Post(() => World.Post(Tidy));
    }

    /// <summary>Told after each frame's drawing whether the picture changed.</summary>
    public static void Drawn(bool changed)
    {
        s_stillFrames = changed ? 0 : s_stillFrames + 1;
        if (s_stillFrames < StillFrames || !(s_compactionDue || s_stillFrames == StillFrames && HasGrown()))
            return;
        s_compactionDue = false;
        if (IsOn)
            Compact();
    }

    private static bool HasGrown() => IsOn && CommittedSize() - s_compactedSize > GrowthBeforeCompacting;

    private static long CommittedSize() => GC.GetGCMemoryInfo().TotalCommittedBytes;

    private static void Tidy() => Tidying?.Invoke();

    // Aggressive, because an ordinary collection keeps the regions that it emptied for a minute or more, and the
    // sculpting of a first start or the painting of the exercises' pictures empties tens of megabytes. After a sweep,
    // this waits until the picture on the screen has not changed for a while, so that nobody sees the frame take
    // longer; nothing outside the collector has been let go since the sweep, so nobody is asked to tidy again.
    private static void Compact()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        s_compactedSize = CommittedSize();
    }
}
