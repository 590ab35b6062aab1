using Pravu.Accounts;
using Pravu.Core;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>What may stand between the sign-in and the main menu, and the button that passes each.</summary>
    private static readonly string[] s_waysOn =
    [
        "LocalizationMenu/DoneButton",
        "AcceptButton",
        "LoginMessagePopup/ContinueButton",
    ];

    private string _username = "demo";

    /// <summary>Who signed in last, or will sign in again.</summary>
    public string Username => _username;
    private bool _prefersSpanish = Gallery.DressesInSpanish;

    /// <summary>Starts the app and goes from the splash to the main menu, accepting whatever is asked on the way.</summary>
    /// <param name="prepare">Runs before the app starts: the place to set up the portal.</param>
    public static Patient SignIn(string username = "demo", Action<Patient>? prepare = null)
    {
        var patient = new Patient();
        prepare?.Invoke(patient);
        return patient.Launch().SignInAgain(username);
    }

    /// <summary>Signs her in as <see cref="SignIn"/> does, to go on by keys alone, in Spanish where asked.</summary>
    public static Patient SignInByKeys(string username, bool spanish) =>
        SignIn(
            username,
            p =>
            {
                p.KeysOnly = true;
                if (spanish)
                    p.PreferSpanish();
            }
        );

    /// <summary>From the sign-in page to the main menu, as the same patient unless another is named.</summary>
    public Patient SignInAgain(string? username = null)
    {
        _username = username ?? _username;
        if (_prefersSpanish && !Sandbox.Current.PortalOfTheTest)
            Sandbox.Current.AskPortal([PortalDesk.AllowSpanish, _username]);

        SubmitSignIn(_username, _username);
        Poll(PassPrompts, Patience * 2, framesBetween: 10);
        return ArrivesIn(MainMenu.SceneName);

        bool PassPrompts()
        {
            if (Scenes.ActiveName == MainMenu.SceneName)
                return true;
            if (Context.Instance is { IsFading: false } && Array.Find(s_waysOn, CanPress) is { } button)
                PassPrompt(button);
            return false;
        }
    }

    /// <summary>Call it before signing in. Her system speaks Spanish too.</summary>
    public void PreferSpanish()
    {
        _prefersSpanish = true;
        Platform.SystemLanguage = "es";
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
    }

    /// <summary>Fills in the form and sends it, and no more.</summary>
    public Patient SubmitSignIn(string username, string password) =>
        WaitUntil(() => Scenes.Find<LoginScreen>() is { Showing: true })
            .Type("UsernameField", username)
            .Type("PasswordField", password)
            .Press("SignInButton");

    /// <summary>
    /// From the main menu to the sign-in page. The menu comes back on the page that an activity was started from,
    /// which covers the header: she goes back from it first.
    /// </summary>
    public Patient SignOut() =>
        BackToTheTasks()
            .Press("MainMenuTitleBar/QuitButton")
            .Press("SignOutPopUp/ConfirmButton")
            .ArrivesIn(StateVariables.DEFAULT_MAIN_SCENE);

    /// <summary>Waits until the scene has loaded and faded in, and the plain loading screen has gone.</summary>
    public Patient ArrivesIn(string scene, float within = Patience)
    {
        WaitUntil(
                () =>
                    Scenes.ActiveName == scene
                    && !DefaultLoadingScreen.Instance.Showing
                    && Context.Instance is not { IsFading: true },
                within,
                $"the scene {scene}"
            )
            .Settle();
        return scene == MainMenu.SceneName ? WaitForTasks().CloseHelp() : this;
    }

    private void PassPrompt(string button)
    {
        if (_prefersSpanish && CanPress("SpanishToggle"))
            Press("SpanishToggle");
        Press(button);
    }
}
