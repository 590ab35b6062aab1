using System.Globalization;

namespace Pravu.Workbench;

/// <summary>Where this process's resident memory is: what the collector holds, the rest of its own, and mapped files.</summary>
internal static class ResidentMemory
{
    public static string Parts()
    {
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes / (double)(1 << 20);
        var status = Status();
        return $"managed {managed:0}, other own {status["RssAnon"] - managed:0}, files {status["RssFile"]:0}, shared {status["RssShmem"]:0}";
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
