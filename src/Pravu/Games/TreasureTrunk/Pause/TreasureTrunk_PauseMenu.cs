using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// What a paused game offers: go on, start the game again or end it; change the activity for the rest of the game;
/// and the volumes. The game panel hands it what each button does, and records the end of the pause itself.
/// </summary>
public sealed partial class TreasureTrunk_PauseMenu : AdaptiveUIPanel
{
    public const string CenterScreen = "CenterScreen";
    public const string TopOfScreen = "TopOfScreen";
    public const string OffScreen = "OffScreen";
    public const float SectionWidth = 764;

    private const string ActivityId = "treasure_trunk_activity";
    private static readonly string[] s_buttons = ["ResumeButton", "RestartButton", "QuitButton"];

    public LayoutGroup ContentLayoutGroup => field ??= Child<LayoutGroup>(nameof(ContentLayoutGroup));
    public List<FlexibleInputWidget> ParamWidgets => field ??= [];

    /// <summary>The activity row, showing the activity as it is set now.</summary>
    public static List<FlexibleParamInfoBase> ParamRows =>
        [
            new FlexibleParamInfoSingleColumnString(
                ActivityId,
                "",
                TTNames.Display(TTPanel_Setup.ActivityMode),
                true,
                true
            ),
        ];

    private Action? _resume;

    /// <summary>What Continue does, for Escape in the menu.</summary>
    public void PressResume() => _resume?.Invoke();

    /// <summary>Each button works once: it runs the game's action, then the menu closes.</summary>
    public void BringIn(Action onResume, Action onRestart, Action onQuit)
    {
        Arm("ResumeButton", "tt_pause_button_resume", onResume);
        Arm("RestartButton", "tt_pause_button_restart", onRestart);
        Arm("QuitButton", "tt_pause_button_quit", onQuit);
        Display(true);
        Animator.SetTrigger(CenterScreen);
        InitializeAudioSettings();
        RefreshParamRows();
    }

    public void ResetAndCloseMenu()
    {
        foreach (var button in s_buttons)
            ClearButtonDelegates(button);
        _resume = null;
        Display(false);
    }

    /// <summary>The sliders show her volumes as they are; each change is heard and kept at once.</summary>
    public void InitializeAudioSettings() => Child<VolumeControls>().ShowVolumes();

    /// <summary>The volumes are also saved with the rest of her settings when the scene ends.</summary>
    public void SaveSettings() => KYVPlayerSettings.Instance.SavePlayerSettings();

    public static void DebugSettings() => Log.Info("ActivityMode is:" + TTPanel_Setup.ActivityMode);

    private void Arm(string button, string labelKey, Action action)
    {
        void Press()
        {
            action();
            ResetAndCloseMenu();
        }
        if (button == "ResumeButton")
            _resume = Press;
        SetButtonDelegateAndText(button, Texts.Get(labelKey), Press);
    }
}
