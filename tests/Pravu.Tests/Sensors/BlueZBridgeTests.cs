/*
 * Runs the BlueZ bridge against a scripted bus and follows it through the Bluetooth popup. Search
 * installs the bridge and opens the popup, and Await then alternates frames with real time until
 * the bus has answered.
 */
using System.Diagnostics;
using System.Threading;
using Pravu.Desktop;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class BlueZBridgeTests
{
    /// <summary>
    /// Create is called at each use, so the tests rely on getting the same connector back.
    /// </summary>
    private static BluetoothConnector Connector => BluetoothController.Create().HR_Connector;

    [Fact]
    public void An_oximeter_is_found_read_and_let_go_over_the_bus()
    {
        using var patient = Patient.OnEmptyScreen();
        using var blueZ = new ScriptedBlueZ();
        // Disposal runs in reverse order, so the bridge goes before the bus it talks to.
        using var bridge = Search(blueZ.Address);

        Await(patient, () => patient.CanPress("My Oximeter"));
        patient.DoesNotSee("HW706A-0643560").TapAt(patient.PointOf("My Oximeter"));
        Await(patient, () => Connector.IsHeartRateConnected);
        // The packet may be sent only once the bridge has subscribed, or nobody would receive it.
        // This wait runs no frames.
        Assert.True(SpinWait.SpinUntil(() => blueZ.Calls.Contains("StartNotify"), 20_000));
        blueZ.Notify(0x81, 75, 98, 12);
        Await(patient, () => Connector.CurrentHeartRate == 75);
        // Needs no wait of its own, since rate and saturation come in the same packet.
        Assert.Equal(98, Connector.CurrentO2Saturation);

        patient.Press("TryAgainDisconnectButton");
        Await(patient, () => blueZ.Calls.Contains("Disconnect") && blueZ.Calls.Contains("StopDiscovery"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_bus_or_a_powered_adapter_the_popup_says_so(bool hasBus)
    {
        // One case has a bus whose adapter is off, the other an address where no bus exists. Both
        // must end in the same message.
        using var patient = Patient.OnEmptyScreen();
        using var blueZ = new ScriptedBlueZ { IsPowered = false };
        using var bridge = Search(hasBus ? blueZ.Address : "unix:path=/nonexistent");

        Await(patient, () => patient.CanSee("bluetooth_pop_up_no_device_access"));
    }

    private static BlueZBridge Search(string address)
    {
        var bridge = new BlueZBridge(() => address);
        // Must be set before SetupUI, which opens the popup that uses it.
        Platform.BleBridge = bridge;
        Connector.SetupUI(BluetoothConnectorContext.SettingsMenu, null, null, null, false);
        return bridge;
    }

    /// <summary>The bus takes real time, so the frames are slowed to less than their own pace.</summary>
    private static void Await(Patient patient, Func<bool> condition)
    {
        // The condition is tested before the first frame, so one that already holds costs no time.
        // Otherwise each round sleeps 50 ms and then steps, and 20 seconds without success fails
        // the test.
        for (var clock = Stopwatch.StartNew(); !condition(); patient.Step())
        {
            Assert.True(clock.Elapsed.TotalSeconds < 20);
            Thread.Sleep(50);
        }
    }
}
