/*
 * Decides what each page of the connection popup says and which buttons it offers. Show stores the
 * page, sets the texts, switches the parts on or off and then has three Offer methods set up the
 * buttons. Page and context together determine each button's visibility and action, so a press
 * usually leads back to Show, to a new search or out of the menu. A new page or context needs
 * checking in the titles and in all three button groups.
 */
using static Pravu.Sensors.BluetoothConnectorContext;

namespace Pravu.Sensors;

// What each page says and offers, in each context.
public sealed partial class BluetoothConnector
{
    private const string DoneKey = "bluetooth_pop_up_done_button_settings";
    private const string NextKey = "bluetooth_pop_up_done_button_routine";

    private Page _page;

    private enum Page
    {
        Search,
        Connecting,
        Connected,
        AlreadyConnected,
        Readouts,
        Failed,
        BluetoothOff,
        TryAgain,
    }

    /// <summary>
    /// The one context in which the popup manages devices for their own sake; the others lead on to
    /// an activity or a diary.
    /// </summary>
    private bool InSettings => CurrentContext == BluetoothConnectorContext.SettingsMenu;
    private bool BeforeRoutine => CurrentContext == BluetoothConnectorContext.ActivityStartPopup;
    /// <summary>
    /// Leaves out Readouts, although a device is linked there too; OfferExits adds that page
    /// itself.
    /// </summary>
    private bool HasDevice => _page is Page.Connected or Page.AlreadyConnected;

    private (string Start, string Connected, string Readouts) Titles =>
        CurrentContext switch
        {
            BluetoothConnectorContext.ActivityStartPopup => (
                "activity_start_menu_device_connection_title",
                "bluetooth_pop_up_connecting_title_routine",
                "bluetooth_pop_up_readouts_title_routine"
            ),
            SixMinuteWalkTest => (
                "6mwt_menu_device_connection_title",
                "bluetooth_pop_up_connecting_title_6mwt",
                "bluetooth_pop_up_readouts_title_6mwt"
            ),
            HealthDiary => (
                "heart_diary_menu_device_connection_title",
                "bluetooth_pop_up_connecting_title_heart_diary",
                "bluetooth_pop_up_readouts_title_health_diary"
            ),
            _ => (
                "bluetooth_pop_up_title",
                "bluetooth_pop_up_connecting_title_settings",
                "bluetooth_pop_up_readouts_title_settings"
            ),
        };

    private static string PlatformName => Platform.Kind.ToString().ToLowerInvariant();

    /// <summary>
    /// Texts for the Mac are filed under "osx"; other platforms use their lower-case name, so Linux
    /// with "header" ends in "_linux_header".
    /// </summary>
    private static string FailureKey(string part) =>
        $"bluetooth_pop_up_no_initialization_failed_{(Platform.Kind == PlatformKind.Mac ? "osx" : PlatformName)}_{part}";

    private string TitleKey =>
        _page switch
        {
            Page.Search or Page.Connecting => Titles.Start,
            Page.Readouts => Titles.Readouts,
            Page.Failed => FailureKey("header"),
            Page.BluetoothOff when Platform.Kind == PlatformKind.Linux => "bluetooth_pop_up_no_device_access",
            Page.BluetoothOff => $"bluetooth_pop_up_no_device_access_{PlatformName}",
            Page.TryAgain => "bluetooth_pop_up_no_device_try_again",
            _ => Titles.Connected,
        };

    private void Show(Page page)
    {
        // Stored first, because TitleKey, HasDevice and the Offer methods below read the field and
        // would otherwise describe the previous page.
        _page = page;
        SetText("TitleText", Texts.Get(TitleKey));
        SetText(
            "TroubleshootingText",
            Texts.Get(page == Page.Failed ? FailureKey("body") : "bluetooth_pop_up_off_advice")
        );
        Child("SearchPage").Active = page == Page.Search;
        // Hidden on each page change, so a note about an earlier failure does not linger.
        Child("FailureNote").Active = false;
        Child("TroublePage").Active = page is Page.Failed or Page.BluetoothOff or Page.TryAgain;
        StatusBox.Object.Active = HasDevice || page == Page.Connecting;
        ReadoutBox.Display(page == Page.Readouts);
        OfferDeviceChoices();
        OfferRemedies();
        OfferExits();
    }

