using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Pravu.Workbench;

/// <summary>
/// The app as <c>./run</c> starts it, with its own portal beside it, on a display of the bench's: clicked and typed at
/// by the system's own events, as a patient would, and asked when what she waits for has come.
/// </summary>
internal sealed class WatchedApp : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(1);

    private readonly Process _process;
    private readonly string _display;
    private readonly BlockingCollection<string> _answers = [];
    private readonly List<string> _heard = [];

    /// <param name="dataFolder">Its own, so that the portal starts in it as on a patient's computer.</param>
    public WatchedApp(string display, string dataFolder)
    {
        _display = display;
        var workbench = Path.Combine(AppContext.BaseDirectory, "Pravu.Workbench.dll");
        var start = new ProcessStartInfo("dotnet", [workbench, "app"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["PRAVU_DATA"] = Directory.CreateDirectory(dataFolder).FullName;
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var setting in (string[])["PRAVU_SERVER_URL", "PRAVU_SERVER_KEY", "PRAVU_SITE_URL"])
            start.Environment.Remove(setting);
        StartedAt = Stopwatch.GetTimestamp();
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Hear(line.Data);
        _process.ErrorDataReceived += (_, line) => Hear(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public long StartedAt { get; }

    /// <summary>The processor time of all its threads so far, and of its main thread, in seconds.</summary>
    public (double All, double Main) ProcessorSeconds =>
        (SecondsIn($"/proc/{_process.Id}/stat"), SecondsIn($"/proc/{_process.Id}/task/{_process.Id}/stat"));

    private static double SecondsIn(string stat)
    {
        var fields = File.ReadAllText(stat).Split(')')[1].Split(' ');
        // The user and system times, in the system's ticks of a hundredth of a second.
        return (
                long.Parse(fields[12], CultureInfo.InvariantCulture)
                + long.Parse(fields[13], CultureInfo.InvariantCulture)
            ) / 100.0;
    }

    /// <summary>Waits until one of these holds in the app (see <see cref="AppWatch"/>).</summary>
    /// <returns>Which, the moment at which it did, and the pixel to click for a control.</returns>
    public (string What, long At, string Pixel) Await(string what)
    {
        _process.StandardInput.WriteLine($"await {what}");
        _process.StandardInput.Flush();
        while (_answers.TryTake(out var answer, s_patience))
        {
            if (answer.Split(' ') is [var held, var at, var x, var y] && what.Split('|').Contains(held))
                return (held, long.Parse(at, CultureInfo.InvariantCulture), $"{x} {y}");
        }
        var picture = Repository.PathOf("artifacts/failures/RealWindowBenchmark.png");
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        Run("import", $"-window root {picture}");
        throw new JourneyFailure($"The app never showed {what}: see {picture}. It wrote:\n{Heard}");
    }

    /// <summary>The lines that it wrote that start with this word and a space, without them.</summary>
    public IReadOnlyList<string> Lines(string word)
    {
        lock (_heard)
            return [.. _heard.Where(line => line.StartsWith($"{word} ")).Select(line => line[(word.Length + 1)..])];
    }

    /// <summary>Moves the pointer there and then clicks.</summary>
    /// <returns>The moment of the click.</returns>
    public long Click(string pixel)
    {
        Xdotool($"mousemove {pixel}");
        var at = Stopwatch.GetTimestamp();
        Xdotool("click 1");
        return at;
    }

    public void Type(string text) => Xdotool($"type --delay 40 {text}");

    /// <summary>The share of a core that it took over this long, and its main thread, in percent.</summary>
    public (double All, double Main) ProcessorShare(TimeSpan over)
    {
        var before = ProcessorSeconds;
        System.Threading.Thread.Sleep(over);
        var after = ProcessorSeconds;
        return (
            (after.All - before.All) / over.TotalSeconds * 100,
            (after.Main - before.Main) / over.TotalSeconds * 100
        );
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private string Heard
    {
        get
        {
            lock (_heard)
                return string.Join('\n', _heard.TakeLast(30));
        }
    }

    private void Hear(string? line)
    {
        if (line is null)
            return;
        lock (_heard)
            _heard.Add(line);
        _answers.Add(line);
    }

    private void Xdotool(string commands) => Run("xdotool", commands);

    private void Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments.Split(' ')) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = _display;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
    }
}
