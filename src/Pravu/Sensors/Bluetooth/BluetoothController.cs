using Pravu.Accounts;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Sensors;

/// <summary>The way to the heart-rate monitor and the pulse oximeter. Without one, nothing is measured.</summary>
public sealed class BluetoothController : Component
{
    /// <summary>The values that stand for no reading.</summary>
    public const int DEFAULT_PULSE_OXIMETER_HEARTRATE = IReadingSource.NoHeartRate;
    public const int DEFAULT_PULSE_OXIMETER_SATURATION = IReadingSource.NoSaturation;

    private static BluetoothController? s_instance;

    private string? _scene;

    public static BluetoothController? Instance => s_instance.Alive();
    public static IHeartRatePlugin? HR_Plugin => Platform.HeartRatePlugin;

    public BluetoothConnector HR_Connector => field ??= Child<BluetoothConnector>();
    public HeartRateDisplayer HR_Displayer => field ??= Child<HeartRateDisplayer>(nameof(HeartRateDisplayer));
    public O2SaturationDisplayer O2_Displayer => field ??= Child<O2SaturationDisplayer>(nameof(O2SaturationDisplayer));
    public BluetoothDisconnectPopup DisconnectPopup => field ??= Child<BluetoothDisconnectPopup>();
    public BluetoothLEPlugin BlePlugin => field ??= Child<BluetoothLEPlugin>();
    public BluetoothLEPlugin_Mobile BlePlugin_Mobile => field ??= Child<BluetoothLEPlugin_Mobile>();

    /// <summary>Set by the lesson player while its scene lasts.</summary>
    public ILessonRest? LessonRest { get; set; }

    /// <summary>The panels of whatever is connected.</summary>
    public IEnumerable<BluetoothDisplayer> ConnectedDisplayers =>
        new BluetoothDisplayer[] { HR_Displayer, O2_Displayer }.Where(panel => panel.IsConnected);

    private CanvasGroup ReadOuts => field ??= Child("ReadOuts").GetOrAdd<CanvasGroup>();

    public static BluetoothController Create() =>
        Instance ?? Templates.Instantiate<BluetoothController>(nameof(BluetoothController))!;

    public void HideDisplayers()
    {
        HR_Displayer.PutOffScreen();
        O2_Displayer.PutOffScreen();
    }

    protected override void OnCreate()
    {
        if (Instance is { } first && first != this)
            Object.Destroy();
        else
            Object.Persists = true;
    }

    protected override void OnUpdate()
    {
        // The panels outlive the scenes and lie above the HUD, so they have to make way by themselves.
        var isCovered = ROPS_Menu.IsShowing || SettingsMenu.IsOpen || HR_Connector.Showing;
        (ReadOuts.Alpha, ReadOuts.BlocksPointer) = (isCovered ? 0 : 1, !isCovered);
        if (_scene != null && _scene != Scenes.ActiveName)
            HideDisplayers();
        _scene = Scenes.ActiveName;
    }

    /// <summary>One patient's pulse must not reach the next one's record.</summary>
    [OnSignOut]
    private static void LetGo()
    {
        Instance?.DisconnectPopup.Reset();
        Instance?.HR_Connector.DisconnectQuietly();
    }

    [Template(nameof(BluetoothController))]
    private static Node Build() =>
        Kit.Layer(
                "",
                Depth.Sensors,
                new Node("ReadOuts", HeartRateDisplayer.Tab(), O2SaturationDisplayer.Tab()).Fill(),
                BluetoothConnector.Build(),
                BluetoothDisconnectPopup.Build()
            )
            .With<BluetoothLEPlugin>()
            .With<BluetoothLEPlugin_Mobile>()
            // Registered before any creation hook runs, so that the hooks of its parts find it.
            .With<BluetoothController>(controller => s_instance = Instance ?? controller);
}
