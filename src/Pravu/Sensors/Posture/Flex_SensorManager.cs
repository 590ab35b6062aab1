namespace Pravu.Sensors;

/// <summary>The link to the posture sensor's local motion hub.</summary>
public partial class Flex_SensorManager : Component
{
    private static Flex_SensorManager? s_instance;

    public static Flex_SensorManager Instance =>
        s_instance = s_instance.Alive() ?? new SceneObject(nameof(Flex_SensorManager)).Add<Flex_SensorManager>();

    /// <summary>A "shutdown" request awaits its reply.</summary>
    public static bool TryingToShutDown { get; set; }

    public bool SensorActive { get; set; }
    public bool PlayerChoseToUseSensor { get; set; } = true;
    public bool UsingFlexSensor => SensorActive && PlayerChoseToUseSensor;
    public int SIMULATOR_HOLD_TOP { get; set; }
    public float Sensor_CalibrationDelta { get; set; }
    public Action<float>? PercentUpdateAction { get; set; }
    public Action? DisconnectAction { get; set; }
    public string LastCommand { get; private set; } = "";

    public void InitializeExercise(string exerciseName)
    {
        (Sensor_CalibrationDelta, PlayerChoseToUseSensor) = (0, true);
        Send("init/" + exerciseName);
    }

    public void SetExercisePositionStart() => Send("start");

    public void StartPositionEndScanning() => Send("startendrange");

    public void EndPositionEndScanning() => Send("end");

    public void StartExerciseTracking(Flex_ClockDisplay clock, int holdTimeInMinutes)
    {
        SIMULATOR_HOLD_TOP = holdTimeInMinutes * 60;
        Send("startexercise");
    }

    public void StartExercise() => Send("startexercise");

    public void StartContinuousPercentChecking() => Send("p");

    public void EndExercise() => Send("endexercise");

    public void ShutDownFlex(bool reconnectAfter) => Send("shutdown");

    private void Send(string command) => LastCommand = command;
}
