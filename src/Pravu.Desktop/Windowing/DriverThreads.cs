using System.Globalization;
using System.Runtime.InteropServices;

namespace Pravu.Desktop;

/// <summary>
/// Without a graphics card the driver draws each part of a picture on threads of its own, one for each processor that
/// the app may use, and the part is done only when the last of them is. The app's own thread and the display, which
/// shows the pictures, need processors too: with every one of them taken, a driver's thread can be left waiting its
/// turn, and each cell of a trainer's picture waits for the last of them.
/// </summary>
internal static class DriverThreads
{
    private const string Setting = "LP_NUM_THREADS";

    /// <summary>The app's own thread, and the display's.</summary>
    private const int LeftFree = 2;

    /// <summary>Before the window opens, where the driver reads it; a count set outside is kept.</summary>
    public static void LeaveRoom()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Setting) is not null)
            return;
        try
        {
            setenv(Setting, For(Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture), 0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException) { }
    }

    /// <summary>The driver's threads on this many processors.</summary>
    internal static int For(int processors) => Math.Max(1, processors - LeftFree);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
