namespace Pravu.Sensors;

// One side of an exercise: name it, record its start, scan to its end, then start, pause and end it.
public sealed partial class Flex_SensorManager
{
    private bool _isScanningEndRange;

    /// <summary>The calibrated range of motion, which the hub reports when the exercise starts.</summary>
    public float Sensor_CalibrationDelta { get; private set; }

    /// <summary>How the hub's simulator moves. It hears of a change when the exercise starts.</summary>
    public SimulatorTuning Tuning { get; set; } = new(HoldTop: 0, HoldBottom: 1);

    /// <summary>What the patient chose, and what went wrong, in one routine does not carry over to the next.</summary>
    public void ForgetRoutine()
    {
        StopPolling();
        (PercentUpdateAction, ConnectAction, DisconnectAction) = (null, null, null);
        (PlayerChoseToUseSensor, Flex_DisconnectionPopup.RestartedExercise) = (true, false);
    }

    public void InitializeExercise(string exerciseName)
    {
        (Sensor_CalibrationDelta, PlayerChoseToUseSensor, DisconnectAction) = (0, true, null);
        ResetCalibration();
        SensorRequest(
            "init/" + Uri.EscapeDataString(exerciseName),
            (success, text) =>
            {
                if (!success)
                    LogRefusal("init", text);
                else if (text.Contains("The sensor is not connected to bluetooth"))
                    BringInDisconnectPopup(false);
            }
        );
    }

    public void SetExercisePositionStart() => Demand("setstart", "Start point recorded", StartPositionEndScanning);

    /// <summary>Does nothing while a scan is running.</summary>
    public void StartPositionEndScanning()
    {
        if (_isScanningEndRange)
            return;
        _isScanningEndRange = true;
        Demand("startendrange", "End Range started");
    }

    public void EndPositionEndScanning()
    {
        _isScanningEndRange = false;
        Demand("stopendrange", "End point successfully");
    }

    public void ResetCalibration() => _isScanningEndRange = false;

    public void StartExercise() =>
        Ask(
            USE_SIMULATOR ? "startexercisesim/" + Tuning.Path : "startexercise",
            "Exercise successfully started",
            reply => Sensor_CalibrationDelta = (float?)HubReply.Number(reply, "motionrange") ?? Sensor_CalibrationDelta
        );

    public void StartExerciseTracking(Flex_ClockDisplay clock, int holdTimeInMinutes)
    {
        Tuning = Tuning with { HoldTop = holdTimeInMinutes * 60, HoldBottom = 0 };
        Track(clock);
    }

    public void StartExerciseTracking(Flex_RepProgressIndicator indicator, int holdSeconds)
    {
        Tuning = Tuning with { HoldTop = holdSeconds };
        Track(indicator);
    }

    public void UpdateSimulatorSettings(SimulatorTuning tuning)
    {
        Tuning = tuning;
        Ask("pauseexercise", "Exercise successfully paused", _ => StartExercise());
    }

    public void PauseExercise() => Ask("pauseexercise", "successfully");

    public void ResumeExercise() => StartExercise();

    public void EndExercise()
    {
        StopPolling();
        Demand("endexercise", "successfully stopped", DebugPercentData);
    }

    private void Track(FlexGauge gauge)
    {
        StartExercise();
        (PercentUpdateAction, DisconnectAction) = (gauge.ProcessSensorData, gauge.SensorDisconnectAction);
        StartContinuousPercentChecking();
    }

    /// <summary>A command that the exercise can do without.</summary>
    private void Ask(string command, string goodReply, Action<string>? then = null) =>
        SensorRequest(
            command,
            (success, text) =>
            {
                if (success && text.Contains(goodReply))
                    then?.Invoke(text);
                else
                    LogRefusal(command, text);
            }
        );

    /// <summary>A command whose failure means that the sensor is lost.</summary>
    private void Demand(string command, string goodReply, Action? then = null) =>
        SensorRequest(
            command,
            (success, text) =>
            {
                if (success && text.Contains(goodReply))
                {
                    then?.Invoke();
                    return;
                }
                LogRefusal(command, text);
                if (FlexSensorIsConnected)
                    BringInDisconnectPopup(false);
            }
        );
}
