/*
 * Drives the trunk sensor controller's posture polling against a simulated hub, with a patient
 * that moves time on and can make the network hang. Each test installs the hub before it builds
 * the patient, starts continuous checking and then asks InCorrectPosture as a game panel would.
 * The controller's connection and checking flags are static, so the tests read them without an
 * instance. The cases differ in what stops the replies: nothing, a slow first reply, a silent
 * network, a dropped sensor, or no sensor at all.
 */
using Pravu.Sensors;
using Pravu.Workbench;
using static Pravu.Sensors.TreasureTrunk_Sensor_Controller;

namespace Pravu.Tests;

/// <summary>How the game panel's question "does she sit well?" is answered, frame by frame.</summary>
public class TrunkPosturePollingTests
{
    private const string PanelInit = "Lost Connection Popup Init";

    [Fact]
    public void Posture_follows_the_sensor_one_question_at_a_time()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().ConnectTrunkSensor();

        Instance.StartContinuousPostureChecking();
        // Until the first reply has come the answer is false even for a patient who sits well, so
        // the posture can be judged only after this wait.
        patient.WaitUntil(() => !IsTryingToConnectToManager);
        Assert.True(Instance.InCorrectPosture());

        patient.Sit(hub, SimulatedTrunkHub.Posture.Slouched);
        Assert.False(Instance.InCorrectPosture());
        patient.Sit(hub, SimulatedTrunkHub.Posture.LeaningSideways);
        Assert.False(Instance.InCorrectPosture());
        patient.Sit(hub, SimulatedTrunkHub.Posture.Upright);
        Assert.True(Instance.InCorrectPosture());

        // Asked a few times a frame, frame after frame, it writes its answer once.
        patient.Step(2);
        // Lines logged earlier are skipped by this count; the twenty questions asked in the ten
        // frames below must add exactly one.
        var logged = Sandbox.Current.Log.Count;
        for (var frame = 0; frame < 10; frame++, patient.Step())
            Assert.True(Instance.InCorrectPosture() && Instance.InCorrectPosture());
        Assert.Single(Sandbox.Current.Log.Skip(logged), line => line.Contains("SensorInCorrectPosture=True"));

        var readings = hub.Readings;
        IsPostureChecking = false;
        patient.Wait(1);
        // One more reading is allowed for a question already under way when the flag was cleared;
        // a second would mean that the polling went on.
        Assert.InRange(hub.Readings - readings, 0, 1);
    }

    [Fact]
    public void Before_the_first_reply_she_is_not_in_posture_and_no_lost_connection_is_shown()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().ConnectTrunkSensor();
        patient.Network.Break(Fault.Hang, "/p/", times: 1);

        Instance.StartContinuousPostureChecking();
        // Five seconds is longer than the silence that raises the panel in the next test, so this
        // shows that the limit does not apply before a first reply.
        var answers = patient.AskTrunkPosture(5);
        patient.Network.Heal();
        patient.WaitUntil(() => !IsTryingToConnectToManager);

        Assert.DoesNotContain(true, answers);
        Assert.False(TreasureTrunk_LostConnectionPanel.IsShowing);
        Assert.True(IsTTSensorConnected && IsPostureChecking);
        Assert.True(Instance.InCorrectPosture());
    }

    [Fact]
    public void Replies_that_stop_for_over_three_seconds_raise_the_lost_connection_panel_once()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().ConnectTrunkSensor();
        Instance.StartContinuousPostureChecking();
        patient.WaitUntil(() => !IsTryingToConnectToManager).Wait(0.5f);

        patient.Network.Break(Fault.Hang, "/p/");
        var answers = patient.AskTrunkPosture(2.5f);
        // At 2.5 seconds of silence the last good reading still stands, so no answer may turn
        // false yet.
        Assert.All(answers, Assert.True);
        answers = patient.AskTrunkPosture(1.5f);
        patient.Network.Heal();

        // The silence now adds up to four seconds. Only the last answer is checked, because those
        // from before the three-second limit may still be true.
        Assert.False(answers[^1]);
        Assert.True(TreasureTrunk_LostConnectionPanel.IsShowing);
        Assert.False(IsTTSensorConnected || IsPostureChecking);
        Assert.Single(Sandbox.Current.Log, line => line.Contains(PanelInit));
    }

    [Fact]
    public void A_sensor_that_the_hub_drops_ends_the_polling_and_is_lost_three_seconds_after_its_last_reply()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().ConnectTrunkSensor();
        Instance.StartContinuousPostureChecking();
        patient.WaitUntil(() => !IsTryingToConnectToManager);

        hub.LoseSensor();
        patient.WaitUntil(() => !IsPostureChecking);
        // A dropped sensor clears the flags as soon as the polling ends, while the panel still
        // waits for its three seconds: not shown after two, shown after three and a half.
        Assert.False(IsTTSensorConnected || SensorInCorrectPosture);
        patient.AskTrunkPosture(2);
        Assert.False(TreasureTrunk_LostConnectionPanel.IsShowing);
        patient.AskTrunkPosture(1.5f);

        Assert.True(TreasureTrunk_LostConnectionPanel.IsShowing);
        Assert.Single(Sandbox.Current.Log, line => line.Contains(PanelInit));
    }

    [Fact]
    public void Without_a_sensor_holding_space_is_good_posture_and_nothing_is_asked()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().FindTrunkHub();

        Instance.StartContinuousPostureChecking();
        Assert.False(Instance.InCorrectPosture());
        Keyboard.Press(Key.Space);
        patient.Step();
        Assert.True(Instance.InCorrectPosture());
        Keyboard.Release(Key.Space);
        patient.Step();
        Assert.False(Instance.InCorrectPosture());
        // Four seconds would pass the limit for a connected sensor; here no panel may come, as
        // there is no connection to lose.
        patient.Wait(4);

        Assert.False(Instance.InCorrectPosture());
        Assert.False(TreasureTrunk_LostConnectionPanel.IsShowing);
        Assert.Equal(0, hub.Readings);
    }
}
