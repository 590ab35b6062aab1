using Pravu.Core;
using Pravu.Sensors;

namespace Pravu.Accounts;

// From the press of the button to the main menu. Whatever stops on the way leaves nobody signed in.
public sealed partial class LoginScreen
{
    private const string AcceptedVersionsPattern = "player_info_last_%";

    private static WebRequestinator Server => Account.Instance.Requestinator;

    private static bool IsOfflineLogin(string username, string password) =>
        Settings.HasOfflineSignIn
        && (username, password) == (StateVariables.OFFLINE_MODE_LOGIN, StateVariables.OFFLINE_MODE_PASSWORD);

    private Routine SignIn(string username, string password)
    {
        if (IsOfflineLogin(username, password))
        {
            Account.Instance.LogOut();
            Account.Instance.FakeLogin();
        }
        else
        {
            yield return Run(
                Account.Instance.TryLogin(
                    username,
                    password,
                    (_, message, _) => ShowProblem(message, Account.Instance.FailureKey)
                )
            );
        }

        if (!Account.Instance.IsLoggedIn)
        {
            SetBusy(false);
            yield break;
        }

        if (RememberMe.IsOn)
            RememberedLogin.Keep(username, password);

        if (Account.Instance.FakeLoggedIn)
        {
            Enter();
            yield break;
        }
        Flex_SensorManager.Instance.StartServerSequence();
        Ask(StateVariables.LANGUAGE_LOGIN_PREFIX + "%", SettleLanguage);
    }

    private Routine SettleLanguage(string previousLogins)
    {
        var texts = ParamsLoader.Instance;
        texts.OnGetPreviousLanguageLogins(true, previousLogins);
        var isFirstLogin = texts.PreviousLanguageLogins.Count == 0;
        var deviceHasLanguage = Preferences.HasKey(StateVariables.PREFS_KEY_LANGUAGE_SELECTION);
        if (isFirstLogin || !deviceHasLanguage)
            yield return Server.SendDownloadRoutinePermissionsRequest(ServerRoutine.Instance.OnDownloadRoutine);

        if (isFirstLogin)
        {
            Log.Info("||| LoginScreen.SettleLanguage() - asking for the language");
            var choice = LocalizationPopup.Instance;
            choice.Init(() => { }, SetTextFromParams, showCancelButton: false, loggedIn: false, firstTime: true);
            yield return Wait.While(() => choice.Showing);
        }
        else if (!deviceHasLanguage)
        {
            texts.SetLanguagePreference(UnchosenLanguage());
        }

        Run(Hud.Get<LanguageAccessPopup>().CheckForLanguageAccess(OnLanguageValid, LoseConnection));
    }

    /// <summary>
    /// Nobody picked a language on the page: the account's own default, or else the page's language while the account
    /// may use it, since a patient should not be stopped over a language that she never asked for.
    /// </summary>
    private static LanguagePreference UnchosenLanguage()
    {
        var page = ParamsLoader.Instance.ChossenLanguage;
        return ServerRoutine.Instance.LanguageDefault_Spanish || !ServerRoutine.Instance.HasLanguageAccess(page)
            ? ParamsLoader.Instance.GetDefaultLanguage()
            : page;
    }

    private void OnLanguageValid()
    {
        SetTextFromParams();
        IntroLoginScreen.Instance!.LocalizationButton.UpdateLanguage(ParamsLoader.Instance.ChossenLanguage);
        Server.SendLanguageLogin();
        Ask(AcceptedVersionsPattern, ShowWhatIsDue);
    }

    private Routine ShowWhatIsDue(string acceptedVersions)
    {
        var accepted = WebRequestinator.ParseKeyStore(acceptedVersions);
        RoutineHandle? lastAcceptance = null;
        foreach (var agreement in (Agreement[])[Hud.Get<TermsOfUse>(), Hud.Get<EndUserAgreement>()])
        {
            if (agreement.IsAcceptedIn(accepted))
                continue;

            bool? agreed = null;
            agreement.Init(() => agreed = false, () => agreed = true);
            yield return Wait.Until(() => agreed != null);
            if (agreed == false)
            {
                Abandon(null);
                yield break;
            }

            lastAcceptance = agreement.Acceptance;

            // The next one's button lies in the same place, and a double click must not accept it unread.
            yield return Wait.Seconds(0.5f);
        }

        yield return Wait.For(ShowLoginMessage());
        // What she accepted is kept by the server before the main menu shows, so that an app that is killed there does
        // not ask it again. Writes go in order, so the last one answered means all were.
        yield return lastAcceptance;
        Enter();
    }

    private static Routine ShowLoginMessage()
    {
        var message = "";
        yield return Server.SendLoginMessageRequest(
            (_, reply) => message = JSONUtil.GetValue(JSONUtil.Parse(reply), "message")
        );
        if (string.IsNullOrWhiteSpace(message))
            yield break;

        Log.Info("||| LoginScreen.ShowLoginMessage() - running");
        var popup = Hud.Get<LoginMessagePopup>();
        popup.BringIn(message);
        yield return Wait.While(() => popup.Showing);
    }

    /// <summary>Reads the key store and goes on with its reply. Without one there is no telling what is due.</summary>
    private void Ask(string keyPattern, Func<string, Routine> next) =>
        Server.GetUserKeyStore(
            keyPattern,
            (success, reply) =>
            {
                if (success)
                    Run(next(reply));
                else
                    LoseConnection();
            }
        );

    private void LoseConnection() => Abandon("sign_in_error_connection");

    /// <param name="problemKey">The text key of what the page says, or none.</param>
    private void Abandon(string? problemKey)
    {
        Account.Instance.LogOut();
        ShowProblem(problemKey is null ? "" : Texts.Get(problemKey), problemKey);
        SetBusy(false);
    }

    private static void Enter() => IntroLoginScreen.Instance!.Run(IntroLoginScreen.Instance.End());
}
