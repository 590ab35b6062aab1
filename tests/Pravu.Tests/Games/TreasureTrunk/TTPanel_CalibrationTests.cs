/*
 * Takes a simulated patient through the posture calibration of the treasure trunk and checks what
 * reaches the simulated sensor hub. The hub is installed before she connects, and each press of
 * Ready should add one save to it: upright as "home", then forward, then sideways. The tests read
 * the panel for what she sees, the hub for what was saved and the static sensor controller for
 * whether the calibration counts. Stopping and starting the hub stands for a lost connection, and
 * CalibratedBefore prepares a sensor whose postures are already saved.
 */
using Pravu.Games;
using Pravu.Workbench;
using static Pravu.Sensors.TreasureTrunk_Sensor_Controller;

namespace Pravu.Tests;

public class TTPanel_CalibrationTests
{
    [Fact]
    public void Ysolde_shows_each_posture_and_the_sensor_saves_it_when_she_presses_ready()
    {
        using var hub = Patient.InstallTrunkHub();
        // The patient is declared after the hub, so she is disposed first, while the hub still
        // exists.
        using var patient = Patient.OnEmptyScreen().ConnectTrunkSensor().OpenTrunkCalibration();

        // Nothing has been saved yet, so the panel opens on the first posture and does not offer
        // to set up again.
        patient.SeesPosture("tt_calibration_posture_upright").DoesNotSee("TTPanel_Calibration/SetupAgainButton");
        patient.PressInCalibration("NextButton").SeesPosture("tt_calibration_posture_forward");
        patient.PressInCalibration("NextButton").SeesPosture("tt_calibration_posture_leaning_sideways");
        // Sorting gives forward, home and reversing gives home, forward, so the check does not
        // depend on the order in which Saved lists them.
        Assert.Equal(["home", "forward"], hub.Saved.Order().Reverse());
        patient.Sees("tt_button_ready").PressInCalibration("NextButton");
        // The last save is waited for because no further posture follows whose appearance would
        // show that it has arrived.
        patient.WaitUntil(() => hub.Saved.Count == 3);

        Assert.True(Instance.SensorIsCalibrated());
        // Leaving the calibration phase is the sign that the third save let her go on.
        Assert.NotEqual(TreasureTrunk.CalibrationPhaseIndex, TreasureTrunk.Instance.TTPhaseIndex);
    }

    /// <summary>The hub is unplugged as she presses Ready: the posture is not taken, she is told, and may try again.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_posture_that_the_sensor_did_not_take_is_not_accepted_and_she_can_try_again_or_leave(bool spanish)
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen();
        if (spanish)
            patient.PreferSpanish();
        patient.ConnectTrunkSensor().OpenTrunkCalibration();
        var panel = TreasureTrunk.Instance.Find<TTPanel_Calibration>()!;
        var shot = spanish ? "trunk-calibration-not-saved-es" : "trunk-calibration-not-saved-en";

        // The hub goes down before the press, so the posture is on screen but its save cannot be
        // taken.
        hub.Stop();
        patient.SeesPosture("tt_calibration_posture_upright").PressInCalibration("NextButton");
        patient.Sees("tt_calibration_not_saved", within: 20).Wait(1).Screenshot(shot);
        // The posture picture must go while the failure is told, or she might think she should
        // still hold the posture.
        Assert.False(panel.Diagram.Showing);
        Assert.False(SensorCalibrated_CorrectPosture);

        // With the hub back, Try again shows the posture again, and this time it is taken.
        hub.Start();
        // The same NextButton serves as Ready and as Try again; after a failure the first press
        // only brings the posture back, and the second one saves it.
        patient.Press("TTPanel_Calibration/NextButton").SeesPosture("tt_calibration_posture_upright");
        patient.DoesNotSee("tt_calibration_not_saved");
        patient.PressInCalibration("NextButton").SeesPosture("tt_calibration_posture_forward");
        Assert.True(SensorCalibrated_CorrectPosture);
        patient.PressInCalibration("NextButton").SeesPosture("tt_calibration_posture_leaning_sideways");

