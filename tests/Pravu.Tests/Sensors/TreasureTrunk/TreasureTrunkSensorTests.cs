/*
 * Checks the requests that TreasureTrunkSensor sends by itself, with and without a hub found
 * beforehand.
 */
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TreasureTrunkSensorTests
{
    [Fact]
    public void Its_own_questions_go_to_the_hub_that_was_found_and_read_what_comes_back()
    {
        using var hub = Patient.InstallTrunkHub();
        using var patient = Patient.OnEmptyScreen().ConnectTrunkSensor();
        // Returning null leaves the answer to the simulated hub, so CheckPosture still reports the
        // Sitting value set below. The empty list is logged but does not clear IsDeviceConnected.
        hub.OtherReply = command =>
            command == "status" ? """{"connectedSensors": {"total": "0", "items": []}}""" : null;
        hub.Sitting = SimulatedTrunkHub.Posture.Upright;

        TreasureTrunkSensor.Scan();
        TreasureTrunkSensor.Status();
        TreasureTrunkSensor.CheckPosture();
        patient.Wait(1);

        Assert.True(TreasureTrunkSensor.IsDeviceConnected);
        Assert.True(TreasureTrunkSensor.InCorrectPosture);
        Assert.Contains("There are no connected sensors", Sandbox.Current.Log);
    }

    [Fact]
    public void Before_the_hub_is_looked_for_a_question_has_no_address_and_fails()
    {
        using var patient = Patient.OnEmptyScreen();
        // Announced before Scan because the failure is logged as an error. With no hub address it
        // fails before any request goes out.
        Sandbox.Expect("Scan() onReply - request failed. replyText=error_connection");

        TreasureTrunkSensor.Scan();
        patient.Wait(1);

        Assert.False(TreasureTrunkSensor.IsDeviceConnected);
        Assert.Empty(patient.Network.Requests);
    }
}
