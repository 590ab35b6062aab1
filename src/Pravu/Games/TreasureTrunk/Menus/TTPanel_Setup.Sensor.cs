using Pravu.Sensors;

namespace Pravu.Games;

// What the setup screen asks of the trunk sensor's link, and its box that says how the sensor stands: kept up to date
// while the setup shows, since the hub may be found, or the sensor lost, at any time.
public sealed partial class TTPanel_Setup
{
    private const float HubSearchPauseSeconds = 5;

    private (bool Found, string? Device)? _shownSensor;
    private RoutineHandle? _sensorWatch;

    private static bool SensorManagerFound => TreasureTrunk_Sensor_Controller.IsSensorManagerFound;

    /// <summary>As the box shows it: only a sensor connected by its name is calibrated and played with.</summary>
    private static bool SensorConnected => ConnectedDeviceID is not null;

    /// <summary>The sensor that the game will ask, as the link knows it this moment.</summary>
    private static string? ConnectedDeviceID => TreasureTrunk_Sensor_Controller.SensorInPlay;

    public override void Display(bool show, bool playSounds = true)
    {
        base.Display(show, playSounds);
        if (!show)
            return;
        _sensorWatch?.Stop();
        _sensorWatch = Run(KeepSensorBoxCurrent());
    }

    /// <summary>A connected sensor is ready to be calibrated and can be changed; otherwise she is asked to connect it.</summary>
    public void ShowSensorBox()
    {
        UpdateSensorStatus();
        var connected = ConnectedDeviceID is not null;
        // Until the sensor's hub answers, the pale Connect button cannot be pressed: the box says why, and that the
        // game is played without the sensor too.
        SensorReminder.Text = Texts.Get(
            connected ? "tt_setup_sensor_ready"
            : SensorManagerFound ? "tt_setup_sensor_reminder"
            : "tt_setup_sensor_searching"
        );
        SetButtonText(
            "ConnectSensorButton",
            Texts.Get(connected ? "tt_setup_sensor_change_button" : "tt_setup_sensor_button")
        );
        EnableButton("ConnectSensorButton", SensorManagerFound);
        _shownSensor = (SensorManagerFound, ConnectedDeviceID);
    }

    private void OpenSensorConnector() => TreasureTrunk_Sensor_Controller.Instance.TT_Connector.SetupUI(ShowSensorBox);

    private Routine KeepSensorBoxCurrent()
    {
        _shownSensor = null;
        var nextSearch = 0.0;
        while (Showing)
        {
            if (_shownSensor != (SensorManagerFound, ConnectedDeviceID))
                ShowSensorBox();
            if (!SensorManagerFound && Time.RealNow >= nextSearch)
            {
                TreasureTrunk_Sensor_Controller.Instance.LookForManagerAgain();
                nextSearch = Time.RealNow + HubSearchPauseSeconds;
            }
            yield return Wait.Frame;
        }
    }
}
