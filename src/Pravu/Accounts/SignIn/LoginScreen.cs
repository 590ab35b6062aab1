using Pravu.Core;

namespace Pravu.Accounts;

/// <summary>The sign-in form.</summary>
public sealed partial class LoginScreen : AdaptiveUIPanel
{
    private bool _isBusy;

    /// <summary>The name that the device filled in, while "Remember me" is ticked for it.</summary>
    private string _rememberedName = "";

    /// <summary>The page has come and her name has not yet been given the caret: she types it at once.</summary>
    private bool _caretWaits;

    /// <summary>The text of the problem that the page says, where it is one of ours, so that it follows her language.</summary>
    private string? _problemKey;

    public IntroTitleBanner IntroTitleBanner => field ??= Child<IntroTitleBanner>();

    private InputField UsernameField => field ??= Child<InputField>("UsernameField");
    private InputField PasswordField => field ??= Child<InputField>("PasswordField");
    private Toggle RememberMe => field ??= Child<Toggle>("RememberMeToggle");

    /// <summary>
    /// Where the page offers a language, it says that a patient's own choice of language goes with "Remember me": for
    /// anyone else the next start forgets it, so that the page shows nothing of her to the next patient.
    /// </summary>
    private static bool OffersALanguage => ParamsLoader.Instance.HasLanguageSelectAccess || Settings.Developer;

    public void Intro()
    {
        _rememberedName = "";
        (UsernameField.Text, PasswordField.Text) = RememberedLogin.Read();
        _rememberedName = UsernameField.Text;
        RememberMe.SetWithoutNotify(_rememberedName != "");
        Child("WhiteLabelText").Active = WhiteLabel.UserHasWhiteLabel;
        IntroTitleBanner.SetQuitButtonEventPress();
        SetTextFromParams();
        ShowProblem("");
        _caretWaits = true;
        Display(true);
        Log.Info("||| LoginScreen.Intro() - running");
    }

    /// <summary>
    /// Refills the texts that do not follow the language by themselves. A problem that the page says stays, in the new
    /// language, until she signs in or types again: "Wrong password" went as soon as she picked a language.
    /// </summary>
    public void SetTextFromParams() => RefillWords();

    /// <summary>
    /// The words made from a text, as the welcome with her clinic's name: they follow the language as it changes, as
    /// while she tries the languages over the page at her first sign-in, where the page behind mixed the two.
    /// </summary>
    private void RefillWords()
    {
        SetText("WelcomeText", WhiteLabel.WhiteLabelText(Texts.Get("sign_in_welcome")));
        SetText("VersionText", Texts.Get("sign_in_version").Replace("{0}", StateVariables.VERSION_NUMBER));
        IntroTitleBanner.SetPopupText();
        if (Child("Problem").Active)
            ShowProblem(_problemKey is { } key ? Texts.Get(key) : "", _problemKey);
    }

    protected override void OnDestroy() => Texts.LanguageChanged -= RefillWords;

    protected override void OnCreate()
    {
        Texts.LanguageChanged += RefillWords;
        SetButtonDelegate("SignInButton", Submit);
        SetButtonDelegate("ForgotPasswordButton", () => WebPage.Open(StateVariables.RECOVER_ACCOUNT_URL));
        UsernameField.NextField = PasswordField;
        PasswordField.NextField = UsernameField;
        // Return from her name signs in where the password is there, and otherwise goes on to it: never to Quit.
        UsernameField.Submitted += _ =>
        {
            if (PasswordField.Text == "")
                KeyFocus.FocusOn(PasswordField.Object);
            else
                Submit();
        };
        PasswordField.Submitted += _ => Submit();
        RememberMe.ValueChanged += remember =>
        {
            _rememberedName = "";
            if (!remember)
                RememberedLogin.Forget();
        };
        // Whoever types another name over the remembered one has not chosen to be remembered herself, and the
        // remembered password is not hers.
        UsernameField.ValueChanged += _ => ForgetProblem();
        PasswordField.ValueChanged += _ => ForgetProblem();
        UsernameField.ValueChanged += name =>
        {
            if (_rememberedName == "" || name == _rememberedName)
                return;
            PasswordField.Text = "";
            RememberMe.IsOn = false;
        };
    }

    // Enter signs in from anywhere on the form, as from the password field: after ticking "Remember me", say.
    protected override void OnUpdate()
    {
        PlaceCaret();
        if (Showing && InputField.Editing is null && !OpenModals.Visible.Any() && Keyboard.WasPressed(Key.Enter))
            Submit();
    }

    /// <summary>
    /// At the first start and after a sign-out her name's field takes the focus, once nothing covers it, so what she
    /// types goes into it and her first Tab to the password; no ring stands on Quit, where Return would end the app.
    /// </summary>
    private void PlaceCaret()
    {
        if (!_caretWaits || !Showing)
            return;
        if (Pointer.Selected is not null)
            _caretWaits = false;
        else if (KeyFocus.Order().Contains(UsernameField.Object))
        {
            _caretWaits = false;
            KeyFocus.FocusOn(UsernameField.Object);
        }
    }

    private void Submit()
    {
        if (_isBusy)
            return;

        var (username, password) = (UsernameField.Text.Trim(), PasswordField.Text);
        if (username == "" || password == "")
        {
            ShowProblem(Texts.Get("sign_in_error_empty"), "sign_in_error_empty");
            return;
        }

        ShowProblem("");
        SetBusy(true);
        Run(SignIn(username, password));
    }

    private void ShowProblem(string message, string? key = null)
    {
        _problemKey = key;
        SetText("ErrorText", message);
        Child("Problem").Active = message != "";
        ShowLanguageHint();
    }

    // What she types is her next try: the problem with the last one no longer stands over it.
    private void ForgetProblem()
    {
        if (Child("Problem").Active && !_isBusy)
            ShowProblem("");
    }

    private void ShowLanguageHint() =>
        Child("LanguageHint").Active = OffersALanguage && !Child("Problem").Active && !Child("Progress").Active;

    private void SetBusy(bool busy)
    {
        Child("Progress").Active = _isBusy = busy;
        ShowLanguageHint();
        UsernameField.Interactable = PasswordField.Interactable = RememberMe.Interactable = !busy;
        EnableButton("SignInButton", !busy);
        EnableButton("ForgotPasswordButton", !busy);
        // The language is checked on the way in, so it must hold still.
        EnableButton("OpenButton", !busy);
    }
}
