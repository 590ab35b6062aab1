namespace Pravu.Sensors;

/// <summary>Shows the oxygen saturation and passes it on to the records.</summary>
public partial class O2SaturationDisplayer : BluetoothDisplayer
{
    public Action<int>? O2SaturationUpdateAction { get; set; }
}
