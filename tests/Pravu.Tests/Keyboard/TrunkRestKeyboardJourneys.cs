/*
 * Drives the treasure trunk through its set-up, calibration, game, Rest, results and collection by
 * simulated keys, and checks at each where the ring stands and what a key does. Tests of the game
 * go through ToTheGame, which writes the static game settings and leaves the locks showing. Those
 * of the sensor install a simulated hub first and connect it from the set-up. Screens are named in
 * screenshots with "-es" for the Spanish run.
 */
using Pravu.Games;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Sensors.TreasureTrunk_Sensor_Controller;

namespace Pravu.Tests;

/// <summary>
/// The treasure trunk by keys alone: Escape rests and plays on as in every activity, Rest opens with no ring on a
/// slider, and the controls whose press she cannot take back, "Play again" and each calibration step's Ready, wait for
/// her Tab, where a stray Return started the game again or took a posture she had not taken.
/// </summary>
public class TrunkRestKeyboardJourneys
{
    private static TTPanel_Game Game => TreasureTrunk.Instance.Find<TTPanel_Game>(includeInactive: true)!;

    /// <summary>
    /// Names the picture of the calibration step now shown, which tells one step from the next. It
    /// is null when no calibration panel is found or its image has no sprite, and the calibration
    /// test counts that as having left the step.
    /// </summary>
    private static string? Diagram() =>
        TreasureTrunk.Instance.Find<TTPanel_Calibration>()?.ImageController_Diagram.Image.Sprite?.Name;

    private static Patient SignIn(bool spanish) => Patient.SignInByKeys("nell", spanish);

