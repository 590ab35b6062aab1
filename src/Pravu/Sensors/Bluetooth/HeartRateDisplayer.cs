namespace Pravu.Sensors;

/// <summary>Shows the heart rate and passes it on to the records.</summary>
public partial class HeartRateDisplayer : BluetoothDisplayer
{
    public Action<int>? HeartRateUpdateAction { get; set; }
}
