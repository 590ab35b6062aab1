/*
 * Tests the popup that connects heart rate devices, from the bytes of a packet to the screens that
 * use the readings. Most tests set up a source on Platform or through SimulatedBridge, open the
 * popup with SetupUI or by way of the app's own buttons, and then check both the screen and the
 * shared Connector. Phone and Strap stand in for a phone's Bluetooth and its heart rate plugin.
 * They answer inside the call, so those tests need no waiting. The source has to be in place
 * before the popup searches for devices.
 */
using Pravu.ClinicalTests;
using Pravu.Play;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class BluetoothPopupTests
{
    private const string Done = "BluetoothConnector/DoneButton";

    private static BluetoothConnector Connector => BluetoothController.Create().HR_Connector;

    /// <summary>
    /// An oximeter packet carries the rate in its second byte and the saturation in its third, so
    /// 0x81, 75, 98, 12 reads as 75 and 98. One that is empty, cut short, begins with another byte
    /// or claims a saturation of 110 gives no reading. An armband has its rate in the second byte
    /// and no saturation, and a rate of 0 gives no reading.
    /// </summary>
    [Theory]
    [InlineData(true, new byte[] { 0x81, 75, 98, 12 }, 75, 98)]
    [InlineData(true, new byte[] { 0x81, 255, 127, 0 }, 255, 127)]
    [InlineData(false, new byte[] { 0, 64 }, 64, null)]
    [InlineData(true, new byte[] { }, null, null)]
    [InlineData(true, new byte[] { 0x81, 75 }, null, null)]
    [InlineData(true, new byte[] { 0x81, 75, 110, 0 }, null, null)]
    [InlineData(true, new byte[] { 100, 100, 100, 100, 100 }, null, null)]
    [InlineData(false, new byte[] { 0, 0 }, null, null)]
    public void Only_a_sound_packet_is_a_reading(bool oximeter, byte[] packet, int? rate, int? saturation)
    {
        var reading = (oximeter ? KnownDevice.Oximeter : KnownDevice.Armband).Read(packet);

        // A missing reading turns both sides into null, so a pair of nulls means the packet was
        // refused. The casts bring the reading's own number types to the int? of the cases.
        Assert.Equal((rate, saturation), ((int?)reading?.HeartRate, (int?)reading?.Saturation));
    }

    /// <summary>Each second brings the same packets, one after the other in a single frame. Another message is good data.</summary>
    [Theory]
    [InlineData("sound", true, new byte[] { 0x81, 75, 98, 12 })]
    [InlineData(
        "sound, then without a finger",
        true,
        new byte[] { 0x81, 75, 98, 12 },
        new byte[] { 0x81, 255, 127, 0 }
    )]
    [InlineData(
        "without a finger, then sound",
        false,
        new byte[] { 0x81, 255, 127, 0 },
        new byte[] { 0x81, 75, 98, 12 }
    )]
    [InlineData("another message", true, new byte[] { 100, 100, 100, 100, 100 })]
    [InlineData("cut short", false, new byte[] { 0x81, 75 })]
    [InlineData("out of range", false, new byte[] { 0x81, 75, 110, 0 })]
    public void A_device_is_lost_after_five_seconds_in_which_no_frame_began_with_good_data(
        string packets,
        bool staysConnected,
        params byte[][] eachSecond
    )
    {
        using var patient = Patient.OnEmptyScreen();
        var oximeter = SimulatedBridge.Install().Oximeter;
        Connector.SetupUI(BluetoothConnectorContext.SettingsMenu, null, null, null, false);
        patient.Press("My Oximeter").Sees("ViewReadoutsButton");

        // Switched off once connected, so that the queued packets decide whether the connection
        // lasts.
        oximeter.IsOn = false;
        // Seven seconds leave two to spare beyond the limit of five. The packet 255, 127 does
        // parse as a reading, but it does not keep the device: with it first in the frame the
        // device is lost, even though a sound packet follows.
        for (var second = 0; second < 7; second++)
        {
            Array.ForEach(eachSecond, oximeter.Raw.Enqueue);
            patient.Wait(1);
        }

        // The name of the case is passed as the message, so a failure says which packets caused
        // it.
        Assert.True(staysConnected == Connector.IsHeartRateConnected, packets);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_the_settings_devices_are_connected_changed_and_let_go(bool spanish)
    {
        using var patient = spanish ? Patient.SignIn("lucia", each => each.PreferSpanish()) : Patient.SignIn();
        // The two devices measure different numbers, so the read-outs show which one is connected.
        // The steps use element and device names, which lets the same path serve both languages.
        var bridge = SimulatedBridge.Install();
        (bridge.Oximeter.Measure, bridge.Armband.Measure) = (_ => (72, 97), _ => (88, 0));

        patient.CloseHelp().Press("SettingsButton").Press("ConnectDeviceButton").Press("My Oximeter");
        patient.Press("ViewReadoutsButton").Sees("72").Sees("97%").Press(Done);
        // Changing to the armband must also clear the oximeter's saturation. The three seconds
        // give the new readings time to replace the old.
        patient.Press("ConnectAnotherButton").Press("HW706A-0643560").Press("ViewReadoutsButton").Wait(3);
        patient.Sees("88").DoesNotSee("97%").Press(Done);
        // 127 is the saturation held when there is none, just as 255 below is the heart rate held
        // when no device is connected.
        Assert.Equal((false, 127), (Connector.IsO2SaturationConnected, Connector.CurrentO2Saturation));

        patient.Press("TryAgainDisconnectButton");
        Assert.Equal((false, 255u), (Connector.IsHeartRateConnected, Connector.CurrentHeartRate));

        // Connects once more so that signing out has something to let go; otherwise the last check
        // would prove nothing.
        patient.Press("My Oximeter").Press(Done).Press("SettingsMenu/BackButton").SignOut();
        Assert.False(Connector.IsHeartRateConnected);
    }

    [Fact]
    public void Each_kind_of_trouble_says_what_to_do_and_the_routine_can_start_without_a_device()
    {
        // No bridge is installed yet, so the first search ends in the message about missing
        // access.
        using var patient = Patient.SignIn().AssignRoutine("exp_mini_prompt_sit_down").OpenStartPopup();
        patient.Switch("DeviceToggle", true).Press("ActivityStartPopup/ConfirmButton");
        patient.Sees("bluetooth_pop_up_no_device_access").Press("EnableBluetoothButton");

        var bridge = SimulatedBridge.Install();
        // With the bridge in place but its radio off, the retry must still offer to enable
        // Bluetooth. The devices are off too, so that turning on the radio alone leads to the next
        // trouble.
        bridge.IsRadioOn = bridge.Armband.IsOn = bridge.Oximeter.IsOn = false;
        patient.Press("RetryButton").Press("EnableBluetoothButton");
        bridge.IsRadioOn = true;
        // The message appears after a search that found nothing, so up to 21 seconds are allowed
        // for it.
        patient.Press("RetryButton").Sees("bluetooth_pop_up_no_initialization_failed_linux_header", within: 21);

        bridge.Oximeter.IsOn = true;
        patient.Press("RetryButton").Sees("My Oximeter");
        // Switched off after it was listed, so the press meets a device that no longer answers.
        // Skipping from there must still start the routine.
        bridge.Oximeter.IsOn = false;
        patient.Press("My Oximeter").Sees("FailureNote").Press("BluetoothConnector/SkipButton");

        patient.WaitUntil(() => Scenes.ActiveName == MainExercisesUntracked.SceneName);
    }

    [Fact]
    public void The_diary_is_handed_the_readings_on_the_cards()
    {
        using var patient = Patient.OnEmptyScreen();
        SimulatedBridge.Install().Oximeter.Measure = _ => (66, 95);
        var (box, taken) = (Connector.ReadoutBox, new List<(uint, float)>());
        // Take is passed as a method and runs when the diary's own button is pressed, after Done
        // has closed the read-outs.
        Connector.SetupUI(BluetoothConnectorContext.HealthDiary, null, null, Take, false);

        patient.Press("My Oximeter").Press(Done).Press("bluetooth_pop_up_done_button_health_diary");

        // Comparing the whole list also proves that the callback ran exactly once.
        Assert.Equal([(66u, 95f)], taken);

        // Reads the cards at the moment of the call, so the numbers must still be on them by then.
        void Take() =>
            taken.Add((box.Card_HeartRateDisplayer.CurrentHeartRate, box.Card_O2SaturationDisplayer.CurrentSaturation));
    }

    [Fact]
    public void The_walk_tests_button_ends_with_its_own_read_outs()
    {
        using var patient = Patient.OnEmptyScreen();
        SimulatedBridge.Install().Oximeter.Measure = _ => (66, 95);
        // The popup is opened by the walk test's own button here, not by a direct SetupUI.
        Test_RoutineUI.Instance.DisplayConnectButton(true);

        patient
            .Press(ConnectButton.TemplateName)
            .Press("My Oximeter")
            .DoesNotSee("CancelButton")
            .Press(Done)
            .Sees("95%");

        // Pins the place of the heart rate read-out, so moving it in the layout means changing
        // these numbers.
        Assert.Equal(new(-578, -10), BluetoothHudCameraDisplayers.Instance.HeartRateDisplayer.Object.AnchoredPosition);
    }

    [Fact]
    public void A_phone_needs_location_and_then_reads_the_oximeter_until_it_is_lost()
    {
        using var patient = Patient.OnEmptyScreen();
        // Location is off on a new Phone, so the popup first stops at a retry. The platform has to
        // be set before SetupUI.
        var phone = new Phone();
        (Platform.Kind, Platform.BleCentral) = (PlatformKind.Android, phone);
        Connector.SetupUI(BluetoothConnectorContext.SettingsMenu, null, null, null, false);

        phone.IsLocationEnabled = true;
        patient.Press("RetryButton").Press("My Oximeter").Press(Done);
        // Send exists once the popup has subscribed, hence the press on the device first. The
        // one-byte message after it must leave the last reading as it was.
        phone.Send!([0x81, 75, 98, 12]);
        phone.Send([5]);
        Assert.Equal((75u, 98f), (Connector.CurrentHeartRate, Connector.CurrentO2Saturation));

        // Calls the handler given to Connect, as if the link had dropped. The rate then returns to
        // 255.
        phone.Lose!();
        patient.Press("DismissButton");
        Assert.Equal((false, 255u), (Connector.IsHeartRateConnected, Connector.CurrentHeartRate));
    }

    [Fact]
    public void A_phones_own_heart_rate_sensor_is_listed_once_and_has_no_saturation()
    {
        using var patient = Patient.OnEmptyScreen();
        var strap = new Strap();
        (Platform.Kind, Platform.BleCentral, Platform.HeartRatePlugin) = (PlatformKind.IOS, new Phone(), strap);
        Connector.SetupUI(BluetoothConnectorContext.SettingsMenu, null, null, null, false);

        // The plugin reports two sensors of the same name, and the list must show that name once.
        Assert.Single(patient.Sees("Chest strap").Texts, "Chest strap");
        patient.Press("Chest strap").Press("ViewReadoutsButton");
        // The pulse is set on the sensor itself, and DisplayTarget then tells the app to read it.
        strap.Sensors["a"].PulseRate = 101;
        strap.DisplayTarget!();

        patient.Sees("101").Sees("-").Press(Done).Press("TryAgainDisconnectButton");
        Assert.Equal("a", strap.Released);
    }

    /// <summary>
    /// A phone's Bluetooth with one oximeter. Each step calls back at once, and the handlers for
    /// data and loss are kept for the test to call.
    /// </summary>
    private sealed class Phone : IBleCentral
    {
        public bool IsAdapterEnabled => true;
        public bool IsLocationEnabled { get; set; }
        public bool HasFineLocationPermission => true;
        public Action<byte[]>? Send { get; private set; }
        public Action? Lose { get; private set; }

        public void Initialize(Action ready, Action<string> failed) => ready();

        /// <summary>
        /// The advertised name ends in a 2 that the name pressed in the test lacks.
        /// </summary>
        public void Scan(Action<string, string> found, bool everyAdvertisement) => found("o", "My Oximeter 2");

        public void StopScan() { }

        /// <summary>
        /// Offers an unrelated characteristic first. Subscribe keeps just the latest receiver, so
        /// Send is the one for the last characteristic subscribed to.
        /// </summary>
        public void Connect(string address, Action<string, string> discovered, Action lost)
        {
            Lose = lost;
            discovered("180A", "2A29");
            discovered("CDEACB80-5235-4C07-8846-93A37EE6B86D", "CDEACB81-5235-4C07-8846-93A37EE6B86D");
        }

        public void RequestMtu(string address, int size, Action granted) => granted();

        public void Subscribe(string address, string service, string characteristic, Action<byte[]> received) =>
            Send = received;

        public void Disconnect(string address, Action disconnected) => disconnected();
    }

    /// <summary>
    /// A heart rate plugin with two sensors of one name. It raises events during the calls and
    /// notes which address was let go.
    /// </summary>
    private sealed class Strap : IHeartRatePlugin
    {
        public event Action<HeartRateEvent, string>? Happened;

        public bool IsInitialized => true;
        public Action? DisplayTarget { get; set; }
        public string? Released { get; private set; }
        public IReadOnlyDictionary<string, HeartRateSensor> Sensors { get; } =
            new Dictionary<string, HeartRateSensor>
            {
                ["a"] = new("a", "Chest strap"),
                ["b"] = new("b", "Chest strap"),
            };

        /// <summary>
        /// Raises nothing if no handler is attached yet, so the app must subscribe before it scans.
        /// </summary>
        public void StartScan()
        {
            foreach (var address in Sensors.Keys)
                Happened?.Invoke(HeartRateEvent.NEW_SENSOR, address);
        }

        public void StopScan() { }

        public void Connect(string address) => Happened?.Invoke(HeartRateEvent.CONNECTED, address);

        /// <summary>
        /// Notes the address without raising an event, so the app cannot wait for an answer here.
        /// </summary>
        public void Disconnect(string address) => Released = address;
    }
}
