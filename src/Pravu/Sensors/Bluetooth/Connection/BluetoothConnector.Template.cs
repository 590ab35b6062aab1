/*
 * Builds the popup's tree of nodes: a heading, four pages of which one is meant to show at a time,
 * and two rows of buttons. The connector's other code finds nodes by the names given here, such as
 * "FailureNote" and "Card", so a name has to change in both places at once.
 */
namespace Pravu.Sensors;

public sealed partial class BluetoothConnector
{
    /// <summary>
    /// The search page is the one page left active, which matches SetupUI, since that opens the
    /// popup with a search. All four pages grow, so whichever is active takes the room between the
    /// heading and the buttons.
    /// </summary>
    internal static Node Build() =>
        Kit.TallDialog<BluetoothConnector>(
                Kit.IconHeading("TitleText", "Bluetooth"),
                Kit.Divider(),
                SearchPage().Grows(),
                BluetoothConnectingStatus.Build().Grows().Inactive(),
                BluetoothDeviceReadouts.Build().Grows().Inactive(),
                TroublePage().Grows().Inactive(),
                Kit.ButtonRow(
                        Kit.SoftButton("ConnectAnotherButton", "Plus")
                            .Reads("bluetooth_pop_up_connect_another_device_button"),
                        Kit.SoftButton("ConnectADifferentDeviceButton", "SwapHorizontal")
                            .Reads("bluetooth_pop_up_connect_a_different_device_button"),
                        Kit.SoftButton("ViewReadoutsButton", "HeartPulse")
                            .Reads("bluetooth_pop_up_view_readouts_button")
                    )
                    .Named("DeviceChoices"),
                Kit.ButtonRow(
                    Kit.QuietButton("CancelButton", "Close").Reads("main_menu_cancel_popup"),
                    Kit.QuietButton("SkipButton", "SkipNext").Reads("bluetooth_pop_up_skip_button"),
                    Kit.QuietButton("TryAgainDisconnectButton", "BluetoothOff")
                        .Reads("bluetooth_pop_up_disconnect_device_button"),
                    Kit.MainButton("RetryButton", "Refresh").Reads("bluetooth_pop_up_try_again_button"),
                    Kit.MainButton("EnableBluetoothButton", "Bluetooth").Reads("bluetooth_pop_up_no_access_enable"),
                    Kit.MainButton("DoneButton", "Check")
                )
            )
            .Preset(popup => popup.Child("Card").Size = new(1220, 880));

    /// <summary>
    /// The failure note sits on this page because a failed attempt leads back to a search, and
    /// SetUIState_DeviceDisconnected then switches it on. The loading screen and the device list
    /// take turns: ListDevices shows the list only while the loading screen is inactive.
    /// </summary>
    private static Node SearchPage() =>
        Kit.Column(
                "SearchPage",
                Kit.Note("FailureNote", "AlertCircleOutline", Theme.Danger, Theme.DangerWash)
                    .Reads("bluetooth_pop_up_status_unable_connect"),
                LoadingScreen_Bluetooth.Build().Grows(),
                SensorDeviceList.Build()
            )
            .KeepsHeight();

    /// <summary>
    /// The text has no key here, unlike the button below it, so it must be filled in at run time.
    /// </summary>
    private static Node TroublePage() =>
        Kit.Column(
                "TroublePage",
                Kit.Badge("Badge", "BluetoothOff", Theme.Warning, 130),
                Kit.Body("TroubleshootingText").Centered(),
                Kit.ButtonRow(
                    Kit.SoftButton("OpenSettingsButton", "CogOutline")
                        .Reads("bluetooth_pop_up_no_initialization_failed_settings_button")
                )
            )
            .KeepsHeight()
            .Padded(Edges.Symmetric(60, 0))
            .Align(Anchor.Center);
}
