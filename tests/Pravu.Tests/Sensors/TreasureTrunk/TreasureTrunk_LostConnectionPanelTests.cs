/*
 * Covers the panel that appears when the posture sensor is lost during play. The scenarios take
 * the sensor away through the simulated hub, wait for polling to notice, and then follow the
 * reconnect button into the connector popup, with success or with failure. The last one creates a
 * second panel directly to check that only one survives.
 */
using Pravu.Games;
using Pravu.Records;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunk_LostConnectionPanelTests
{
    private const string Panel = TreasureTrunk_LostConnectionPanel.HudName;

    private static TreasureTrunkData_Playthrough Playthrough => TreasureTrunk.Instance.PlaythroughData;

    [Fact]
    public void Reconnecting_ends_the_time_without_the_sensor_there_and_then()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().ConnectTrunkSensor().StartTrunkPolling();
        // The loss is stored in the current attempt, so one has to be running before the sensor
        // goes.
        Playthrough.StartNewAttempt(inGoodPosture: true);

        hub.LoseSensor();
        patient.PlayUntilTrunkSensorIsLost();
        patient.Sees("tt_lost_connection_title").Sees("tt_lost_connection_sensor_status_not_connected").Wait(2);
        hub.BringSensorBack();
        patient.Press($"{Panel}/ReconnectButton").ConnectTrunkSensorInPopup();
        patient.DoesNotSee("tt_lost_connection_title").Wait(5);

        var lost = Assert.Single(Playthrough.CurrentAttempt!.AttemptLostConnectionData.Values);
        Assert.True(lost.Ended);
        // About 2 seconds pass without the sensor. The 5 seconds waited after reconnecting would
        // push the time past 4 if the clock were still running.
        Assert.InRange(lost.TimeTaken, 2, 4);
    }

    [Fact]
    public void Closing_the_popup_without_a_sensor_brings_the_panel_back_with_no_sensor_connected()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().ConnectTrunkSensor().StartTrunkPolling();
        hub.LoseSensor();
        patient.PlayUntilTrunkSensorIsLost();
        // The sensor is back so that the popup lists it and it can be pressed, but the hub's
        // answer to "c/" makes the connection fail.
        hub.BringSensorBack();
        hub.OtherReply = command => command.StartsWith("c/") ? """{"message": "Could not connect"}""" : null;
        Sandbox.Allow("ConnectSensor() onReply - request failed");

        patient.Press($"{Panel}/ReconnectButton").Press(SimulatedTrunkHub.SensorID, within: 10);
        patient
            .Sees("tt_sensor_pop_up_status_unable_connect", within: 10)
            .Press("TreasureTrunk_Sensor_Connector/CancelButton");

        patient.Sees("tt_lost_connection_title").Sees("tt_lost_connection_sensor_status_not_connected");
        Assert.True(TreasureTrunk_LostConnectionPanel.IsShowing);
    }

    [Fact]
    public void A_second_lost_connection_panel_removes_itself_and_the_first_goes_on()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().FindTrunkHub();
        var first = TreasureTrunk_LostConnectionPanel.Instance;

        Templates.Instantiate<TreasureTrunk_LostConnectionPanel>(Panel, AdaptiveHUDCamera.Instance.HighestLayer);
        // The extra panel needs a moment to remove itself. Init is then called on the first one to
        // show that it still works.
        patient.Step(2);
        first.Init();

        Assert.Contains("Too many lost connection popups", Sandbox.Current.Log);
        Assert.Same(first, TreasureTrunk_LostConnectionPanel.Instance);
        patient.Sees("tt_lost_connection_title");
        Assert.Single(AdaptiveHUDCamera.Instance.FindAll<TreasureTrunk_LostConnectionPanel>());
    }
}
