namespace Pravu.Sensors;

/// <summary>The read-outs of the clinical tests, which place them themselves.</summary>
public sealed class BluetoothHudCameraDisplayers : Component
{
    public static BluetoothHudCameraDisplayers Instance => Hud.Get<BluetoothHudCameraDisplayers>();

    public HeartRateDisplayer HeartRateDisplayer => field ??= Child<HeartRateDisplayer>();
    public O2SaturationDisplayer O2SaturationDisplayer => field ??= Child<O2SaturationDisplayer>();

    /// <summary>Under the settings and the other dialogs of its layer.</summary>
    protected override void OnStart() => Object.SendToBack();

    [Template(nameof(BluetoothHudCameraDisplayers))]
    private static Node Build() =>
        new Node("", HeartRateDisplayer.Tab(), O2SaturationDisplayer.Tab()).Fill().With<BluetoothHudCameraDisplayers>();
}
