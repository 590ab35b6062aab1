using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pravu.Desktop;

/// <summary>Keeps the screen on while a patient exercises away from the mouse. Each system lets go when the app ends.</summary>
internal static class DisplayKeeper
{
    private const uint ContinuousAndDisplayRequired = 0x80000002;

    public static void KeepAwake()
    {
        if (OperatingSystem.IsWindows())
            _ = SetThreadExecutionState(ContinuousAndDisplayRequired);
        else if (!OperatingSystem.IsMacOS())
            SuspendScreenSaver();
        else if (InstalledProgram.Find("caffeinate") is { } program)
            Process.Start(program, ["-d", "-w", $"{Environment.ProcessId}"]).Dispose();
    }

    // The connection is left open, because the suspension lasts as long as it does.
    private static void SuspendScreenSaver()
    {
        if (!NativeLibrary.TryLoad("libXss.so.1", out _))
        {
            Log.Warning(
                "DisplayKeeper.KeepAwake() - Failure - libXss is not installed, so the screen may go to sleep."
            );
            return;
        }

        var display = XOpenDisplay(0);
        if (display == 0 || XScreenSaverQueryExtension(display, out _, out _) == 0)
            return;
        XScreenSaverSuspend(display, 1);
        _ = XFlush(display);
    }

    [DllImport("kernel32.dll")]
    private static extern uint SetThreadExecutionState(uint flags);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libXss.so.1")]
    private static extern int XScreenSaverQueryExtension(nint display, out int firstEvent, out int firstError);

    [DllImport("libXss.so.1")]
    private static extern void XScreenSaverSuspend(nint display, int suspend);
}
