using Pravu.Games;

namespace Pravu.Sensors;

// Asking how she sits, one question at a time, for as long as the round lasts.
public sealed partial class TreasureTrunk_Sensor_Controller
{
    /// <summary>Posture replies older than this count as lost.</summary>
    public const float PostureResponse_MaximumDelaySeconds = 3;

    private RoutineHandle? _polling;
    private HashSet<string> _lastFrameTrace = [];
    private HashSet<string> _thisFrameTrace = [];
    private long _traceFrame = -1;

    public static bool SensorInCorrectPosture { get; private set; }

    /// <summary>When the last usable posture reply came, on the local clock.</summary>
    public static DateTime LastPostureResponse { get; private set; }

    /// <summary>While set, each posture reply asks again. Clearing it stops the polling after the pending reply.</summary>
    public static bool IsPostureChecking { get; set; }

    /// <summary>The first reply of a polling run is awaited.</summary>
    public static bool IsTryingToConnectToManager { get; private set; }

    /// <summary>The round in play began with a connected sensor; otherwise the Go button or Space stands for it.</summary>
    public static bool StartedGameUsingSensor { get; private set; }

    /// <summary>A sensor that the hub says is connected but that has no id here cannot be asked: Space plays instead.</summary>
    public void StartContinuousPostureChecking()
    {
        StartedGameUsingSensor = SensorInPlay is not null;
        if (!StartedGameUsingSensor)
            return;
        IsPostureChecking = IsTryingToConnectToManager = true;
        _polling?.Stop();
        _polling = Run(ContinousPostureCheck());
    }

    /// <summary>
    /// Asked every frame of play. Before the first reply of a run it is false and waits; once replies stop for
    /// longer than <see cref="PostureResponse_MaximumDelaySeconds"/> it is false and the lost-connection panel comes up.
    /// </summary>
    public bool InCorrectPosture()
    {
        if (!StartedGameUsingSensor)
            return TTPanel_Game.GoButtonPressed || Keyboard.IsHeld(Key.Space);

        var timedOut = PostureResponseHasTimedOut();
        Trace(
            $"InCorrectPosture: IsTTSensorConnected [{IsTTSensorConnected}] IsPostureChecking [{IsPostureChecking}] PostureResponseHasTimedOut [{timedOut}]"
        );
        if (IsTTSensorConnected && IsPostureChecking && timedOut)
        {
            Trace("InCorrectPosture: PostureResponseHasTimedOut");
            IsPostureChecking = false;
            ForgetSensor();
        }
        else if (IsTTSensorConnected && IsPostureChecking)
        {
            Trace("InCorrectPosture: IsTTSensorConnected : SensorInCorrectPosture=" + SensorInCorrectPosture);
            return SensorInCorrectPosture;
        }
        else
        {
            Trace("InCorrectPosture: returning false");
            if (!timedOut)
                return false;
        }

        if (!TreasureTrunk_LostConnectionPanel.IsShowing && !IsTryingToConnectToManager)
            TreasureTrunk_LostConnectionPanel.Instance.Init();
        return false;
    }

    /// <summary>
    /// The round began with the sensor but nothing is heard of it now: its first reply is awaited, or replies have
    /// stopped. What <see cref="InCorrectPosture"/> says meanwhile is no news of how she sits.
    /// </summary>
    public static bool SensorIsSilent =>
        StartedGameUsingSensor
        && !(IsTTSensorConnected && IsPostureChecking && !IsTryingToConnectToManager && !PostureResponseHasTimedOut());

    public static bool PostureResponseHasTimedOut() =>
        (Clock.Now - LastPostureResponse).Duration().TotalSeconds > PostureResponse_MaximumDelaySeconds;

    private Routine ContinousPostureCheck()
    {
        do
        {
            var reply = new HubReplySlot();
            if (!DeviceRequest("p/", reply.Take, quietWhenGood: true))
                yield break;
            yield return Wait.Until(() => reply.HasArrived);

            if (!reply.Success || reply.Text.Contains("Could not get data for this device"))
            {
                IsPostureChecking = IsTryingToConnectToManager = false;
                ForgetSensor();
                LogFailure(nameof(ContinousPostureCheck), reply.Text);
                yield break;
            }
            if (PostureReply.Read(reply.Text) is not { IsValid: { } isValid })
                yield break;

            (SensorInCorrectPosture, LastPostureResponse) = (isValid, Clock.Now);
            // A reading from the sensor named in the question proves it connected, whatever was thought before.
            if (IsTryingToConnectToManager)
            {
                IsPostureChecking = true;
                MarkConnected(ConnectedDeviceID);
            }
            IsTryingToConnectToManager = false;
        } while (IsPostureChecking);
    }

    /// <summary>
    /// The test runs every frame, and more than once in some: a line already written in this frame or the one before
    /// is not written again, so the log shows each change rather than sixty lines a second.
    /// </summary>
    private void Trace(string line)
    {
        if (Time.Frame != _traceFrame)
            (_lastFrameTrace, _thisFrameTrace, _traceFrame) = (
                Time.Frame == _traceFrame + 1 ? _thisFrameTrace : [],
                [],
                Time.Frame
            );
        if (_thisFrameTrace.Add(line) && !_lastFrameTrace.Contains(line))
            Log.Info(line);
    }
}
