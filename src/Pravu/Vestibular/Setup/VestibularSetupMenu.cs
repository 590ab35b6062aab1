/*
 * Shows three rows with their present settings and reports which one was pressed. BringIn stores
 * the caller's callback, binds the rows and fills in their statuses; a press then records its
 * ConfigType and runs the callback. The callback gets no argument, so its owner reads
 * SelectedConfigType to learn what to open. The menu changes no setting itself and stays displayed
 * after a press until its owner hides it.
 */
namespace Pravu.Vestibular;

/// <summary>What a returning patient may set again before her exercises: the volume, the head tracker and the screen.</summary>
public sealed class VestibularSetupMenu : UIElement
{
    public enum ConfigType
    {
        /// <summary>
        /// No row has been pressed since the menu was last brought in.
        /// </summary>
        None,
        Volume,
        EyeTrackerDetected,
        NoEyeTracker,
        ScreenSize,
    }

    public ButtonInfo ButtonVolume => field ??= new(Child<Button>("VolumeRow"));
    public ButtonInfo ButtonEyeTracker => field ??= new(Child<Button>("EyeTrackerRow"));
    public ButtonInfo ButtonScreenSize => field ??= new(Child<Button>("ScreenSizeRow"));
    public RichText StatusVolume => Status("VolumeRow");
    public RichText StatusEyeTracker => Status("EyeTrackerRow");
    public RichText StatusScreenSize => Status("ScreenSizeRow");
    public Action? OnConfigButtonClickEvent { get; private set; }
    public ConfigType SelectedConfigType { get; private set; }

    public void BringIn(
        Action onConfigButtonClickEvent,
        bool eyeTrackerDetected,
        float currentVolme,
        bool isUsingSensor,
        float currentScreenSize
    )
    {
        OnConfigButtonClickEvent = onConfigButtonClickEvent;
        SelectedConfigType = ConfigType.None;
        // One row reports either of two types, depending on whether a tracker is connected now.
        // Its status text is separate: it says whether the sensor is in use, so a detected tracker
        // can still read "no".
        var tracker = eyeTrackerDetected ? ConfigType.EyeTrackerDetected : ConfigType.NoEyeTracker;
        Bind(ButtonVolume, "vestibular_setup_button_volume_label", ConfigType.Volume);
        Bind(ButtonEyeTracker, "vestibular_setup_button_eye_tracker_label", tracker);
        Bind(ButtonScreenSize, "vestibular_setup_button_screen_size_label", ConfigType.ScreenSize);

        // The share as her language writes it: "50%" in English, "50 %" in Spanish, as the sliders write it.
        StatusVolume.Text = string.Format(Texts.Get("slider_volume_level"), MathF.Round(currentVolme * 100));
        StatusEyeTracker.Text = Texts.Get(isUsingSensor ? "vestibular_setup_yes" : "vestibular_setup_no");
        // Rounded to one decimal for display only: 23.84 reads as 23.8 in her number format.
        StatusScreenSize.Text =
            $"{LocalFormat.Number(MathF.Round(currentScreenSize, 1))} {Texts.Get("vestibular_setup_unit_inches")}";
        Display(true);
    }

    public void OnConfigButtonClick(ConfigType configType)
    {
        Log.Info("OnTestButtonClick() - configType:" + configType);
        // Set before the callback runs, since the callback reads it from here.
        SelectedConfigType = configType;
        OnConfigButtonClickEvent?.Invoke();
    }

    /// <summary>
    /// Runs at each BringIn, because the type that the tracker row's press carries may differ from
    /// last time.
    /// </summary>
    private void Bind(ButtonInfo button, string labelKey, ConfigType configType) =>
        button.Init(labelKey, () => OnConfigButtonClick(configType));

    /// <summary>
    /// Each row has a child named "Status", so the search starts from the row and not from the
    /// menu.
    /// </summary>
    private RichText Status(string row) => Child<Button>(row).Child<RichText>("Status");

    internal static Node Build() =>
        Kit.SheetCard(
                nameof(VestibularSetupMenu),
                Kit.Title("Title").Reads("vestibular_setup_menu_title"),
                Kit.Body("Hint").Reads("vestibular_setup_menu_hint").Muted(),
                Row("VolumeRow", "BellRingOutline"),
                Row("EyeTrackerRow", "HeadSyncOutline"),
                Row("ScreenSizeRow", "MonitorScreenshot")
            )
            .Spaced(20)
            .Size(1000, 0)
            // Clear of the title in the corner, also at 4:3.
            .At(0, 110)
            .Element<VestibularSetupMenu>();

    /// <summary>
    /// The name must match the one that the button and status properties look up. The "Status" text
    /// starts empty and is filled by BringIn.
    /// </summary>
    private static Node Row(string name, string icon) =>
        Kit.ListRow(
                name,
                Kit.Icon("Icon", icon),
                Kit.Label("Label").Grows(),
                Kit.Body("Status").Aligned(TextAlignment.Right).Muted().Wide(220),
                Kit.Icon("Chevron", "ChevronRight")
            )
            .KeepsHeight()
            .Tall(96);
}
