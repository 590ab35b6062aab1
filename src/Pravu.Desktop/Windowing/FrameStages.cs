using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pravu.Desktop;

/// <summary>
/// For measuring: where a changed picture's time goes, in the processor time of all the process's threads, which the
/// machine's other work lengthens less than the wall clock. Without a graphics card the driver draws on threads of its
/// own after the call that asked for it has returned, so while this is on each stage waits for the driver to finish,
/// which takes its pipelining away: the pictures come slower than without it.
/// </summary>
internal static unsafe class FrameStages
{
    private static readonly Dictionary<string, (double Processor, double Wall, int Count)> s_stages = [];
    private static delegate* unmanaged<void> s_finish;
    private static (double Processor, long Wall) s_last;

    public static bool IsOn { get; private set; }

    /// <summary>The pictures that changed since it was turned on.</summary>
    public static int Pictures { get; private set; }

    public static void TurnOn()
    {
        s_finish = (delegate* unmanaged<void>)GlLibrary.Find("glFinish");
        s_stages.Clear();
        Pictures = 0;
        IsOn = true;
        Restart();
    }

    public static void TurnOff() => IsOn = false;

    /// <summary>Starts the next stage's clock here, without counting what came before in any.</summary>
    public static void Restart()
    {
        if (IsOn)
            s_last = (ProcessorMilliseconds(), Stopwatch.GetTimestamp());
    }

    /// <summary>Counts the time since the last mark, once the driver has done what was asked of it, in this stage.</summary>
    public static void Mark(string stage)
    {
        if (!IsOn)
            return;
        s_finish();
        var now = (Processor: ProcessorMilliseconds(), Wall: Stopwatch.GetTimestamp());
        var (processor, wall, count) = s_stages.GetValueOrDefault(stage);
        s_stages[stage] = (
            processor + now.Processor - s_last.Processor,
            wall + Stopwatch.GetElapsedTime(s_last.Wall, now.Wall).TotalMilliseconds,
            count + 1
        );
        s_last = now;
    }

    public static void PictureShown()
    {
        if (IsOn)
            Pictures++;
    }

    /// <summary>Each stage's milliseconds for a picture on average, all threads' and the wall clock's, and how often it ran.</summary>
    public static IEnumerable<(string Stage, double Processor, double Wall, double Times)> PerPicture() =>
        s_stages.Select(stage =>
            (
                stage.Key,
                stage.Value.Processor / Math.Max(1, Pictures),
                stage.Value.Wall / Math.Max(1, Pictures),
                stage.Value.Count / (double)Math.Max(1, Pictures)
            )
        );

    private static double ProcessorMilliseconds()
    {
        Timespec time;
        clock_gettime(ProcessClock, &time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    private const int ProcessClock = 2;

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, Timespec* time);
}
