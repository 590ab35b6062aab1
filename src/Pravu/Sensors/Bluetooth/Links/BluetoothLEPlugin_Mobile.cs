/*
 * Finds, connects and reads the oximeter through callbacks from the phone's Bluetooth central.
 * Search checks the permissions, initializes the central if needed and starts a scan whose finds
 * go to Offer. Connecting waits for the right characteristic, and OnConnected then subscribes so
 * that OnData can publish readings. Disconnect clears Initialized and _address, so the next search
 * initializes again. On Android a second, repeating scan runs beside the connection.
 */
namespace Pravu.Sensors;

/// <summary>The link of the phones, which knows only the oximeter.</summary>
public sealed class BluetoothLEPlugin_Mobile : BluetoothLink
{
    private const float SettlingTime = 5;
    private const float RescanTime = 10;
    private const float RescanPause = 0.5f;
    private const int PacketSize = 185;

    /// <summary>
    /// Kept apart from the base class's routines, so StopRoutines does not end it and Disconnect
    /// must.
    /// </summary>
    private RoutineHandle? _rescanning;
    /// <summary>
    /// Set when an attempt begins and cleared when we disconnect, which is how the disconnection
    /// callback tells a loss from a request.
    /// </summary>
    private string? _address;

    public bool Initialized { get; private set; }

    /// <summary>Android scans only with location services on and allowed.</summary>
    public static bool MayScan => !IsAndroid || (HasLocation && CheckAndroidBluetooth());

    private static IBleCentral Central => Platform.BleCentral!;
    private static KnownDevice Oximeter => KnownDevice.Oximeter;
    private static bool IsAndroid => Platform.Kind == PlatformKind.Android;
    private static bool HasLocation =>
        Check("location services", () => Central.IsLocationEnabled && Central.HasFineLocationPermission);

    public override void Search(bool resetInit)
    {
        // A reset turns the flag off. Without one it keeps its value and is never turned on here.
        Initialized &= !resetInit;
        if (Platform.BleCentral is null)
            Connector.OnBluetoothDisabled();
        else if (IsAndroid && !HasLocation)
            Connector.FinishedBluetoothInit(false);
        else if (!MayScan)
            Connector.OnBluetoothDisabled();
        else if (Initialized)
            StartStopDeviceScan();
        else
        {
            // A scan routine still running would make StartStopDeviceScan do nothing once the
            // central is ready.
            StopRoutines();
            Central.Initialize(StartStopDeviceScan, OnError);
        }
    }

    public override void Disconnect(Action? onUnsubscribe)
    {
        // Copied first, because the field must be null before the central disconnects, or the
        // callback would report a loss. Without an address there is nothing to wait for, and
        // onUnsubscribe runs at once.
        var address = _address;
        StopRoutines();
        _rescanning?.Stop();
        DevicesOnList.Clear();
        (_address, CurrentDevice, IsSubscribed, Initialized) = (null, null, false, false);
        if (address is null)
            onUnsubscribe?.Invoke();
        else
            Central.Disconnect(address, () => onUnsubscribe?.Invoke());
    }

    protected override Routine Connecting(KnownDevice device, string deviceID)
    {
        _address = deviceID;
        Central.Connect(
            deviceID,
            (service, characteristic) =>
            {
                // Other pairs of service and characteristic are passed over, and only the
                // oximeter's own leads on to OnConnected.
                if (IsEqual(service, device.ServiceID) && IsEqual(characteristic, device.CharacteristicID))
                    OnConnected(deviceID, service, characteristic);
            },
            () =>
            {
                // A disconnection that we asked for is no loss.
                if (_address == deviceID)
                    ReportLost();
            }
        );
        yield return Wait.RealSeconds(SettlingTime);
        // The flag drops once the settling time is over, whether or not the characteristic was
        // found, and ConnectToDevice then accepts another attempt.
        IsConnectingToDevice = false;
        StopSearching();
    }

