using System.Diagnostics;
using System.Globalization;

namespace Pravu.Workbench;

/// <summary>
/// The portal of this sandbox run by <see cref="PortalCommand"/> in a process of its own, on the sandbox's folder, as
/// on the care team's server: what this process then holds is what the app holds on a patient's computer. Its
/// clock is told the sandbox's time every second, and at once when the sandbox's clock jumps.
/// </summary>
internal sealed class PortalProcess : IDisposable
{
    private static readonly TimeSpan s_longestAnswer = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly SteppedClock _sandboxClock;
    private readonly System.Threading.Timer _clock;
    private readonly object _heardLock = new();
    private DateTimeOffset _heard = DateTimeOffset.MinValue;
    private bool _stopped;

    public PortalProcess(string folder, SteppedClock clock)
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
        if (address is not [PortalCommand.AddressLine, var site])
            throw new InvalidOperationException("The portal's own process did not start.");
        SiteUrl = site;
        // The pipe is read to its end all the same, as a full pipe would stop the portal.
        _ = Task.Run(HearTimes);
        _sandboxClock = clock;
        _clock = new System.Threading.Timer(_ => Tell(), null, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        clock.Moved += CatchUp;
    }

    public string SiteUrl { get; }
    public string ServerUrl => SiteUrl + "data/";

    /// <summary>The most that the portal's process has held, in megabytes.</summary>
    public double PeakMegabytes => ResidentMemory.PeakOf(_process.Id);

    public void Dispose()
    {
        _sandboxClock.Moved -= CatchUp;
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

    /// <summary>
    /// A benchmark signs in as soon as it has moved the clock to the next day: were the portal still on the day
    /// before, it would list that day's tasks as done.
    /// </summary>
    private void CatchUp()
    {
        var told = Tell();
        lock (_heardLock)
            while (_heard < told)
                if (!System.Threading.Monitor.Wait(_heardLock, s_longestAnswer) && _heard < told)
                    throw new TimeoutException("The portal's own process did not take the sandbox's new time.");
    }

    /// <summary>The time is read under the lock, so that the portal is told the times in the order they were read.</summary>
    private DateTimeOffset Tell()
    {
        lock (_process)
        {
            var now = _sandboxClock.GetLocalNow();
            if (!_stopped && !_process.HasExited)
                _process.StandardInput.WriteLine(
                    $"{PortalCommand.ClockLine}\t{now.ToString("O", CultureInfo.InvariantCulture)}"
                );
            return now;
        }
    }

    /// <summary>The portal says back each time that it has taken.</summary>
    private void HearTimes()
    {
        while (_process.StandardOutput.ReadLine() is { } line)
            if (line.Split('\t') is [PortalCommand.ClockLine, var time])
                lock (_heardLock)
                {
                    _heard = DateTimeOffset.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
                    System.Threading.Monitor.PulseAll(_heardLock);
                }
    }
}
