using System.Text.Json.Nodes;

namespace Pravu.Sensors;

// Outside the game nothing asks the hub of posture, so the setup and the connection popup would go on showing a
// sensor connected after the hub went away. While either shows, the hub is asked how it stands every second.
public sealed partial class TreasureTrunk_Sensor_Controller
{
    /// <summary>How often the hub is asked, while she is on the setup or the connection popup.</summary>
    public const float HubWatchSeconds = 1;

    private readonly List<Func<bool>> _watchers = [];
    private RoutineHandle? _hubWatch;

    /// <summary>
    /// The hub answered when last asked, or has just connected her sensor: its going away is told once, not every
    /// second.
    /// </summary>
    private static bool s_hubAnswering = true;

    /// <summary>
    /// Counts each time her sensor was taken as connected or let go. A reply to a question asked before the last change
    /// tells of the sensor as it stood then: the hub answers in order, but a slow frame can take her connection's reply
    /// and an earlier status reply together, and the older one must not let go of the sensor she has just connected.
    /// </summary>
    private static int s_linkChanges;

    /// <summary>Keeps an eye on the hub for as long as <paramref name="whileShowing"/> holds.</summary>
    public void WatchHub(Func<bool> whileShowing)
    {
        _watchers.Add(whileShowing);
        if (_hubWatch is not { IsDone: false })
            _hubWatch = Run(KeepAskingTheHub());
    }

    private Routine KeepAskingTheHub()
    {
        while (StillWatched())
        {
            yield return Wait.RealSeconds(HubWatchSeconds);
            if (!IsSensorManagerFound || IsLookingForManager)
                continue;
            var reply = new HubReplySlot();
            var changesWhenAsked = s_linkChanges;
            if (!SensorRequest("status", reply.Take, quietWhenGood: true))
                yield break;
            yield return Wait.Until(() => reply.HasArrived);
            if (changesWhenAsked != s_linkChanges)
                continue;
            var answered = IsStatusReply(reply.Success, reply.Text);
            var wasAnswering = s_hubAnswering;
            s_hubAnswering = answered;
            if (!answered && wasAnswering)
                HubLost();
            else if (answered && SensorInPlay is { } id && !HubHolds(reply.Text, id))
                SensorLetGo(id);
        }
    }

    private bool StillWatched()
    {
        _watchers.RemoveAll(showing => !showing());
        return _watchers.Count > 0;
    }

    /// <summary>
    /// The hub does not answer: no sensor is connected until she connects it again once the hub is back. Its address
    /// is kept, so that the popup finds it there, with her sensor if it still holds it.
    /// </summary>
    private void HubLost()
    {
        Log.Info("The trunk sensor's hub stopped answering");
        ForgetSensor();
        TT_Connector.OnHubLost();
    }

    /// <summary>The hub answers but has let her sensor go: it must be connected again.</summary>
    private void SensorLetGo(string id)
    {
        Log.Info("The trunk sensor's hub no longer holds " + id);
        ForgetSensor();
        TT_Connector.OnDeviceDisconnected(id);
    }

    private static bool HubHolds(string status, string id) =>
        JSONUtil
            .Children(JSONUtil.Parse(status)?["connectedSensors"]?["items"])
            .Any(item => item is JsonValue value && value.ToString() == id);
}
