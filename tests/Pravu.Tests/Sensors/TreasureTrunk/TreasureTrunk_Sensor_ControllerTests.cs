/*
 * Checks how the controller finds the hub, reads its status, connects sensors and stores
 * calibration. First use of Instance starts a search through numbered addresses, and the one that
 * answers is kept in TREASURE_TRUNK_URL for later requests. Much of this state is static and read
 * directly through the static using. The simulated hub records the commands and saved positions it
 * receives, while patient.Network lists the addresses asked, including those where nothing
 * answers.
 */
using Pravu.Workbench;
using static Pravu.Sensors.TreasureTrunk_Sensor_Controller;

namespace Pravu.Tests;

public class TreasureTrunk_Sensor_ControllerTests
{
    [Fact]
    public void The_hub_is_found_at_the_first_number_that_answers_and_used_from_then_on()
    {
        using var hub = Patient.InstallTrunkHub(hubNumber: 3);
        using var patient = Patient.OnEmptyScreen();

        patient.FindTrunkHub();
        Instance.ScanForDevices();
        patient.WaitUntil(() => !IsScanningForDevices);

        Assert.Equal(hub.Address, TREASURE_TRUNK_URL);
        // The search asks 1, 2 and 3, and the later scan goes straight to 3. Subtracting '0' turns
        // the last character of the host into its number, '3' into 3, which works because the
        // numbers tried have one digit.
        Assert.Equal(
            [1, 2, 3, 3],
            patient
                .Network.Requests.Where(address => address.EndsWith("/status"))
                .Select(address => new Uri(address).Host[^1] - '0')
        );
        Assert.False(IsTTSensorConnected);
        Assert.Equal([SimulatedTrunkHub.SensorID], Instance.AvailableDeviceList!);
    }

    /// <summary>
    /// Both flags are valid JSON and mean the same, yet only the one with a space after the colon
    /// is recognised. A change to the way the reply is parsed would show up in the second case.
    /// </summary>
    [Theory]
    [InlineData("\"connected\": true", true)]
    [InlineData("\"connected\":true", false)]
    public void The_hub_says_a_sensor_is_connected_only_in_its_own_spacing(string flag, bool connected)
    {
        using var hub = Patient.InstallTrunkHub(hubNumber: 1);
        using var patient = Patient.OnEmptyScreen();
        hub.OtherReply = command =>
            command == "status" ? $$"""{"connectedSensors": {"total": 0, "items": []}, {{flag}}}""" : null;

        patient.FindTrunkHub();

        Assert.Equal(connected, IsTTSensorConnected);
    }

    [Fact]
    public void A_sensor_the_hub_kept_connected_from_before_is_shown_and_asked_by_its_name()
    {
        using var hub = Patient.InstallTrunkHub();
        // Set before the hub is found, so that the first status reply already names the sensor and
        // no connection request is needed.
        hub.KeepSensorConnected();
        using var patient = Patient.OnEmptyScreen().FindTrunkHub();

        Assert.True(IsTTSensorConnected && Pravu.Sensors.TreasureTrunkSensor.IsDeviceConnected);
        Assert.Equal(SimulatedTrunkHub.SensorID, ConnectedDeviceID);
        patient.StartTrunkPolling();
        Assert.True(StartedGameUsingSensor);
        Assert.Contains(true, patient.AskTrunkPosture(1));
    }

    [Fact]
    public void Without_a_hub_nine_numbers_are_tried_one_after_another_and_then_none()
    {
        using var hub = Patient.InstallTrunkHub(hubNumber: 1);
        using var patient = Patient.OnEmptyScreen();
        hub.Stop();

        // Reading the property is enough to create the controller and start its search.
        _ = Instance;
        patient.Wait(5);

        Assert.False(IsSensorManagerFound);
        Assert.Equal(9, patient.Network.Requests.Count);
        // The number has moved one past the last address tried, 9, when the search gives up.
        Assert.Equal(10, DeviceIP_Number);
    }

