namespace Pravu.Sensors;

/// <summary>
/// One trunk sensor in the connection popup. A sensor that is not connected reacts to one press, until it is set up
/// again; a connected one shows its details at every press.
/// </summary>
public sealed class TreasureTrunk_Sensor_ConnectButton : Component
{
    public string DeviceID { get; private set; } = "";
    public bool DeviceConnected { get; private set; }
    public Action<string>? ConnectSensorDeviceAction { get; private set; }

    private Button ConnectButton => field ??= Child<Button>();

    public void Setup(string id, Action<string> action, bool connected)
    {
        (DeviceID, ConnectSensorDeviceAction, DeviceConnected) = (id, action, connected);
        Child<RichText>("Name").Text = id;
        Child("ConnectedMark").Active = connected;
        ConnectButton.Interactable = true;
    }

    internal static Node Build() =>
        Kit.ListRow(
                "Device",
                Kit.Badge("Badge", "HumanHandsdown"),
                Kit.Column(
                        "Words",
                        Kit.Label("Name").Verbatim(),
                        Kit.Caption("Kind").Reads("tt_sensor_pop_up_device_kind")
                    )
                    .Spaced(0)
                    .Grows(),
                Kit.Icon("ConnectedMark", "CheckCircle", Theme.Success).Inactive(),
                Kit.Icon("Chevron", "ChevronRight")
            )
            .Spaced(Theme.Gap)
            .Padded(Edges.Symmetric(24, 16))
            .With<TreasureTrunk_Sensor_ConnectButton>();

    protected override void OnCreate() => ConnectButton.Clicked += OnClicked;

    private void OnClicked()
    {
        if (!ConnectButton.Interactable)
            return;
        if (!DeviceConnected)
            ConnectButton.Interactable = false;
        ConnectSensorDeviceAction?.Invoke(DeviceID);
    }
}
