namespace Pravu.Sensors;

// Teaching the hub the patient's upright posture and how far she may lean forward and to the side.
public sealed partial class TreasureTrunk_Sensor_Controller
{
    public static bool SensorCalibrated_CorrectPosture { get; private set; }
    public static bool SensorCalibrated_ForwardThreshold { get; private set; }
    public static bool SensorCalibrated_SideThreshold { get; private set; }

    /// <summary>
    /// Each value counts as calibrated once she has been through its screen, even without a sensor to save it to.
    /// </summary>
    public void SetBestPosture()
    {
        SensorCalibrated_CorrectPosture = true;
        Save("home", text => text.Contains("home position saved"), nameof(SetBestPosture));
    }

    public void SetForwardThreshold()
    {
        SensorCalibrated_ForwardThreshold = true;
        Save("forward", _ => true, "Status");
    }

    public void SetSideThreshold()
    {
        SensorCalibrated_SideThreshold = true;
        Save("side", _ => true, "Status");
    }

    public bool SensorIsCalibrated()
    {
        Log.Info($"SensorCalibrated_CorrectPosture {SensorCalibrated_CorrectPosture}");
        Log.Info($"SensorCalibrated_ForwardThreshold {SensorCalibrated_ForwardThreshold}");
        Log.Info($"SensorCalibrated_SideThreshold {SensorCalibrated_SideThreshold}");
        return SensorCalibrated_CorrectPosture && SensorCalibrated_ForwardThreshold && SensorCalibrated_SideThreshold;
    }

    /// <summary>A sensor that has been taken away keeps no calibration.</summary>
    public void ResetCalibration() => ForgetCalibration();

    /// <summary>How one patient sits is no measure of the next, who is calibrated afresh.</summary>
    [OnSignOut]
    private static void ForgetCalibration() =>
        SensorCalibrated_CorrectPosture = SensorCalibrated_ForwardThreshold = SensorCalibrated_SideThreshold = false;

    /// <summary>Asks once how she sits now.</summary>
    public void CheckPosture() =>
        DeviceRequest(
            "p/",
            (success, text) =>
            {
                if (success && PostureReply.Read(text) is { } reply && reply.IsValid is { } isValid)
                    SensorInCorrectPosture = isValid;
            }
        );

    private void Save(string position, Func<string, bool> isSaved, string operation) =>
        DeviceRequest(
            $"save/{position}/",
            (success, text) =>
            {
                if (success && isSaved(text))
                    CheckPosture();
                else
                    LogFailure(operation, text);
            }
        );
}
