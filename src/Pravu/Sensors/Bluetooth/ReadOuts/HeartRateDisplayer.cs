/*
 * Shows the pulse as a tab or a card. Readings arrive as text through the connector's event, are
 * parsed, shown and handed to HeartRateUpdateAction. Setup feeds plug-in readings into the same
 * connector, so they take the same path to whatever listens there.
 */
namespace Pravu.Sensors;

/// <summary>Shows the heart rate and passes it on to the records.</summary>
public sealed class HeartRateDisplayer : BluetoothDisplayer
{
    public Action<int>? HeartRateUpdateAction { get; set; }
    public uint CurrentHeartRate { get; private set; }

    public override bool IsConnected => Connector?.IsHeartRateConnected == true;

    /// <summary>Follows a sensor of the heart-rate plug-in.</summary>
    public void Setup(HeartRateSensor heartRateDevice) =>
        BluetoothController
            .HR_Plugin
            ?.DisplayTarget = () =>
            {
                // IsConnected also proves that Connector is not null. The range test precedes the
                // cast to byte, which keeps only the low eight bits: 300 would become 44.
                if (heartRateDevice.PulseRate is not { } rate || !KnownDevice.IsHeartRate(rate) || !IsConnected)
                    return;

                Connector!.Publish(new((byte)rate, null));
            };

    public void DisplayHeartRateData(string heartRateString)
    {
        // Text that is no whole number from zero up, such as "-5" or "72.5", is ignored and the
        // last rate stays.
        if (uint.TryParse(heartRateString, out var rate))
            UpdateBPM(rate);
    }

    public void UpdateBPM(uint currentBPM)
    {
        Show(currentBPM);
        // The value that stands for no reading is passed on as well, though the screen shows "-".
        HeartRateUpdateAction?.Invoke((int)currentBPM);
    }

    internal static Node Tab() =>
        Tab<HeartRateDisplayer>("Heart", Theme.Danger, "bluetooth_pop_up_readouts_label_heartrate_value", -233);

    internal static Node Card() =>
        Card<HeartRateDisplayer>(
            "Heart",
            Theme.Danger,
            "bluetooth_pop_up_readouts_label_heartrate_icon",
            "bluetooth_pop_up_readouts_label_heartrate_value_for_card"
        );

    protected override void Listen(BluetoothConnector source, bool on)
    {
        source.OnHeartRateUpdated = Toggle(source.OnHeartRateUpdated, DisplayHeartRateData, on);
        source.OnHeartRateDisconnected = Toggle(source.OnHeartRateDisconnected, Dismiss, on);
        // Show and not UpdateBPM, so that taking up an old reading does not report it again.
        if (on)
            Show(source.CurrentHeartRate);
    }

    private void Show(uint rate)
    {
        CurrentHeartRate = rate;
        Number.Text = rate == BluetoothController.DEFAULT_PULSE_OXIMETER_HEARTRATE ? "-" : $"{rate}";
    }
}
