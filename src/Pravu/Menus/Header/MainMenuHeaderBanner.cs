namespace Pravu.Menus;

/// <summary>The top of the main menu.</summary>
public sealed partial class MainMenuHeaderBanner : AdaptiveUIPanel
{
    private const string TemplateName = "MainMenuTitleBar";

    public static MainMenuHeaderBanner Instance => Hud.Get<MainMenuHeaderBanner>(TemplateName);

    /// <summary>Asks the next main menu to open on the health profile.</summary>
    public static bool OpenHealthProfileMainMenuOnInit { get; set; }

    public UIElement? CurrentPage { get; private set; }

    public ButtonPanel QuitButton => field ??= Child<ButtonPanel>("QuitButton");

    public ButtonPanel SettingsButton => field ??= Child<ButtonPanel>("SettingsButton");

    public void Init()
    {
        CurrentPage = ActivitiesMenuPage.Instance;
        Child<Image>("WhiteLabelImage").Sprite = WhiteLabel.Instance.GetMainMenuHeader();
        QuitButton.SetPressActions(OnQuitClick);
        SettingsButton.SetPressActions(OnSettingsClick);
    }

    public void ToggleMenuOptions(bool show)
    {
        QuitButton.Display(show);
        SettingsButton.Display(show);
    }

    public void ToggleSettingButton(bool toggle) => SettingsButton.EnableButton(toggle);

    private void OnSettingsClick()
    {
        ToggleSettingButton(false);
        PopoverTriggerManager.Instance.ClearActiveTriggers();
        SettingsMenu.Instance.BringInSettingsMenu(null, SettingsContext.MainMenu);
    }

    private void OnQuitClick()
    {
        SignOutPopUp.Instance.Display(true);
        SignOutPopUp.Instance.ButtonUsedToCalledPopup = QuitButton;
        QuitButton.EnableButton(false);
    }

    [Template(TemplateName)]
    private static Node Build() =>
        Kit.Row(
                "",
                Kit.Picture("WhiteLabelImage").Fixed(280, 80),
                Kit.Spring(),
                Kit.SoftButton("SettingsButton", "CogOutline").Reads("settings_title").Hugs(),
                Kit.SoftButton("QuitButton", "Logout").Reads("sign_out_button").Hugs()
            )
            .KeepsHeight()
            .Padded(Edges.Symmetric(50, 0))
            .DockTop(130)
            .Painted(Theme.Paper)
            .Element<MainMenuHeaderBanner>(showing: true);
}
