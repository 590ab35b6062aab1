/*
 * Publishes which sensors are connected, their latest readings, and callbacks for connecting,
 * disconnecting and new values. Both readings start at the controller's no-reading constants, so
 * compare with those before treating a value as measured.
 */
namespace Pravu.Sensors;

/// <summary>The connection popup, which also publishes what is connected and what it last measured.</summary>
public partial class BluetoothConnector : UIElement
{
    public bool IsHeartRateConnected { get; set; }
    public bool IsO2SaturationConnected { get; set; }
    public uint CurrentHeartRate { get; set; } = BluetoothController.DEFAULT_PULSE_OXIMETER_HEARTRATE;
    public float CurrentO2Saturation { get; set; } = BluetoothController.DEFAULT_PULSE_OXIMETER_SATURATION;

    public Action? OnHeartRateConnected { get; set; }
    public Action? OnO2SaturationConnected { get; set; }
    public Action? OnHeartRateDisconnected { get; set; }
    public Action? OnO2SaturationDisconnected { get; set; }

    /// <summary>Each new reading, as decimal text.</summary>
    public Action<string>? OnHeartRateUpdated { get; set; }
    public Action<string>? OnO2SaturationUpdated { get; set; }

    /// <summary>
    /// Invokes onMenuSkip before returning, if there is one, and uses none of the other arguments.
    /// </summary>
    public void SetupUI(
        BluetoothConnectorContext context,
        Action? onMenuCancel,
        Action? onMenuSkip,
        Action? onMenuComplete,
        bool fromActivityStartPopup
    ) => onMenuSkip?.Invoke();
}
