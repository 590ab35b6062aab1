using Pravu.Workbench;
using static Pravu.Sensors.TreasureTrunk_Sensor_Controller;

namespace Pravu.Tests;

/// <summary>The trunk sensor as a patient with the treasure-trunk game meets it, from the sign-in.</summary>
public class TrunkSensorJourneys
{
    [Fact]
    public void She_connects_the_sensor_at_the_setup_and_calibrates_it_before_choosing_where_to_play()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn("nell");

        patient.OpenTreasureTrunk().Press("StartButton").WaitUntil(() => IsSensorManagerFound);
        patient.Press("ConnectSensorButton").ConnectTrunkSensorInPopup().Sees(SimulatedTrunkHub.SensorID);
        patient.Press("TTPanel_Setup/NextButton").SeesPosture("tt_calibration_posture_upright");
        patient.Screenshot("tt_calibration_upright");
        patient.PressInCalibration("NextButton").Wait(1).Screenshot("tt_calibration_hold_still");
        patient.SeesPosture("tt_calibration_posture_forward").Screenshot("tt_calibration_forward");
        patient.PressInCalibration("NextButton").SeesPosture("tt_calibration_posture_leaning_sideways");
        patient.Screenshot("tt_calibration_sideways");
        patient.PressInCalibration("NextButton").AtScreen("Kitchen");

        Assert.Equal(["forward", "home", "side"], hub.Saved.Order());
        Assert.True(Instance.SensorIsCalibrated());
    }
}
