namespace Pravu.Sensors;

/// <param name="Saturation">Null from a device that does not measure it.</param>
public readonly record struct DeviceReading(byte HeartRate, byte? Saturation)
{
    /// <summary>As when the finger has left the oximeter.</summary>
    public bool IsBlank =>
        HeartRate == BluetoothController.DEFAULT_PULSE_OXIMETER_HEARTRATE
        || Saturation == BluetoothController.DEFAULT_PULSE_OXIMETER_SATURATION;
}
