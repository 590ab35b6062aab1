namespace Pravu.Engine;

/// <summary>Bluetooth LE on a phone. Callbacks come on the main thread.</summary>
public interface IBleCentral
{
    /// <summary>Only Android is asked this and the next two. They may throw.</summary>
    bool IsAdapterEnabled { get; }
    bool IsLocationEnabled { get; }
    bool HasFineLocationPermission { get; }

    void Initialize(Action ready, Action<string> failed);

    /// <param name="found">Takes the address and the name.</param>
    /// <param name="everyAdvertisement">Reports a device each time that it is heard, and not only the first.</param>
    void Scan(Action<string, string> found, bool everyAdvertisement);
    void StopScan();

    /// <param name="discovered">Takes each service and characteristic.</param>
    void Connect(string address, Action<string, string> discovered, Action lost);
    void RequestMtu(string address, int size, Action granted);
    void Subscribe(string address, string service, string characteristic, Action<byte[]> received);
    void Disconnect(string address, Action disconnected);
}
