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
}
