using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>
/// The treasure-trunk sensor's hub with one made-up trunk sensor: a web server on a loopback address of its own. It
/// answers at one last number of the address, as a hub on a home network would, so that the app has to find it.
/// </summary>
public sealed partial class SimulatedTrunkHub(int hubNumber = SimulatedTrunkHub.DefaultHubNumber) : IDisposable
{
    /// <summary>Not the first number tried, so that finding the hub is proved too.</summary>
    public const int DefaultHubNumber = 3;

    public const string SensorID = "TT-3A41";

    private const int LowestPort = 20000;
    private const int HighestPort = 32767;
    private const int PortTries = 100;

    private readonly ConcurrentQueue<string> _commands = [];
    private readonly List<TcpListener> _guards = [];
    private int _port;
    private TcpListener? _listener;

    /// <summary>The app has been told the port: a restart must use it again.</summary>
    private bool _portShown;

    public int HubNumber => hubNumber;

    /// <summary>The hub's address as it is configured, "~" standing for the last number.</summary>
    public string AddressTemplate => $"http://127.0.0.~:{_port}/";

    public string Address => AddressTemplate.Replace("~", $"{hubNumber}");

    /// <summary>Everything asked of it so far, except for posture readings.</summary>
    public IReadOnlyCollection<string> Commands => _commands;

    /// <summary>How many posture readings it has given.</summary>
    public int Readings => _readings;

    /// <summary>A reply of another hub to the command, or null for this one's own.</summary>
    public Func<string, string?> OtherReply { get; set; } = _ => null;

    public bool IsRunning => _listener is not null;

    /// <summary>Makes this the hub that the app is configured to look for, and starts it.</summary>
    public SimulatedTrunkHub Install()
    {
        Start();
        Settings.TreasureTrunkUrl = AddressTemplate;
        return this;
    }

    public void Start()
    {
        if (IsRunning)
            return;
        for (var attempt = 1; ; attempt++)
        {
            if (_port == 0)
                _port = FreePort(NumbersUpToHub);
            try
            {
                Listen();
                return;
            }
            // Another test's hub took the port between the probe and now: a first start moves to another.
            catch (SocketException) when (attempt < PortTries && !_portShown)
            {
                Dispose();
                _port = 0;
            }
        }
    }

    private void Listen()
    {
        var listener = _listener = new TcpListener(HubAddress, _port);
        listener.Start();
        _ = Task.Run(() => HubHttp.Serve(listener, () => _listener == listener, Answer, "application/json"));
        GuardNumbersBelowHub();
        _portShown = true;
    }

    /// <summary>The hub is unplugged: nothing answers at its address.</summary>
    public void Stop() => Dispose();

    public void Dispose()
    {
        _listener?.Stop();
        _listener = null;
        _guards.ForEach(guard => guard.Stop());
        _guards.Clear();
    }

    private IPAddress HubAddress => Numbered(hubNumber);

    private IPAddress[] NumbersUpToHub => [.. Enumerable.Range(1, hubNumber).Select(Numbered)];

    private static IPAddress Numbered(int number) => new([127, 0, 0, (byte)number]);

    /// <summary>Free at every number that the app tries before it reaches this hub.</summary>
    private static int FreePort(IPAddress[] addresses)
    {
        for (var attempt = 1; ; attempt++)
        {
            var candidate = Random.Shared.Next(LowestPort, HighestPort + 1);
            var probes = addresses.Select(address => new TcpListener(address, candidate)).ToList();
            try
            {
                probes.ForEach(probe => probe.Start());
                return candidate;
            }
            catch (SocketException) when (attempt < PortTries)
            {
                // Taken somewhere: try another.
            }
            finally
            {
                probes.ForEach(probe => probe.Stop());
            }
        }
    }

    /// <summary>
    /// Holds the port at the numbers below the hub's and turns every caller away, as an empty address does: another
    /// hub started meanwhile, in another test, cannot answer there in this one's place.
    /// </summary>
    private void GuardNumbersBelowHub()
    {
        foreach (var address in NumbersUpToHub[..^1])
        {
            var guard = new TcpListener(address, _port);
            guard.Start();
            _guards.Add(guard);
            _ = Task.Run(() => TurnAway(guard));
        }
    }

    private static async Task TurnAway(TcpListener guard)
    {
        while (true)
        {
            try
            {
                (await guard.AcceptTcpClientAsync()).Dispose();
            }
            catch (Exception error)
                when (error is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
        }
    }

    private string Answer(string path, string head)
    {
        var command = Uri.UnescapeDataString(path.TrimStart('/'));
        if (!command.StartsWith("p/"))
            _commands.Enqueue(command);
        return OtherReply(command) ?? ReplyTo(command.Split('/'));
    }
}
