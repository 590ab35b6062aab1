namespace Pravu.Accounts;

/// <summary>Who is signed in. It starts in the offline mode, so that any scene can run by itself.</summary>
public sealed partial class Account
{
    private const string DeveloperLoginFile = "developer_login.txt";

    private WebRequestinator? _requestinator;

    private Account() => GoOffline();

    public static Account Instance => field ??= new Account();

    public WebRequestinator Requestinator => _requestinator = _requestinator.Alive() ?? NewClient();

    public bool IsLoggedIn { get; private set; }

    /// <summary>Signed in without a server: nothing is asked of it, and no record is kept.</summary>
    public bool FakeLoggedIn { get; private set; }

    public bool HasServerSession => IsLoggedIn && !FakeLoggedIn;
    public bool IsTrying { get; private set; }
    public string Username { get; private set; } = "";
    public string UsernameRedacted => "xxxx" + Username[Math.Max(0, Username.Length - 4)..];

    internal string Password { get; private set; } = "";

    /// <summary>Counts up, so that slow work can tell whether its patient is still there.</summary>
    internal int SignOuts { get; private set; }

    /// <summary>Signs in and loads what the main menu needs. A failure leaves nobody signed in.</summary>
    /// <param name="callback">Gets whether it worked, what to tell the patient if not, and the session's number.</param>
    public Routine TryLogin(string username, string password, Action<bool, string, int> callback)
    {
        // On the client, so that a scene which ends meanwhile cannot leave a sign-in half done.
        var (accepted, reply) = (false, "");
        yield return Requestinator.Run(
            SignIn(username, password, (success, text) => (accepted, reply) = (success, text))
        );

        if (accepted && IsLoggedIn)
            callback(true, "", int.TryParse(Replies.Field(reply, 1), out var session) ? session : 0);
        else
            callback(false, ExplainFailure(reply), 0);
    }

    /// <summary>Starts an offline session; or, for a developer who runs one scene, the session named in their file.</summary>
    public void FakeLogin()
    {
        if (DeveloperLogin() is [var username, var password, ..])
        {
            Requestinator.Run(SignIn(username, password, (_, _) => { }));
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
        (IsLoggedIn, FakeLoggedIn, Username, Password) = (false, false, "", "");
        ForgetServerInfo();
        PravuGameState.ClearData();
        PravuGameState.Instance.ClearGameState();
    }

    private void GoOffline()
    {
        (IsLoggedIn, FakeLoggedIn, Username, Password) = (true, true, StateVariables.FAKE_LOGIN_USERNAME, "");
        DataRepository.Instance.SessionHash = StateVariables.OFFLINE_DATA_SESSION_HASH;
        ServerRoutine.Instance.LoadDefault();
    }

    private Routine SignIn(string username, string password, ReplyHandler onReply)
    {
        LogOut();
        IsTrying = true;
        DataRepository.Instance.BeginNewSession();

        var (signOuts, accepted, reply) = (SignOuts, false, "");
        yield return Requestinator.SendLoginRequest(
            username,
            password,
            (success, text) => (accepted, reply) = (success, text)
        );

        if (accepted && SignOuts == signOuts)
        {
            // The server's spelling of the name, so that "Ann" finds the records that "ann" left waiting.
            Username =
                Replies.Field(reply, 2) is var spelling && spelling.Equals(username, StringComparison.OrdinalIgnoreCase)
                    ? spelling
                    : username;
            (Password, IsLoggedIn) = (password, true);
            yield return Wait.For(LoadPatient());
        }

        IsTrying = false;
        onReply(accepted, reply);
    }

    private Routine LoadPatient()
    {
        DataRepository.Instance.SendSavedData();
        yield return Wait.For(PravuGameState.Instance.DownloadData());
        yield return DownloadAllDailyTasks();
        yield return Wait.For(WhiteLabel.Instance.Download());
        PravuGameState.Instance.InitGameState();
        yield return KYVPlayerSettings.Instance.LoadPlayerSettings();
    }

    private static string ExplainFailure(string reply) =>
        reply == Replies.ConnectionError ? Texts.Get("sign_in_error_connection")
        : Replies.Field(reply, 1) == "invalid_credentials" ? Texts.Get("sign_in_error_credentials")
        : Replies.IsRefusal(reply) && !WebRequestinator.ErrorConnectingToVUQ ? Texts.Get("sign_in_error_refused")
        : Texts.Get("sign_in_error_server");

    private static string[] DeveloperLogin()
    {
        var path = Path.Combine(Platform.DataFolder, DeveloperLoginFile);
        var applies = Settings.Developer && Scenes.ActiveName != StateVariables.DEFAULT_MAIN_SCENE && File.Exists(path);
        return applies ? File.ReadAllLines(path) : [];
    }

    private static WebRequestinator NewClient() =>
        new SceneObject("WebRequestinator") { Persists = true }.Add<WebRequestinator>();
}
