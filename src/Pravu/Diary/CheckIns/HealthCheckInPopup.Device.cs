using System.Globalization;
using Pravu.Sensors;

namespace Pravu.Diary;

// Her readings, taken with her heart-rate monitor or pulse oximeter.
public sealed partial class HealthCheckInPopup
{
    private bool _letGoOfDevice;

    public void OnBluetoothButtonClick()
    {
        Log.Info("||| OnBluetoothButtonClick() - running...");
        var controller = BluetoothController.Create();
        controller.HideDisplayers();
        _letGoOfDevice = !IsLinked(controller.HR_Connector);
        controller.HR_Connector.SetupUI(
            BluetoothConnectorContext.HealthDiary,
            null,
            null,
            UpdateHeartRateAndOxygenParams,
            fromActivityStartPopup: false
        );
    }

    /// <summary>
    /// Takes the device's last readings, when it gave any. A row comes on only with its reading, so that a search
    /// that found nothing never saves the rows' starting values as hers.
    /// </summary>
    public void UpdateHeartRateAndOxygenParams()
    {
        var connector = BluetoothController.Create().HR_Connector;
        BluetoothController.Instance?.HideDisplayers();
        var (heartRate, saturation) = (connector.CurrentHeartRate, connector.CurrentO2Saturation);
        Log.Info(
            $"||| UpdateHeartRateAndOxygenParams() - running...\ncurrentHeartRate: {heartRate}\ncurrentSaturation: {saturation}"
        );
        if (connector.IsHeartRateConnected && heartRate != BluetoothController.DEFAULT_PULSE_OXIMETER_HEARTRATE)
            Show(HealthCheckInInfo.HEART_RATE_PARAM_ID, heartRate.ToString(CultureInfo.InvariantCulture));
        if (connector.IsO2SaturationConnected && saturation != BluetoothController.DEFAULT_PULSE_OXIMETER_SATURATION)
            Show(HealthCheckInInfo.OXYGEN_SATURATION_PARAM_ID, saturation.ToString(CultureInfo.InvariantCulture));
    }

    private void Show(string rowID, string reading)
    {
        _fillingFromDevice = true;
        HeartAndOxygenSection?.ToggleWidget(rowID, true);
        HeartAndOxygenSection?.UpdateWidgetValueInstant(rowID, reading, showAuxLabel: true);
        _fillingFromDevice = false;
    }

    /// <summary>
    /// A device that was linked only for this check-in is let go with it. Otherwise it stays linked after she is done,
    /// and when it is switched off or put away, its warning comes up over whatever she is doing then.
    /// </summary>
    private void LetGoOfDevice()
    {
        if (_letGoOfDevice && BluetoothController.Instance?.HR_Connector is { } connector && IsLinked(connector))
            connector.DisconnectQuietly();
        _letGoOfDevice = false;
    }

    private static bool IsLinked(BluetoothConnector connector) =>
        connector.IsHeartRateConnected || connector.IsO2SaturationConnected;
}
