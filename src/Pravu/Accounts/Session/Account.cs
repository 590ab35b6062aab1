using Pravu.Core;
using Pravu.Exercises;
using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Accounts;

/// <summary>Who is signed in. It starts in the offline mode, so that any scene can run by itself.</summary>
public sealed partial class Account
{
    private const string DeveloperLoginFile = "developer_login.txt";

    private WebRequestinator? _requestinator;
    private RoutineHandle? _signIn;

    private Account()
    {
        GoOffline();
        // Whichever screen sent them, her totals count the records that the server has just taken.
        DataRepository.Instance.RecordsAccepted += () =>
        {
            if (HasServerSession)
                Requestinator.Run(RecountTotals());
        };
    }

    public static Account Instance => field ??= new Account();

    public WebRequestinator Requestinator => _requestinator = _requestinator.Alive() ?? NewClient();

    public bool IsLoggedIn { get; private set; }

    /// <summary>Signed in without a server: nothing is asked of it, and no record is kept.</summary>
    public bool FakeLoggedIn { get; private set; }

    public bool HasServerSession => IsLoggedIn && !FakeLoggedIn;
    public bool IsTrying => _signIn is { IsDone: false };
    public string Username { get; private set; } = "";
    public string UsernameRedacted => "xxxx" + Username[Math.Max(0, Username.Length - 4)..];

    internal string Password { get; private set; } = "";

    /// <summary>Counts up, so that slow work can tell whether its patient is still there.</summary>
    internal int SignOuts { get; private set; }

    /// <summary>Signs in and loads what the main menu needs. A failure leaves nobody signed in.</summary>
    /// <param name="callback">Gets whether it worked, what to tell the patient if not, and the session's number.</param>
    public Routine TryLogin(string username, string password, Action<bool, string, int> callback)
    {
        var reply = "";
        yield return BeginSignIn(username, password, text => reply = text);

        if (HasServerSession && reply != "")
            callback(true, "", int.TryParse(Replies.Field(reply, 1), out var session) ? session : 0);
        else
            callback(false, ExplainFailure(reply), 0);
    }

    /// <summary>Starts an offline session; or, for a developer who runs one scene, the session named in their file.</summary>
    public void FakeLogin()
    {
        if (DeveloperLogin() is [var username, var password, ..])
        {
            BeginSignIn(username, password, _ => { });
            return;
        }

        if (HasServerSession)
            LogOut();
        GoOffline();
    }

    public void LogOut()
    {
        Log.Info("LOGGING OUT!!!");
        SignOuts++;
        _signIn?.Stop();
        (IsLoggedIn, FakeLoggedIn, Username, Password) = (false, false, "", "");
        ForgetServerInfo();
        PravuGameState.ClearData();
        PravuGameState.Instance.ClearGameState();
    }

    private void GoOffline()
    {
        (IsLoggedIn, FakeLoggedIn, Username, Password) = (true, true, StateVariables.FAKE_LOGIN_USERNAME, "");
        DataRepository.Instance.SessionHash = RequestNames.OFFLINE_DATA_SESSION_HASH;
        ServerRoutine.Instance.LoadDefault();
    }

    // It runs on the client, so that a scene which ends meanwhile cannot leave a sign-in half done.
    private RoutineHandle BeginSignIn(string username, string password, Action<string> onFinished)
    {
        LogOut();
        DataRepository.Instance.BeginNewSession();
        return _signIn = Requestinator.Run(SignIn(username, password, onFinished));
    }

    private Routine SignIn(string username, string password, Action<string> onFinished)
    {
        var (accepted, reply) = (false, "");
        yield return Requestinator.SendLoginRequest(
            username,
            password,
            (success, text) => (accepted, reply) = (success, text)
        );

        if (accepted)
        {
            // The server's spelling of the name, so that "Ann" finds the records that "ann" left waiting.
            var spelling = Replies.Field(reply, 2);
            Username = spelling.Equals(username, StringComparison.OrdinalIgnoreCase) ? spelling : username;
            (Password, IsLoggedIn) = (password, true);
            yield return Wait.For(LoadPatient());
        }
        onFinished(reply);
    }

    private Routine LoadPatient()
    {
        DataRepository.Instance.SendSavedData();

        // The save game, her tasks and the branding are asked at once: none needs another's reply. The first two drop
        // a reply that comes after she has gone; the branding, which fetches pictures after its reply, stops with her.
        var saveGame = Requestinator.Run(PravuGameState.Instance.DownloadData());
        var tasks = DownloadAllDailyTasks(AsIs);
        yield return Wait.For(WhiteLabel.Instance.Download());
        yield return saveGame;
        yield return tasks;
        PravuGameState.Instance.InitGameState();
        yield return KYVPlayerSettings.Instance.LoadPlayerSettings();
        yield return LessonTextEntryPopup_RememberedText.Instance.Init();
        yield return Wait.For(ExerciseManager.ProcessCustomRoutines());
        yield return RoutineManager.Instance.RefreshCustomRoutines();
    }

    /// <summary>The text key of why the last sign-in failed, so that a page can say it again in another language.</summary>
    public string FailureKey { get; private set; } = "";

    private string ExplainFailure(string reply)
    {
        FailureKey =
            reply == Replies.ConnectionError ? "sign_in_error_connection"
            : Replies.Field(reply, 1) == "invalid_credentials" ? "sign_in_error_credentials"
            : Replies.Field(reply, 1) == "too_many_attempts" ? "sign_in_error_wait"
            : Replies.IsRefusal(reply) && !WebRequestinator.ErrorConnectingToVUQ ? "sign_in_error_refused"
            : "sign_in_error_server";
        return Texts.Get(FailureKey);
    }

    private static string[] DeveloperLogin()
    {
        var path = Path.Combine(Platform.DataFolder, DeveloperLoginFile);
        var applies = Settings.Developer && Scenes.ActiveName != StateVariables.DEFAULT_MAIN_SCENE && File.Exists(path);
        return applies ? File.ReadAllLines(path) : [];
    }

    private static WebRequestinator NewClient() =>
        new SceneObject("WebRequestinator") { Persists = true }.Add<WebRequestinator>();
}
