namespace Pravu.Sensors;

// Teaching the hub the patient's upright posture and how far she may lean forward and to the side.
public sealed partial class TreasureTrunk_Sensor_Controller
{
    public static bool SensorCalibrated_CorrectPosture { get; private set; }
    public static bool SensorCalibrated_ForwardThreshold { get; private set; }
    public static bool SensorCalibrated_SideThreshold { get; private set; }

    /// <summary>
    /// Each value counts as calibrated once the hub says it has saved it; without a sensor there is nothing to save
    /// it to, and her going through its screen is all there is.
    /// </summary>
    /// <param name="saved">Told whether the value was taken, once that is known.</param>
    public void SetBestPosture(Action<bool>? saved = null) =>
        Save(
            "home",
            text => text.Contains("home position saved"),
            nameof(SetBestPosture),
            () => SensorCalibrated_CorrectPosture = true,
            saved
        );

    public void SetForwardThreshold(Action<bool>? saved = null) =>
        Save("forward", _ => true, "Status", () => SensorCalibrated_ForwardThreshold = true, saved);

    public void SetSideThreshold(Action<bool>? saved = null) =>
        Save("side", _ => true, "Status", () => SensorCalibrated_SideThreshold = true, saved);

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

    private void Save(string position, Func<string, bool> isSaved, string operation, Action mark, Action<bool>? done)
    {
        var sent = DeviceRequest(
            $"save/{position}/",
            (success, text) =>
            {
                var taken = success && isSaved(text);
                if (taken)
                {
                    mark();
                    CheckPosture();
                }
                else
                    LogFailure(operation, text);
                done?.Invoke(taken);
            }
        );
        if (sent)
            return;
        mark();
        done?.Invoke(true);
    }
}
