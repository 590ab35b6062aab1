using Pravu.Accounts;
using Pravu.Core;
using Pravu.Play;

namespace Pravu.Sensors;

/// <summary>
/// The one client of the motion hub, a separate program on this machine that owns the posture sensor. It starts the
/// hub, waits for it to find the sensor, and shuts it down again; docs/posture-sensor.md lists what they say.
/// </summary>
public sealed partial class Flex_SensorManager : Component
{
    public const float CONNECTION_ATTEMPT_WAIT_TIME = 5;
    public const int CONNECTION_ATTEMPT_LIMIT = 5;

    /// <summary>Quitting waits for the reply, so a silent hub is given up on soon.</summary>
    private const float ShutdownPatience = 3;

    /// <summary>A hub that has agreed to stop is still running for a moment.</summary>
    private const float HubExitTime = 1;

    private const int MostFreshStarts = 2;
    private const string ConnectedMarker = "\"connected\": true";
    private const string NotConnectedMarker = "\"connected\": false";

    private static Flex_SensorManager? s_instance;

    private RoutineHandle? _connecting;
    private int _freshStarts;

    public static Flex_SensorManager Instance =>
        s_instance =
            s_instance.Alive()
            ?? new SceneObject(nameof(Flex_SensorManager)) { Persists = true }.Add<Flex_SensorManager>();

    /// <summary>While this is off, no request is sent.</summary>
    public static bool USE_SENSOR { get; set; } = true;

    /// <summary>The hub makes its readings up.</summary>
    public static bool USE_SIMULATOR { get; set; }

    /// <summary>A "shutdown" request awaits its reply.</summary>
    public static bool TryingToShutDown { get; set; }

    public bool TryingToRestart { get; private set; }
    public bool ServerSequenceStarted { get; private set; }
    public bool FlexSensorIsConnected { get; private set; }

    /// <summary>For the exercise in progress.</summary>
    public bool PlayerChoseToUseSensor { get; set; } = true;

    public Action? ConnectAction { get; set; }
    public Action? DisconnectAction { get; set; }

    public bool SensorIsActive => StateVariables.FLEX_PLATFORM && USE_SENSOR && FlexSensorIsConnected;
    public bool UsingFlexSensor => SensorIsActive && PlayerChoseToUseSensor && ServerRoutine.Instance.IsFlexEnabled;

    /// <summary>For a sign-out or the app's end. Does nothing unless the hub was started.</summary>
    public static void Release()
    {
        if (s_instance.Alive() is { ServerSequenceStarted: true } link)
            link.ShutDownFlex(reconnectAfter: false);
    }

    public void StartServerSequence()
    {
        if (ServerSequenceStarted || !StateVariables.FLEX_PLATFORM || !USE_SENSOR)
            return;
        ServerSequenceStarted = true;
        _connecting = Run(Connect());
    }

    /// <summary>Asks a hub that is still running to find the sensor again.</summary>
    public void RestartFlex()
    {
        StopPolling();
        ResetCalibration();
        Log.Info("ShutDownFlex: about to request restart");
        TryingToRestart = SensorRequest(
            "restart",
            (success, text) =>
            {
                TryingToRestart = false;

                // The hub's own spelling.
                if (success && text.Contains("sucessfully restarted"))
                    OnConnected();
                else
                    LogRefusal("restart", text);
            },
            checkIfConnectedFirst: false
        );
    }

    public void ShutDownFlex(bool reconnectAfter)
    {
        Disconnect();
        ResetCalibration();
        Log.Info("ShutDownFlex: about to request shutdown");
        TryingToShutDown = SensorRequest(
            "shutdown",
            (success, text) =>
            {
                TryingToShutDown = false;
                if (!success || !text.Contains("Shutdown successful"))
                    LogRefusal("shutdown", text);
            },
            checkIfConnectedFirst: false,
            ShutdownPatience
        );

        ServerSequenceStarted = reconnectAfter && USE_SENSOR;
        if (ServerSequenceStarted)
            _connecting = Run(ConnectAfresh());
    }

