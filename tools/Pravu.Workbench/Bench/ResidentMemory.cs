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

    /// <summary>The lines of /proc/self/status that are sizes, in megabytes; empty where there is no such file.</summary>
    private static Dictionary<string, double> Status()
    {
        var sizes = new Dictionary<string, double>
        {
            ["RssAnon"] = 0,
            ["RssFile"] = 0,
            ["RssShmem"] = 0,
        };
        if (!File.Exists("/proc/self/status"))
            return sizes;
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            var parts = line.Split(':', 2);
            if (parts.Length == 2 && parts[1].Trim().Split(' ') is [var number, "kB"])
                sizes[parts[0]] = double.Parse(number, CultureInfo.InvariantCulture) / 1024;
        }
        return sizes;
    }
}