    [Fact]
    public void A_status_reply_lists_every_sensor_and_disconnecting_lets_each_connected_one_go()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen();
        hub.OtherReply = command =>
            command == "status"
                ? """{"connectedSensors": {"total": "2", "items": ["A1", "B2"]}, "availableSensors": {"total": 3, "items": ["C3", "D4", "E5"]}}"""
            : command.StartsWith("d/") ? """{"message": "disconnected"}"""
            : null;
        patient.FindTrunkHub();

        Instance.DisconnectAllDevices();
        patient.WaitUntil(() => hub.Commands.Count(command => command.StartsWith("d/")) == 2);

        // The two requests go out in order, side by side, so they may arrive in either.
        Assert.Equal(["d/A1", "d/B2"], hub.Commands.Where(command => command.StartsWith("d/")).Order());
        Assert.Equal(["C3", "D4", "E5"], Instance.AvailableDeviceList!);
        Assert.Equal(["A1", "B2", "C3", "D4", "E5"], Instance.TT_Connector.FoundDevices);
        // After the last sensor is let go the list is null and not empty, so code that reads it
        // has to allow for that.
        Assert.Null(Instance.ConnectedDeviceList);
        Assert.Equal(0, ConnectedDeviceCount);
    }

    [Fact]
    public void Saving_a_position_without_a_sensor_marks_it_and_sends_nothing()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen();
        patient.FindTrunkHub();

        Instance.SetBestPosture();
        Instance.SetForwardThreshold();
        // Two of the three positions are not enough; the third completes the calibration. Without
        // a sensor the marks are kept only in the controller, and the hub gets no save command.
        Assert.False(Instance.SensorIsCalibrated());
        Instance.SetSideThreshold();
        patient.Wait(1);

        Assert.True(Instance.SensorIsCalibrated());
        Assert.DoesNotContain(hub.Commands, command => command.StartsWith("save/"));
        Assert.Empty(hub.Saved);
    }

    [Fact]
    public void Each_position_is_saved_for_the_connected_sensor_and_the_posture_is_asked_after_it()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().ConnectTrunkSensor();
        hub.Sitting = SimulatedTrunkHub.Posture.Slouched;

        Instance.SetBestPosture();
        Instance.SetForwardThreshold();
        Instance.SetSideThreshold();
        // One posture reading follows each of the three saves, so the third reading means that all
        // of them have arrived.
        patient.WaitUntil(() => hub.Readings == 3);

        Assert.Equal(
            ["home", "forward", "side"],
            hub.Saved.Order(Comparer<string>.Create((a, b) => Rank(a) - Rank(b)))
        );
        Assert.False(SensorInCorrectPosture);

        static int Rank(string position) => Array.IndexOf(["home", "forward", "side"], position);
    }

    [Fact]
    public void The_next_patient_is_calibrated_afresh()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn();
        Instance.SetBestPosture();
        Instance.SetForwardThreshold();
        Instance.SetSideThreshold();

        patient.SignOut();

        Assert.False(Instance.SensorIsCalibrated());
    }

    [Fact]
    public void With_the_sensor_switched_off_nothing_is_sent_to_the_hub()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen();
        // Switched off before Instance is first used, because that use would otherwise start the
        // search and send requests.
        Pravu.Games.TreasureTrunk.USE_SENSOR = false;

        Instance.ScanForDevices();
        Instance.ConnectSensor(SimulatedTrunkHub.SensorID);
        patient.Wait(2);

        Assert.False(IsSensorManagerFound);
        Assert.Empty(patient.Network.Requests);
    }

    [Fact]
    public void A_sensor_id_goes_into_the_path_as_one_segment_whatever_it_holds()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().FindTrunkHub();

        Instance.ConnectSensor("../shutdown?x=1");
        patient.WaitUntil(() => patient.Network.Requests.Any(address => address.Contains("/c/")));

        // Slash, question mark and equals sign are escaped to %2F, %3F and %3D, while the dots
        // stay. Unescaped, the ID would lead out of "/c/" to "/shutdown" with a query.
        Assert.EndsWith("/c/..%2Fshutdown%3Fx%3D1", patient.Network.Requests.Last());
        Sandbox.Allow("ConnectSensor() onReply - request failed");
    }
}
