using System.Globalization;
using Pravu.Games;
using Pravu.Records;
using Pravu.Sensors;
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

    [Fact]
    public void She_plays_with_the_sensor_slouches_loses_it_gets_it_back_and_the_times_add_up()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn("nell");
        (TTPanel_Setup.GameMode, TTPanel_Setup.ItemLimit, TTPanel_Setup.CollectionTime_Seconds) = (
            TreasureTrunk_GameMode.Item_Limit,
            2,
            8
        );
        patient.OpenTreasureTrunk().Press("StartButton").WaitUntil(() => IsSensorManagerFound);
        patient.Press("ConnectSensorButton").ConnectTrunkSensorInPopup().Press("TTPanel_Setup/NextButton");
        patient.CalibrateTrunkSensor().AtScreen("Kitchen").Press("Kitchen").Press("Bugs");
        patient
            .Press("TTPanel_Selection/NextButton")
            .WaitUntil(() => Game.ItemProgressCounter.Showing, 30, "the locks");

        // Upright the locks open; slouched they wait; then the sensor goes, and comes back.
        patient
            .Wait(3)
            .Sit(hub, SimulatedTrunkHub.Posture.Slouched)
            .Wait(3)
            .Screenshot("tt_game_slouched_after_a_while");
        Assert.False(Game.InGoodPosture);
        patient.Sit(hub, SimulatedTrunkHub.Posture.Upright).Wait(1);
        Assert.True(Game.InGoodPosture);
        hub.LoseSensor();
        patient.Sees("tt_lost_connection_title", within: 10).Wait(4).Screenshot("tt_lost_connection");
        hub.BringSensorBack();
        patient.Press($"{TreasureTrunk_LostConnectionPanel.HudName}/ReconnectButton").ConnectTrunkSensorInPopup();
        patient.WaitUntil(() => TTPanel_Game.ItemsCollected == 2, 60, "two items");
        patient.Press("TTPanel_PlaythroughResults/QuitButton", within: 30).Press("TTPanel_MainMenu/ExitButton");
        patient.LeftTreasureTrunk();

        var record = Assert.Single(patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName));
        float Seconds(string name) =>
            float.Parse(record["h_treasuretrunk_collect_" + name]!, CultureInfo.InvariantCulture);
        Assert.Equal("COMPLETE", record["h_treasuretrunk_collect_outcome"]);
        Assert.Equal("2", record["h_treasuretrunk_collect_attempt_1_item_collected_total"]);
        var (good, poor, lost, total) = (
            Seconds("attempt_1_posture_period_green_time_total_seconds"),
            Seconds("attempt_1_posture_period_red_time_total_seconds"),
            Seconds("attempt_1_sensor_connection_lost_1_time_taken"),
            Seconds("attempt_1_time_taken")
        );

        // The four seconds on the panel, and the moment in the popup; the game's clock waited meanwhile.
        Assert.InRange(lost, 4, 8);
        Assert.Equal(lost, Seconds("attempt_1_sensor_connection_lost_time_taken_total"));
        // Slouched for three seconds: one period of poor posture at least that long.
        var slouch = record.Parameters.Where(p => p.Name.EndsWith("_color") && p.Value == "red");
        Assert.Contains(
            slouch,
            p => float.Parse(record[p.Name[..^"color".Length] + "time_taken"]!, CultureInfo.InvariantCulture) >= 3
        );
        // Her posture is timed for all of the game but the time without the sensor, which tells nothing of it.
        Assert.InRange(good, 16, total);
        Assert.InRange(good + poor + lost - total, -0.5f, 0.1f);
        TrunkRecordSpans.AssertNoPostureDuring(record, TrunkRecordSpans.LostConnections(record));
        Assert.InRange(Seconds("attempt_1_time_taken_active") + lost - total, -0.1f, 0.1f);
    }

    [Fact]
    public void Ending_the_game_without_the_sensor_reports_it_as_a_disconnection()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn("nell");
        LoseTheSensorWhilePlaying(patient, hub).Wait(2);
        patient
            .Press($"{TreasureTrunk_LostConnectionPanel.HudName}/QuitButton")
            .AtScreen("TTPanel_MainMenu/ExitButton");
        patient.DoesNotSee("tt_lost_connection_title").Press("TTPanel_MainMenu/ExitButton").LeftTreasureTrunk();

        var record = Assert.Single(patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName));
        Assert.Equal(
            ("DISCONNECT", "ATTEMPT_DISCONNECT", "SUBATTEMPT_DISCONNECT"),
            (
                record["h_treasuretrunk_collect_outcome"],
                record["h_treasuretrunk_collect_attempt_1_outcome"],
                record["h_treasuretrunk_collect_attempt_1_subattempt_1_outcome"]
            )
        );
        var lost = float.Parse(
            record["h_treasuretrunk_collect_attempt_1_sensor_connection_lost_1_time_taken"]!,
            CultureInfo.InvariantCulture
        );
        Assert.InRange(lost, 2, 4);
    }

    [Fact]
    public void After_a_lost_sensor_ends_a_game_she_plays_with_the_space_bar_and_then_with_the_sensor_again()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn("nell");
        LoseTheSensorWhilePlaying(patient, hub);
        patient
            .Press($"{TreasureTrunk_LostConnectionPanel.HudName}/QuitButton")
            .AtScreen("TTPanel_MainMenu/StartButton");

        // The setup knows the sensor has gone, so the game goes straight on to the places and Space opens the locks.
        TTPanel_Setup.ItemLimit = 1;
        patient.Press("TTPanel_MainMenu/StartButton").Sees("tt_setup_sensor_status_no_sensor");
        patient.Press("TTPanel_Setup/NextButton").AtScreen("Kitchen").Press("Kitchen").Press("Bugs");
        patient.Press("TTPanel_Selection/NextButton").Screenshot("tt_game_after_lost_sensor");
        OpenOneItem(patient, () => Keyboard.Press(Key.Space));
        Keyboard.Release(Key.Space);

        // With the sensor back and connected again, sitting tall opens the locks.
        hub.BringSensorBack();
        patient.Press("TTPanel_PlaythroughResults/AdjustSettingsButton", within: 30);
        patient.Press("ConnectSensorButton").ConnectTrunkSensorInPopup().Sees(SimulatedTrunkHub.SensorID);
        // The same sensor, calibrated minutes ago: she is offered to keep that, and chooses to set it up again.
        patient.Press("TTPanel_Setup/NextButton").PressInCalibration("SetupAgainButton");
        patient.CalibrateTrunkSensor().AtScreen("Kitchen");
        patient.Press("Kitchen").Press("Bugs").Press("TTPanel_Selection/NextButton");
        OpenOneItem(patient, () => hub.Sitting = SimulatedTrunkHub.Posture.Upright);
        patient.Press("TTPanel_PlaythroughResults/QuitButton", within: 30).Press("TTPanel_MainMenu/ExitButton");
        patient.LeftTreasureTrunk();

        // Three playthroughs: the lost one, the one with Space, the one with the sensor; in each of the last two her
        // good posture opened the item, for its eight seconds at least, and her posture was timed all along.
        var records = patient.Portal.Records(TreasureTrunkData_Playthrough.ActivityName);
        Assert.Equal(
            ["DISCONNECT", "COMPLETE", "COMPLETE"],
            records.Select(record => record["h_treasuretrunk_collect_outcome"])
        );
        foreach (var record in records.Skip(1))
        {
            float Seconds(string name) =>
                float.Parse(record["h_treasuretrunk_collect_attempt_1_" + name]!, CultureInfo.InvariantCulture);
            Assert.Equal("1", record["h_treasuretrunk_collect_attempt_1_item_collected_total"]);
            Assert.InRange(Seconds("posture_period_green_time_total_seconds"), 8, Seconds("time_taken"));
            Assert.InRange(
                Seconds("posture_period_green_time_total_seconds")
                    + Seconds("posture_period_red_time_total_seconds")
                    - Seconds("time_taken"),
                -0.1f,
                0.1f
            );
        }
    }

    [Fact]
    public void After_a_lost_and_found_sensor_and_a_game_ended_from_a_rest_the_setup_shows_it_connected()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn("nell");
        LoseTheSensorWhilePlaying(patient, hub).Wait(2);
        hub.BringSensorBack();
        patient.Press($"{TreasureTrunk_LostConnectionPanel.HudName}/ReconnectButton").ConnectTrunkSensorInPopup();
        patient.Wait(3).Press("TTPanel_Game/PauseButton").Wait(2).Press("TreasureTrunk_PauseMenu/QuitButton");
        patient.Press("TTPanel_PlaythroughResults/PlayAgainButton", within: 30);
        patient.Press("TTPanel_Selection/BackButton").Press("TTPanel_MainMenu/StartButton");

        patient.Sees("tt_setup_sensor_ready").Sees(SimulatedTrunkHub.SensorID);
        patient.Press("TTPanel_Setup/NextButton").Sees("tt_calibration_header", within: 10);
    }

    /// <summary>Waits for the ring of locks, sits well as <paramref name="sitWell"/> says, and waits for the item.</summary>
    private static void OpenOneItem(Patient patient, Action sitWell)
    {
        patient.WaitUntil(
            () => Game.ItemProgressCounter.Showing && !TTPanel_Game.ItemCounterStarted,
            30,
            "the ring of locks"
        );
        sitWell();
        patient.WaitUntil(() => TTPanel_Game.ItemsCollected == 1, 20, "the item to open");
    }

    /// <summary>From the sign-in to the locks of the first item, the sensor connected and calibrated on the way.</summary>
    /// <summary>Plays a game with the sensor until it goes silent and the lost-connection popup says so.</summary>
    private static Patient LoseTheSensorWhilePlaying(Patient patient, SimulatedTrunkHub hub)
    {
        PlayWithTheSensor(patient);
        hub.LoseSensor();
        return patient.Sees("tt_lost_connection_title", within: 10);
    }

    private static void PlayWithTheSensor(Patient patient)
    {
        (TTPanel_Setup.GameMode, TTPanel_Setup.ItemLimit, TTPanel_Setup.CollectionTime_Seconds) = (
            TreasureTrunk_GameMode.Item_Limit,
            2,
            8
        );
        TTPanel_Setup.ShowInstructions = false;
        patient.OpenTreasureTrunk().Press("StartButton").WaitUntil(() => IsSensorManagerFound);
        patient.Press("ConnectSensorButton").ConnectTrunkSensorInPopup().Press("TTPanel_Setup/NextButton");
        patient.CalibrateTrunkSensor().AtScreen("Kitchen").Press("Kitchen").Press("Bugs");
        patient
            .Press("TTPanel_Selection/NextButton")
            .WaitUntil(() => Game.ItemProgressCounter.Showing, 30, "the locks");
    }

    private static TTPanel_Game Game => TreasureTrunk.Instance.Find<TTPanel_Game>(includeInactive: true)!;
}
