using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TTPanel_SetupSensorJourneys
{
    [Fact]
    public void With_a_sensor_connected_from_the_setup_its_name_shows_in_green_and_next_leads_to_the_calibration()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn("nell");
        patient.OpenTreasureTrunk().FindTrunkHub();
        patient.Press("StartButton").AtScreen("TTPanel_Setup/ConnectSensorButton");
        var status = TreasureTrunk.Instance.Find<TTPanel_Setup>(includeInactive: true)!.SensorStatus;
        Assert.Contains("<color=red>", status.Text);

        patient.Press("TTPanel_Setup/ConnectSensorButton").ConnectTrunkSensorInPopup();
        patient.WaitUntil(() => status.Text.Contains(SimulatedTrunkHub.SensorID), 10, "the sensor's name");
        Assert.Contains("<color=green>" + SimulatedTrunkHub.SensorID, status.Text);
        patient.Screenshot("tt_setup_sensor_connected");

        patient.Press("TTPanel_Setup/NextButton").Sees("tt_calibration_header", within: 10);
    }
}
