/*
 * Holds what the desktop and phone links share: the scan and connect routines, the offered devices
 * and the handling of a loss. A link passes its finds to Offer, whose row calls ConnectToDevice,
 * which runs the link's own Connecting. That routine has to set IsSubscribed and CurrentDevice on
 * success and clear IsConnectingToDevice.
 */
namespace Pravu.Sensors;

/// <summary>Finds, connects and reads one device at a time for the connection popup.</summary>
public abstract class BluetoothLink : Component
{
    private const float InitTimeLimit = 20;

    /// <summary>
    /// Seconds this scan has waited for a first device. HasSearchTimedOut adds a frame on each
    /// call, so calling it twice in a frame would halve the limit.
    /// </summary>
    private float _initClock;

    public bool IsScanningDevices => ScanningRoutine is { IsDone: false };
    public bool IsConnectingToDevice { get; protected set; }
    public bool IsSubscribed { get; protected set; }
    public KnownDevice? CurrentDevice { get; protected set; }
    public string? ConnectedDeviceID { get; protected set; }

    protected BluetoothConnector Connector => field ??= Child<BluetoothConnector>();
    protected HashSet<string> DevicesOnList { get; } = [];
    protected RoutineHandle? ConnectingRoutine { get; set; }
    private RoutineHandle? ScanningRoutine { get; set; }

    public abstract void Search(bool resetInit);

    /// <param name="onUnsubscribe">Runs once the device has been let go.</param>
    public abstract void Disconnect(Action? onUnsubscribe);

    /// <summary>
    /// Stops only the routine. A link whose radio is still scanning has to stop that as well.
    /// </summary>
    public virtual void StopScanningForNewDevices() => ScanningRoutine?.Stop();

    protected void StartScanning(Routine search)
    {
        _initClock = 0;
        // Devices offered by an earlier search are still listed, so the wait ends at once.
        if (DevicesOnList.Count > 0)
            Connector.FinishedBluetoothInit(true);
        ScanningRoutine = Run(search);
    }

    /// <summary>Counts this frame if the patient is still waiting for a first device.</summary>
    protected bool HasSearchTimedOut() =>
        Connector.LoadingScreen.IsAnimating && (_initClock += Time.RealDelta) >= InitTimeLimit;

    /// <summary>
    /// The key decides what counts as the same device: desktops pass the device ID, phones the
    /// advertised name. A key stays taken until Disconnect clears the set.
    /// </summary>
    protected void Offer(string key, string deviceName, string deviceID)
    {
        if (!DevicesOnList.Add(key))
            return;
        Connector.AddDevice(deviceName, deviceID, () => ConnectToDevice(deviceName, deviceID));
        if (Connector.LoadingScreen.IsAnimating)
            Connector.FinishedBluetoothInit(true);
    }

    protected abstract Routine Connecting(KnownDevice device, string deviceID);

    protected void StopRoutines()
    {
        StopScanningForNewDevices();
        ConnectingRoutine?.Stop();
        IsConnectingToDevice = false;
    }

    protected void ReportLost()
    {
        // Taken first, because the connector's disconnect clears CurrentDevice. The separate popup
        // appears only when the connector is hidden, since a visible one goes back to searching.
        var name = CurrentDevice?.DeviceName;
        IsSubscribed = false;
        Connector.SetUIState_DeviceDisconnected();
        if (!Connector.Showing && name is not null)
            Child<BluetoothDisconnectPopup>().BringIn(name);
    }

    private void ConnectToDevice(string deviceName, string deviceID)
    {
        // A second click during an attempt and a name that KnownDevice does not know are both
        // ignored.
        if (IsConnectingToDevice || KnownDevice.Named(deviceName) is not { } device)
            return;
        IsConnectingToDevice = true;
        Connector.SetUIState_Connecting(deviceName);
        ConnectingRoutine = Run(Connecting(device, deviceID));
    }
}
