using Pravu.Sensors;

namespace Pravu.Games;

// What the setup screen asks of the trunk sensor's link, and its box that says how the sensor stands: kept up to date
// while the setup shows, since the hub may be found, or the sensor lost, at any time.
public sealed partial class TTPanel_Setup
{
    private (bool Found, bool Looking, string? Device)? _shownSensor;
    private RoutineHandle? _sensorWatch;

    private static bool SensorManagerFound => TreasureTrunk_Sensor_Controller.IsSensorManagerFound;

    private static bool LookingForManager => TreasureTrunk_Sensor_Controller.IsLookingForManager;

    private static (bool, bool, string?) SensorState => (SensorManagerFound, LookingForManager, ConnectedDeviceID);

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

    /// <summary>
    /// A connected sensor is ready to be calibrated and can be changed; otherwise she is asked to connect it. Until the
    /// hub answers the box says that it is looked for, and once a search has found nothing, that it was not found,
    /// with the button to look again. Either way the game is played without the sensor too.
    /// </summary>
    public void ShowSensorBox()
    {
        UpdateSensorStatus();
        var connected = ConnectedDeviceID is not null;
        var notFound = !SensorManagerFound && !LookingForManager;
        SensorReminder.Text = Texts.Get(
            connected ? "tt_setup_sensor_ready"
            : SensorManagerFound ? "tt_setup_sensor_reminder"
            : notFound ? "tt_setup_sensor_not_found"
            : "tt_setup_sensor_searching"
        );
        SetButtonText(
            "ConnectSensorButton",
            Texts.Get(
                connected ? "tt_setup_sensor_change_button"
                : notFound ? "tt_setup_sensor_look_again_button"
                : "tt_setup_sensor_button"
            )
        );
        EnableButton("ConnectSensorButton", SensorManagerFound || notFound);
        _shownSensor = SensorState;
    }

    private void OnSensorButton()
    {
        if (SensorManagerFound)
            TreasureTrunk_Sensor_Controller.Instance.TT_Connector.SetupUI(ShowSensorBox);
        else
            TreasureTrunk_Sensor_Controller.Instance.LookForManagerAgain();
    }

    private Routine KeepSensorBoxCurrent()
    {
        _shownSensor = null;
        // The hub is looked for as the setup opens; after that, when she asks.
        if (!SensorManagerFound)
            TreasureTrunk_Sensor_Controller.Instance.LookForManagerAgain();
        TreasureTrunk_Sensor_Controller.Instance.WatchHub(() => Showing);
        while (Showing)
        {
            if (_shownSensor != SensorState)
                ShowSensorBox();
            yield return Wait.Frame;
        }
    }
}
