/*
 * Stands in for Bluetooth by answering polls from two simulated devices. A scan hands out each
 * device in range once, tracked in _announced. ScanServices or ScanCharacteristics then picks the
 * device that PollService and PollCharacteristic describe, and Subscribe adds one to the set that
 * PollData reads. Subscribe looks the device up by itself, so it does not depend on the two scans
 * before it.
 */
using Pravu.Sensors;

namespace Pravu.Workbench;

/// <summary>A desktop's Bluetooth with an oximeter and an armband in range. Their names are also their identifiers.</summary>
public sealed class SimulatedBridge : IBleBridge
{
    private readonly HashSet<SimulatedDevice> _announced = [];
    private readonly HashSet<SimulatedDevice> _subscribed = [];
    private SimulatedDevice? _connecting;

    public SimulatedDevice Oximeter { get; } = new(KnownDevice.Oximeter);
    public SimulatedDevice Armband { get; } = new(KnownDevice.Armband);
    public bool IsRadioOn { get; set; } = true;

    private IEnumerable<SimulatedDevice> InRange => new[] { Oximeter, Armband }.Where(device => device.IsOn);

    public static SimulatedBridge Install() => (SimulatedBridge)(Platform.BleBridge = new SimulatedBridge());

    public void StartDeviceScan() => _announced.Clear();

    public ScanStatus PollDevice(out BleDeviceUpdate update)
    {
        update = default;
        if (!IsRadioOn)
            return ScanStatus.Finished;
        // Add is the filter and also the record: it is true only for a device not yet announced.
        // With both on, the first poll gives the oximeter, the second the armband and the third
        // Processing.
        if (InRange.FirstOrDefault(_announced.Add) is not { Kind.DeviceName: var name })
            return ScanStatus.Processing;

        update = new(name, name, IsConnectable: true);
        return ScanStatus.Available;
    }

    /// <summary>
    /// Marking both as announced keeps later polls at Processing until StartDeviceScan clears the
    /// set.
    /// </summary>
    public void StopDeviceScan() => _announced.UnionWith([Oximeter, Armband]);

    public void ScanServices(string deviceId) => _connecting = Find(deviceId);

    public ScanStatus PollService(out string serviceId)
    {
        serviceId = _connecting?.Kind.ServiceID ?? "";
        return _connecting is null ? ScanStatus.Finished : ScanStatus.Available;
    }

    public void ScanCharacteristics(string deviceId, string serviceId) => _connecting = Find(deviceId);

    public ScanStatus PollCharacteristic(out BleCharacteristic characteristic)
    {
        var kind = _connecting?.Kind;
        characteristic = new(kind?.CharacteristicID ?? "", kind?.CharacteristicDescription ?? "");
        return kind is null ? ScanStatus.Finished : ScanStatus.Available;
    }

    public void Subscribe(string deviceId, string serviceId, string characteristicId)
    {
        if (Find(deviceId) is { } device)
            _subscribed.Add(device);
    }

    public bool PollData(out BlePacket packet)
    {
        // One packet goes out per call, from the first device that has one, so a caller drains the
        // bridge by polling until it gets false.
        foreach (var device in _subscribed)
        {
            if (device.NextPacket() is not { } bytes)
                continue;
            packet = new(device.Kind.DeviceName, bytes);
            return true;
        }
        packet = default;
        return false;
    }

    public void Quit() => _subscribed.Clear();

    /// <summary>
    /// A device that is switched off is not found, which makes the service and characteristic polls
    /// say Finished and Subscribe do nothing.
    /// </summary>
    private SimulatedDevice? Find(string id) => InRange.FirstOrDefault(device => device.Kind.DeviceName == id);
}
