/*
 * Drives the popup in which a sensor is picked, connected and disconnected. FindTrunkHub comes
 * first in the scenarios that start without a connection, then SetupUI opens the popup with a
 * callback for when it closes. OtherReply replaces chosen hub answers and Network.Break holds
 * requests back, which brings out the failed and waiting states. Because of the static using,
 * Instance and IsTTSensorConnected belong to the controller, whose state is compared with the
 * popup's rows.
 */
using Pravu.Sensors;
using Pravu.Workbench;
using static Pravu.Sensors.TreasureTrunk_Sensor_Controller;

namespace Pravu.Tests;

public class TreasureTrunk_Sensor_ConnectorTests
{
    private const string Popup = nameof(TreasureTrunk_Sensor_Connector);
    private const string TwoSensors =
        """{"connectedSensors": {"total": 0, "items": []}, "availableSensors": {"total": 2, "items": ["TT-A1", "TT-B2"]}}""";

    private static TreasureTrunk_Sensor_Connector Connector => Instance.TT_Connector;

    [Fact]
    public void She_connects_the_sensor_that_the_hub_lists_and_the_popup_hands_back_when_done()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().FindTrunkHub();
        var closed = 0;

        Connector.SetupUI(() => closed++);
        patient.Sees("tt_sensor_pop_up_available_devices").Sees("tt_sensor_pop_up_no_connected_devices");
        patient.ConnectTrunkSensorInPopup();

        // The callback has to run exactly once, and a single "c/" command shows that one press
        // sends one connection request.
        Assert.Equal(1, closed);
        Assert.True(IsTTSensorConnected && TreasureTrunkSensor.IsDeviceConnected);
        Assert.Equal(SimulatedTrunkHub.SensorID, TreasureTrunkSensor.ConnectedDeviceID);
        Assert.Equal(SimulatedTrunkHub.SensorID, TreasureTrunk_Sensor_Controller.ConnectedDeviceID);
        Assert.True(hub.SensorIsConnected);
        Assert.Single(hub.Commands, command => command.StartsWith("c/"));
    }

    [Fact]
    public void A_sensor_listed_again_has_one_row_and_connecting_one_of_two_moves_only_that_row()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().FindTrunkHub();
        hub.OtherReply = command =>
            command == "status" ? TwoSensors
            : command == "c/TT-B2" ? """{"message": "connected"}"""
            : null;

        Connector.SetupUI(null);
        patient.Sees("TT-A1");
        // Opening the popup has already listed both sensors, so this second scan returns the same
        // two and must not add rows.
        Instance.ScanForDevices();
        patient
            .WaitUntil(() => !IsScanningForDevices)
            .Press("TT-B2")
            .Sees("tt_sensor_pop_up_status_connection_successful");

        // FoundDevices keeps both IDs after the connection, while the rows are split: TT-B2 moves
        // to the connected list and TT-A1 stays.
        Assert.Equal(["TT-A1", "TT-B2"], Connector.FoundDevices);
        Assert.Equal(["TT-A1"], Connector.FoundButtonList.Select(row => row.DeviceID));
        Assert.Equal(["TT-B2"], Connector.ConnectedButtonList.Select(row => row.DeviceID));
        patient
            .Press("ConnectAnotherButton")
            .Sees("tt_sensor_pop_up_available_devices")
            .Sees("tt_sensor_pop_up_connected_devices");
    }

    [Fact]
    public void A_failed_connection_says_so_and_the_sensor_can_be_tried_again()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().FindTrunkHub();
        hub.OtherReply = command => command.StartsWith("c/") ? """{"message": "Could not connect"}""" : null;

        Connector.SetupUI(null);
        patient
            .Press(SimulatedTrunkHub.SensorID)
            .Sees("tt_sensor_pop_up_status_unable_connect")
            .Screenshot("tt_sensor_failed");
        Assert.False(IsTTSensorConnected);
        Sandbox.Allow("ConnectSensor() onReply - request failed");

        // Returning null for everything gives the hub its own replies back, so the retry from the
        // same popup can succeed.
        hub.OtherReply = _ => null;
        patient.ConnectTrunkSensorInPopup();
        Assert.True(IsTTSensorConnected);
    }

    [Fact]
    public void Disconnecting_puts_the_sensor_back_in_the_list_and_forgets_its_calibration()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().ConnectTrunkSensor();
        // All three positions have to be set before the sensor counts as calibrated. Otherwise the
        // check below would pass without anything having been forgotten.
        Instance.SetBestPosture();
        Instance.SetForwardThreshold();
        Instance.SetSideThreshold();

        Connector.SetupUI(null);
        patient.Press(SimulatedTrunkHub.SensorID).Sees("tt_sensor_pop_up_status_is_connected");
        // The same button serves for trying again and for disconnecting. As the sensor is
        // connected here, it disconnects.
        patient.Press($"{Popup}/TryAgainDisconnectButton").Sees("tt_sensor_pop_up_no_connected_devices");

        Assert.False(hub.SensorIsConnected || TreasureTrunkSensor.IsDeviceConnected);
        Assert.False(Instance.SensorIsCalibrated());
        Assert.Equal([SimulatedTrunkHub.SensorID], Connector.FoundButtonList.Select(row => row.DeviceID));
    }

    [Fact]
    public void With_no_sensor_switched_on_she_is_told_what_to_do_and_can_look_again()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().FindTrunkHub();
        hub.SensorIsOn = false;

        // One status request is held open so that the search is still running when the screen is
        // checked: the loading icon shows and the search button is hidden. Heal lets the search
        // finish and find nothing.
        patient.Network.Break(Fault.Hang, "/status", times: 1);
        Connector.SetupUI(null);
        patient.Wait(1).Sees("LoadingIcon").DoesNotSee($"{Popup}/SearchAgainButton");
        patient.Network.Heal();
        patient.Sees("tt_sensor_pop_up_no_available_devices").DoesNotSee("LoadingIcon");
        hub.SensorIsOn = true;
        patient.Press($"{Popup}/SearchAgainButton").Press(SimulatedTrunkHub.SensorID);

        // With its one sensor connected, the list says that no other was found, and she may look for another.
        patient
            .Press("ConnectAnotherButton")
            .Sees("tt_sensor_pop_up_no_other_devices")
            .DoesNotSee("tt_sensor_pop_up_no_available_devices")
            .Sees($"{Popup}/SearchAgainButton");
        Assert.True(IsTTSensorConnected);
    }

    [Fact]
    public void While_the_hub_is_slow_to_connect_the_puck_travels_the_line()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().FindTrunkHub();
        // Holding back the connection request keeps the popup in its connecting state for as long
        // as the puck is watched.
        patient.Network.Break(Fault.Hang, "/c/");

        Connector.SetupUI(null);
        patient.Press(SimulatedTrunkHub.SensorID).Sees("tt_sensor_pop_up_status_connecting");
        var puck = Connector.StatusBox.Object.Find("ConnectingPuck")!;
        var places = new List<float>();
        // Six positions are taken 0.3 seconds apart, so they span about 1.5 seconds. Comparing the
        // largest with the smallest works whichever way the puck is moving at the time.
        for (var frame = 1; frame <= 6; frame++)
        {
            places.Add(puck.AnchoredPosition.X);
            patient.Wait(0.3f).Screenshot($"tt_sensor_connecting_{frame}");
        }
        patient.Network.Heal();

        Assert.True(places.Max() - places.Min() > 100);
        // No second press is needed: once the network heals, the attempt already under way
        // succeeds.
        patient.Sees("tt_sensor_pop_up_status_connection_successful");
    }
}
