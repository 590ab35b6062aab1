/*
 * Keeps the sensor's state and turns commands into the hub's replies. Answer splits a request's
 * path at its slashes and passes the pieces to ReplyTo, unless OtherReply has already given a
 * reply. ReplyTo picks the reply by command, sensor identifier and state, and connecting,
 * disconnecting and saving change that state for later requests. The methods that lose or bring
 * back the sensor, and the Sitting property, change it from outside, and the next request shows
 * the effect.
 */
namespace Pravu.Workbench;

// The one trunk sensor behind the hub, and how the patient sits.
public sealed partial class SimulatedTrunkHub
{
    /// <summary>
    /// Held for a whole command and while Saved is copied, so a reader never walks the set while a
    /// save adds to it.
    /// </summary>
    private readonly System.Threading.Lock _lock = new();
    private int _readings;

    public enum Posture
    {
        Upright,
        Slouched,
        LeaningSideways,
    }

    /// <summary>The sensor is switched on and in reach of the hub.</summary>
    public bool SensorIsOn { get; set; } = true;

    public bool SensorIsConnected { get; private set; }
    public Posture Sitting { get; set; } = Posture.Upright;

    /// <summary>The positions saved so far: "home", "forward" and "side".</summary>
    public IReadOnlyCollection<string> Saved
    {
        get
        {
            // A copy, so the caller's list does not change with later saves.
            lock (_lock)
                return [.. _saved];
        }
    }

    private readonly HashSet<string> _saved = [];

    /// <summary>The sensor goes out of reach, or flat: the hub drops it.</summary>
    public void LoseSensor()
    {
        // Both flags must go: switched off alone, the sensor would still give readings, as those
        // depend on the connection only.
        SensorIsOn = false;
        SensorIsConnected = false;
    }

    /// <summary>The hub kept the sensor connected from an earlier run of the app.</summary>
    public void KeepSensorConnected() => SensorIsConnected = SensorIsOn = true;

    /// <summary>It is back in reach, waiting to be connected again.</summary>
    public void BringSensorBack() => SensorIsOn = true;

    private static string Message(string text) => $$"""{"message": "{{text}}"}""";

    /// <summary>
    /// Group("TT-3A41") gives a total of 1 and that one item; without arguments it gives 0 and an
    /// empty list.
    /// </summary>
    private static string Group(params string[] ids) =>
        $$"""{"total": {{ids.Length}}, "items": [{{string.Join(", ", ids.Select(id => $"\"{id}\""))}}]}""";

    private string ReplyTo(string[] command)
    {
        // The arms are tried from the top, so each refusal must stay below the arm it backs up.
        // "c/TT-3A41" connects while the sensor is on; with the sensor off, or with another
        // identifier, it falls to the arm below.
        lock (_lock)
            return command switch
            {
                ["status"] => Status(),
                ["scan"] => $$"""{"connected": {{(SensorIsConnected ? "true" : "false")}}}""",
                ["c", SensorID] when SensorIsOn => Connect(),
                ["c", _] => Message("Could not connect to the sensor"),
                ["d", SensorID] when SensorIsConnected => Disconnect(),
                ["d", _] => Message("Could not disconnect the sensor"),
                ["p", SensorID] when SensorIsConnected => Reading(),
                ["p", _] => Message("Could not get data for this device"),
                ["save", "home" or "forward" or "side", SensorID] when SensorIsConnected => Save(command[1]),
                ["save", _, _] => "failure,the sensor is not connected",
                _ => "failure,unknown command",
            };
    }

    private string Status()
    {
        var connected = SensorIsConnected ? Group(SensorID) : Group();
        // The sensor is never in both groups: connected, it is left out here; on but not
        // connected, it is only here; after LoseSensor both groups are empty.
        var available = SensorIsOn && !SensorIsConnected ? Group(SensorID) : Group();
        return $$"""{"connectedSensors": {{connected}}, "availableSensors": {{available}}, "connected": {{(SensorIsConnected ? "true" : "false")}}}""";
    }

    private string Connect()
    {
        SensorIsConnected = true;
        return Message($"Sensor {SensorID} connected");
    }

    private string Disconnect()
    {
        SensorIsConnected = false;
        return Message($"Sensor {SensorID} disconnected");
    }

    private string Save(string position)
    {
        // A set, so saving a position again leaves one entry.
        _saved.Add(position);
        return Message(position == "home" ? "home position saved" : $"{position} limit saved");
    }

    private string Reading()
    {
        // Counts only readings really given; a refused "p" command does not get here.
        System.Threading.Interlocked.Increment(ref _readings);
        // Exactly one of the three is "true", and they are sent as quoted text, not as JSON
        // booleans.
        var (valid, forward, side) = Sitting switch
        {
            Posture.Upright => ("true", "false", "false"),
            Posture.Slouched => ("false", "true", "false"),
            _ => ("false", "false", "true"),
        };
        return $$"""{"validposture": "{{valid}}", "forwardlimit": "{{forward}}", "sidelimit": "{{side}}"}""";
    }
}
