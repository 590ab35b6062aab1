using System.Diagnostics;
using System.Globalization;
using Pravu.Core;
using Pravu.Portal;

namespace Pravu.Workbench;

/// <summary>
/// The app without a window in a process of its own, on the data folder of this sandbox and against its portal, to be
/// killed as the system would: at once, at any moment, or on entering a system call that writes.
/// </summary>
public sealed class AppProcess : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(3);
    private readonly Process _process;
    private readonly List<string> _lines = [];

    private AppProcess(string phase, int seed, DateTime? clock)
    {
        // The app's process takes the look from this one's, and signs in as the demo patient.
        if (Gallery.DressesInSpanish)
            Sandbox.Current.AskPortal([PortalDesk.AllowSpanish, "demo"]);
        var workbench = Path.Combine(AppContext.BaseDirectory, "Pravu.Workbench.dll");
        string[] time = clock is { } now ? [now.ToString("O", CultureInfo.InvariantCulture)] : [];
        _process = new Process
        {
            StartInfo = new ProcessStartInfo(
                "dotnet",
                ["exec", workbench, "headless", Sandbox.Current.Folder, phase, seed.ToString(), .. time]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["PRAVU_SERVER_URL"] = Settings.ServerUrl,
                    ["PRAVU_SERVER_KEY"] = Settings.ServerKey,
                    ["PRAVU_SITE_URL"] = Settings.SiteUrl,
                    [HeadlessCommand.JourneyVariable] = Sandbox.Current.Name,
                },
            },
        };
        _process.OutputDataReceived += Hear;
        _process.ErrorDataReceived += Hear;
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Each record that the app said it kept, by activity and time, in the order that it said so.</summary>
    public List<(string Activity, string Time)> Kept
    {
        get
        {
            lock (_lines)
                return
                [
                    .. _lines
                        .Select(line => line.Split('\t'))
                        .Where(fields => fields is [HeadlessCommand.KeptLine, _, _])
                        .Select(fields => (fields[1], fields[2]))
                        .Distinct(),
                ];
        }
    }

    /// <summary>The time on the app's clock when it last said it.</summary>
    public DateTime? Clock
    {
        get
        {
            lock (_lines)
                return _lines.LastOrDefault(line => line.StartsWith(HeadlessCommand.ClockLine + '\t')) is { } line
                    ? DateTime.Parse(line.Split('\t')[1], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind)
                    : null;
        }
    }

    public string Output
    {
        get
        {
            lock (_lines)
                return string.Join('\n', _lines.TakeLast(40));
        }
    }

    /// <summary>
    /// Makes these exercises the routine of the day, signs in, and plays it again and again while every upload fails
    /// in a way that the seed chooses.
    /// </summary>
    /// <param name="exercises">As <see cref="Patient.AssignRoutine"/> takes them.</param>
    public static AppProcess Play(int seed, params string[] exercises)
    {
        var portal = Sandbox.Current.Portal;
        var items = exercises.Select(Patient.Prescription).ToList();
        portal.Assign("demo", new TaskGroup { Title = Patient.TrialRoutine, Items = items });
        portal.EditProfile(
            "demo",
            profile => profile.Tokens.AddRange([.. items.Select(item => item["sub_game"]).Except(profile.Tokens)])
        );
        return new("play", seed, null);
    }

    /// <summary>Starts again, signs in again, and sends what waits.</summary>
    public static AppProcess Resume(DateTime? clock)
    {
        _ = Sandbox.Current.Portal;
        return new("resume", 0, clock);
    }

    /// <summary>Waits until the app has kept a record.</summary>
    public AppProcess WaitForKept()
    {
        var clock = Stopwatch.StartNew();
        while (Kept.Count == 0)
        {
            if (_process.HasExited || clock.Elapsed > s_patience)
                throw new JourneyFailure($"The app kept no record. It wrote:\n{Output}");
            System.Threading.Thread.Sleep(10);
        }
        return this;
    }

    /// <summary>Kills it at once, as the system does when it runs out of memory, or when the power goes.</summary>
    public void Kill(TimeSpan after)
    {
        System.Threading.Thread.Sleep(after);
        _process.Kill();
        WaitForDeath();
    }

    /// <summary>
    /// Kills it as one of its threads enters the nth call of this system call from now, before the call is made:
    /// pwrite64 inside a file's write, fsync before it reaches the disk, rename before it takes its name. If the app
    /// makes fewer such calls in half a minute, it is killed then.
    /// </summary>
    public void KillEntering(string systemCall, int nth)
    {
        var tracer = Process.Start(
            new ProcessStartInfo(
                "strace",
                [
                    "-f",
                    "-qq",
                    "-o",
                    "/dev/null",
                    "-p",
                    _process.Id.ToString(),
                    "-e",
                    $"trace={systemCall}",
                    "-e",
                    $"inject={systemCall}:signal=KILL:when={nth}",
                ]
            )
        )!;
        using (tracer)
            if (!_process.WaitForExit(TimeSpan.FromSeconds(30)))
                _process.Kill();
        WaitForDeath();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }

    private void WaitForDeath()
    {
        _process.WaitForExit();
        if (_process.ExitCode != 137)
            throw new JourneyFailure($"The app ended with exit code {_process.ExitCode}. It wrote:\n{Output}");
    }

    private void Hear(object sender, DataReceivedEventArgs line)
    {
        if (line.Data != null)
            lock (_lines)
                _lines.Add(line.Data);
    }
}
