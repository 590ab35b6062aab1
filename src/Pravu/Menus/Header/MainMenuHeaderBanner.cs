namespace Pravu.Menus;

/// <summary>The top of the main menu.</summary>
public sealed partial class MainMenuHeaderBanner : AdaptiveUIPanel
{
    private const string TemplateName = "MainMenuTitleBar";

    public static MainMenuHeaderBanner Instance => Hud.Get<MainMenuHeaderBanner>(TemplateName);

    public UIElement? CurrentPage { get; private set; }

    public ButtonPanel QuitButton => field ??= Child<ButtonPanel>("QuitButton");

    public void Init()
    {
        CurrentPage = ActivitiesMenuPage.Instance;
        Child<Image>("WhiteLabelImage").Sprite = WhiteLabel.Instance.GetMainMenuHeader();
        QuitButton.SetPressActions(OnQuitClick);
    }

    public void ToggleMenuOptions(bool show)
    {
        QuitButton.Display(show);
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
                Kit.SoftButton("QuitButton", "Logout").Reads("sign_out_button").Hugs()
            )
            .KeepsHeight()
            .Padded(Edges.Symmetric(50, 0))
            .DockTop(130)
            .Painted(Theme.Paper)
            .Element<MainMenuHeaderBanner>(showing: true);
}