    private void OfferDeviceChoices()
    {
        Child("DeviceChoices").Active = HasDevice;
        Offer("ConnectAnotherButton", InSettings, () => LookForDevices(false));
        Offer("ConnectADifferentDeviceButton", !InSettings, () => LookForDevices(false));
        Offer("ViewReadoutsButton", InSettings, () => Show(Page.Readouts));
        Offer("TryAgainDisconnectButton", HasDevice && InSettings, SetUIState_DeviceDisconnected);
    }

    private void OfferRemedies()
    {
        var settings = Platform.SystemSettings;
        // Offered only where the platform gives access to its system settings; the null checks
        // here and below cover the platforms without.
        Offer("OpenSettingsButton", _page == Page.Failed && settings is not null, () => settings?.Open());
        Offer("RetryButton", _page is Page.Failed or Page.TryAgain, () => LookForDevices(true));
        Offer(
            "EnableBluetoothButton",
            _page == Page.BluetoothOff,
            () =>
            {
                // The popup moves on at once without waiting for Bluetooth to come on; the next
                // page offers Retry for when it has.
                settings?.OpenBluetooth();
                Show(Page.TryAgain);
            }
        );
    }

    private void OfferExits()
    {
        var isLinked = HasDevice || _page == Page.Readouts;
        // In the walk test, set-up ends as soon as a device connects: Done then runs CancelMenu,
        // so a separate Cancel button would only repeat it and is hidden.
        var endsWalkTestSetUp = _page == Page.Connected && CurrentContext == SixMinuteWalkTest;
        // Skipping is offered only before a routine, and only until a device is linked.
        Offer("SkipButton", BeforeRoutine && !isLinked, SkipMenu);
        // Before a routine, Cancel goes back a step: from the readouts to the connected page, and
        // from there to disconnecting the device. Otherwise it leaves the menu.
        Offer(
            "CancelButton",
            !(isLinked && InSettings) && !endsWalkTestSetUp,
            BeforeRoutine && _page == Page.Connected ? SetUIState_DeviceDisconnected
                : BeforeRoutine && _page == Page.Readouts ? () => Show(Page.Connected)
                : CancelMenu
        );

        // The first matching arm wins, so the order matters. On the Connected page, settings and
        // the walk test leave through CancelMenu, the health diary goes on to the readouts under
        // the "done" label, and the start of a routine does so under the "next" label. The last
        // arm also catches pages without a device, where the button is hidden anyway.
        var (key, done) = (_page, CurrentContext) switch
        {
            (Page.Readouts, _) when InSettings => (DoneKey, () => Show(Page.Connected)),
            (Page.Readouts, HealthDiary) => ("bluetooth_pop_up_done_button_health_diary", CompleteMenu),
            (Page.Readouts, _) => (NextKey, CompleteMenu),
            _ when InSettings || endsWalkTestSetUp => (DoneKey, CancelMenu),
            (Page.Connected, HealthDiary) => (DoneKey, () => Show(Page.Readouts)),
            _ => (NextKey, (Action)(() => Show(Page.Readouts))),
        };
        SetButtonText("DoneButton", Texts.Get(key));
        Offer("DoneButton", isLinked, done);
    }

    /// <summary>
    /// Sets the action even when the button is hidden, so one shown later does not depend on an
    /// earlier page's action.
    /// </summary>
    private void Offer(string name, bool offered, Action press)
    {
        var button = Child<ButtonPanel>(name);
        button.Object.Active = offered;
        button.SetPressActions(press);
    }
}
