using System.Globalization;

namespace Pravu.DevTools;

/// <summary>
/// A developer's screen that finds one Bluetooth LE device by name, subscribes to one characteristic and shows what it
/// sends as a pulse oximeter's readings. A timer steps it from scanning to connecting, the MTU and the subscription.
/// </summary>
public sealed partial class ArduinoHM10Test : Component
{
    public const string SceneName = nameof(ArduinoHM10Test);
    public const int MaxLines = 36;
    public const int RequestedMtu = 185;

    private const string BaseUuidTail = "-0000-1000-8000-00805F9B34FB";
    private const int LongestReading = 19;

    public enum States
    {
        None = 0,
        Scan = 1,
        Connect = 2,
        RequestMTU = 3,
        Subscribe = 4,
        Unsubscribe = 5,
        Disconnect = 6,
        Communication = 7,
    }

    public string DeviceName { get; set; } = "My Oximeter";
    public string ServiceUUID { get; set; } = "cdeacb80-5235-4c07-8846-93a37ee6b86d";
    public string Characteristic { get; set; } = "cdeacb81-5235-4c07-8846-93a37ee6b86d";

    public RichText HM10_Status => Child<RichText>(nameof(HM10_Status));
    public RichText BluetoothStatus => Child<RichText>(nameof(BluetoothStatus));
    public SceneObject PanelMiddle => Child(nameof(PanelMiddle));
    public SceneObject RetryButton => Child(nameof(RetryButton));
    public InputField TextToSend => Child<InputField>(nameof(TextToSend));
    public RichText Value_O2Sat => Child<RichText>(nameof(Value_O2Sat));
    public RichText Value_HeartRate => Child<RichText>(nameof(Value_HeartRate));
    public RichText Value_PI => Child<RichText>(nameof(Value_PI));

    public Queue<string> dataQueue { get; private set; } = [];
    public States State => _state;
    public string FoundDevice => _hm10;

    private BridgeCentral _central = new(Platform.BleBridge);
    private bool _connected;
    private float _timeout;
    private States _state;
    private string _hm10 = "";

    public static bool IsEqual(string uuid1, string uuid2) =>
        string.Equals(FullUUID(uuid1), FullUUID(uuid2), StringComparison.OrdinalIgnoreCase);

    /// <summary>Widens a 16-bit identifier with the Bluetooth base identifier.</summary>
    public static string FullUUID(string uuid) => uuid.Length == 4 ? "0000" + uuid + BaseUuidTail : uuid;

    /// <summary>"01-4B-62-0A" becomes "1-75-98-10-".</summary>
    public static string ConvertToDecimalString(string stringToConvert) =>
        string.Concat(
            stringToConvert
                .Split('-', StringSplitOptions.RemoveEmptyEntries)
                .Select(part => int.Parse(part, NumberStyles.HexNumber, CultureInfo.InvariantCulture) + "-")
        );

    public void StartProcess()
    {
        BluetoothStatus.Text = "Initializing...";
        dataQueue = [];
        Reset();
        _central = new(Platform.BleBridge);
        _central.Initialize(
            () =>
            {
                BluetoothStatus.Text = "Initialized";
                SetState(States.Scan, 0.1f);
            },
            OnFailed
        );
    }

    public void Reset()
    {
        (_connected, _timeout, _state, _hm10) = (false, 0, States.None, "");
        PanelMiddle.Active = false;
        RetryButton.Active = false;
    }

    public void SetState(States newState, float timeout) => (_state, _timeout) = (newState, timeout);

    public void OnButton(string button)
    {
        if (!button.Contains("Send"))
            return;
        if (TextToSend.Text.Length == 0)
            BluetoothStatus.Text = "Enter text to send...";
        else
            SendString(TextToSend.Text);
    }

    // Nothing is looked for any more, so the status line no longer says that it is, and the whole sequence can start again.
    private void OnFailed(string error)
    {
        QueueDataText("Error: " + error);
        BluetoothStatus.Text = Texts.Get("dev_tools_bluetooth_unavailable");
        RetryButton.Active = true;
    }

    // The desktop's Bluetooth bridge only reads from a device.
    public void SendString(string value) => BluetoothStatus.Text = Texts.Get("dev_tools_bluetooth_cannot_write");

    /// <summary>Also goes to the app's log, as the plug-in's log lines do.</summary>
    public void QueueDataText(string newText)
    {
        Log.Info(newText);
        if (dataQueue.Count == MaxLines)
            dataQueue.Dequeue();
        dataQueue.Enqueue(newText);
        HM10_Status.Text = string.Concat(dataQueue.Select(line => line + "\n"));
    }

    protected override void OnStart()
    {
        HM10_Status.Text = "";
        Child<ButtonPanel>("SendButton").SetPressActions(() => OnButton("SendButton"));
        Child<ButtonPanel>(nameof(RetryButton)).SetPressActions(StartProcess);
        StartProcess();
    }

    protected override void OnUpdate()
    {
        _central.Poll();
        if (_timeout <= 0)
            return;
        _timeout -= Time.Delta;
        if (_timeout > 0)
            return;
        _timeout = 0;
        Act();
    }
}
