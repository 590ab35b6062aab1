/*
 * Shows one found device as a row with its name, its kind and a mark for being connected. Setup
 * fills the row and ties its press to two actions, and IsConnected decides between them.
 */
namespace Pravu.Sensors;

/// <summary>A device in the list. A press connects it or, once it is connected, shows that it is.</summary>
public sealed class BluetoothConnectButton : Component
{
    public string DeviceName { get; private set; } = "";
    public string DeviceID { get; private set; } = "";

    public bool IsConnected
    {
        get;
        // Also switches the mark, so that what is seen and what a press does stay in step.
        set
        {
            field = value;
            Child("ConnectedMark").Active = value;
        }
    }

    /// <summary>
    /// Call once per row: the click handler is added and not replaced, so a second call would make
    /// one press run both. A name that KnownDevice does not list as a pulse oximeter is labelled as
    /// a heart-rate device.
    /// </summary>
    public void Setup(string name, string deviceID, Action connect, Action showStatus)
    {
        (DeviceName, DeviceID) = (name, deviceID);
        Child<RichText>("Name").Text = name;
        Child<RichText>("Kind").Text = Texts.Get(
            KnownDevice.Named(name) is { PulseOximeter: true }
                ? "bluetooth_device_kind_oximeter"
                : "bluetooth_device_kind_heart_rate"
        );
        // IsConnected is read at the press, so a later connection changes the action without
        // another Setup.
        Child<Button>().Clicked += () => (IsConnected ? showStatus : connect)();
    }

    internal static Node Build() =>
        Kit.ListRow(
                "Device",
                Kit.Badge("Badge", "HeartPulse"),
                Kit.Column("Words", Kit.Label("Name").Verbatim(), Kit.Caption("Kind")).Spaced(0).Grows(),
                Kit.Icon("ConnectedMark", "CheckCircle", Theme.Success).Inactive(),
                Kit.Icon("Chevron", "ChevronRight")
            )
            .Spaced(Theme.Gap)
            .Padded(Edges.Symmetric(24, 16))
            .With<BluetoothConnectButton>();
}
