using System.Globalization;

namespace Pravu.Workbench;

/// <summary>Where this process's resident memory is: what the collector holds, the rest of its own, and mapped files.</summary>
internal static class ResidentMemory
{
    public static string Parts()
    {
        var (managed, otherOwn, shared) = Sizes();
        return $"managed {managed:0}, other own {otherOwn:0}, files {Status()["RssFile"]:0}, shared {shared:0}";
    }

    /// <summary>In megabytes: what the collector has committed, the rest of the process's own memory, and what it shares.</summary>
    public static (double Managed, double OtherOwn, double Shared) Sizes()
    {
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes / (double)(1 << 20);
        var status = Status();
        return (managed, status["RssAnon"] - managed, status["RssShmem"]);
    }

    /// <summary>
    /// The most that this process has held since the last call (since it started, at the first), in megabytes: the
    /// system's high-water mark is set back to what is held now, so that each stretch of a long run has its own peak.
    /// Where the mark cannot be set back, the peak since the start; where there is no mark, what is held now.
    /// </summary>
    public static double TakePeak()
    {
        var peak = Status().GetValueOrDefault("VmHWM");
        if (peak == 0)
            return Environment.WorkingSet / (double)(1 << 20);
        try
        {
            File.WriteAllText("/proc/self/clear_refs", "5");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        return peak;
    }

    /// <summary>The most that another process has held, in megabytes; 0 where that cannot be read.</summary>
    public static double PeakOf(int process) => Status($"/proc/{process}/status").GetValueOrDefault("VmHWM");

    /// <summary>The lines of a process's status file that are sizes, in megabytes; empty where there is no such file.</summary>
    private static Dictionary<string, double> Status(string file = "/proc/self/status")
    {
        var sizes = new Dictionary<string, double>
        {
            ["RssAnon"] = 0,
            ["RssFile"] = 0,
            ["RssShmem"] = 0,
        };
        if (!File.Exists(file))
            return sizes;
        foreach (var line in File.ReadLines(file))
        {
            var parts = line.Split(':', 2);
            if (parts.Length == 2 && parts[1].Trim().Split(' ') is [var number, "kB"])
                sizes[parts[0]] = double.Parse(number, CultureInfo.InvariantCulture) / 1024;
        }
        return sizes;
    }
}
