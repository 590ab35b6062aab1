using System.Diagnostics;

namespace Pravu.Workbench;

/// <summary>
/// The display that the real-window figures are taken on: the one that DISPLAY names, else a virtual display of its
/// own, which it says it started.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process? _server;

    private VirtualScreen(string name, Process? server) => (Name, _server) = (name, server);

    /// <summary>As DISPLAY names it: ":99".</summary>
    public string Name { get; }

    public static VirtualScreen Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } given)
            return new(given, null);

        var server = Process.Start(
            new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-noreset"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var name = ":" + server.StandardOutput.ReadLine();
        Console.WriteLine($"No display was given, so the bench started a virtual one ({name}, 1920 by 1080).");
        return new(name, server);
    }

    public void Dispose()
    {
        if (_server is null)
            return;
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