    /// <summary>
    /// Known IDs may be written in braces and in either case, so "{ABCD}" equals "abcd".
    /// </summary>
    private static bool IsEqual(string uuid, string known) =>
        uuid.Equals(known.Trim('{', '}'), StringComparison.OrdinalIgnoreCase);

    private static bool CheckAndroidBluetooth() => Check("bluetooth", () => Central.IsAdapterEnabled);

    /// <summary>
    /// An exception counts as a no, and that includes the one raised when there is no central to
    /// ask.
    /// </summary>
    private static bool Check(string what, Func<bool> ask)
    {
        try
        {
            return ask();
        }
        catch (Exception error)
        {
            Log.Warning($"check {what} exception: {error.Message}");
            return false;
        }
    }

    private void OnError(string error)
    {
        Log.Warning($"Error: {error}");
        Connector.OnBluetoothDisabled();
    }

    /// <summary>
    /// Runs both as the central's ready callback and directly from Search, and leaves a scan that
    /// is under way alone.
    /// </summary>
    private void StartStopDeviceScan()
    {
        Initialized = true;
        if (!IsScanningDevices)
            StartScanning(ScanningDevices());
    }

    private Routine ScanningDevices()
    {
        if (Platform.Kind == PlatformKind.IOS && IsSubscribed)
            yield break;

        yield return Wait.RealSeconds(SettlingTime);
        Central.Scan(OnFound, everyAdvertisement: false);
        yield return Wait.RealSeconds(SettlingTime);
        // The base class's clock moves only during this wait, so the two settling times come on
        // top of its limit: an empty search fails after about 5 + 5 + 20 = 30 seconds.
        yield return Wait.Until(() => DevicesOnList.Count > 0 || HasSearchTimedOut());
        if (Connector.LoadingScreen.IsAnimating)
            Connector.FinishedBluetoothInit(false);
    }

    private void StopSearching()
    {
        // Tested before the base routine is stopped, since stopping it turns IsScanningDevices
        // false and the central would scan on.
        if (IsScanningDevices)
            Central.StopScan();
        StopScanningForNewDevices();
    }

    /// <summary>
    /// The first search ends its scan at the first oximeter. Rescanning uses OnHeard directly, so
    /// its scans run their full time.
    /// </summary>
    private void OnFound(string address, string name)
    {
        if (name.Contains(Oximeter.DeviceName))
            Central.StopScan();
        OnHeard(address, name);
    }

    private void OnHeard(string address, string name)
    {
        // The advertised name is the key, so two oximeters with the same name give one row.
        if (name.Contains(Oximeter.DeviceName))
            Offer(name, Oximeter.DeviceName, address);
    }

    private void OnConnected(string address, string service, string characteristic)
    {
        (CurrentDevice, ConnectedDeviceID) = (Oximeter, address);
        (IsSubscribed, IsConnectingToDevice) = (true, false);
        Connector.SetUIState_Connected(address, measuresOxygen: true);
        StopSearching();
        // Subscribing waits for the packet size request to call back, so no data is asked for
        // before that.
        Central.RequestMtu(address, PacketSize, () => Central.Subscribe(address, service, characteristic, OnData));

        // Ends the loop of an earlier connection, so that two never start and stop the same scan
        // in turn.
        _rescanning?.Stop();
        if (IsAndroid)
            _rescanning = Run(Rescanning());
    }

    private void OnData(byte[] packet)
    {
        // A packet that arrives after the link has been let go is dropped, as IsSubscribed is
        // false by then.
        if (IsSubscribed && Oximeter.Read(packet) is { } reading)
            Connector.Publish(reading);
    }

    /// <summary>
    /// Each round takes 10.5 seconds, a pause of 0.5 and a scan of 10, and repeats until the handle
    /// is stopped. Oximeters heard meanwhile join the list through Offer.
    /// </summary>
    private Routine Rescanning()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RescanPause);
            Central.Scan(OnHeard, everyAdvertisement: true);
            yield return Wait.RealSeconds(RescanTime);
            Central.StopScan();
        }
    }
}
