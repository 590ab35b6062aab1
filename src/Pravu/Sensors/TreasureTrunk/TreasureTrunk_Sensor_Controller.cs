using System.Globalization;
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Games;

namespace Pravu.Sensors;

/// <summary>
/// The app's side of the treasure-trunk sensor's hub, a small box on the local network that finds the trunk sensors,
/// connects one, keeps its calibration and says whether the patient sits well. What it has found lasts for the run.
/// docs/trunk-sensor.md lists what they say to each other.
/// </summary>
public sealed partial class TreasureTrunk_Sensor_Controller : Component
{
    /// <summary>The hub is looked for at these last numbers of its address, one after another.</summary>
    private const int HighestDeviceNumber = 9;

    private const string ConnectedMarker = "\"connected\": true";

    private static readonly WeakInstance<TreasureTrunk_Sensor_Controller> s_instance = new();

    public static bool StartedScanningForManager { get; private set; }
    public static bool IsSensorManagerFound { get; private set; }
    public static bool IsTTSensorConnected { get; private set; }
    public static string ConnectedDeviceID { get; set; } = "";

    /// <summary>The address in use: the configured one with its "~" filled in. Empty until the hub is looked for.</summary>
    public static string TREASURE_TRUNK_URL { get; private set; } = "";

    public static int DeviceIP_Number { get; private set; } = 1;

    public static TreasureTrunk_Sensor_Controller Instance =>
        s_instance.Value ??= new SceneObject(nameof(TreasureTrunk_Sensor_Controller))
        {
            Persists = true,
        }.Add<TreasureTrunk_Sensor_Controller>();

    /// <summary>The connection popup, which this reports found, connected and dropped sensors to.</summary>
    public TreasureTrunk_Sensor_Connector TT_Connector => Hud.Get<TreasureTrunk_Sensor_Connector>();

    /// <summary>A search for the hub is under way.</summary>
    public static bool IsLookingForManager { get; private set; }

    /// <summary>Looks for the hub once a run, from the first number on.</summary>
    public void StartScanningForManagerDevice()
    {
        if (StartedScanningForManager)
            return;
        StartedScanningForManager = true;
        IsLookingForManager = true;
        Run(ScanForSensorManagerDevice());
    }

    /// <summary>
    /// While she waits at the setup, a hub that was not found (switched on late, or out of reach at first) is looked
    /// for again, from the first number on, once the last search has ended.
    /// </summary>
    public void LookForManagerAgain()
    {
        if (!StartedScanningForManager)
        {
            StartScanningForManagerDevice();
            return;
        }
        if (IsSensorManagerFound || IsLookingForManager)
            return;
        (DeviceIP_Number, IsLookingForManager) = (1, true);
        Run(ScanForSensorManagerDevice());
    }

    protected override void OnCreate()
    {
        if (s_instance.Value is { } other && other != this)
        {
            Object.Destroy();
            return;
        }
        s_instance.Value = this;

        // The setup screen offers the sensor only once the hub has been found, so it is looked for at once.
        StartScanningForManagerDevice();
    }

    /// <summary>
    /// The hub no longer hears the sensor, or has let it go: it must be connected again before it counts, and the
    /// setup shows it as not connected.
    /// </summary>
    private static void ForgetSensor()
    {
        IsTTSensorConnected = SensorInCorrectPosture = false;
        TreasureTrunkSensor.IsDeviceConnected = false;
        s_linkChanges++;
    }

    /// <summary>
    /// A sensor that the hub kept connected, from before this run, is the one she plays with: the setup shows it and
    /// the game asks it, as though she had connected it here.
    /// </summary>
    private static void AdoptConnectedSensor(string status)
    {
        var id = JSONUtil
            .Children(JSONUtil.Parse(status)?["connectedSensors"]?["items"])
            .Select(item => item is System.Text.Json.Nodes.JsonValue value ? value.ToString() : "")
            .FirstOrDefault(id => id != "");
        if (id is not null)
            MarkConnected(id);
    }

    /// <summary>The one sensor in play, by its name: the link, the setup and the lost-connection panel agree on it.</summary>
    private static void MarkConnected(string id)
    {
        if (id == "")
            return;
        ConnectedDeviceID = TreasureTrunkSensor.ConnectedDeviceID = id;
        IsTTSensorConnected = TreasureTrunkSensor.IsDeviceConnected = true;
        s_hubAnswering = true;
        s_linkChanges++;
    }

    /// <summary>The sensor in play, if there is one that the game can ask by its name.</summary>
    public static string? SensorInPlay => IsTTSensorConnected && ConnectedDeviceID != "" ? ConnectedDeviceID : null;

    private static bool IsStatusReply(bool success, string reply) => success && reply.Contains("connectedSensors");

    private static void UseDeviceNumber() =>
        TREASURE_TRUNK_URL = StateVariables.TREASURE_TRUNK_URL.Replace(
            "~",
            DeviceIP_Number.ToString(CultureInfo.InvariantCulture)
        );

    private static void LogReply(bool success, string reply) =>
        Utilities.Log(reply, success ? TextColor.teal : TextColor.lime);

    private static void LogFailure(string operation, string reply) =>
        Utilities.Log($"{operation}() onReply - request failed. replyText={reply}", TextColor.lime);

    private Routine ScanForSensorManagerDevice()
    {
        yield return Wait.For(ProbeEachNumber());
        IsLookingForManager = false;
    }

    private Routine ProbeEachNumber()
    {
        for (; DeviceIP_Number <= HighestDeviceNumber && !IsSensorManagerFound; DeviceIP_Number++)
        {
            if (IsTTSensorConnected)
                yield break;
            UseDeviceNumber();
            var reply = new HubReplySlot();
            if (!SensorRequest("status", reply.Take))
                yield break;
            yield return Wait.Until(() => reply.HasArrived);

            if (IsStatusReply(reply.Success, reply.Text))
            {
                IsSensorManagerFound = true;
                IsTTSensorConnected = reply.Text.Contains(ConnectedMarker);
                if (IsTTSensorConnected)
                    AdoptConnectedSensor(reply.Text);
                Log.Info($"Found the correct device number={IsTTSensorConnected}");
                Log.Info($"The TT URL is={TREASURE_TRUNK_URL}");
                yield break;
            }
        }
    }

    /// <returns>Whether it was sent. Only then does <paramref name="onReply"/> run, and once.</returns>
    /// <param name="quietWhenGood">Posture is asked many times a second: only its failures go to the log.</param>
    private bool SensorRequest(string path, ReplyHandler onReply, bool quietWhenGood = false)
    {
        if (!TreasureTrunk.USE_SENSOR)
            return false;
        Account.Instance.Requestinator.SendTTSensorRequest(
            path,
            (success, text) =>
            {
                if (!(success && quietWhenGood))
                    LogReply(success, text);
                onReply(success, text);
            },
            TREASURE_TRUNK_URL
        );
        return true;
    }

    /// <summary>
    /// Sends a command about the connected sensor, unless there is none. The id is the hub's word and goes into the
    /// path as one segment, whatever it holds.
    /// </summary>
    private bool DeviceRequest(string command, ReplyHandler onReply, bool quietWhenGood = false) =>
        ConnectedDeviceID != ""
        && SensorRequest(command + Uri.EscapeDataString(ConnectedDeviceID), onReply, quietWhenGood);
}
