namespace Pravu.Sensors;

/// <summary>A device whose packets we can read. The identifiers are written as the desktop bridge writes them.</summary>
public sealed record KnownDevice(string DeviceName, string ServiceID, string CharacteristicID, bool PulseOximeter)
{
    private const int HeartRateIndex = 1;
    private const int O2Index = 2;
    private const int LongestText = 19;
    private const int LowestHeartRate = 20;

    public static KnownDevice Oximeter { get; } =
        new("My Oximeter", "{cdeacb80-5235-4c07-8846-93a37ee6b86d}", "{cdeacb81-5235-4c07-8846-93a37ee6b86d}", true)
        {
            CharacteristicDescription = "Characteristic 4",
        };

    public static KnownDevice Armband { get; } =
        new(
            "HW706A-0643560",
            "{0000180d-0000-1000-8000-00805f9b34fb}",
            "{00002a37-0000-1000-8000-00805f9b34fb}",
            false
        );

    public string? CharacteristicDescription { get; private init; }

    public static KnownDevice? Named(string? name) =>
        Array.Find([Oximeter, Armband], known => known.DeviceName == name);

    /// <summary>Includes the value that stands for no reading.</summary>
    public static bool IsHeartRate(uint value) =>
        value is >= LowestHeartRate and <= BluetoothController.DEFAULT_PULSE_OXIMETER_HEARTRATE;

    /// <summary>Other messages share the characteristic. They are told by their length, written as "129-75-98-12-".</summary>
    public static bool IsOtherMessage(byte[] packet) => packet.Sum(value => $"{value}-".Length) > LongestText;

    /// <summary>Null for another message, and for a packet that is cut short or holds what no body could measure.</summary>
    public DeviceReading? Read(byte[] packet)
    {
        if (IsOtherMessage(packet) || packet.Length <= (PulseOximeter ? O2Index : HeartRateIndex))
            return null;

        var reading = new DeviceReading(packet[HeartRateIndex], PulseOximeter ? packet[O2Index] : null);
        var isSaturation =
            reading.Saturation is null or (> 0 and <= 100) or BluetoothController.DEFAULT_PULSE_OXIMETER_SATURATION;
        return isSaturation && IsHeartRate(reading.HeartRate) ? reading : null;
    }
}
