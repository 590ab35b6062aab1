/*
 * Runs the settings panel from opening to closing. BringInSettingsMenu keeps the caller's callback
 * and context, arranges the card to suit, mutes the sounds and shows it; DismissSettingsMenu
 * saves, unmutes, hides and then calls back. The context decides what is offered: the tabs belong
 * to the main menu, and a tap outside closes the panel only during a test. After a change of
 * language, ReloadMainMenu leaves the user name in a static field, which outlives the menu, and
 * ReopensOnAccount takes it from there.
 */
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Sensors;

namespace Pravu.Accounts;

/// <summary>The settings. In the middle of an activity they are only the volumes.</summary>
public partial class SettingsMenu : AdaptiveUIPanel
{
    private static readonly WeakInstance<SettingsMenu> s_instance = new();

    // Whose menu is being made afresh in the language that she chose on Account: she comes back there.
    private static string? s_reopenFor;

    private Action? _onDismiss;

    public static SettingsMenu Instance => s_instance.Value ?? Hud.Get<SettingsMenu>();

    /// <summary>
    /// Looks only at the menu already known, so that asking does not fetch one through Hud as
    /// Instance would.
    /// </summary>
    public static bool IsOpen => s_instance.Value?.Showing == true;

    public SettingsContext CurrentContext { get; private set; }

    public IOptionsButton? OptionsButton { get; set; }

    public virtual void BringInSettingsMenu(Action? onDismiss, SettingsContext context)
    {
        (_onDismiss, CurrentContext) = (onDismiss, context);
        var isMainMenu = context == SettingsContext.MainMenu;
        Child("Tabs").Active = isMainMenu;
        Child("Card").Height = isMainMenu ? HeightWithTabs : HeightWithoutTabs;
        Child("ConnectDeviceButton").Active =
            BluetoothController.Instance is not null && Platform.Kind != PlatformKind.Mac;
        // Each opening starts on Sound, whatever tab was left open before. In an activity this
        // matters more, as the hidden tab bar gives no way to another window.
        Child<Toggle>("SoundTab").IsOn = true;
        Child<TabMenu>().TabClicked(Child("SoundTab"));
        Child<VolumeControls>().ShowVolumes();
        if (isMainMenu)
            FillAccountTab();
        Child("PrivacyTab").Active = isMainMenu && ServerRoutine.Instance.Has_AnyLessonTextPrivacyOptions;
        if (isMainMenu)
            LessonTextSharing_SettingsTab.Instance?.Init();

        SoundManager.Instance.MuteAllSounds();
        Object.BringToFront();
        Display(true);
    }

    public void DismissSettingsMenu()
    {
        // Keeps muting and unmuting in pairs: a second call, as when GoBack follows a button that
        // has already closed the menu, does nothing.
        if (!Showing)
            return;

        KYVPlayerSettings.Instance.SavePlayerSettings();
        if (CurrentContext == SettingsContext.MainMenu)
            LessonTextSharing_SettingsTab.SavePreferences();
        SoundManager.Instance.UnMuteAllSounds();
        Display(false);

        // Cleared before it is called, so that a callback which opens the settings again does not
        // lose the new callback it has just set.
        var onDismiss = _onDismiss;
        _onDismiss = null;
        onDismiss?.Invoke();
    }

    /// <summary>
    /// Builds the main menu afresh, so that all of it is in the new language, on the tab that she was on, with what she
    /// had ticked, and these settings open again on Account.
    /// </summary>
    public void ReloadMainMenu()
    {
        // The caller's callback is dropped, because the menu it would return to is about to be
        // replaced. The dismissal below then only saves, unmutes and hides.
        _onDismiss = null;
        MainMenuHeaderBanner.Current?.KeepTab();
        ActivitiesMenuPage.Instance?.KeepTicks();
        s_reopenFor = Account.Instance.Username;
        DismissSettingsMenu();
        PravuGameState.Instance.ReloadGameState();
        Scenes.Find<MainMenuContextPhase>()?.ExitAndLoadLevel(MainMenu.SceneName);
    }

