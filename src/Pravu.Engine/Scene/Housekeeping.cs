using System.Runtime;

namespace Pravu.Engine;

/// <summary>
/// Gives memory back at moments when a pause goes unnoticed: a scene has just replaced another, or one exercise has
/// ended and the next is being set up. Left alone, the collector lets what a scene dropped pile up for a long while.
/// </summary>
public static class Housekeeping
{
    /// <summary>Off unless a window asks for it: without one nobody is watching the memory, and journeys only slow down.</summary>
    public static bool IsOn { get; set; }

    /// <summary>Whoever holds memory outside the collector gives back what it can.</summary>
    public static event Action? Tidying;

    public static void FreeMemory()
    {
        if (!IsOn)
            return;
        // Aggressive, because an ordinary collection keeps the regions that it emptied for a minute or more, and
        // the sculpting of a first start or the painting of the exercises' pictures empties tens of megabytes.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Tidying?.Invoke();
    }
}
