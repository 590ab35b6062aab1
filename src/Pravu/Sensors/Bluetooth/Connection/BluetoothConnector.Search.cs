/*
 * Runs the search side of the connection popup, turning sensors reported by the platform's link or
 * the heart-rate plug-in into rows that carry a connect action. LookForDevices begins a round,
 * AddDevice fills the rows, and FinishedBluetoothInit or OnBluetoothDisabled ends the wait. The
 * headings and the list's visibility are derived from the rows and the loading screen, so
 * ListDevices has to run after either changes.
 */
namespace Pravu.Sensors;

// The search, the list of devices, and the sensors of a phone's heart-rate plug-in.
public sealed partial class BluetoothConnector
{
    private readonly List<BluetoothConnectButton> _rows = [];
    private IHeartRatePlugin? _plugin;

    /// <summary>The sensor that is connected, or being connected, through the heart-rate plug-in.</summary>
    public HeartRateSensor? CurrentDevice { get; private set; }

    /// <summary>
    /// The loading screen goes up before Link.Search because a link can answer within that call,
    /// with OnBluetoothDisabled for instance. Raised afterwards, it would cover the answer.
    /// </summary>
    public void LookForDevices(bool resetInit)
    {
        Show(Page.Search);
        LoadingScreen.Display(true);
        ListDevices();
        ListenTo(BluetoothController.HR_Plugin);
        Link.Search(resetInit);
        if (!FromActivityStartPopup && Platform.IsMobile && _plugin is { } plugin && BluetoothLEPlugin_Mobile.MayScan)
            After(Wait.Until(() => plugin.IsInitialized), plugin.StartScan);
    }

    public void FinishedBluetoothInit(bool success)
    {
        LoadingScreen.Display(false);
        ListDevices();
        // A failure counts only while the search page is up and empty. A late time-out therefore
        // cannot replace the connecting page, nor hide a sensor that the plug-in has already
        // listed.
        if (!success && _page == Page.Search && _rows.Count == 0)
            Show(Page.Failed);
    }

    public void OnBluetoothDisabled()
    {
        LoadingScreen.Display(false);
        Show(Page.BluetoothOff);
    }

    public void AddDevice(string deviceName, string deviceID, Action connect)
    {
        // Rows outlive a search and go only in ClearDevices, so a device that is reported again
        // keeps its first row.
        if (_rows.Exists(row => row.DeviceID == deviceID))
            return;

        var added = BluetoothConnectButton.Build().Instantiate<BluetoothConnectButton>(Child("AvailableDevices"));
        added.Setup(deviceName, deviceID, connect, () => SetUIState_AlreadyConnected(deviceName));
        _rows.Add(added);
        ListDevices();
    }

    protected override void OnDestroy() => ListenTo(null);

    private void SetUIState_AlreadyConnected(string deviceName)
    {
        StatusBox.EstablishedConnectionStatus(deviceName);
        Show(Page.AlreadyConnected);
    }

    private void MarkConnected(string deviceID)
    {
        foreach (var row in _rows)
        {
            // With A connected, marking B leaves both connected on a phone but only B on a
            // desktop.
            row.IsConnected = row.DeviceID == deviceID || (row.IsConnected && Platform.IsMobile);
            row.Object.SetParent(Child(row.IsConnected ? "ConnectedDevices" : "AvailableDevices"));
        }
        ListDevices();
    }

    /// <summary>
    /// The headings stay as they were until the next ListDevices, which LookForDevices calls.
    /// </summary>
    private void ClearDevices()
    {
        _rows.ForEach(row => row.Object.Destroy());
        _rows.Clear();
    }

    private void ListDevices()
    {
        Child("DeviceList").Active = !LoadingScreen.IsAnimating;
        Head("Available", _rows.Exists(row => !row.IsConnected));
        Head("Connected", _rows.Exists(row => row.IsConnected));

        void Head(string list, bool any)
        {
            // For "Connected" the key is bluetooth_pop_up_connected_devices with a row to show and
            // bluetooth_pop_up_no_connected_devices without.
            var key = $"bluetooth_pop_up_{(any ? "" : "no_")}{list.ToLowerInvariant()}_devices";
            SetText($"{list}Catagory", Texts.Get(key));
            Child($"{list}Devices").Active = any;
        }
    }

    private void Stop()
    {
        StopAllRoutines();
        _plugin?.StopScan();
    }

    /// <summary>
    /// The old plug-in is let go before the new one is taken, so repeated searches leave a single
    /// handler on it. Null only lets go.
    /// </summary>
    private void ListenTo(IHeartRatePlugin? plugin)
    {
        _plugin?.Happened -= OnHeartRateEvent;
        _plugin = plugin;
        _plugin?.Happened += OnHeartRateEvent;
    }

    private void OnHeartRateEvent(HeartRateEvent kind, string address)
    {
        Log.Info($"OnHeartRateEvent, {kind} {address}");
        switch (kind, _plugin!.Sensors.GetValueOrDefault(address))
        {
            case (HeartRateEvent.SYSTEM_NOT_SCANNING, _):
                Stop();
                break;
            case (HeartRateEvent.SYSTEM_SCANNING, _):
                _plugin.StartScan();
                break;
            // Plug-in sensors are compared by name here, while AddDevice compares IDs, so a name
            // already listed is not added again under another address.
            case (HeartRateEvent.NEW_SENSOR, { } sensor) when !_rows.Exists(row => row.DeviceName == sensor.Name):
                AddDevice(sensor.Name, address, () => ConnectDevice(sensor));
                FinishedBluetoothInit(true);
                break;
            case (HeartRateEvent.CONNECTED, { } sensor):
                Controller.HR_Displayer.Setup(sensor);
                SetUIState_Connected(address, measuresOxygen: true);
                break;
        }
    }

    private void ConnectDevice(HeartRateSensor sensor)
    {
        // Stored before the attempt starts, so that Disconnect has an address to cancel while the
        // sensor is still connecting.
        CurrentDevice = sensor;
        SetUIState_Connecting(sensor.Name);
        _plugin?.Connect(sensor.Address);
    }
}
