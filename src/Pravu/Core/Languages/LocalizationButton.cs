namespace Pravu.Core;

/// <summary>Names the present language on the sign-in page, and opens the choice.</summary>
public sealed class LocalizationButton : AdaptiveUIPanel
{
    public void Init(Action onCloseMenu, Action updateLanguageAction)
    {
        SetButtonDelegate("OpenButton", Open);
        // It speaks the page's language, whatever changes it: the chooser of a first sign-in opens at the account's
        // own, and the button went on naming the language that the page spoke before, in that language.
        Texts.LanguageChanged -= ShowLanguage;
        Texts.LanguageChanged += ShowLanguage;
        ShowLanguage();
        Display(true);

        void Open() =>
            LocalizationPopup.Instance.Init(
                onCloseMenu,
                updateLanguageAction,
                showCancelButton: true,
                loggedIn: false,
                firstTime: false
            );
    }

    protected override void OnDestroy() => Texts.LanguageChanged -= ShowLanguage;

    private void ShowLanguage() => UpdateLanguage(ParamsLoader.Instance.ChossenLanguage);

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
