namespace Pravu.Core;

/// <summary>Names the present language on the sign-in page, and opens the choice.</summary>
public sealed class LocalizationButton : AdaptiveUIPanel
{
    public void Init(Action onOpenMenu, Action onCloseMenu, Action updateLanguageAction)
    {
        SetButtonDelegate("OpenButton", Open);
        UpdateLanguage(ParamsLoader.Instance.ChossenLanguage);
        Display(true);

        void Open()
        {
            onOpenMenu();
            LocalizationPopup.Instance.Init(
                onCloseMenu,
                updateLanguageAction,
                showCancelButton: true,
                loggedIn: false,
                firstTime: false
            );
        }
    }

    public void UpdateLanguage(LanguagePreference language) =>
        SetText(
            "OpenButtonText",
            $"{Texts.Get("Settings_LanguageSelection_Header")} {LocalizationPopup.NameOf(language)}"
        );

    public static Node Build()
    {
        var button = Kit.SoftButton("OpenButton", "Translate").Fill();
        button.Part("Text").Named("OpenButtonText");
        return new Node(nameof(LocalizationButton), button)
            .Fixed(400, Theme.ButtonHeight)
            .Element<LocalizationButton>();
    }
}
