namespace Pravu.Sensors;

/// <summary>
/// Lists the trunk sensors that the hub reports, and connects or disconnects one. The controller tells it what the
/// hub found, connected and let go.
/// </summary>
public sealed partial class TreasureTrunk_Sensor_Connector : AdaptiveUIPanel
{
    private const string UnableToConnect = "tt_sensor_pop_up_status_unable_connect";

    /// <summary>What the note under the list says went wrong last, if anything did.</summary>
    private string? _failure;

    public bool initialized { get; private set; }

    /// <summary>Every sensor listed since the rows were last cleared, whatever became of it.</summary>
    public List<string> FoundDevices { get; private set; } = [];

    public List<TreasureTrunk_Sensor_ConnectButton> FoundButtonList { get; private set; } = [];
    public List<TreasureTrunk_Sensor_ConnectButton> ConnectedButtonList { get; private set; } = [];

    /// <summary>Runs when the popup closes.</summary>
    public Action? OnLeavingMenu { get; private set; }

    /// <summary>The sensor that the status box shows.</summary>
    public string CurrentDevice { get; private set; } = "";

    public TreasureTrunk_Sensor_ConnectingStatus StatusBox => field ??= Child<TreasureTrunk_Sensor_ConnectingStatus>();

    private static TreasureTrunk_Sensor_Controller Controller => TreasureTrunk_Sensor_Controller.Instance;

    public void SetupUI(Action? onMenuClose)
    {
        OnLeavingMenu = onMenuClose;
        _failure = null;
        ResetConntionPopup();
        Object.BringToFront();
        Display(true);
        Controller.WatchHub(() => Showing);
        LookForDevices();
        // With a sensor in play, she sees it connected, with Done and Disconnect, rather than a list to choose from.
        if (TreasureTrunk_Sensor_Controller.SensorInPlay is { } id)
            ShowDeviceDetails(id);
    }

    public void OnDeviceFound(string id)
    {
        if (FoundDevices.Contains(id))
            return;
        var row = TreasureTrunk_Sensor_ConnectButton
            .Build()
            .Instantiate<TreasureTrunk_Sensor_ConnectButton>(Child("AvailableDevices"));
        row.Setup(id, ConnectDevice, connected: false);
        FoundDevices.Add(id);
        FoundButtonList.Add(row);
        ShowCategories();
    }

    public void OnDeviceConnected(string id)
    {
        Log.Info("Device Connected");
        _failure = null;
        TreasureTrunk_Sensor_Controller.ConnectedDeviceID = id;
        if (FoundButtonList.Find(row => row.DeviceID == id) is { } row)
        {
            FoundButtonList.Remove(row);
            ConnectedButtonList.Add(row);
            row.Object.SetParent(Child("ConnectedDevices"));
            row.Setup(id, ShowDeviceDetails, connected: true);
        }
        ShowCategories();
        ShowConnected(id);
        StatusBox.ConnectionSuccessStatus();
    }

    /// <summary>A connection that failed, or a sensor that was let go, goes back to the list and may be tried again.</summary>
    public void OnDeviceDisconnected(string id)
    {
        _failure =
            StatusBox.Object.Active && !ConnectedButtonList.Exists(row => row.DeviceID == id) ? UnableToConnect : null;
        if (StatusBox.Object.Active)
            ResetConntionPopup();
        if (!FoundDevices.Contains(id))
            return;

        Controller.ResetCalibration();
        var row =
            ConnectedButtonList.Find(row => row.DeviceID == id) ?? FoundButtonList.Find(row => row.DeviceID == id);
        if (row is not null)
        {
            ConnectedButtonList.Remove(row);
            if (!FoundButtonList.Contains(row))
                FoundButtonList.Add(row);
            row.Object.SetParent(Child("AvailableDevices"));
            row.Setup(id, ConnectDevice, connected: false);
        }
        ShowCategories();
    }

    /// <summary>
    /// The hub stopped answering while she was here: no sensor is connected now, whatever the popup showed, and she is
    /// told so and can look again once it is back.
    /// </summary>
    public void OnHubLost()
    {
        if (!Showing)
            return;
        ClearDeviceButtons();
        _failure = "tt_sensor_pop_up_hub_lost";
        ResetConntionPopup();
        SetText("TitleText", Texts.Get("tt_lost_connection_title"));
    }

    /// <summary>The hub has answered the search, or failed to.</summary>
    public void OnSearchFinished()
    {
        if (initialized)
            ShowCategories();
    }

    public void ClearDeviceButtons()
    {
        foreach (var row in FoundButtonList.Concat(ConnectedButtonList))
            row.Object.Destroy();
        (FoundDevices, FoundButtonList, ConnectedButtonList) = ([], [], []);
        if (initialized)
            ShowCategories();
    }

    public void HideUI()
    {
        StopAllRoutines();
        Display(false);
        OnLeavingMenu?.Invoke();
    }

    protected override void OnCreate()
    {
        SetButtonDelegateAndText("CancelButton", Texts.Get("main_menu_cancel_popup"), HideUI);
        SetButtonDelegate("DoneButton", HideUI);
        SetButtonDelegateAndText(
            "ConnectAnotherButton",
            Texts.Get("tt_sensor_pop_up_connect_another_device_button"),
            ResetConntionPopup
        );
        SetButtonDelegate("SearchAgainButton", LookForDevices);
    }

    private void LookForDevices()
    {
        Log.Info("LookForDevices");
        SetText("TitleText", Texts.Get("tt_sensor_pop_up_title"));
        initialized = true;
        Controller.ScanForDevices();
        ShowCategories();
    }

    private void ConnectDevice(string id)
    {
        SetText("TitleText", Texts.Get("tt_sensor_pop_up_connecting_title"));
        ShowStatusBox(true);
        StatusBox.ConnectingStatus(id);
        CurrentDevice = id;
        Controller.ConnectSensor(id);
    }

    private void ShowDeviceDetails(string id)
    {
        ShowConnected(id);
        StatusBox.EstablishedConnectionStatus(id);
    }
}
