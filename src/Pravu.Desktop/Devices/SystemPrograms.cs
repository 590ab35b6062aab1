using System.ComponentModel;
using System.Diagnostics;

namespace Pravu.Desktop;

public sealed class SystemPrograms : IPrograms
{
    public bool IsRunning(string processName)
    {
        var found = Process.GetProcessesByName(processName);
        Array.ForEach(found, process => process.Dispose());
        return found.Length > 0;
    }

    public void Start(string file)
    {
        // No command interpreter reads the path, so its spaces and symbols mean nothing.
        var path = Path.GetFullPath(file);
        var start = new ProcessStartInfo(path, [])
        {
            CreateNoWindow = true,
            WorkingDirectory = Path.GetDirectoryName(path),
        };

        // Some of our settings are keys, and another program has no need of any of them.
        foreach (var name in start.Environment.Keys.Where(IsOurSetting).ToList())
            start.Environment.Remove(name);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"SystemPrograms.Start({path}) - Failure - {error.Message}");
        }
    }

    private static bool IsOurSetting(string variable) =>
        variable.StartsWith("PRAVU_", StringComparison.OrdinalIgnoreCase);
}
