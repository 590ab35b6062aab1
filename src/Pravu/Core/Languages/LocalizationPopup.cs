using Pravu.Accounts;

namespace Pravu.Core;

/// <summary>The choice of language. A tap switches the app at once, so that the popup itself can be read.</summary>
public sealed class LocalizationPopup : AdaptiveUIPanel
{
    private const string TemplateName = "LocalizationMenu";

    public static LocalizationPopup Instance => Hud.Get<LocalizationPopup>(TemplateName);

    public static string NameOf(LanguagePreference language) => Texts.Get("Settings_LanguageSelection_" + language);

    /// <param name="loggedIn">Offers only what the account may use, and tells the server of the choice.</param>
    /// <param name="firstTime">Starts from the account's default instead of the present language.</param>
    public void Init(Action onClose, Action onDonePress, bool showCancelButton, bool loggedIn, bool firstTime)
    {
        var texts = ParamsLoader.Instance;
        var opening = firstTime ? texts.GetDefaultLanguage() : texts.ChossenLanguage;

        SetButtonDelegate("DoneButton", () => Close(onDonePress + onClose, tellServer: loggedIn));
        SetButtonDelegate("CancelButton", () => Close((() => texts.SetLanguagePreference(opening)) + onClose, false));
        Child("CancelButton").Active = showCancelButton;

        foreach (var language in Enum.GetValues<LanguagePreference>())
            ToggleOf(language).Object.Active = !loggedIn || ServerRoutine.Instance.HasLanguageAccess(language);
        ToggleOf(opening).SetWithoutNotify(true);
        texts.SetLanguagePreference(opening);

        Display(true);
        Object.BringToFront();
    }

    protected override void OnCreate()
    {
        foreach (var language in Enum.GetValues<LanguagePreference>())
            ToggleOf(language).ValueChanged += isOn =>
            {
                if (isOn)
                    ParamsLoader.Instance.SetLanguagePreference(language);
            };
    }

    private Toggle ToggleOf(LanguagePreference language) =>
        Child<Toggle>(language == LanguagePreference.ENGLISH ? "EnglishToggle" : "SpanishToggle");

    private void Close(Action then, bool tellServer)
    {
        Display(false);
        if (tellServer)
            Account.Instance.Requestinator.SendLanguageLogin();
        then();
    }

    // Each language goes by its own name, which is the one that its speakers look for.
    [Template(TemplateName)]
    private static Node Build() =>
        Kit.Dialog<LocalizationPopup>(
                Kit.IconHeading("Label_Header", "Translate").Reads("localization_popup_header"),
                Kit.Column(
                        "Languages",
                        Kit.Choice("EnglishToggle").Saying("English"),
                        Kit.Choice("SpanishToggle").Saying("Español")
                    )
                    .Exclusive(),
                Kit.ButtonRow(
                    Kit.QuietButton("CancelButton").Reads("localization_popup_button_text_cancel"),
                    Kit.MainButton("DoneButton", "Check").Reads("localization_popup_button_text_done")
                )
            )
            .CardWidth(800);
}