    /// <summary>
    /// The settings are static and must be written before the trunk opens. It returns only when the
    /// locks show, so callers can press Escape or hold Space at once. The number of items decides
    /// how soon the game can end: 1 where a test plays to the end, 3 where it rests and plays on.
    /// </summary>
    private static void ToTheGame(Patient patient, int items)
    {
        (TTPanel_Setup.GameMode, TTPanel_Setup.ItemLimit, TTPanel_Setup.CollectionTime_Seconds) = (
            TreasureTrunk_GameMode.Item_Limit,
            items,
            5
        );
        patient.OpenTreasureTrunk().Press("StartButton").Press("TTPanel_Setup/NextButton");
        patient.Press("TTPanel_Selection/Kitchen").Press("TTPanel_Selection/Gems");
        patient.Press("TTPanel_Selection/NextButton");
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 20, "the ring of locks");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_rests_Escape_plays_on_and_Rest_opens_with_no_ring_on_a_slider(bool spanish)
    {
        using var patient = SignIn(spanish);
        ToTheGame(patient, 3);
        var suffix = spanish ? "-es" : "";

        patient.Wait(1).PressKey(Key.Escape).Wait(1);
        Assert.True(Game.Paused, "Escape in the game did not open Rest");
        patient.Sees("TreasureTrunk_PauseMenu/ResumeButton", within: 3).Wait(1);
        patient.Screenshot("trunk-rest-by-escape" + suffix);
        // No ring at all is accepted here as well as a ring on Continue. Only a ring on some other
        // control, such as a volume slider, fails.
        var focused = KeyFocus.Shown;
        Assert.True(
            focused is null || patient.HasFocus("TreasureTrunk_PauseMenu/ResumeButton"),
            $"Rest opened with the ring on {focused?.Object.Name}, not on Continue"
        );
        patient.TabTo("TreasureTrunk_PauseMenu/ResumeButton").Wait(0.6f).Screenshot("trunk-rest-ring" + suffix);
        patient.TabTo("Slider_SoundVolume").Wait(0.6f).Screenshot("trunk-rest-ring-effects" + suffix);
        // Brings the ring back from the slider, so that the Escape below is pressed with the ring
        // on Continue.
        patient.TabTo("TreasureTrunk_PauseMenu/ResumeButton").Wait(0.6f);

        patient.PressKey(Key.Escape).Wait(1);
        Assert.False(Game.Paused, "Escape in Rest did not play on");
        patient.DoesNotSee("TreasureTrunk_PauseMenu/ResumeButton", within: 3);

        // And once more, now that the game has gone on: Rest is there at every moment of it.
        patient.Wait(1).PressKey(Key.Escape).Wait(1);
        Assert.True(Game.Paused, "A second Escape did not open Rest");
        patient.PressKey(Key.Escape).Wait(1);
        Assert.False(Game.Paused, "A second Escape in Rest did not play on");
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Play_again_waits_for_her_Tab(bool spanish, bool endedInRest)
    {
        using var patient = SignIn(spanish);
        ToTheGame(patient, 1);
        // Both ways end on the same results panel: Quit in Rest ends the game early, while holding
        // Space until GameEnded plays it out. Space is let go before the results are checked, so
        // the Return is the only key down there.
        if (endedInRest)
        {
            patient.Wait(1).PressKey(Key.Escape).Sees("TreasureTrunk_PauseMenu/QuitButton", within: 3).Wait(1);
            patient.KeyPress("TreasureTrunk_PauseMenu/QuitButton");
        }
        else
        {
            Keyboard.Press(Key.Space);
            patient.WaitUntil(() => Game.GameEnded, 120, "the end of the game");
            Keyboard.Release(Key.Space);
        }
        const string again = "TTPanel_PlaythroughResults/PlayAgainButton";
        var name = (endedInRest ? "-from-rest" : "") + (spanish ? "-es" : "");
        patient.AtScreen(again).Wait(2).Screenshot("trunk-result-before-her-tab" + name);
        Assert.False(patient.HasFocus(again), "The ring came to Play again by itself");
        // Had this Return started a game, the results would have gone and Play again could no
        // longer be pressed.
        patient.PressKey(Key.Enter).Wait(1);
        Assert.True(patient.CanPress(again), "A stray Return started the game again");
        patient.TabTo(again).Wait(0.6f).Screenshot("trunk-result-ring" + name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_calibration_Ready_waits_for_her_Tab(bool spanish)
    {
        // Declared before the patient, so it is disposed after her and the simulated sensor
        // outlasts her session. The set-up is then left alone until IsSensorManagerFound, before
        // the test asks for a connection.
        using var hub = Patient.InstallTrunkHub();
        using var patient = SignIn(spanish);
        patient.OpenTreasureTrunk().Press("StartButton").WaitUntil(() => IsSensorManagerFound);
        patient.Press("ConnectSensorButton").ConnectTrunkSensorInPopup().Sees(SimulatedTrunkHub.SensorID);
        patient.Press("TTPanel_Setup/NextButton");
        // Gathers what went wrong over the three postures and asserts once at the end, so that a
        // misplaced ring on the first step does not hide one on the third.
        var misplaced = new List<string>();
        const string ready = "TTPanel_Calibration/NextButton";
        foreach (
            var posture in (string[])
                [
                    "tt_calibration_posture_upright",
                    "tt_calibration_posture_forward",
                    "tt_calibration_posture_leaning_sideways",
                ]
        )
        {
            // Ready has the same path on each step, so the posture is waited for first. Without
            // that, the loop could check the button of the step it has just left.
            patient.SeesPosture(posture).WaitUntil(() => patient.CanPress(ready), 20, "Ready").Wait(1);
            patient.Screenshot($"trunk-{posture}-before-her-tab" + (spanish ? "-es" : ""));
            if (patient.HasFocus(ready))
                misplaced.Add($"{posture}: the ring came to Ready by itself");
            patient.PressKey(Key.Enter).Wait(1);
            // The picture is compared rather than the button, because the next step has a Ready
            // too and CanPress would be true on either.
            if (Diagram() != posture)
                misplaced.Add($"{posture}: a stray Return left the step");
            patient.TabTo(ready).Wait(0.6f).Screenshot($"trunk-{posture}-ring" + (spanish ? "-es" : ""));
            // This Return is meant: with the ring now on Ready by her Tab, it takes the posture
            // and brings on the next step.
            patient.PressKey(Key.Enter).Wait(0.5f);
        }
        Assert.True(misplaced.Count == 0, string.Join("; ", misplaced));
    }

    /// <summary>Closed by Done or by Escape, her collection gives the ring back to "My collection", in sight.</summary>
    [Theory]
    [InlineData(false, Key.Enter)]
    [InlineData(true, Key.Enter)]
    [InlineData(false, Key.Escape)]
    [InlineData(true, Key.Escape)]
    public void Her_collection_closed_gives_the_ring_back_to_My_collection(bool spanish, Key close)
    {
        using var patient = SignIn(spanish);
        ToTheGame(patient, 1);
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => Game.GameEnded, 120, "the end of the game");
        Keyboard.Release(Key.Space);
        const string mine = "TTPanel_PlaythroughResults/CollectionButton_AnotherOne";
        patient.AtScreen(mine).KeyPress(mine).AtScreen("TreasureTrunk_CollectionsPanel/DoneButton");
        // Enter stands for closing by the Done button, reached and pressed by keys; Escape is
        // pressed wherever the ring happens to be.
        if (close == Key.Enter)
            patient.KeyPress("TreasureTrunk_CollectionsPanel/DoneButton");
        else
            patient.PressKey(Key.Escape);
        patient.DoesNotSee("TreasureTrunk_CollectionsPanel/DoneButton", within: 3).Wait(1);
        // The outline is looked at as well as the focus, since a control can hold the focus while
        // no ring is drawn around it.
        var ring = Scenes.Roots.First(root => root.Name == nameof(FocusRing)).Child("Outline");
        patient.Screenshot($"trunk-collection-closed-{close}" + (spanish ? "-es" : ""));
        Assert.True(patient.HasFocus(mine), $"The focus went to {KeyFocus.Shown?.Path}");
        Assert.True(ring.IsActiveInHierarchy, "No ring on My collection once it was closed");
    }

    /// <summary>
    /// On the set-up, Tab goes down her settings, then to the sensor's box beside them: it had gone from Activity
    /// across to Change sensor and back to Trunk support level.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_reads_the_set_up_down_her_settings_before_the_sensor(bool spanish)
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = SignIn(spanish);
        patient.OpenTreasureTrunk().Press("StartButton").WaitUntil(() => IsSensorManagerFound);
        patient.Press("ConnectSensorButton").ConnectTrunkSensorInPopup().Sees(SimulatedTrunkHub.SensorID);
        var settings = TreasureTrunk.Instance.Find<TTPanel_Setup>()!.ContentLayoutGroup.Object;
        var order = KeyFocus.Order();
        // The sensor's button must come after the last control within the settings: with settings
        // at 0 to 4, the sensor at 5 passes and at 2 fails. A button missing from the order gives
        // -1, which is never greater than lastSetting, so that fails too.
        var sensor = order.FindIndex(control => control.Name == "ConnectSensorButton");
        var lastSetting = order.FindLastIndex(control => control.IsWithin(settings));
        Assert.True(
            sensor > lastSetting,
            "Tab went " + string.Join(", ", order.Select(control => control.Parent?.Parent?.Name + "/" + control.Name))
        );
        patient.TabTo("ConnectSensorButton").Wait(0.6f).Screenshot("trunk-setup-ring-sensor" + (spanish ? "-es" : ""));
    }
}
