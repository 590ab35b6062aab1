namespace Pravu.Sensors;

/// <summary>This computer and a device, with a line between them that shows how the connection stands.</summary>
public sealed class BluetoothConnectingStatus : Component
{
    private const float LineLength = 360;

    public void ConnectingStatus(string deviceName) => Show(deviceName, "bluetooth_pop_up_status_connecting", false);

    public void ConnectionSuccessStatus() => Show(null, "bluetooth_pop_up_status_connection_successful", true);

    public void EstablishedConnectionStatus(string deviceName) =>
        Show(deviceName, "bluetooth_pop_up_status_is_connected", true);

    internal static Node Build() =>
        Kit.Column(
                "StatusBox",
                new Node(
                    "Diagram",
                    new Node("LineConnector").Size(LineLength, 10).Painted(Theme.Line, Sprite.Pill),
                    new Node("ConnectingPuck").Size(36, 36).Painted(Theme.Primary, Sprite.Circle),
                    new Node("SuccessCheckmark", Kit.Icon("Tick", "CheckBold", Theme.Paper, 48))
                        .Size(80, 80)
                        .Painted(Theme.Success, Sprite.Circle),
                    Kit.Badge("Computer", "Laptop", size: 160).At(-280, 0),
                    Kit.Badge("Device", "HeartPulse", size: 160).At(280, 0)
                ).Tall(190),
                Kit.Heading("DeviceName").Verbatim().Centered(),
                Kit.Body("StatusInfo").Centered().Muted()
            )
            .KeepsHeight()
            .Spaced(12)
            .Align(Anchor.Center)
            .With<Animator>(animator =>
                animator
                    .State("Connecting", 1.8f, Track.X("ConnectingPuck", -160, 160, -160).Eased(Ease.InOutSine))
                    .Looping()
            )
            .With<BluetoothConnectingStatus>();

    protected override void OnEnable() => Get<Animator>()!.Play("Connecting");

    private void Show(string? deviceName, string statusKey, bool connected)
    {
        if (deviceName is not null)
            Child<RichText>("DeviceName").Text = deviceName;
        Child<RichText>("StatusInfo").Text = Texts.Get(statusKey);
        Child<Image>("LineConnector").Color = connected ? Theme.Success : Theme.Line;
        Child("ConnectingPuck").Active = !connected;
        Child("SuccessCheckmark").Active = connected;
    }
}
