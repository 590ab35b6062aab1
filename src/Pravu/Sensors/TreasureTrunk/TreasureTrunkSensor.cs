/*
 * Asks the hub about the trunk sensor and keeps the answers in static properties. Every request
 * goes through Ask and is answered in a callback, so a property holds what the last usable reply
 * said. Status only writes to the log. ConnectedDeviceID must be set before CheckPosture, which
 * puts it in the request path.
 */
using Pravu.Accounts;

namespace Pravu.Sensors;

/// <summary>
/// The connected trunk sensor as the setup screen and the lost-connection panel show it, and a few questions to the
/// hub that do not go through the game's controller.
/// </summary>
public static class TreasureTrunkSensor
{
    /// <summary>
    /// Compared as plain text, so the space after the colon must be there too.
    /// </summary>
    private const string ConnectedMarker = "\"connected\": true";

    public static bool IsDeviceConnected { get; set; }
    public static string ConnectedDeviceID { get; set; } = "";
    /// <summary>
    /// True means good posture: the name reads as "in correct posture".
    /// </summary>
    public static bool InCorrectPosture { get; private set; }

    public static void Scan() =>
        Ask(
            "scan",
            (success, text) =>
            {
                // A failed scan leaves IsDeviceConnected as it was.
                if (!success)
                {
                    Log.Error("Scan() onReply - request failed. replyText=" + text);
                    return;
                }
                IsDeviceConnected = text.Contains(ConnectedMarker);
                Log.Info("IsDeviceConnected=" + IsDeviceConnected);
            }
        );

    public static void FindManagerIP() => Status();

    public static void Status() =>
        Ask(
            "status",
            (success, text) =>
            {
                if (!success)
                    Log.Info("Status() onReply - request failed. replyText=" + text);
                else if (JSONUtil.GetNodeAsString(JSONUtil.Parse(text), "connectedSensors").Contains("total\":\"0"))
                    Log.Info("There are no connected sensors");
            }
        );

    public static void CheckPosture() =>
        Ask(
            "p/" + Uri.EscapeDataString(ConnectedDeviceID),
            (success, text) =>
            {
                // A failed request, or a reply that says nothing about posture, keeps the previous
                // answer and is not taken for bad posture.
                if (!success || PostureReply.Read(text) is not { IsValid: { } isValid })
                    return;
                InCorrectPosture = isValid;
                Log.Info("jsNode[validposture]=" + isValid.ToString().ToLowerInvariant());
                Log.Info("InCorrectPosture=" + InCorrectPosture);
            }
        );

    /// <summary>These are sent whatever the game's sensor switch says.</summary>
    private static void Ask(string path, ReplyHandler onReply) =>
        Account.Instance.Requestinator.SendTTSensorRequest(
            path,
            onReply,
            TreasureTrunk_Sensor_Controller.TREASURE_TRUNK_URL
        );
}
