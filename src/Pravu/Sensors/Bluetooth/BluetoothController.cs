namespace Pravu.Sensors;

/// <summary>The way to the heart-rate monitor and the pulse oximeter. Without one, nothing is measured.</summary>
public sealed partial class BluetoothController : Component
{
    /// <summary>The values that stand for no reading.</summary>
    public const int DEFAULT_PULSE_OXIMETER_HEARTRATE = 255;
    public const int DEFAULT_PULSE_OXIMETER_SATURATION = 127;

    private static BluetoothController? s_instance;

    public static BluetoothController? Instance => s_instance.Alive();

    public BluetoothConnector HR_Connector => field ??= Part<BluetoothConnector>();
    public HeartRateDisplayer HR_Displayer => field ??= Part<HeartRateDisplayer>();
    public O2SaturationDisplayer O2_Displayer => field ??= Part<O2SaturationDisplayer>();

    protected override void OnCreate()
    {
        if (s_instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        s_instance = this;
        Object.Persists = true;
    }

    private T Part<T>()
        where T : Component => Child<T>(typeof(T).Name);
}
