/*
 * Keeps the state that the popup shares with the rest of the program: the opener's callbacks, what
 * is connected and the latest readings. SetupUI stores the callbacks and starts a search, after
 * which the link and the heart-rate plug-in drive the pages through the SetUIState methods, and
 * the link delivers readings to Publish. Cancelling, skipping or completing stops the scans but
 * keeps the connection, so readings go on arriving. Disconnecting clears the rows, the readings
 * and the link.
 */
namespace Pravu.Sensors;

/// <summary>The connection popup, which also publishes what is connected and what it last measured.</summary>
public sealed partial class BluetoothConnector : AdaptiveUIPanel
{
    private Action? _onCancel;
    private Action? _onSkip;
    private Action? _onComplete;

    public bool IsHeartRateConnected { get; set; }
    public bool IsO2SaturationConnected { get; set; }
    /// <summary>
    /// The default stands until the first reading and comes back in ForgetReadings, so the number
    /// alone does not tell whether anything was measured. IsHeartRateConnected tells whether a
    /// device is there.
    /// </summary>
    public uint CurrentHeartRate { get; set; } = BluetoothController.DEFAULT_PULSE_OXIMETER_HEARTRATE;
    public float CurrentO2Saturation { get; set; } = BluetoothController.DEFAULT_PULSE_OXIMETER_SATURATION;

    /// <summary>
    /// These callbacks are plain delegate properties, so listeners should join with += and leave
    /// with -=. A bare assignment drops the handlers of others.
    /// </summary>
    public Action? OnHeartRateConnected { get; set; }
    public Action? OnO2SaturationConnected { get; set; }
    public Action? OnHeartRateDisconnected { get; set; }
    public Action? OnO2SaturationDisconnected { get; set; }

    /// <summary>Each new reading, as decimal text.</summary>
    public Action<string>? OnHeartRateUpdated { get; set; }
    public Action<string>? OnO2SaturationUpdated { get; set; }

    public BluetoothConnectorContext CurrentContext { get; private set; }
    public bool FromActivityStartPopup { get; private set; }

    public BluetoothDeviceReadouts ReadoutBox => field ??= Child<BluetoothDeviceReadouts>();
    public BluetoothConnectingStatus StatusBox => field ??= Child<BluetoothConnectingStatus>();
    public LoadingScreen_Bluetooth LoadingScreen => field ??= Child<LoadingScreen_Bluetooth>();

    private BluetoothController Controller => field ??= FindInParents<BluetoothController>()!;
    /// <summary>
    /// Chosen anew on each use, and the two links differ in timing: the desktop one runs its
    /// disconnect callback within the call, the phone one may run it later.
    /// </summary>
    private BluetoothLink Link => Platform.IsMobile ? Controller.BlePlugin_Mobile : Controller.BlePlugin;

    public void SetupUI(
        BluetoothConnectorContext context,
        Action? onMenuCancel,
        Action? onMenuSkip,
        Action? onMenuComplete,
        bool fromActivityStartPopup
    )
    {
        (CurrentContext, FromActivityStartPopup) = (context, fromActivityStartPopup);
        (_onCancel, _onSkip, _onComplete) = (onMenuCancel, onMenuSkip, onMenuComplete);
        Display(true);
        // Without a reset, a phone link that is already initialized goes straight to scanning.
        LookForDevices(resetInit: false);
    }

    public void CancelMenu() => Leave(_onCancel);

    public void SkipMenu() => Leave(_onSkip);

    public void CompleteMenu() => Leave(_onComplete);

    public void HideUI()
    {
        Display(false);
        Stop();
        Link.StopScanningForNewDevices();
        Controller.LessonRest?.ShowRestMenu();
    }

    /// <summary>
    /// Each property is set before its callback runs, so a handler can read the new value from
    /// either. A reading without saturation returns early and leaves the last saturation standing.
    /// </summary>
    public void Publish(DeviceReading reading)
    {
        CurrentHeartRate = reading.HeartRate;
        OnHeartRateUpdated?.Invoke($"{reading.HeartRate}");
        if (reading.Saturation is not { } saturation)
            return;
        CurrentO2Saturation = saturation;
        OnO2SaturationUpdated?.Invoke($"{saturation}");
    }

    public void SetUIState_Connecting(string deviceName)
    {
        StatusBox.ConnectingStatus(deviceName);
        Show(Page.Connecting);
    }

    /// <summary>
    /// On a desktop the old readings are forgotten before the flags are set, so listeners hear the
    /// old device disconnect before the new one connects. The flags are set before the callbacks,
    /// so handlers see the new state.
    /// </summary>
    public void SetUIState_Connected(string deviceID, bool measuresOxygen)
    {
        MarkConnected(deviceID);
        StatusBox.ConnectionSuccessStatus();
        Show(Page.Connected);
        PlaySound("sfx_device_connected");

        // The desktop link reads one device, so a new one takes the place of the last.
        if (!Platform.IsMobile)
            ForgetReadings();
        (IsHeartRateConnected, IsO2SaturationConnected) = (true, measuresOxygen);
        OnHeartRateConnected?.Invoke();
        if (measuresOxygen)
            OnO2SaturationConnected?.Invoke();
    }

    /// <summary>Ends the connection, or the attempt at one. While the popup is up, it searches again.</summary>
    public void SetUIState_DeviceDisconnected()
    {
        // Read before disconnecting, because the callback's new search moves the page from
        // Connecting to Search and the answer would be lost.
        var attemptFailed = _page == Page.Connecting;
        Disconnect(() =>
        {
            // On a phone the callback may come after the popup has been closed, and then no search
            // should start.
            if (!Showing)
                return;
            LookForDevices(resetInit: true);
            Child("FailureNote").Active = attemptFailed;
        });
    }

    /// <summary>
    /// With no callback to run, the link is let go without a new search.
    /// </summary>
    public void DisconnectQuietly()
    {
        Display(false);
        Disconnect(null);
    }

    public void OnDisplayerClicked()
    {
        foreach (var panel in Controller.ConnectedDisplayers)
            panel.ToggleOverlay();
    }

    private void Leave(Action? then)
    {
        // The buttons are still there while the popup fades.
        if (!Showing)
            return;
        HideUI();
        then?.Invoke();
        ReadoutBox.Display(false);
    }

    /// <summary>
    /// All clearing comes before Link.Disconnect, since the desktop link runs the callback inside
    /// that call. Clearing afterwards would wipe the rows of the search which that callback has
    /// just begun.
    /// </summary>
    private void Disconnect(Action? then)
    {
        if (CurrentDevice is { } sensor)
            BluetoothController.HR_Plugin?.Disconnect(sensor.Address);
        CurrentDevice = null;
        ClearDevices();
        ForgetReadings();
        Link.Disconnect(then);
    }

    private void ForgetReadings()
    {
        // The old flags are copied and everything is reset before any callback runs, so handlers
        // find the disconnected state. With only a heart rate connected, only
        // OnHeartRateDisconnected runs.
        var (hadHeartRate, hadSaturation) = (IsHeartRateConnected, IsO2SaturationConnected);
        IsHeartRateConnected = IsO2SaturationConnected = false;
        CurrentHeartRate = BluetoothController.DEFAULT_PULSE_OXIMETER_HEARTRATE;
        CurrentO2Saturation = BluetoothController.DEFAULT_PULSE_OXIMETER_SATURATION;
        if (hadHeartRate)
            OnHeartRateDisconnected?.Invoke();
        if (hadSaturation)
            OnO2SaturationDisconnected?.Invoke();
    }
}
