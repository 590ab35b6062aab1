/*
 * Finds, connects and reads a device by polling the bridge, which gives its results through Poll
 * methods instead of callbacks. Search starts a scan that offers known devices, and Connecting
 * looks up the service and then the characteristic before it subscribes. From then on OnUpdate
 * reads the waiting packets and reports a loss when nothing usable has come for a while. Search
 * stops early without a bridge, so the code behind it can rely on one.
 */
namespace Pravu.Sensors;

/// <summary>The link of the desktops, which polls the bridge once a frame.</summary>
public sealed class BluetoothLEPlugin : BluetoothLink
{
    /// <summary>
    /// Seconds without a usable packet before the device counts as lost.
    /// </summary>
    private const float DisconnectionTime = 5;

    // A scan that is over this soon never began.
    private const int PollsWithoutRadio = 10;

    /// <summary>
    /// What is known so far of each device by its ID, pieced together in Note from partial updates.
    /// </summary>
    private readonly Dictionary<string, BleDeviceUpdate> _devices = [];
    private float _disconnectionClock;

    private static IBleBridge Bridge => Platform.BleBridge!;

    public override void Search(bool resetInit)
    {
        StopRoutines();
        if (Platform.BleBridge is null)
        {
            Connector.OnBluetoothDisabled();
            return;
        }
        Bridge.StartDeviceScan();
        StartScanning(ScanningDevices());
    }

    public override void StopScanningForNewDevices()
    {
        // Stopping the routine keeps it from reaching its own StopDeviceScan, so the bridge is
        // told here. A routine that has ended has already told it.
        if (IsScanningDevices)
            Bridge.StopDeviceScan();
        base.StopScanningForNewDevices();
    }

    public override void Disconnect(Action? onUnsubscribe)
    {
        StopRoutines();
        (IsSubscribed, CurrentDevice) = (false, null);
        // Both collections are emptied so that the next search can offer the same devices again.
        DevicesOnList.Clear();
        _devices.Clear();
        Platform.BleBridge?.Quit();
        onUnsubscribe?.Invoke();
    }

    protected override void OnQuit() => Platform.BleBridge?.Quit();

    protected override void OnUpdate()
    {
        if (!IsSubscribed)
            return;

        // The clock advances before the packets are read, so a usable packet in this very frame
        // still sets it back to zero and prevents the loss. While another device is being
        // connected, no loss is reported.
        _disconnectionClock += Time.RealDelta;
        ReadPackets(CurrentDevice!);
        if (_disconnectionClock >= DisconnectionTime && !IsConnectingToDevice)
            ReportLost();
    }

    protected override Routine Connecting(KnownDevice device, string deviceID)
    {
        string? service = null;
        Bridge.ScanServices(deviceID);
        yield return Wait.Until(() => IsOver(Bridge.PollService(out service), service == device.ServiceID));
        // The wait also ends when the scan does, so the match has to be tested again here, as it
        // is for the characteristic below.
        if (service != device.ServiceID)
        {
            Fail("couldn't find service");
            yield break;
        }

        BleCharacteristic found = default;
        Bridge.ScanCharacteristics(deviceID, device.ServiceID);
        yield return Wait.Until(() => IsOver(Bridge.PollCharacteristic(out found), Matches()));
        if (!Matches())
        {
            Fail("couldn't find characteristic");
            yield break;
        }

        Bridge.Subscribe(deviceID, device.ServiceID, found.Id);
        (CurrentDevice, ConnectedDeviceID, _disconnectionClock) = (device, deviceID, 0);
        (IsConnectingToDevice, IsSubscribed) = (false, true);
        StopScanningForNewDevices();
        Connector.SetUIState_Connected(deviceID, device.PulseOximeter);

        // A missing description never matches, even if the known device has none either, so two
        // nulls are not taken for a match.
        bool Matches() =>
            found.Id == device.CharacteristicID
            || (found.UserDescription is { } text && text == device.CharacteristicDescription);
    }

    /// <summary>
    /// An available result that does not match keeps the wait going, as does Processing. Any other
    /// status ends it, found or not.
    /// </summary>
    private static bool IsOver(ScanStatus status, bool matches) =>
        status == ScanStatus.Available ? matches : status != ScanStatus.Processing;

    /// <summary>
    /// The connector answers by calling Disconnect on this link, which clears IsConnectingToDevice.
    /// If the popup is showing, it then searches again with the failure note.
    /// </summary>
    private void Fail(string reason)
    {
        Log.Warning($"BluetoothLEPlugin.ConnectToDevice() - Failure - {reason}");
        Connector.SetUIState_DeviceDisconnected();
    }

    private Routine ScanningDevices()
    {
        var (status, polls) = (ScanStatus.Processing, 0);
        // HasSearchTimedOut adds the frame's time as it is asked, so it runs once per frame here.
        // Once a device hides the loading screen it stays false, and the scan goes on until the
        // bridge ends it.
        for (; !HasSearchTimedOut(); polls++)
        {
            status = Bridge.PollDevice(out var update);
            if (status is ScanStatus.Finished or ScanStatus.NoRadio)
                break;
            if (status == ScanStatus.Available)
                Note(update);
            yield return Wait.Frame;
        }

        Bridge.StopDeviceScan();
        if (DevicesOnList.Count > 0)
            yield break;
        // The count leaves out the poll that ended the loop. Finished on the tenth poll gives 9
        // and counts as Bluetooth being off, while on the eleventh it gives 10 and counts as
        // nothing found.
        if (status == ScanStatus.NoRadio || (status == ScanStatus.Finished && polls < PollsWithoutRadio))
            Connector.OnBluetoothDisabled();
        else
            Connector.FinishedBluetoothInit(false);
    }

    /// <summary>
    /// An update may carry only part of the facts, so a null field keeps its earlier value. A name
    /// that comes first and a connectable flag that comes later in an update without a name
    /// together make the device fit to offer.
    /// </summary>
    private void Note(BleDeviceUpdate update)
    {
        var before = _devices.GetValueOrDefault(update.Id);
        var device = _devices[update.Id] = new(
            update.Id,
            update.Name ?? before.Name,
            update.IsConnectable ?? before.IsConnectable
        );
        if (device.IsConnectable == true && KnownDevice.Named(device.Name) is { } known)
            Offer(device.Id, known.DeviceName, device.Id);
    }

    private void ReadPackets(KnownDevice device)
    {
        // Once a blank reading comes, later packets in this call no longer reset the clock. Blank
        // readings are still published, but a device that sends nothing else is reported lost
        // after DisconnectionTime.
        var usable = true;
        while (Bridge.PollData(out var packet))
        {
            // A device that was connected earlier may still be talking, and in another format.
            if (packet.DeviceId != ConnectedDeviceID)
                continue;

            if (device.Read(packet.Bytes) is { } reading)
            {
                Connector.Publish(reading);
                usable &= !reading.IsBlank;
            }
            else if (!KnownDevice.IsOtherMessage(packet.Bytes))
                continue;

            if (usable)
                _disconnectionClock = 0;
        }
    }
}
