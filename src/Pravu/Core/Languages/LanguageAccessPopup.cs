/*
 * Checks the chosen language against what the server permits, and lets the sign-in go on only if
 * it passes. CheckForLanguageAccess refreshes the account's information and then calls
 * CheckPermission, which either runs the stored callback or switches to a fallback language and
 * shows the popup. From there she can mark access as requested, cancel back to the sign-in page,
 * or pick another language, which leads through LocalizationPopup into CheckPermission again.
 */
using Pravu.Accounts;

namespace Pravu.Core;

/// <summary>Stops a sign-in in a language that the account may not use.</summary>
public sealed class LanguageAccessPopup : PopupConfirmationMessage
{
    /// <summary>
    /// Kept in a field because the check can be repeated after another language is picked, when the
    /// routine that received the callback has long ended.
    /// </summary>
    private Action? _onLanguageValid;

    public bool AccessRequested { get; private set; }

    /// <param name="onUnknown">Runs instead when the server does not say what is permitted.</param>
    public Routine CheckForLanguageAccess(Action onLanguageValid, Action onUnknown)
    {
        _onLanguageValid = onLanguageValid;
        // The permissions are read only after this wait, as they come with the refreshed
        // information.
        yield return Run(Account.Instance.RefreshUsersVuqInfo());
        if (ServerRoutine.Instance.IsLoaded)
            CheckPermission();
        else
            onUnknown();
    }

    /// <summary>
    /// Puts the default language back before returning, so that the refused attempt does not decide
    /// the language of the sign-in page.
    /// </summary>
    public override void CancelPressed(PointerEvent? data)
    {
        ParamsLoader.Instance.SetLanguagePreference(ParamsLoader.Instance.GetDefaultLanguage());
        IntroLoginScreen.ReturnAtOnce();
        base.CancelPressed(data);
    }

    private void CheckPermission()
    {
        // Held in a local because the preference is replaced below, while the popup must still
        // name the language that was refused.
        var language = ParamsLoader.Instance.ChossenLanguage;
        if (ServerRoutine.Instance.HasLanguageAccess(language))
        {
            _onLanguageValid?.Invoke();
            return;
        }

        // She is told in a language that her account may use, which the choice then starts from.
        ParamsLoader.Instance.SetLanguagePreference(PermittedLanguage());
        DisplayPopup(language, ParamsLoader.Instance.PreviousLanguageLogins.Contains(language));
    }

    /// <summary>
    /// English is the last resort and is returned without a check of its own.
    /// </summary>
    private static LanguagePreference PermittedLanguage() =>
        ServerRoutine.Instance.HasLanguageAccess(ParamsLoader.Instance.GetDefaultLanguage())
            ? ParamsLoader.Instance.GetDefaultLanguage()
            : LanguagePreference.ENGLISH;

    /// <summary>
    /// Called after the switch of language, so the texts and the name put in place of "{0}" are
    /// looked up in the language she is now shown.
    /// </summary>
    private void DisplayPopup(LanguagePreference refused, bool previousAccess)
    {
        string Naming(string key) => Texts.Get(key).Replace("{0}", LocalizationPopup.NameOf(refused));

        Child<RichText>("PopupHeader").Text = Naming(
            previousAccess ? "localization_popup_warning_previously_had_access" : "localization_popup_access_denied"
        );
        Child<RichText>("AccessRequestedText").Text = Naming("localization_popup_access_requested");
        SetupText(
            Naming("localization_popup_request_access"),
            Naming("localization_popup_return_to_login"),
            Naming("localization_popup_pick_language")
        );
        Child<ButtonPanel>("RequestAccessButton").SetPressActions(() => SetRequested(true));
        // Brings the label and the button in line with the flag each time the popup opens, so a
        // request marked earlier still shows after a second refusal.
        SetRequested(AccessRequested);
        SetConfirmButtonEvent(PickAnotherLanguageClicked);
        Display(true);
    }

    /// <summary>
    /// The label and the button are never shown together: one replaces the other according to the
    /// flag.
    /// </summary>
    private void SetRequested(bool requested)
    {
        AccessRequested = Child("AccessRequestedText").Active = requested;
        Child("RequestAccessButton").Active = !requested;
    }

    /// <summary>
    /// Confirming the choice runs CheckPermission, so another refused language brings this popup
    /// back. The chooser has no cancel button here, because leaving it unconfirmed would skip the
    /// check. It offers every language, as loggedIn is false.
    /// </summary>
    private void PickAnotherLanguageClicked()
    {
        LocalizationPopup.Instance.Init(
            () => { },
            CheckPermission,
            showCancelButton: false,
            loggedIn: false,
            firstTime: false
        );
        // Init only opens the chooser and returns, so this hides the popup before a later check
        // may show it again.
        Display(false);
    }

    /// <summary>
    /// The names given here are the ones that DisplayPopup and SetRequested look up, so they must
    /// change together.
    /// </summary>
    [Template(nameof(LanguageAccessPopup))]
    private static Node Build() =>
        Kit.Confirmation<LanguageAccessPopup>(
            Kit.IconHeading("PopupHeader", "Translate", Theme.Warning),
            Kit.SoftButton("RequestAccessButton", "AccountQuestionOutline").Reads("localization_popup_request_button"),
            Kit.Label("AccessRequestedText").Colored(Theme.Primary)
        );
}
