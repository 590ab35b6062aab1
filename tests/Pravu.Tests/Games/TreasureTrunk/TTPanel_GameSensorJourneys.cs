/*
 * Plays the game with a trunk sensor on a simulated hub and takes the sensor away at different
 * moments: in the middle of a ring, between two items, during the search, and by stopping the hub
 * itself. Each test installs the hub, signs in, writes the static setup values, connects the
 * sensor and sits, and only then opens the game from the menu. From there it polls the game's
 * static state and panels with WaitUntil, since the game runs on while the test watches. The
 * patient is disposed before the hub, in reverse order of declaration.
 */
using Pravu.Games;
using Pravu.Records;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The treasure-trunk game with a trunk sensor on the simulated hub.</summary>
public class TTPanel_GameSensorJourneys
{
    /// <summary>
    /// Looked up afresh at each use and with inactive objects included, so it can be read while the
    /// panel is off screen. A missing panel shows up as a null reference at the first member used.
    /// </summary>
    private static TTPanel_Game Game => TreasureTrunk.Instance.Find<TTPanel_Game>(includeInactive: true)!;

    [Fact]
    public void Slouching_holds_the_ring_and_a_lost_sensor_holds_the_game_until_it_is_back()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn("nell");
        (TTPanel_Setup.GameMode, TTPanel_Setup.GameLength_Minutes, TTPanel_Setup.CollectionTime_Seconds) = (
            TreasureTrunk_GameMode.Timed,
            3,
            10
        );
        TreasureTrunk.OVERRIDE_PHASE = true;
        patient.ConnectTrunkSensor().Sit(hub, SimulatedTrunkHub.Posture.Slouched);
        patient.Press("OtherSubMenuButton").Press("TreasureTrunkButton");
        // The ring is up and the counter has not started: waiting for both makes the 3 s that
        // follow begin at a held ring and not in the search.
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing && !TTPanel_Game.ItemCounterStarted, 20, "the ring");
        patient.Wait(3).Screenshot("tt_game_slouched");
        // Exactly zero, with no tolerance: not even a single frame of slouching may count.
        Assert.Equal(0, TreasureTrunkItemCounter.TotalTimeElapsed);
        patient.Sees("tt_game_sit_up_hint").DoesNotSee("tt_game_hold_space_hint");

        patient.Sit(hub, SimulatedTrunkHub.Posture.Upright).Wait(3);
        var counted = TreasureTrunkItemCounter.TotalTimeElapsed;
        patient.DoesNotSee("tt_game_sit_up_hint");
        // Nothing was counted while she slouched, so the total is these 3 s alone; the range
        // allows half a second less and one and a half more.
        Assert.InRange(counted, 2.5f, 4.5f);

        // Until the popup comes up, the silent sensor is no sign that she slouches: no hint, and the ring waits.
        hub.LoseSensor();
        // The hint is gathered over every poll, because a look taken only once the popup is up
        // would miss one that came and went. The counter is noted here to measure how far the ring
        // still runs before the popup.
        var (hinted, before) = (false, TreasureTrunkItemCounter.TotalTimeElapsed);
        patient.WaitUntil(
            () =>
            {
                hinted |= Game.PostureHint.Showing;
                return TreasureTrunk_LostConnectionPanel.IsShowing;
            },
            10,
            "the lost-connection popup"
        );
        Assert.False(hinted);
        // The popup may take up to 10 s to come, but the ring may gain no more than 0.3 s in that
        // time.
        Assert.InRange(TreasureTrunkItemCounter.TotalTimeElapsed - before, 0, 0.3f);
        // Taken with the popup already up, so 5 s later both must read the same: the clock as
        // text, the counter within 0.05 s.
        var (clock, held) = (Game.Timer.CountText.Text, TreasureTrunkItemCounter.TotalTimeElapsed);
        patient.Wait(5).Screenshot("tt_game_sensor_lost");
        Assert.True(TTPanel_Game.LostSensorConnection);
        Assert.Equal(clock, Game.Timer.CountText.Text);
        Assert.Equal(held, TreasureTrunkItemCounter.TotalTimeElapsed, 0.05f);

        hub.BringSensorBack();
        patient.Press("ReconnectButton").ConnectTrunkSensorInPopup();
        // Connecting in the popup and the game taking the sensor back are separate steps, so the
        // game's own flag is awaited before the item.
        patient.WaitUntil(() => !TTPanel_Game.LostSensorConnection, 10, "the sensor back in the game");
        patient.WaitUntil(() => TTPanel_Game.ItemsCollected == 1, 20, "the item");

        var attempt = TreasureTrunk.Instance.PlaythroughData.AttemptData[1];
        var lost = Assert.Single(attempt.AttemptLostConnectionData.Values);
        Assert.True(lost.Ended);
        // At least the 5 s waited with the popup up; the upper bound leaves room for the steps of
        // reconnecting.
        Assert.InRange(lost.TimeTaken, 5, 30);
        // One ring of 10 s was filled, about 3 s of it before the loss and the rest after. If the
        // lost time counted as good, the 5 s wait alone would push the total past 10.2.
        Assert.InRange(TTPanel_Game.TotalGoodPostureTime, 9.9f, 10.2f);

        // The time without a sensor is neither good nor poor posture: no posture period runs into the loss.
        Assert.All(
            attempt.SubAttemptData[1].SubAttemptPosturePeriodData.Values,
            period => Assert.True(period.EndDatetime <= lost.StartDatetime || period.StartDatetime >= lost.EndDatetime)
        );
    }

    [Fact]
    public void A_sensor_lost_between_items_holds_the_next_one_until_it_is_back()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn("nell");
        (TTPanel_Setup.GameMode, TTPanel_Setup.ItemLimit, TTPanel_Setup.CollectionTime_Seconds) = (
            TreasureTrunk_GameMode.Item_Limit,
            3,
            3
        );
        TreasureTrunk.OVERRIDE_PHASE = true;
        patient.ConnectTrunkSensor().Sit(hub, SimulatedTrunkHub.Posture.Upright);
        patient.Press("OtherSubMenuButton").Press("TreasureTrunkButton");
        patient.WaitUntil(() => TTPanel_Game.ItemCollectionSequencePlaying, 30, "the first item to open");

        // Lost while the first item flies into the chest: the panel comes with the next ring, and no item starts.
        hub.LoseSensor();
        patient.WaitUntil(() => TreasureTrunk_LostConnectionPanel.IsShowing, 30, "the lost-connection popup");
        var attempt = TreasureTrunk.Instance.PlaythroughData.AttemptData[1];
        // Counted once the popup is up, so an item that the game had already entered is included.
        // The 8 s that follow are longer than the 3 s an item takes, so a game that went on behind
        // the popup would show here.
        var items = attempt.AttemptItemData.Count;
        patient.Wait(8);
        Assert.Equal(items, attempt.AttemptItemData.Count);
        Assert.False(TTPanel_Game.ItemBeingCollected);

        hub.BringSensorBack();
        patient.Press("ReconnectButton").ConnectTrunkSensorInPopup();
        // The first item opened before the loss, so a count of 2 proves that the next one was
        // collected after the sensor came back.
        patient.WaitUntil(() => TTPanel_Game.ItemsCollected == 2, 30, "the next item, with the sensor back");
    }

    [Fact]
    public void A_sensor_lost_in_the_search_brings_up_the_panel_before_any_ring()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn("nell");
        (TTPanel_Setup.GameMode, TTPanel_Setup.ItemLimit) = (TreasureTrunk_GameMode.Item_Limit, 1);
        TreasureTrunk.OVERRIDE_PHASE = true;
        patient.ConnectTrunkSensor().Sit(hub, SimulatedTrunkHub.Posture.Upright);
        patient.Press("OtherSubMenuButton").Press("TreasureTrunkButton");
        patient.WaitUntil(() => Game.SearchingCrosshair.Showing, 20, "the search");
        // The search can show while the controller is still connecting. Waiting for that to end
        // makes the loss below take away a connected sensor, not one that was never read.
        patient.WaitUntil(() => !TreasureTrunk_Sensor_Controller.IsTryingToConnectToManager, 10, "the first reading");

        hub.LoseSensor();
        // Latched on every poll, so a ring that shows only briefly before the popup still fails
        // the test.
        var ringShown = false;
        patient.WaitUntil(
            () =>
            {
                ringShown |= Game.ItemProgressCounter.Showing;
                return TreasureTrunk_LostConnectionPanel.IsShowing;
            },
            10,
            "the lost-connection popup"
        );
        Assert.False(ringShown);
        // The search must not run on into a ring behind the popup either, so the ring is looked
        // for again after 6 s.
        patient.Wait(6);
        Assert.False(Game.ItemProgressCounter.Showing);
    }

    [Fact]
    public void Reconnecting_a_sensor_that_the_hub_kept_takes_it_back_without_letting_it_go()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn("nell");
        (TTPanel_Setup.GameMode, TTPanel_Setup.GameLength_Minutes) = (TreasureTrunk_GameMode.Timed, 3);
        TreasureTrunk.OVERRIDE_PHASE = true;
        patient.ConnectTrunkSensor().Sit(hub, SimulatedTrunkHub.Posture.Upright);
        patient.Press("OtherSubMenuButton").Press("TreasureTrunkButton");
        patient.WaitUntil(() => Game.ItemProgressCounter.Showing, 20, "the ring");

        // The hub is unplugged for a moment; it still holds the sensor when it answers again.
        hub.Stop();
        patient.WaitUntil(() => TreasureTrunk_LostConnectionPanel.IsShowing, 10, "the lost-connection popup");
        hub.Start();
        // The premise of this test: stopping and starting the hub kept the connection, so what
        // follows concerns a sensor that the hub already holds.
        Assert.True(hub.SensorIsConnected);

        patient.Press("ReconnectButton");
        // Done is offered straight after Reconnect, without the connecting steps that the other
        // journeys take through ConnectTrunkSensorInPopup.
        patient.Sees("TreasureTrunk_Sensor_Connector/DoneButton", within: 10).Settle();
        patient.Screenshot("tt_reconnect_kept_sensor");
        Assert.True(hub.SensorIsConnected, "Reconnect let the sensor go.");
        // A sensor let go and quickly taken again would also read as connected above, so the
        // commands that the hub received are searched as well.
        Assert.DoesNotContain(hub.Commands, command => command.StartsWith("d/"));
        patient.Press("TreasureTrunk_Sensor_Connector/DoneButton");
        patient.WaitUntil(() => !TTPanel_Game.LostSensorConnection, 10, "the sensor back in the game");
        patient.WaitUntil(() => TTPanel_Game.ItemsCollected == 1, 30, "the item");
    }
}