    /// <summary>Whether the menu made afresh in a new language opens these settings again, on Account.</summary>
    public static bool ReopensOnAccount()
    {
        // The name must match, so a request left by "ann" does not open the settings for "ben". It
        // is cleared either way, and a second call returns false.
        var reopen = s_reopenFor is { } username && username == Account.Instance.Username;
        s_reopenFor = null;
        return reopen;
    }

    /// <summary>Shows Account rather than the volumes.</summary>
    public void ShowAccountTab()
    {
        Child<Toggle>("AccountTab").IsOn = true;
        Child<TabMenu>().TabClicked(Child("AccountTab"));
    }

    protected override void OnCreate()
    {
        // From here on Instance and IsOpen find this menu.
        s_instance.Value = this;
        SetButtonDelegate("BackButton", GoBack);
        SetButtonDelegate("ConnectDeviceButton", ConnectDevice);
        SetButtonDelegate("LanguageButton", ChooseLanguage);
        SetButtonDelegate("SignOutButton", () => SignOutPopUp.Instance.Display(true));
        SetButtonDelegate("CreditsButton", () => Hud.Get<CreditsScreen>().BringIn());
        Link("VideosButton", () => StateVariables.WEBSITE_TRAINING_VIDEOS);
        Link("ContactButton", () => StateVariables.WEBSITE_CONTACT_US);
        Link("FeedbackButton", () => StateVariables.WEBSITE_SUS);
        Link("WebsiteButton", () => StateVariables.WEBSITE_CORVANE);
        UIHelper.UIElementAddEventCallback(Child("Scrim"), PointerEventType.PointerClick, OnTapOutside);
    }

    private static void ConnectDevice() =>
        BluetoothController.Instance?.HR_Connector.SetupUI(
            BluetoothConnectorContext.SettingsMenu,
            null,
            null,
            null,
            false
        );

    /// <summary>
    /// Takes a function, so the address is read when the button is pressed, not when the menu is
    /// made.
    /// </summary>
    private void Link(string button, Func<string> address) => SetButtonDelegate(button, () => WebPage.Open(address()));

    private void FillAccountTab()
    {
        var language = LocalizationPopup.NameOf(ParamsLoader.Instance.ChossenLanguage);
        SetText("LanguageText", $"{Texts.Get("Settings_LanguageSelection_Header")} {language}");
        SetText("UserText", Texts.Get("settings_signed_in_as").Replace("{0}", Account.Instance.Username));
        // With access to one language there is nothing to change to, so the button shows from two
        // upwards.
        Child("LanguageButton").Active =
            Enum.GetValues<LanguagePreference>().Count(ServerRoutine.Instance.HasLanguageAccess) > 1;
    }

    private void ChooseLanguage()
    {
        // Taken before the popup can change it. Choosing the same language again leaves the two
        // equal, and the menu is not rebuilt.
        var before = ParamsLoader.Instance.ChossenLanguage;
        LocalizationPopup.Instance.Init(
            FillAccountTab,
            OnDone,
            showCancelButton: true,
            loggedIn: true,
            firstTime: false
        );

        void OnDone()
        {
            if (ParamsLoader.Instance.ChossenLanguage != before)
                ReloadMainMenu();
        }
    }

    /// <summary>
    /// In other contexts a tap on the scrim is ignored, and the patient leaves by a button.
    /// </summary>
    private void OnTapOutside(PointerEvent pointer)
    {
        if (CurrentContext == SettingsContext.TestSettingsMenu)
            GoBack();
    }

    /// <summary>
    /// Whatever opened the menu is told first, so that its button matches the closed state: the
    /// test's options button, or the header's settings button. The rest menus have only the
    /// callback, which the dismissal calls.
    /// </summary>
    private void GoBack()
    {
        if (CurrentContext == SettingsContext.TestSettingsMenu)
            OptionsButton?.OnPressed(fromOutsideArea: true);
        else if (CurrentContext == SettingsContext.MainMenu)
            Scenes.Find<MainMenuHeaderBanner>()?.ToggleSettingButton(true);
        DismissSettingsMenu();
    }
}
