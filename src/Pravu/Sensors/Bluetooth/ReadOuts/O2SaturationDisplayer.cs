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
        if (!float.TryParse(saturationText, CultureInfo.InvariantCulture, out var saturation))
            return;
        Show(saturation);
        O2SaturationUpdateAction?.Invoke((int)saturation);
    }

    internal static Node Tab() => Tab<O2SaturationDisplayer>("Water", Theme.Primary, UnitKey, -413);

    internal static Node Card() =>
        Card<O2SaturationDisplayer>(
            "Water",
            Theme.Primary,
            "bluetooth_pop_up_readouts_label_oxygen_saturation_icon",
            UnitKey
        );

    protected override void Subscribe(BluetoothConnector source)
    {
        source.OnO2SaturationUpdated += UpdateSpO2;
        source.OnO2SaturationDisconnected += Dismiss;
        Show(source.CurrentO2Saturation);
    }

    protected override void Unsubscribe(BluetoothConnector source)
    {
        source.OnO2SaturationUpdated -= UpdateSpO2;
        source.OnO2SaturationDisconnected -= Dismiss;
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
