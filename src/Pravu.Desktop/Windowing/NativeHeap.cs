using System.Runtime.InteropServices;

namespace Pravu.Desktop;

/// <summary>
/// The C library's heap, where the drawing libraries keep their pictures. Left to itself it hands big blocks back to the
/// system less and less readily, and keeps what a scene freed until the heap's top is free too.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>Blocks this big get pages of their own, which go back to the system as soon as they are freed.</summary>
    private const int OwnPages = 256 << 10;

    public static void KeepSmall()
    {
        Call(() =>
        {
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
