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
        Assert.Empty(patient.Wait(4.8f).Network.Requests);
        Assert.Equal(Enumerable.Repeat(hub.Address, 5), patient.Wait(60).Network.Requests);

        hub.IsInstalled = true;
        Link.StartServerSequence();
        patient.WaitUntil(() => Link.SensorIsActive, 6);
    }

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
        Assert.True(Flex_SensorManager.USE_SENSOR);
        patient.Press("Flex_Switch/Toggle_neither").PressKeys(Key.F11).SignInAgain().Wait(10);
        Link.ShutDownFlex(reconnectAfter: false);

        Assert.False(Flex_SensorManager.TryingToShutDown || hub.IsRunning());
        Assert.DoesNotContain(patient.Network.Requests, address => address.StartsWith(hub.Address));
    }
}
