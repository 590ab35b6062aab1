namespace Pravu.DevTools;

/// <summary>
/// The central operations of the Bluetooth LE test screen, over this machine's Bluetooth bridge. The bridge is
/// polled once a frame, so every action comes on the main thread.
/// </summary>
public sealed class BridgeCentral(IBleBridge? bridge)
{
    private Action<string, string>? _found;
    private (string Address, Action<string, string, string> Found)? _connecting;
    private Action<string, string, byte[]>? _received;
    private string _characteristic = "";
    private readonly Queue<string> _services = [];
    private readonly HashSet<string> _seen = [];
    private string? _scanning;
    private bool _servicesListed;

    private Action<string>? _failed;

    public void Initialize(Action ready, Action<string> failed)
    {
        _failed = failed;
        if (bridge is null)
            failed("this machine has no Bluetooth");
        else
            ready();
    }

    public void Scan(Action<string, string> found)
    {
        _found = found;
        bridge!.StartDeviceScan();
    }

    public void StopScan()
    {
        _found = null;
        bridge?.StopDeviceScan();
    }

    public void Connect(string address, Action<string, string, string> characteristicFound)
    {
        (_connecting, _scanning, _servicesListed) = ((address, characteristicFound), null, false);
        _services.Clear();
        _seen.Clear();
        bridge!.ScanServices(address);
    }

    public void Subscribe(
        string address,
        string service,
        string characteristic,
        Action<string, string, byte[]> received
    )
    {
        (_received, _characteristic) = (received, characteristic);
        bridge!.Subscribe(address, Braced(service), Braced(characteristic));
    }

    public void Unsubscribe() => _received = null;

    public void Disconnect(string address, Action<string> disconnected)
    {
        (_received, _connecting) = (null, null);
        bridge?.Quit();
        disconnected(address);
    }

    /// <summary>Runs the actions of what the bridge has heard since the last frame.</summary>
    public void Poll()
    {
        if (bridge is null)
            return;
        PollDevices();
        PollServices();
        while (bridge.PollData(out var packet))
            _received?.Invoke(packet.DeviceId, _characteristic, packet.Bytes);
    }

    // The scan has no time-out; a bridge that finds no radio says so once, and the scan ends.
    private void PollDevices()
    {
        while (_found is { } found)
        {
            var status = bridge!.PollDevice(out var device);
            if (status == ScanStatus.Available)
                found(device.Id, device.Name ?? "");
            else
            {
                if (status == ScanStatus.NoRadio)
                {
                    _found = null;
                    _failed?.Invoke("Bluetooth is off or missing on this computer");
                }
                return;
            }
        }
    }

    // One answer a frame. A bridge may repeat its last answer rather than say that it has finished.
    private void PollServices()
    {
        if (_connecting is not var (address, found))
            return;
        if (!_servicesListed)
        {
            var status = bridge!.PollService(out var service);
            if (status == ScanStatus.Available && _seen.Add("s" + service))
                _services.Enqueue(service);
            else if (status != ScanStatus.Processing)
                _servicesListed = true;
            return;
        }
        if (_scanning is null)
        {
            if (!_services.TryDequeue(out _scanning))
                return;
            bridge!.ScanCharacteristics(address, _scanning);
        }
        var answer = bridge!.PollCharacteristic(out var characteristic);
        if (answer == ScanStatus.Available && _seen.Add(_scanning + characteristic.Id))
            found(address, Bare(_scanning), Bare(characteristic.Id));
        else if (answer != ScanStatus.Processing)
            _scanning = null;
    }

    // The bridge writes identifiers in braces; the screen compares them bare.
    private static string Bare(string id) => id.Trim('{', '}');

    private static string Braced(string id) => "{" + Bare(id).ToLowerInvariant() + "}";
}
