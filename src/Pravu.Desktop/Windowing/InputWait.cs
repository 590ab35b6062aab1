using System.Runtime.InteropServices;

namespace Pravu.Desktop;

/// <summary>
/// Sleeps until the display sends something (a move, a press, a key, a change of the window) or the time is up, where
/// the system lets the window see its connection: on X, whose connection is a file to wait on.
/// </summary>
internal sealed unsafe class InputWait
{
    /// <summary>Counts what has arrived, after sending what is waiting to go and reading what has come.</summary>
    private const int QueuedAfterFlush = 2;

    private const short Readable = 1;

    private readonly nint _display;
    private readonly int _connection;

    private InputWait(nint display, int connection) => (_display, _connection) = (display, connection);

    /// <summary>For the window's context, which must be current; null where there is no such connection.</summary>
    public static InputWait? Find()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var display = glXGetCurrentDisplay();
            return display == 0 ? null : new(display, XConnectionNumber(display));
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public void Wait(TimeSpan longest)
    {
        if (longest <= TimeSpan.Zero || XEventsQueued(_display, QueuedAfterFlush) > 0)
            return;
        var wanted = new PollFile { Descriptor = _connection, Events = Readable };
        poll(&wanted, 1, (int)Math.Ceiling(longest.TotalMilliseconds));
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFile
    {
        public int Descriptor;
        public short Events;
        public short Returned;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XConnectionNumber(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XEventsQueued(nint display, int mode);

    [DllImport("libc")]
    private static extern int poll(PollFile* files, nuint count, int milliseconds);
}
