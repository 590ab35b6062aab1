using Pravu.Sensors;

namespace Pravu.Games;

// What the setup screen asks of the posture sensor's link.
public sealed partial class TTPanel_Setup
{
    private static bool SensorManagerFound => TreasureTrunk_Sensor_Controller.IsSensorManagerFound;

    private static bool SensorConnected => TreasureTrunk_Sensor_Controller.IsTTSensorConnected;

    private static string? ConnectedDeviceID =>
        TreasureTrunkSensor.IsDeviceConnected ? TreasureTrunkSensor.ConnectedDeviceID : null;

    private void OpenSensorConnector() =>
        TreasureTrunk_Sensor_Controller.Instance.TT_Connector.SetupUI(UpdateSensorStatus);
}
