namespace Pravu.Games;

/// <summary>
/// Where the game is set up before each playthrough: how it ends, how long, how many items, the time for one item,
/// the activity, the trunk-support level and the instructions; and whether the trunk sensor is with her.
/// </summary>
public sealed partial class TTPanel_Setup : TreasureTrunk_Panel
{
    public const float SectionWidth = 900;

    public LayoutGroup ContentLayoutGroup => field ??= Child<LayoutGroup>(nameof(ContentLayoutGroup));
    public LayoutGroup ContentLayoutGroupOffScreen =>
        field ??= Find<LayoutGroup>(nameof(ContentLayoutGroupOffScreen), includeInactive: true)!;
    public Toggle InstructionsToggle => field ??= Child<Toggle>(nameof(InstructionsToggle));
    public RichText SensorReminder => field ??= Child<RichText>(nameof(SensorReminder));
    public RichText SensorStatus => field ??= Child<RichText>(nameof(SensorStatus));
    public List<FlexibleInputWidget> ParamWidgets => field ??= [];

    public override void Init()
    {
        SetText("Label_Header", Texts.Get("tt_setup_title"));
        SensorReminder.Text = Texts.Get("tt_setup_sensor_reminder");
        UpdateSensorStatus();
        InitSpinners();
        SetButtonDelegateAndText("ConnectSensorButton", Texts.Get("tt_setup_sensor_button"), OnSensorButton);
        EnableButton("ConnectSensorButton", SensorManagerFound);
        SetButtonDelegateAndText("NextButton", Texts.Get("tt_button_next"), OnNextButtonClick);
        SetButtonDelegateAndText("BackButton", Texts.Get("tt_button_main_menu"), OnBackButtonClick);
        InstructionsToggle.ValueChanged -= UpdatedInstructionsToggle;
        InstructionsToggle.ValueChanged += UpdatedInstructionsToggle;
        InstructionsToggle.IsOn = ShowInstructions;
        TreasureTrunk.Instance.PlaythroughData.CopySettings(Current);
        Display(true);
    }

    public void OnNextButtonClick()
    {
        // Without a sensor there is nothing to calibrate.
        if (!SensorConnected)
            TreasureTrunk.ReturnToSelection = true;
        PanelPhase?.EndPhase();
        Leave();
    }

    public void OnBackButtonClick()
    {
        PanelPhase?.GoToPreviousPhase();
        Leave();
    }

    /// <summary>Green with the device's name while one is connected, red otherwise.</summary>
    public void UpdateSensorStatus() =>
        SensorStatus.Text =
            Texts.Get("tt_setup_sensor_status")
            + (
                ConnectedDeviceID is { } device
                    ? "<color=green>" + device + "</color>"
                    : "<color=red>" + Texts.Get("tt_setup_sensor_status_no_sensor") + "</color>"
            );

    public void UpdatedInstructionsToggle(bool on)
    {
        ShowInstructions = on;
        TreasureTrunk.Instance.PlaythroughData.Input_ShowInstructions = on;
    }

    public void ClearButtonDelegates()
    {
        ClearButtonDelegates("BackButton");
        ClearButtonDelegates("NextButton");
    }

    /// <summary>Lists what is set up now, for a developer reading the log.</summary>
    public static void DebugSettings()
    {
        Log.Info("GameMode is:" + GameMode);
        Log.Info("GameLength_Minutes is:" + GameLength_Minutes);
        Log.Info("ItemLimit is:" + ItemLimit);
        Log.Info("CollectionTime_Seconds is:" + CollectionTime_Seconds);
    }

    private void Leave()
    {
        Display(false);
        ClearButtonDelegates();
    }
}
