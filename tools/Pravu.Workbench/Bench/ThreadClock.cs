using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pravu.Workbench;

/// <summary>
/// The processor time that the calling thread has had. Unlike the wall clock it does not run on while other programs
/// have the processor, so it measures our own work however busy the machine is.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    /// <summary>Where the system cannot say, the wall clock stands in.</summary>
    public static double Milliseconds(Action work)
    {
        var start = Now();
        work();
        return Now() - start;
    }

    private static double Now() =>
        OperatingSystem.IsLinux() && clock_gettime(ThreadCpuTime, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;

    [DllImport("libc", SetLastError = false)]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
