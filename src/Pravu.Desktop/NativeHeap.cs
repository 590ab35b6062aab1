using System.Runtime.InteropServices;

namespace Pravu.Desktop;

/// <summary>
/// The C library's heap, where the drawing libraries keep their pictures. Left to itself it hands big blocks back to the
/// system less and less readily, keeps what a scene freed until the heap's top is free too, and gives each of the
/// software renderer's and the runtime's many threads a heap of its own that it never gives back.
/// </summary>
public static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaLimit = -8;

    /// <summary>Blocks this big get pages of their own, which go back to the system as soon as they are freed.</summary>
    private const int OwnPages = 256 << 10;

    /// <summary>
    /// Threads share two heaps. A heap of each thread's own keeps free pages that no other thread can use; a single
    /// heap would make threads that allocate at once wait on each other.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>Best called first thing, before the threads that it concerns are started.</summary>
    public static void KeepSmall()
    {
        Call(() =>
        {
            mallopt(ArenaLimit, Arenas);
            mallopt(MapThreshold, OwnPages);
            mallopt(TrimThreshold, OwnPages);
        });
    }

    /// <summary>Hands back every free page, wherever it lies in the heap.</summary>
    public static void Trim() => Call(() => malloc_trim(0));

    // Only the GNU C library has these.
    private static void Call(Action call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            call();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException) { }
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
