using System.Text.Json.Nodes;

namespace Pravu.Sensors;

// Listing the hub's sensors, and connecting and disconnecting one.
public sealed partial class TreasureTrunk_Sensor_Controller
{
    public static int AvailableDeviceCount { get; private set; }
    public static int ConnectedDeviceCount { get; private set; }

    /// <summary>A device scan awaits the hub's reply.</summary>
    public static bool IsScanningForDevices { get; private set; }

    public List<string>? AvailableDeviceList { get; private set; }
    public List<string>? ConnectedDeviceList { get; private set; }

    /// <summary>Lists the hub's sensors in the popup. Until the hub has been found, its replies are ignored.</summary>
    public void ScanForDevices()
    {
        UseDeviceNumber();
        IsScanningForDevices = SensorRequest(
            "status",
            (success, text) =>
            {
                IsScanningForDevices = false;
                if (!IsStatusReply(success, text))
                    Log.Info("Scan() onReply - request failed. replyText=" + text);
                else if (IsSensorManagerFound)
                    ProcessDeviceStatusResponse(text, disconnect: !IsTTSensorConnected);
                TT_Connector.OnSearchFinished();
            }
        );
    }

    public void ConnectSensor(string id)
    {
        if (id == "")
            return;
        SensorRequest(
            "c/" + Uri.EscapeDataString(id),
            (success, text) =>
            {
                if (success && !text.Contains("not connect"))
                {
                    MarkConnected(id);
                    TT_Connector.OnDeviceConnected(id);
                    return;
                }
                IsTTSensorConnected = SensorInCorrectPosture = false;
                TT_Connector.OnDeviceDisconnected(id);
                LogFailure(nameof(ConnectSensor), text);
            }
        );
    }

    /// <summary>A sensor let go is not played with: the next round goes by the Go button or Space.</summary>
    public void DisconnectDevice(string id)
    {
        ConnectedDeviceID = "";
        if (id == "")
            return;
        SensorRequest(
            "d/" + Uri.EscapeDataString(id),
            (success, text) =>
            {
                if (success && !text.Contains("Could not"))
                {
                    ForgetSensor();
                    TT_Connector.OnDeviceDisconnected(id);
                }
                else
                    LogFailure(nameof(DisconnectDevice), text);
            }
        );
    }

    /// <summary>For the game's end: every sensor that the hub has connected is let go.</summary>
    public void DisconnectAllDevices()
    {
        TT_Connector.ClearDeviceButtons();
        SensorRequest(
            "status",
            (success, text) =>
            {
                if (IsStatusReply(success, text))
                    ProcessDeviceStatusResponse(text, disconnect: true);
            }
        );
    }

    private void ProcessDeviceStatusResponse(string text, bool disconnect)
    {
        Log.Info(text);
        var status = JSONUtil.Parse(text);
        ConnectedDeviceList = ListSensors(status?["connectedSensors"], out var connected);
        AvailableDeviceList = ListSensors(status?["availableSensors"], out var available);
        (ConnectedDeviceCount, AvailableDeviceCount) = (connected, available);
        if (!disconnect || ConnectedDeviceCount < 1)
            return;

        // The sensor that she was playing with, which the hub still holds after the app stopped hearing it, is taken
        // back as it is: letting it go first would have her connect it again, and lose its calibration.
        if (ConnectedDeviceID is { Length: > 0 } inPlay && ConnectedDeviceList?.Contains(inPlay) == true)
        {
            MarkConnected(inPlay);
            TT_Connector.OnDeviceConnected(inPlay);
            return;
        }

        foreach (var id in ConnectedDeviceList ?? [])
            DisconnectDevice(id);
        (ConnectedDeviceList, ConnectedDeviceCount) = (null, 0);
    }

    /// <summary>
    /// The first "total" ids of a group, each shown in the popup; none when the total is below 1. A total larger than
    /// the ids that came with it counts only those.
    /// </summary>
    private List<string>? ListSensors(JsonNode? group, out int total)
    {
        total = JSONUtil.GetInt(group, "total");
        if (total < 1)
            return null;
        var ids = JSONUtil
            .Children(group?["items"])
            .Select(item => item is JsonValue value ? value.ToString() : "")
            .Where(id => id != "")
            .Take(total)
            .ToList();
        foreach (var id in ids)
            TT_Connector.OnDeviceFound(id);
        return ids;
    }
}
