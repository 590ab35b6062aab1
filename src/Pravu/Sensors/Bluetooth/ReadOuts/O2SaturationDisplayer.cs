/*
 * Shows the oxygen saturation as a tab or a card. While displayed it listens to the connector,
 * whose text readings UpdateSpO2 parses, shows and hands to O2SaturationUpdateAction. A
 * disconnection dismisses the read-out, which also removes its handlers.
 */
using System.Globalization;

namespace Pravu.Sensors;

/// <summary>Shows the oxygen saturation and passes it on to the records.</summary>
public sealed class O2SaturationDisplayer : BluetoothDisplayer
{
    private const string UnitKey = "bluetooth_pop_up_readouts_label_oxygen_saturation_value";

    public Action<int>? O2SaturationUpdateAction { get; set; }
    public float CurrentSaturation { get; private set; } = BluetoothController.DEFAULT_PULSE_OXIMETER_SATURATION;

    public override bool IsConnected => Connector?.IsO2SaturationConnected == true;

    public void UpdateSpO2(string saturationText)
    {
        // The invariant culture reads "97.5" alike under any system language; unreadable text
        // leaves the last value standing.
        if (!float.TryParse(saturationText, CultureInfo.InvariantCulture, out var saturation))
            return;
        Show(saturation);
        // The cast drops the fraction: 97.6 is shown in full but passed on as 97.
        O2SaturationUpdateAction?.Invoke((int)saturation);
    }

    /// <summary>
    /// 180 units below the heart-rate tab at -233, which leaves 16 between tabs 164 tall.
    /// </summary>
    internal static Node Tab() => Tab<O2SaturationDisplayer>("Water", Theme.Primary, UnitKey, -413);

    internal static Node Card() =>
        Card<O2SaturationDisplayer>(
            "Water",
            Theme.Primary,
            "bluetooth_pop_up_readouts_label_oxygen_saturation_icon",
            UnitKey
        );

    protected override void Listen(BluetoothConnector source, bool on)
    {
        source.OnO2SaturationUpdated = Toggle(source.OnO2SaturationUpdated, UpdateSpO2, on);
        source.OnO2SaturationDisconnected = Toggle(source.OnO2SaturationDisconnected, Dismiss, on);
        // Only shown, not passed on, because it is not a new reading.
        if (on)
            Show(source.CurrentO2Saturation);
    }

    private void Show(float saturation)
    {
        CurrentSaturation = saturation;
        Number.Text =
            saturation == BluetoothController.DEFAULT_PULSE_OXIMETER_SATURATION
                ? "-"
                : saturation.ToString(CultureInfo.InvariantCulture) + "%";
    }
}
