/*
 * Draws the state of a connection as a diagram. Its three public methods all go through Show,
 * which sets the text, the line's colour, and either the moving puck or the checkmark.
 */
namespace Pravu.Sensors;

/// <summary>This computer and a device, with a line between them that shows how the connection stands.</summary>
public sealed class BluetoothConnectingStatus : Component
{
    public void ConnectingStatus(string deviceName) => Show(deviceName, "bluetooth_pop_up_status_connecting", false);

    /// <summary>
    /// Passes no name, so the one set by ConnectingStatus stays on screen.
    /// </summary>
    public void ConnectionSuccessStatus() => Show(null, "bluetooth_pop_up_status_connection_successful", true);

    public void EstablishedConnectionStatus(string deviceName) =>
        Show(deviceName, "bluetooth_pop_up_status_is_connected", true);

    /// <summary>
    /// The puck swings from -160 to 160 and back in each loop of the animation.
    /// </summary>
    internal static Node Build() =>
        ConnectingDiagram
            .Build(("Device", "HeartPulse"))
            .With<Animator>(animator =>
                animator
                    .State("Connecting", 1.8f, Track.X("ConnectingPuck", -160, 160, -160).Eased(Ease.InOutSine))
                    .Looping()
            )
            .With<BluetoothConnectingStatus>();

    /// <summary>
    /// Played at each enabling, because the connector switches this box on and off as its pages
    /// change.
    /// </summary>
    protected override void OnEnable() => Get<Animator>()!.Play("Connecting");

    private void Show(string? deviceName, string statusKey, bool connected)
    {
        if (deviceName is not null)
            Child<RichText>("DeviceName").Text = deviceName;
        Child<RichText>("StatusInfo").Text = Texts.Get(statusKey);
        Child<Image>("LineConnector").Color = connected ? Theme.Success : Theme.Line;
        // Puck and checkmark exclude each other: one stands for waiting, the other for success.
        Child("ConnectingPuck").Active = !connected;
        Child("SuccessCheckmark").Active = connected;
    }
}
