using Pravu.Games;
using Pravu.Sensors;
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

        patient.Sees("tt_setup_sensor_ready").Sees("tt_setup_sensor_change_button");

        // Opened again, the popup tells that one story: this sensor is connected.
        patient.Press("TTPanel_Setup/ConnectSensorButton").Sees("tt_sensor_pop_up_status_is_connected", within: 10);
        patient.DoesNotSee("tt_sensor_pop_up_no_available_devices").DoesNotSee("tt_sensor_pop_up_no_other_devices");
        patient.Screenshot("tt_sensor_popup_connected").Press("TreasureTrunk_Sensor_Connector/DoneButton");

        patient.Press("TTPanel_Setup/NextButton").Sees("tt_calibration_header", within: 10);
    }

    /// <summary>
    /// The hub is off as she opens the setup: the search ends and says so, she switches it on and looks again, and
    /// nothing she may press moves while the box's words change.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hub_not_found_is_said_and_looked_for_again_and_nothing_moves_as_it_is_found(bool spanish)
    {
        using var hub = Patient.InstallTrunkHub();
        hub.Stop();
        using var patient = spanish ? Patient.SignIn("nell", prepare: p => p.PreferSpanish()) : Patient.SignIn("nell");
        var shot = spanish ? "tt_setup_hub_not_found-es" : "tt_setup_hub_not_found-en";
        patient.OpenTreasureTrunk().Press("StartButton").AtScreen("TTPanel_Setup/NextButton");
        var setup = TreasureTrunk.Instance.Find<TTPanel_Setup>(includeInactive: true)!;
        var connect = setup.GetChild<ButtonPanel>("ConnectSensorButton")!;
        var buttons = new[] { "NextButton", "BackButton", "ConnectSensorButton" }.Select(setup.GetChild<ButtonPanel>);
        string Places() => string.Join(" ", buttons.Select(button => button!.Object.WorldRect.ToString()));
        // While the search is under way the pale button is explained, and so is the game without the sensor.
        patient.Sees("tt_setup_sensor_searching");
        Assert.False(connect.IsInteractable);
        var places = Places();

        patient.WaitUntil(() => !TreasureTrunk_Sensor_Controller.IsLookingForManager, 30, "the first search to fail");
        patient.Sees("tt_setup_sensor_not_found").Sees("tt_setup_sensor_look_again_button").Screenshot(shot);
        Assert.True(connect.IsInteractable);
        Assert.Equal(places, Places());

        hub.Start();
        patient.Press("TTPanel_Setup/ConnectSensorButton");
        patient.WaitUntil(() => TreasureTrunk_Sensor_Controller.IsSensorManagerFound, 30, "the hub to be found");
        patient.Sees("tt_setup_sensor_reminder").DoesNotSee("tt_setup_sensor_not_found");
        Assert.Equal(places, Places());
        patient.Press("TTPanel_Setup/ConnectSensorButton").ConnectTrunkSensorInPopup().Sees("tt_setup_sensor_ready");
        Assert.Equal(places, Places());
    }

    /// <summary>
    /// The hub goes off with her sensor connected, once while she is on the setup and once in the connection popup:
    /// within a moment both say that no sensor is connected, and nothing she may press on the setup moves.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hub_that_goes_away_is_said_at_once_and_the_sensor_is_never_shown_connected(bool spanish)
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = spanish ? Patient.SignIn("nell", prepare: p => p.PreferSpanish()) : Patient.SignIn("nell");
        var language = spanish ? "es" : "en";
        patient.OpenTreasureTrunk().FindTrunkHub();
        patient.Press("StartButton").AtScreen("TTPanel_Setup/ConnectSensorButton");
        var setup = TreasureTrunk.Instance.Find<TTPanel_Setup>(includeInactive: true)!;
        var buttons = new[] { "NextButton", "BackButton", "ConnectSensorButton" }.Select(setup.GetChild<ButtonPanel>);
        string Places() => string.Join(" ", buttons.Select(button => button!.Object.WorldRect.ToString()));
        patient.Press("TTPanel_Setup/ConnectSensorButton").ConnectTrunkSensorInPopup().Sees("tt_setup_sensor_ready");
        var places = Places();

        hub.Stop();
        patient.Sees("tt_setup_sensor_reminder", within: 3).Sees("tt_setup_sensor_status_no_sensor");
        patient.DoesNotSee("tt_setup_sensor_ready").Screenshot("tt_setup_hub_gone-" + language);
        Assert.Contains("<color=red>", setup.SensorStatus.Text);
        Assert.Equal(places, Places());

        // Back on, the hub still holds her sensor: the popup takes it back, until the hub goes while it shows it.
        hub.Start();
        patient
            .Press("TTPanel_Setup/ConnectSensorButton")
            .Sees("tt_sensor_pop_up_status_connection_successful", within: 10);
        Assert.Equal(SimulatedTrunkHub.SensorID, TreasureTrunk_Sensor_Controller.SensorInPlay);
        patient.Screenshot("tt_sensor_popup_connected-" + language);
        var before = OfferedConnectorButtons();
        hub.Stop();
        patient.Sees("tt_sensor_pop_up_hub_lost", within: 3).Sees("tt_lost_connection_title");
        AssertNoButtonTookAnothersPlace(before, OfferedConnectorButtons());
        patient.DoesNotSee("tt_sensor_pop_up_status_is_connected").Sees("tt_sensor_pop_up_no_connected_devices");
        patient.Screenshot("tt_sensor_popup_hub_gone-" + language);
        patient.Press("TreasureTrunk_Sensor_Connector/CancelButton", within: 10);
        patient.Sees("tt_setup_sensor_reminder").DoesNotSee("tt_setup_sensor_ready");
        Assert.Equal(places, Places());

        // Back on again, she connects it from the popup as she did at first.
        hub.Start();
        patient
            .Press("TTPanel_Setup/ConnectSensorButton")
            .Sees("tt_sensor_pop_up_status_connection_successful", within: 10);
        patient.Press("TreasureTrunk_Sensor_Connector/DoneButton").Sees("tt_setup_sensor_ready", within: 3);
    }

    /// <summary>
    /// The hub is asked how it stands just before she connects her sensor, and that answer comes late, after her
    /// connection's: it tells of the sensor before she connected it, and must not let it go.
    /// </summary>
    [Fact]
    public void A_late_answer_from_the_hub_asked_before_she_connected_does_not_let_her_sensor_go()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.SignIn("nell");
        patient.OpenTreasureTrunk().FindTrunkHub();
        patient.Press("StartButton").AtScreen("TTPanel_Setup/ConnectSensorButton");
        patient.Press("TTPanel_Setup/ConnectSensorButton").Sees(SimulatedTrunkHub.SensorID, within: 10);

        int Asked() => hub.Commands.Count(command => command == "status");
        var asked = Asked();
        patient.Network.Break(Fault.LateAnswer, "/status", times: 1);
        patient.WaitUntil(() => Asked() > asked, 10, "the hub to be asked how it stands");
        patient.Press(SimulatedTrunkHub.SensorID).Sees("tt_sensor_pop_up_status_connection_successful", within: 10);
        patient.Network.Heal();
        patient.Wait(3 * TreasureTrunk_Sensor_Controller.HubWatchSeconds);

        Assert.Equal(SimulatedTrunkHub.SensorID, TreasureTrunk_Sensor_Controller.SensorInPlay);
        patient.DoesNotSee("tt_sensor_pop_up_available_devices");
        patient.Press("TreasureTrunk_Sensor_Connector/DoneButton").Sees("tt_setup_sensor_ready", within: 3);
    }

    private static readonly string[] s_connectorButtons =
    [
        "CancelButton",
        "TryAgainDisconnectButton",
        "SearchAgainButton",
        "DoneButton",
    ];

    /// <summary>Each button of the connector's row that she can press now, with its place on the screen.</summary>
    private static Dictionary<string, Rect> OfferedConnectorButtons()
    {
        var connector = TreasureTrunk_Sensor_Controller.Instance.TT_Connector;
        return s_connectorButtons
            .Select(connector.GetChild<ButtonPanel>)
            .Where(panel =>
                panel!.Object.IsActiveInHierarchy
                && CanvasGroup.AlphaAt(panel.Object) >= CanvasGroup.PressableAlpha
                && CanvasGroup.IsInteractableAt(panel.Object)
            )
            .ToDictionary(panel => panel!.Object.Name, panel => panel!.Object.WorldRect);
    }

    // A press aimed at a button that was there must never land on another that has taken its place.
    private static void AssertNoButtonTookAnothersPlace(Dictionary<string, Rect> before, Dictionary<string, Rect> after)
    {
        foreach (var (name, place) in after)
        foreach (var (other, was) in before)
            Assert.False(
                other != name && place.Overlaps(was),
                $"{name} stands at {place}, where {other} stood at {was}"
            );
        foreach (var name in before.Keys.Intersect(after.Keys))
            Assert.Equal(before[name], after[name]);
    }

    [Fact]
    public void A_hub_switched_on_while_she_waits_at_the_setup_is_found_and_the_sensor_let_go_there_is_not_calibrated()
    {
        using var hub = Patient.InstallTrunkHub();
        hub.Stop();
        using var patient = Patient.SignIn("nell");
        patient.OpenTreasureTrunk().Press("StartButton").AtScreen("TTPanel_Setup/NextButton");
        var setup = TreasureTrunk.Instance.Find<TTPanel_Setup>(includeInactive: true)!;
        var connect = setup.GetChild<ButtonPanel>("ConnectSensorButton")!;
        patient.WaitUntil(() => !TreasureTrunk_Sensor_Controller.IsLookingForManager, 30, "the first search to fail");

        hub.Start();
        patient.Press("TTPanel_Setup/ConnectSensorButton");
        patient.WaitUntil(() => TreasureTrunk_Sensor_Controller.IsSensorManagerFound, 30, "the hub to be found");
        patient.Sees("tt_setup_sensor_reminder").DoesNotSee("tt_setup_sensor_searching");
        patient.Press("TTPanel_Setup/ConnectSensorButton").ConnectTrunkSensorInPopup().Sees("tt_setup_sensor_ready");

        // Let go in the popup, the sensor is not there to calibrate: Next goes on to the places.
        patient.Press("TTPanel_Setup/ConnectSensorButton").Press(SimulatedTrunkHub.SensorID, within: 10);
        patient.Press("TreasureTrunk_Sensor_Connector/TryAgainDisconnectButton", within: 10);
        patient.WaitUntil(() => !hub.SensorIsConnected, 10, "the sensor to be let go");
        patient.Press("TreasureTrunk_Sensor_Connector/CancelButton", within: 10);
        patient.Sees("tt_setup_sensor_status_no_sensor").Sees("tt_setup_sensor_reminder");
        patient.Press("TTPanel_Setup/NextButton").AtScreen("TTPanel_Selection/Kitchen");
        patient.DoesNotSee("tt_calibration_header");
    }
}
