namespace Pravu.Sensors;

// The list, and the status box that takes its place while a sensor connects.
public sealed partial class TreasureTrunk_Sensor_Connector
{
    private const string TryAgainDisconnectButton = "TryAgainDisconnectButton";
    private const string SearchAgainButton = "SearchAgainButton";

    [Template(nameof(TreasureTrunk_Sensor_Connector))]
    private static Node Build() =>
        Kit.TallDialog<TreasureTrunk_Sensor_Connector>(
                Kit.IconHeading("TitleText", "AccessPoint"),
                Kit.Divider(),
                Kit.Column(
                        "ListPage",
                        SensorDeviceList.Build(),
                        // Under the list, so that the sensor she just pressed stays where she aimed at it.
                        Kit.Note("FailureNote", "AlertCircleOutline", Theme.Danger, Theme.DangerWash)
                            .Reads("tt_sensor_pop_up_status_unable_connect")
                            .Inactive()
                    )
                    .KeepsHeight()
                    .Grows(),
                TreasureTrunk_Sensor_ConnectingStatus.Build().Grows().Inactive(),
                // Apart from the row below, so that it is not read as one of its choices.
                Kit.ButtonRow(Kit.SoftButton("ConnectAnotherButton", "Plus"))
                    .Named("DeviceChoices")
                    .Padded(new Edges(Bottom: 36)),
                Kit.ButtonRow(
                    Kit.QuietButton("CancelButton", "Close"),
                    Kit.QuietButton(TryAgainDisconnectButton, "LinkOff"),
                    Kit.MainButton(SearchAgainButton, "Refresh").Reads("tt_sensor_pop_up_try_again_button"),
                    Kit.MainButton("DoneButton", "Check").Reads("tt_sensor_pop_up_done_button")
                )
            )
            .Preset(popup => popup.Child("Card").Size = new(1220, 880));

    private void ResetConntionPopup()
    {
        SetText("TitleText", Texts.Get("tt_sensor_pop_up_title"));
        ShowStatusBox(false);
        CurrentDevice = "";
        Offer("CancelButton", true);
        Offer("DoneButton", false);
        Offer("ConnectAnotherButton", false);
        Child("DeviceChoices").Active = false;
        ClearButtonDelegates(TryAgainDisconnectButton);
        Offer(TryAgainDisconnectButton, false);
        ShowCategories();
    }

    private void ShowConnected(string id)
    {
        CurrentDevice = id;
        SetText("TitleText", Texts.Get("tt_sensor_pop_up_connecting_title"));
        ShowStatusBox(true);
        Offer("DoneButton", true);
        Offer("ConnectAnotherButton", true);
        Child("DeviceChoices").Active = true;
        Offer("CancelButton", false);
        SetButtonDelegateAndText(
            TryAgainDisconnectButton,
            Texts.Get("tt_sensor_pop_up_disconnect_device_button"),
            () => Controller.DisconnectDevice(CurrentDevice)
        );
        Offer(TryAgainDisconnectButton, true);
    }

    private void ShowStatusBox(bool show)
    {
        StatusBox.Object.Active = show;
        Child("ListPage").Active = !show;
        if (show)
            Offer(SearchAgainButton, false);
        var note = Child("FailureNote");
        note.Active = !show && _failure is not null;
        if (note.Active)
            note.Child<LocalizedText>().Read(_failure!);
    }

    /// <summary>
    /// While no sensor is listed, she can ask the hub again, for instance after switching the sensor on. With one
    /// connected, the list tells one story: that one is connected, and no other was found.
    /// </summary>
    private void ShowCategories()
    {
        var isSearching = TreasureTrunk_Sensor_Controller.IsScanningForDevices;
        var (found, connected) = (FoundButtonList.Count > 0, ConnectedButtonList.Count > 0);
        Child("LoadingIcon").Active = isSearching;
        Offer(SearchAgainButton, !StatusBox.Object.Active && !found && !isSearching);
        SetText(
            "AvailableCatagory",
            Texts.Get(
                found ? "tt_sensor_pop_up_available_devices"
                : connected ? "tt_sensor_pop_up_no_other_devices"
                : "tt_sensor_pop_up_no_available_devices"
            )
        );
        SetText(
            "ConnectedCatagory",
            Texts.Get(
                ConnectedButtonList.Count > 0
                    ? "tt_sensor_pop_up_connected_devices"
                    : "tt_sensor_pop_up_no_connected_devices"
            )
        );
    }

    /// <summary>
    /// A button that is not offered leaves its place empty, and no other moves into it: a press aimed at Done never
    /// lands on a search because Done went as she reached for it.
    /// </summary>
    private void Offer(string button, bool offered)
    {
        if (GetChild<ButtonPanel>(button) is not { } panel)
            return;
        var place = panel.Object.GetOrAdd<CanvasGroup>();
        (place.Alpha, place.Interactable, place.BlocksPointer) = offered ? (1f, true, true) : (0f, false, false);
    }
}
