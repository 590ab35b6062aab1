/*
 * Checks the developer's Bluetooth screen against two bridges: a simulated one whose oximeter
 * gives readings, and NoRadioBridge, which answers every device poll with NoRadio. Each journey
 * puts its bridge in place before the screen opens, because the screen starts looking for a device
 * without a press. The other tests cover its helpers for comparing identifiers, writing bytes and
 * limiting the log.
 */
using Pravu.Core;
using Pravu.DevTools;
using Pravu.Workbench;

namespace Pravu.Tests;

public class BluetoothTestScreenJourneys
{
    [Fact]
    public void The_screen_finds_the_oximeter_subscribes_and_shows_its_readings()
    {
        using var patient = Patient.SignIn("nell", _ => Settings.Developer = true);
        var oximeter = SimulatedBridge.Install().Oximeter;
        oximeter.Measure = _ => (75, 98);
        patient.Press("OtherSubMenuButton").Press(ArduinoHM10Test.SceneName + "Button");

        patient.Sees("Waiting...", within: 10).Sees("75").Sees("98").Sees("1.2").Screenshot("bluetooth-test");
        var screen = patient.Find<ArduinoHM10Test>("Tool");
        Assert.Equal(ArduinoHM10Test.States.None, screen.State);
        Assert.Contains("MTU set to 185", screen.dataQueue);

        // A notice too short for a reading is only logged.
        oximeter.Measure = _ => (80, 99);
        oximeter.Raw.Enqueue([1, 2]);
        // Measure already gives 80 by now, so 75 still on the screen shows that the two bytes did
        // not count as a reading.
        patient.Wait(0.5f).Sees("Data: 1-2-").Sees("75");

        patient.Press("SendButton").Sees("Enter text to send...");
        patient.Type("TextToSend", "hello").Press("SendButton").Sees("dev_tools_bluetooth_cannot_write");
        patient.Press("LeaveButton").Sees("OtherSubMenuButton");
    }

    /// <summary>
    /// A four-digit identifier is widened with the Bluetooth base, so 180D equals
    /// 0000180d-0000-1000-8000-00805f9b34fb. The last case differs in a single digit, 81 against
    /// 80.
    /// </summary>
    [Theory]
    [InlineData("180D", "0000180d-0000-1000-8000-00805f9b34fb", true)]
    [InlineData("CDEACB80-5235-4C07-8846-93A37EE6B86D", "cdeacb80-5235-4c07-8846-93a37ee6b86d", true)]
    [InlineData("180D", "180F", false)]
    [InlineData("cdeacb81-5235-4c07-8846-93a37ee6b86d", "cdeacb80-5235-4c07-8846-93a37ee6b86d", false)]
    public void Identifiers_are_compared_widened_and_regardless_of_case(string one, string other, bool equal)
    {
        Assert.Equal(equal, ArduinoHM10Test.IsEqual(one, other));
        // The short form may stand on either side, so the comparison must give the same answer
        // both ways round.
        Assert.Equal(equal, ArduinoHM10Test.IsEqual(other, one));
    }

    [Fact]
    public void Bytes_are_written_in_decimal_and_the_log_keeps_its_last_36_lines()
    {
        // Each pair of hexadecimal digits becomes a decimal number followed by a dash, the last
        // one too: 4B is 4 × 16 + 11 = 75.
        Assert.Equal("1-75-98-10-", ArduinoHM10Test.ConvertToDecimalString("01-4B-62-0A"));
        Assert.Equal("", ArduinoHM10Test.ConvertToDecimalString(""));

        Settings.Developer = true;
        using var patient = Patient.InScene(ArduinoHM10Test.SceneName);
        var screen = patient.Find<ArduinoHM10Test>("Tool");
        for (var line = 1; line <= 37; line++)
            screen.QueueDataText($"line {line}");
        Assert.Equal(36, screen.dataQueue.Count);
        Assert.Equal(("line 2", "line 37"), (screen.dataQueue.First(), screen.dataQueue.Last()));
    }

    [Fact]
    public void A_computer_without_a_radio_is_told_that_nothing_is_looked_for_and_can_try_again()
    {
        Settings.Developer = true;
        Platform.BleBridge = new NoRadioBridge();
        using var patient = Patient.InScene(ArduinoHM10Test.SceneName);
        patient.Sees("Error: Bluetooth is off or missing on this computer", within: 2);
        patient.Sees("dev_tools_bluetooth_unavailable").DoesNotSee("Scanning for My Oximeter devices...");
        // The first NoRadio answer ends the search: after it the bridge is not polled again until
        // Retry is pressed.
        Assert.Equal(1, ((NoRadioBridge)Platform.BleBridge).Polls);

        // Trying again runs the whole sequence once more.
        patient.Press("RetryButton").WaitUntil(() => ((NoRadioBridge)Platform.BleBridge).Polls == 2, 2);
        patient.Sees("dev_tools_bluetooth_unavailable").Sees("RetryButton");
    }

    /// <summary>
    /// Polls counts the device polls, which is how the test tells one run of the sequence from two.
    /// The later polls finish at once with nothing found.
    /// </summary>
    private sealed class NoRadioBridge : IBleBridge
    {
        public int Polls { get; private set; }

        public void StartDeviceScan() { }

        public ScanStatus PollDevice(out BleDeviceUpdate update)
        {
            (update, Polls) = (default, Polls + 1);
            return ScanStatus.NoRadio;
        }

        public void StopDeviceScan() { }

        public void ScanServices(string deviceId) { }

        public ScanStatus PollService(out string serviceId)
        {
            serviceId = "";
            return ScanStatus.Finished;
        }

        public void ScanCharacteristics(string deviceId, string serviceId) { }

        public ScanStatus PollCharacteristic(out BleCharacteristic characteristic)
        {
            characteristic = default;
            return ScanStatus.Finished;
        }

        public void Subscribe(string deviceId, string serviceId, string characteristicId) { }

        public bool PollData(out BlePacket packet)
        {
            packet = default;
            return false;
        }

        public void Quit() { }
    }
}
