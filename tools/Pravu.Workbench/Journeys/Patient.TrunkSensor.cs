using Pravu.Games;
using Pravu.Sensors;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    private static TreasureTrunk_Sensor_Controller TrunkLink => TreasureTrunk_Sensor_Controller.Instance;

    /// <summary>A trunk hub on this machine, which the app is configured to look for.</summary>
    public static SimulatedTrunkHub InstallTrunkHub(int hubNumber = SimulatedTrunkHub.DefaultHubNumber) =>
        new SimulatedTrunkHub(hubNumber).Install();

    /// <summary>Waits until the app has found the trunk hub, which it starts looking for as the sensor link is made.</summary>
    public Patient FindTrunkHub()
    {
        _ = TrunkLink;
        return WaitUntil(() => TreasureTrunk_Sensor_Controller.IsSensorManagerFound, 10);
    }

    /// <summary>In the open connection popup: picks the simulated sensor, sees it connect, and closes the popup.</summary>
    public Patient ConnectTrunkSensorInPopup() =>
        Press(SimulatedTrunkHub.SensorID, within: 10)
            .Sees("tt_sensor_pop_up_status_connection_successful", within: 10)
            .Press("TreasureTrunk_Sensor_Connector/DoneButton");

    /// <summary>Opens the connection popup by itself, as the setup screen does, and connects the sensor there.</summary>
    public Patient ConnectTrunkSensor(Action? onClose = null)
    {
        FindTrunkHub();
        TrunkLink.TT_Connector.SetupUI(onClose);
        return ConnectTrunkSensorInPopup().WaitUntil(() => TreasureTrunk_Sensor_Controller.IsTTSensorConnected);
    }

    /// <summary>Sits like that long enough for the next posture reply.</summary>
    public Patient Sit(SimulatedTrunkHub hub, SimulatedTrunkHub.Posture posture)
    {
        hub.Sitting = posture;
        return Wait(0.3f);
    }

    /// <summary>Opens the treasure-trunk game straight at the calibration, as its setup would lead there.</summary>
    public Patient OpenTrunkCalibration()
    {
        TreasureTrunk.OVERRIDE_PHASE = true;
        TreasureTrunk.OVERRIDE_PHASE_INDEX = TreasureTrunk.CalibrationPhaseIndex;
        TreasureTrunk.Instance.BringIn(null);
        return Sees("tt_calibration_header", within: 10);
    }

    /// <summary>Presses the calibration's button once it is there, and lets the next line begin.</summary>
    public Patient PressInCalibration(string button) => Press($"TTPanel_Calibration/{button}", within: 20).Wait(0.5f);

    /// <summary>Asks every frame whether she sits well, as the game panel does during play.</summary>
    public List<bool> AskTrunkPosture(float seconds)
    {
        var answers = new List<bool>();
        var until = Time.RealNow + seconds;
        while (Time.RealNow < until)
        {
            answers.Add(TrunkLink.InCorrectPosture());
            Step();
        }
        return answers;
    }

    /// <summary>Starts the posture questions with the connected sensor, and waits for the first answer.</summary>
    public Patient StartTrunkPolling()
    {
        TrunkLink.StartContinuousPostureChecking();
        return WaitUntil(() => !TreasureTrunk_Sensor_Controller.IsTryingToConnectToManager);
    }

    /// <summary>Goes on asking about her posture until the lost-connection panel is up.</summary>
    public Patient PlayUntilTrunkSensorIsLost() =>
        WaitUntil(
            () =>
            {
                TrunkLink.InCorrectPosture();
                return TreasureTrunk_LostConnectionPanel.IsShowing;
            },
            10
        );

    /// <summary>Waits until the calibration shows this posture's diagram, in any language.</summary>
    public Patient SeesPosture(string diagram) =>
        WaitUntil(
                () =>
                    TreasureTrunk.Instance.Find<TTPanel_Calibration>() is { } panel
                    && panel.Diagram.Showing
                    && panel.ImageController_Diagram.Image.Sprite?.Name == diagram,
                20,
                "the diagram " + diagram
            )
            .Wait(1);

    /// <summary>Through the three postures of the calibration, pressing Ready on each.</summary>
    public Patient CalibrateTrunkSensor()
    {
        SeesPosture("tt_calibration_posture_upright").PressInCalibration("NextButton");
        SeesPosture("tt_calibration_posture_forward").PressInCalibration("NextButton");
        return SeesPosture("tt_calibration_posture_leaning_sideways").PressInCalibration("NextButton");
    }
}
