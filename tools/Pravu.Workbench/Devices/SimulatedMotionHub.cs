using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Pravu.Core;
using Pravu.Sensors;

namespace Pravu.Workbench;

/// <summary>A motion hub with a made-up posture sensor: a web server on this machine that the app can also start and stop.</summary>
public sealed class SimulatedMotionHub(int port = 0) : IPrograms, IDisposable
{
    public const float MotionRange = 62.5f;

    private const double TravelSeconds = 2;

    // Below the ports that the system lends to outgoing connections, so that none of them can take the hub's
    // address while it is stopped.
    private const int LowestPort = 20000;
    private const int HighestPort = 32767;
    private const int PortTries = 100;

    private readonly ConcurrentQueue<string> _commands = [];
    private readonly ConcurrentQueue<string> _heads = [];
    private readonly Stopwatch _moving = new();
    private SimulatorTuning _tuning = new(HoldTop: 3, HoldBottom: 1);
    private TcpListener? _listener;

    public string Address => $"http://127.0.0.1:{port}/";

    /// <summary>Everything asked of it so far, except for readings. A probe is "".</summary>
    public IReadOnlyCollection<string> Commands => _commands;

    /// <summary>The request line and the headers of every request, readings included.</summary>
    public IReadOnlyCollection<string> Heads => _heads;

    /// <summary>Where the leg is. Without a value it moves to and fro by itself, in real time.</summary>
    public int? Percentage { get; set; }

    public bool SensorIsConnected { get; set; } = true;

    /// <summary>Sent in place of every reading.</summary>
    public string? Garble { get; set; }

    /// <summary>A reply of another hub to the command, or null for this one's own.</summary>
    public Func<string, string?> OtherReply { get; set; } = _ => null;

    /// <summary>Off, it cannot be started again once it has stopped.</summary>
    public bool IsInstalled { get; set; } = true;

    /// <summary>Makes this the posture sensor's platform, with a hub that the app has yet to start.</summary>
    public SimulatedMotionHub Install()
    {
        if (port == 0)
            port = FreePort();
        (Settings.FlexPlatform, Settings.FlexHubUrl, Platform.Programs) = (true, Address, this);
        Settings.FlexHubProgram = Settings.FlexSimulatorProgram = "motion hub";
        return this;
    }

    public bool IsRunning(string processName = "") => _listener is not null;

    public void Start(string file = "")
    {
        if (!IsInstalled || IsRunning())
            return;
        var listener = _listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(() => HubHttp.Serve(listener, () => _listener == listener, Answer));
    }

    public void Dispose()
    {
        _listener?.Stop();
        _listener = null;
    }

    /// <summary>One that nothing listens on now. Another hub may try it too, so each stays on the one it was given.</summary>
    private static int FreePort()
    {
        for (var attempt = 1; ; attempt++)
        {
            var candidate = Random.Shared.Next(LowestPort, HighestPort + 1);
            var probe = new TcpListener(IPAddress.Loopback, candidate);
            try
            {
                probe.Start();
                return candidate;
            }
            catch (SocketException) when (attempt < PortTries)
            {
                // Taken: try another.
            }
            finally
            {
                probe.Stop();
            }
        }
    }

    private static string Message(string text) => $$"""{"message": "{{text}}"}""";

    private string Answer(string path, string head)
    {
        _heads.Enqueue(head);
        var command = path.TrimStart('/');
        if (command != "p")
            _commands.Enqueue(command);
        return OtherReply(command) ?? ReplyTo(command.Split('/'));
    }

    private string ReplyTo(string[] command) =>
        command switch
        {
            ["shutdown"] => ShutDown(),
            ["restart"] => Restart(),
            ["init", _] when !SensorIsConnected => Message("The sensor is not connected to bluetooth"),
            _ when !SensorIsConnected => """{"connected": false}""",
            [""] or ["info"] => """{"connected": true}""",
            ["init", _] => Message("Exercise initialized"),
            ["setstart"] => Message("Start point recorded"),
            ["startendrange"] => Message("End Range started"),
            ["stopendrange"] => Message("End point successfully recorded"),
            ["startexercise"] => StartExercise(_tuning),
            ["startexercisesim", .. var numbers]
                when numbers.Select(Utilities.ParseInt).ToArray() is [int top, int bottom, int ceiling, int floor] =>
                StartExercise(new(top, bottom, ceiling, floor)),
            ["p"] => Garble
                ?? FormattableString.Invariant($$"""{"connected": true, "percentage": {{Percentage ?? Swing()}}}"""),
            ["pauseexercise"] => StopMoving("Exercise successfully paused"),
            ["endexercise"] => StopMoving("Exercise successfully stopped"),
            _ => "failure,unknown command",
        };

    private string ShutDown()
    {
        Dispose();
        return Message("Shutdown successful");
    }

    private string Restart()
    {
        SensorIsConnected = true;
        return Message("Hub sucessfully restarted");
    }

    private string StartExercise(SimulatorTuning tuning)
    {
        _tuning = tuning;
        _moving.Restart();
        return FormattableString.Invariant(
            $$"""{"message": "Exercise successfully started", "motionrange": {{MotionRange}}}"""
        );
    }

    private string StopMoving(string message)
    {
        _moving.Reset();
        return Message(message);
    }

    /// <summary>Rests at the bottom, rises, holds at the top and sinks.</summary>
    private int Swing()
    {
        var time =
            _moving.Elapsed.TotalSeconds % (_tuning.HoldBottom + _tuning.HoldTop + 2 * TravelSeconds)
            - _tuning.HoldBottom;
        var share = Math.Min(time, 2 * TravelSeconds + _tuning.HoldTop - time) / TravelSeconds;
        return (int)double.Lerp(_tuning.Floor, _tuning.Ceiling, Math.Clamp(share, 0, 1));
    }
}