        // The last posture is not taken either: the game does not begin, and Back leaves for the setup.
        hub.Stop();
        patient.PressInCalibration("NextButton").Sees("tt_calibration_not_saved", within: 20);
        // Two of three postures are saved by now, which must not count as a calibrated sensor.
        Assert.False(Instance.SensorIsCalibrated());
        Assert.Equal(TreasureTrunk.CalibrationPhaseIndex, TreasureTrunk.Instance.TTPhaseIndex);
        // Waiting for a lower phase index, not merely a different one, proves that Back went
        // towards the setup and not on into the game.
        patient
            .Press("TTPanel_Calibration/BackButton")
            .WaitUntil(() => TreasureTrunk.Instance.TTPhaseIndex < TreasureTrunk.CalibrationPhaseIndex, 10);
        Assert.False(Instance.SensorIsCalibrated());
    }

    [Fact]
    public void Each_posture_comes_in_with_its_ready_button_and_saving_one_shows_it_being_measured()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().ConnectTrunkSensor().OpenTrunkCalibration();
        var panel = TreasureTrunk.Instance.Find<TTPanel_Calibration>()!;
        var words = panel.Explanation.ExpText.TextField;
        var ready = panel.GetChild<ButtonPanel>("NextButton")!;
        patient.SeesPosture("tt_calibration_posture_upright").PressInCalibration("NextButton");
        // The measuring text has to be seen between the press and the next posture, while the save
        // is still under way.
        patient.Sees("tt_calibration_measuring");

        // The first frame that shows the next posture's words shows its Ready too.
        var forward = panel.Explanation.GetLineByAttributeTag("forward")!.LineText;
        // The first 20 characters are enough to recognise the line. The check below follows at
        // once with no wait between, so a Ready button that came later than the words would fail
        // it.
        patient.WaitUntil(() => words.Text.Contains(forward[..20]), 20, "the forward posture's words");
        Assert.True(ready.Showing && panel.Diagram.Showing);
    }

    [Fact]
    public void A_sensor_calibrated_before_is_offered_to_be_kept_and_next_keeps_it_without_saving()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = CalibratedBefore(hub);
        // Counted after the three earlier saves and before the panel opens. Comparing all
        // commands, not just saves, shows that keeping the calibration sends the hub nothing at
        // all.
        var saves = hub.Commands.Count;

        patient.OpenTrunkCalibration().SeesPosture("tt_calibration_postures");
        patient.PressInCalibration("SetupAgainButton").SeesPosture("tt_calibration_posture_upright");
        // Back from the first posture returns to the offer here, because the offer is where this
        // visit began.
        patient.PressInCalibration("BackButton").SeesPosture("tt_calibration_postures");
        patient
            .PressInCalibration("NextButton")
            .WaitUntil(() => TreasureTrunk.Instance.TTPhaseIndex != TreasureTrunk.CalibrationPhaseIndex);

        Assert.Equal(saves, hub.Commands.Count);
    }

    /// <summary>
    /// She comes through the real setup screen this time, since Back must have a setup to return
    /// to.
    /// </summary>
    [Fact]
    public void Back_before_any_offer_returns_to_the_setup_and_a_second_visit_starts_the_postures_afresh()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn("nell");
        patient.OpenTreasureTrunk().Press("StartButton").WaitUntil(() => IsSensorManagerFound);
        patient.Press("ConnectSensorButton").ConnectTrunkSensorInPopup().Press("TTPanel_Setup/NextButton");

        patient.SeesPosture("tt_calibration_posture_upright").PressInCalibration("BackButton");
        patient.AtScreen("TTPanel_Setup/NextButton").Press("TTPanel_Setup/NextButton");
        // Upright is shown first again on the second visit, although she left the first one from
        // that same posture without saving.
        patient.SeesPosture("tt_calibration_posture_upright").PressInCalibration("NextButton");
        patient.SeesPosture("tt_calibration_posture_forward").PressInCalibration("BackButton");
        patient.AtScreen("TTPanel_Setup/NextButton");

        // Ready was pressed only for upright; the forward posture was left with Back, so one save
        // is not enough for a calibration.
        Assert.Equal(["home"], hub.Saved);
        Assert.False(Instance.SensorIsCalibrated());
    }

    [Fact]
    public void Once_the_offer_has_been_shown_back_steps_to_the_posture_before_and_only_ready_saves()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = CalibratedBefore(hub);
        // The earlier session's commands are skipped by this count, so only the saves made in this
        // visit are compared.
        var commands = hub.Commands.Count;

        patient.OpenTrunkCalibration().SeesPosture("tt_calibration_postures").PressInCalibration("SetupAgainButton");
        patient.SeesPosture("tt_calibration_posture_upright").PressInCalibration("NextButton");
        patient.SeesPosture("tt_calibration_posture_forward").PressInCalibration("BackButton");
        // Going back does not undo the first upright save; pressing Ready again sends a second
        // one.
        patient.SeesPosture("tt_calibration_posture_upright").PressInCalibration("NextButton");
        patient.SeesPosture("tt_calibration_posture_forward").PressInCalibration("NextButton");
        patient.SeesPosture("tt_calibration_posture_leaning_sideways").PressInCalibration("BackButton");
        patient.SeesPosture("tt_calibration_posture_forward");

        // Two saves of the upright posture and one of the forward limit; none of the sideways one yet.
        Assert.Equal(
            ["save/home/TT-3A41", "save/home/TT-3A41", "save/forward/TT-3A41"],
            hub.Commands.Skip(commands).Where(command => command.StartsWith("save/"))
        );
    }

    /// <summary>A connected sensor whose three postures were saved on the hub in an earlier session.</summary>
    private static Patient CalibratedBefore(SimulatedTrunkHub hub)
    {
        // The three saves are waited for before the patient is handed over, so that a test's own
        // count of commands cannot pick up a late one. The hub must be installed first, and the
        // caller disposes the patient.
        var patient = Patient.OnEmptyScreen().ConnectTrunkSensor();
        Instance.SetBestPosture();
        Instance.SetForwardThreshold();
        Instance.SetSideThreshold();
        return patient.WaitUntil(() => hub.Saved.Count == 3);
    }
}