    /// <param name="lostSensorConnection">The hub still answers, and has lost the sensor.</param>
    public void BringInDisconnectPopup(bool lostSensorConnection)
    {
        if (Flex_DisconnectionPopup.IsShowing)
            return;
        Disconnect();
        DisconnectAction?.Invoke();

        // A late reply may come when the patient has left the routine.
        if (meph_Exercises.Instance?.CurrentExercise is null)
            ShutDownFlex(reconnectAfter: true);
        else
            Flex_DisconnectionPopup.Instance.Init(lostSensorConnection);
    }

    protected override void OnQuit() => Release();

    [OnSignOut]
    private static void ForgetPatient()
    {
        Release();
        s_instance.Alive()?._freshStarts = 0;
        s_instance.Alive()?.ForgetRoutine();
    }

    private static void LogRefusal(string command, string text) =>
        Log.Warning($"Flex_SensorManager.SensorRequest({command}) - Failure - {text}");

    private static void StartHubProgram()
    {
        var (name, file) = USE_SIMULATOR
            ? ("simulator", Settings.FlexSimulatorProgram)
            : ("hub", Settings.FlexHubProgram);
        var isRunning = Platform.Programs?.IsRunning(name) == true;
        Log.Info(name + (isRunning ? " is running!" : " was not running!"));
        if (!isRunning && file != "")
            Platform.Programs?.Start(file);
    }

    /// <param name="patience">Seconds after which silence counts as a failed connection.</param>
    /// <returns>Whether it was sent. Only then does <paramref name="onReply"/> run, and exactly once.</returns>
    private bool SensorRequest(
        string urlSuffix,
        ReplyHandler onReply,
        bool checkIfConnectedFirst = true,
        float patience = Http.DefaultTimeout
    )
    {
        if (checkIfConnectedFirst && !FlexSensorIsConnected)
        {
            Log.Info("Flex was not connected and parameter said to check first, so here we are");
            return false;
        }
        if (!USE_SENSOR)
            return false;

        var deadline = After(Wait.Seconds(patience), () => onReply(false, Replies.ConnectionError));
        Account.Instance.Requestinator.SendFlexSensorRequest(
            urlSuffix,
            (success, text) =>
            {
                if (deadline.IsDone)
                    return;
                deadline.Stop();
                onReply(success, text);
            },
            Settings.FlexHubUrl
        );
        return true;
    }

    private Routine ConnectAfresh()
    {
        yield return Wait.While(() => TryingToShutDown);
        yield return Wait.Seconds(HubExitTime);
        yield return Wait.For(Connect());
    }

    private Routine Connect()
    {
        StartHubProgram();
        for (var attempt = 1; attempt <= CONNECTION_ATTEMPT_LIMIT; attempt++)
        {
            yield return Wait.Seconds(CONNECTION_ATTEMPT_WAIT_TIME);
            var (success, reply) = (false, default(string));
            if (!SensorRequest("", (good, text) => (success, reply) = (good, text), checkIfConnectedFirst: false))
                break;
            yield return Wait.Until(() => reply is not null);

            // A patient who has gone on without the sensor is not handed back to it in the middle of the routine.
            if (success && reply!.Contains(ConnectedMarker) && !Flex_DisconnectionPopup.RestartedExercise)
            {
                Log.Info("Found the Flex sensor manager at =" + Settings.FlexHubUrl);
                OnConnected();
                yield break;
            }

            // The hub looks for the sensor only when it starts.
            if (reply!.Contains(NotConnectedMarker) && _freshStarts++ < MostFreshStarts)
            {
                ShutDownFlex(reconnectAfter: true);
                yield break;
            }
            Log.Warning("The Flex URL did not return a valid response.  reply text is:" + reply);
        }

        Log.Info("Ran out of connection attempts");
        (ServerSequenceStarted, _freshStarts) = (false, 0);
    }

    private void OnConnected()
    {
        (ServerSequenceStarted, FlexSensorIsConnected, _freshStarts) = (true, true, 0);
        ConnectAction?.Invoke();
    }

    private void Disconnect()
    {
        StopPolling();
        _connecting?.Stop();
        FlexSensorIsConnected = false;
    }
}
