using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Pravu.Workbench;

/// <summary>
/// The portal of this sandbox run by <see cref="PortalCommand"/> in a process of its own, on the sandbox's folder, as
/// on the care team's server: what this process then holds is what the app holds on a patient's computer. Its
/// clock is told the sandbox's time every second.
/// </summary>
internal sealed class PortalProcess : IDisposable
{
    private readonly Process _process;
    private readonly System.Threading.Timer _clock;
    private readonly BlockingCollection<string> _answers = [];
    private bool _stopped;

    public PortalProcess(string folder, TimeProvider clock)
    {
        var workbench = Path.Combine(AppContext.BaseDirectory, "Pravu.Workbench.dll");
        _process = Process.Start(
            new ProcessStartInfo("dotnet", ["exec", workbench, "portal", folder])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        var address = _process.StandardOutput.ReadLine()?.Split('\t');
        if (address is not [PortalCommand.AddressLine, var site, var key])
            throw new InvalidOperationException("The portal's own process did not start.");
        (SiteUrl, ServerKey) = (site, key);
        // Whatever else it prints is read too: a full pipe would stop the portal.
        _ = Task.Run(ReadAnswers);
        _clock = new System.Threading.Timer(
            _ => Tell(clock.GetLocalNow()),
            null,
            TimeSpan.Zero,
            TimeSpan.FromSeconds(1)
        );
    }

    public string SiteUrl { get; }
    public string ServerUrl => SiteUrl + "data/";
    public string ServerKey { get; }

    /// <summary>Has the portal's process do what <see cref="PortalDesk"/> does, and waits for its answer.</summary>
    public string Ask(string[] request)
    {
        if (request.Any(word => word.Contains('\t') || word.Contains('\n')))
            throw new ArgumentException("A request's words are sent a line at a time, tab between them.");
        lock (_process)
            _process.StandardInput.WriteLine(string.Join('\t', [PortalCommand.AskLine, .. request]));
        var answer = _answers.Take().Split('\t', 2);
        return answer is [PortalCommand.AnswerLine, var text]
            ? text
            : throw new InvalidOperationException($"The portal's process failed: {answer[^1]}");
    }

    /// <summary>The most that the portal's process has held, in megabytes.</summary>
    public double PeakMegabytes => ResidentMemory.PeakOf(_process.Id);

    public void Dispose()
    {
        _clock.Dispose();
        // Its input ending is its sign to stop.
        lock (_process)
        {
            _stopped = true;
            _process.StandardInput.Close();
        }
        if (!_process.WaitForExit(TimeSpan.FromSeconds(10)))
            _process.Kill();
        _process.Dispose();
    }

    private void ReadAnswers()
    {
        while (_process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith(PortalCommand.AnswerLine + "\t") || line.StartsWith(PortalCommand.FailedLine + "\t"))
                _answers.Add(line);
        _answers.Add($"{PortalCommand.FailedLine}\tit has ended");
    }

    private void Tell(DateTimeOffset now)
    {
        lock (_process)
            if (!_stopped && !_process.HasExited)
                _process.StandardInput.WriteLine(
                    $"{PortalCommand.ClockLine}\t{now.ToString("O", CultureInfo.InvariantCulture)}"
                );
    }
}
