namespace Pravu.Engine;

/// <summary>Bluetooth LE on a desktop. No call blocks, and identifiers are lower-case UUIDs in braces.</summary>
public interface IBleBridge
{
    void StartDeviceScan();
    ScanStatus PollDevice(out BleDeviceUpdate update);
    void StopDeviceScan();

    /// <summary>Connects to the device first.</summary>
    void ScanServices(string deviceId);
    ScanStatus PollService(out string serviceId);

    void ScanCharacteristics(string deviceId, string serviceId);
    ScanStatus PollCharacteristic(out BleCharacteristic characteristic);

    void Subscribe(string deviceId, string serviceId, string characteristicId);
    bool PollData(out BlePacket packet);

    /// <summary>Lets go of every device. The next scan starts afresh.</summary>
    void Quit();
}
