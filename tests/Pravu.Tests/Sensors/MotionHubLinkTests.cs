/*
 * Runs the sensor manager against a simulated motion hub and checks how it connects, gives up,
 * restarts, shuts down and reads. A test installs the hub before it creates the patient, starts
 * the server sequence and then advances simulated time until a state flag of Link changes. What
 * was sent is judged from the hub's commands and request heads or from the patient's network
 * requests, and the empty command is the connection probe.
 */
using System.Globalization;
using Pravu.Core;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class MotionHubLinkTests
{
    private static Flex_SensorManager Link => Flex_SensorManager.Instance;

    [Fact]
    public void Without_a_hub_five_probes_are_made_five_seconds_apart()
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.OnEmptyScreen();
        hub.IsInstalled = false;

        Link.StartServerSequence();
        // The first probe comes only after five seconds, so nothing has been sent at 4.8.
        Assert.Empty(patient.Wait(4.8f).Network.Requests);
        // Sixty more seconds would leave room for many probes, so exactly five shows that the
        // sequence gives up.
        Assert.Equal(Enumerable.Repeat(hub.Address, 5), patient.Wait(60).Network.Requests);

        hub.IsInstalled = true;
        // Having given up does not prevent a new start; six seconds cover the first probe at five.
        Link.StartServerSequence();
        patient.WaitUntil(() => Link.SensorIsActive, 6);
    }

    /// <summary>
    /// The first reply contains a connected flag but begins with failure, and the failure wins. In
    /// the second row the patient's own choice prevents the connection.
    /// </summary>
    [Theory]
    [InlineData("failure, \"connected\": true", false)]
    [InlineData(null, true)]
    public void A_refusal_or_a_patient_who_went_on_without_the_sensor_is_never_connected(
        string? probeReply,
        bool wentOnWithout
    )
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.OnEmptyScreen();
        hub.OtherReply = command => command == "" ? probeReply : null;
        Flex_DisconnectionPopup.RestartedExercise = wentOnWithout;

        Link.StartServerSequence();
        patient.WaitUntil(() => !Link.ServerSequenceStarted, 60);

        Assert.False(Link.FlexSensorIsConnected);
        Assert.Equal(5, hub.Commands.Count(command => command == ""));
    }

    /// <summary>
    /// The hub's own reply says "sucessfully", and the match depends on that spelling. Correcting
    /// it would break the recognition, as the second row shows; the third has the right spelling
    /// but is a failure.
    /// </summary>
    [Theory]
    [InlineData("""{"message": "Hub sucessfully restarted"}""", 1)]
    [InlineData("""{"message": "Hub successfully restarted"}""", 0)]
    [InlineData("failure, sucessfully restarted", 0)]
    public void The_hub_has_restarted_only_when_it_says_so_in_its_own_spelling(string reply, int reconnections)
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.OnEmptyScreen();
        Link.StartServerSequence();
        patient.WaitUntil(() => Link.SensorIsActive, 6);
        var connected = 0;
        // Attached only after the first connection, so the count covers the restart alone.
        Link.ConnectAction = () => connected++;
        hub.OtherReply = command => command == "restart" ? reply : null;

        Link.RestartFlex();
        patient.WaitUntil(() => !Link.TryingToRestart);

        Assert.Equal(reconnections, connected);
        Assert.Equal("restart", hub.Commands.Last());
    }

    [Fact]
    public void A_hub_without_a_sensor_is_started_afresh_but_not_for_ever()
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.OnEmptyScreen();
        hub.SensorIsConnected = false;

        Link.StartServerSequence();
        patient.WaitUntil(() => !Link.ServerSequenceStarted, 60);

        // Without a sensor the hub is shut down to be started afresh, but only twice before the
        // sequence ends.
        Assert.Equal(2, hub.Commands.Count(command => command == "shutdown"));
        Assert.False(Link.SensorIsActive);
    }

    [Fact]
    public void Quitting_shuts_the_hub_down()
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.SignInWithPostureSensor();

        Quitter.Instance.Quit();
        patient.WaitUntil(() => App.HasEnded, 1);

        Assert.False(hub.IsRunning());
    }

    [Fact]
    public void With_no_sensor_chosen_nothing_is_started_sent_or_waited_for()
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.StartApp();

        patient
            .Press("Flex_LoginSettingsPanel/OptionsButton", within: 30)
            .DoesNotSee("Toggle_simulator")
            .Press("Toggle_neither");
        patient.PressOver("WelcomePicture").DoesNotSee("Toggle_neither");
        patient.PressKeys(Key.F11).Sees("Flex_Switch");
        // The flag is true even after neither was pressed on the login panel; the choice is made
        // again in Flex_Switch before the next sign-in.
        Assert.True(Flex_SensorManager.USE_SENSOR);
        patient.Press("Flex_Switch/Toggle_neither").PressKeys(Key.F11).SignInAgain().Wait(10);
        // An explicit shutdown must also do nothing here: no shutdown is left pending and no
        // request goes to the hub.
        Link.ShutDownFlex(reconnectAfter: false);

        Assert.False(Flex_SensorManager.TryingToShutDown || hub.IsRunning());
        Assert.DoesNotContain(patient.Network.Requests, address => address.StartsWith(hub.Address));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_developer_mode_the_time_between_readings_is_logged_when_the_exercise_ends(bool developer)
    {
        Settings.Developer = developer;
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.OnEmptyScreen();
        Link.StartServerSequence();
        patient.WaitUntil(() => Link.SensorIsActive, 6);
        var readings = 0;
        Link.PercentUpdateAction = _ => readings++;

        Link.StartContinuousPercentChecking();
        patient.Wait(2);
        Link.EndExercise();
        patient.Wait(1);

        var spans = LoggedNumbers("ts ");
        if (!developer)
        {
            Assert.Empty(spans.Concat(LoggedNumbers("averageSpan ")));
            return;
        }
        Assert.True(readings > 2, $"{readings} readings");
        // Spans lie between readings, so n readings log n - 1 of them; the average is logged once,
        // on ending the exercise.
        Assert.Equal(readings - 1, spans.Length);
        Assert.All(spans, span => Assert.InRange(span, 66, 1000));
        Assert.Equal(spans.Average(), Assert.Single(LoggedNumbers("averageSpan ")), 3);
    }

    [Fact]
    public void The_demo_sends_each_command_in_turn_after_ten_seconds()
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.OnEmptyScreen();
        Link.StartServerSequence();
        patient.WaitUntil(() => Link.SensorIsActive, 6);

        var demo = Link.StartDebugDemo();
        patient.Wait(9.9f);
        // Just before ten seconds the only request is still the probe that made the connection.
        Assert.Equal([""], RequestedPaths(hub));
        patient.WaitUntil(() => demo.IsDone, 30).Wait(1);

        string[] inTurn =
        [
            "",
            "info",
            "p",
            "init/kr001",
            "setstart",
            "startendrange",
            "stopendrange",
            "startexercise",
            "p",
            "endexercise",
        ];
        Assert.Equal(inTurn, RequestedPaths(hub));
        Assert.True(Link.SensorIsActive);
    }

    /// <summary>A run of readings counts once.</summary>
    private static string[] RequestedPaths(SimulatedMotionHub hub) =>
        hub
            .Heads.Select(head => head.Split(' ')[1].TrimStart('/'))
            .Aggregate(
                new List<string>(),
                (paths, path) =>
                {
                    // Readings are polled, and their number depends on timing. Successive p, p, p
                    // become one p, while a p after another command is added again; a repeat of
                    // any other path is kept.
                    if (path != "p" || paths.LastOrDefault() != "p")
                        paths.Add(path);
                    return paths;
                }
            )
            .ToArray();

    /// <summary>
    /// Takes the rest of each log line that starts with the prefix as a number, so the prefix must
    /// include its trailing space.
    /// </summary>
    private static double[] LoggedNumbers(string prefix) =>
        [
            .. Sandbox
                .Current.Log.Where(line => line.StartsWith(prefix, StringComparison.Ordinal))
                .Select(line => double.Parse(line[prefix.Length..], CultureInfo.InvariantCulture)),
        ];
}
