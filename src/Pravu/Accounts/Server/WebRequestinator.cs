using Pravu.Core;
using Pravu.Records;

namespace Pravu.Accounts;

/// <summary>
/// The one client of the care team's server; docs/protocol.md describes what it sends. A request starts at once, outlives
/// the scene, and ends after its handler has run. Forms hold the password, so they are never logged.
/// </summary>
public sealed partial class WebRequestinator : Component
{
    private const float UploadTimeout = 90;

    /// <summary>The last request did not reach a working server.</summary>
    public static bool ErrorConnectingToVUQ { get; set; }

    private static Account Account => Account.Instance;

    public RoutineHandle SendLoginRequest(string username, string password, ReplyHandler onRequestReply)
    {
        var form = Credentials(username, password)
            .Add("secret_key", StateVariables.SERVER_SECRET_KEY)
            .Add("sessionName", StateVariables.PROJECT_NAME)
            .Add("session_hash", DataRepository.Instance.SessionHash)
            .Add("verbose", 1);
        return Run(Exchange(RequestNames.LOGIN, form, ReplyKind.Acknowledgement, AsText(onRequestReply)));
    }

    /// <summary>Asks for data. A reply that comes after its patient has signed out is dropped.</summary>
    private RoutineHandle Read(
        string path,
        HttpForm form,
        ReplyKind expected,
        ReplyHandler onReply,
        Waitable? after = null
    ) => Send(path, form, expected, ForThisPatient(AsText(onReply)), after);

    private RoutineHandle Write(string path, HttpForm form, ReplyHandler? onReply, Waitable? after = null) =>
        Send(path, form, ReplyKind.Acknowledgement, AsText(onReply), after);

    private RoutineHandle Send(
        string path,
        HttpForm form,
        ReplyKind expected,
        Outcome onOutcome,
        Waitable? after = null
    ) =>
        Account.HasServerSession
            ? Run(Exchange(path, form, expected, onOutcome, after))
            : After(Wait.Frame, () => onOutcome(Replies.NotSignedIn, null));

    private static Routine Exchange(
        string path,
        HttpForm form,
        ReplyKind expected,
        Outcome onOutcome,
        Waitable? after = null
    )
    {
        yield return after;
        // Each write waits for the one before, which waited for the one before it: holding on to it would keep
        // every write of the run, and the screens that their handlers belong to.
        after = null;

        var address = StateVariables.STANDARD_SERVER_URL + path;
        var request = Http.Post(
            address,
            form.Add("action", address),
            IsUpload(path) ? UploadTimeout : Http.DefaultTimeout
        );
        yield return request.Finished;

        var error = Replies.ErrorIn(request.Reply, expected);
        ErrorConnectingToVUQ =
            error is Replies.ConnectionError or Replies.UnexpectedReply || request.Reply.Status >= 500;
        if (ErrorConnectingToVUQ)
            LogFailure(path, request.Reply);
        onOutcome(error, request.Reply);
    }

    private static void LogFailure(string path, HttpReply reply)
    {
        // What follows this path is the user name.
        var request = path.StartsWith(RequestNames.LOAD_GAME) ? RequestNames.LOAD_GAME : path;
        var reason = reply.Error ?? $"unusable reply with status {reply.Status}";
        Log.Warning($"WebRequestinator.Send({request}) - Failure - {reason}");
    }

    // A record is an upload too: the research game's three minutes of samples make 31 MB, more than 20 seconds'
    // worth on a home connection, and a record that always timed out would never reach the care team.
    private static bool IsUpload(string path) =>
        path
            is RequestNames.SUBMIT_OUTPUTS
                or RequestNames.SUBMIT_SCREENSHOTS
                or RequestNames.SUBMIT_CAPTURE_PHOTO
                or RequestNames.SUBMIT_CRASH_REPORT
                or RequestNames.GET_EMAIL_DATA;

    private static Outcome AsText(ReplyHandler? handler) =>
        (error, reply) => handler?.Invoke(error == null, error ?? reply!.Text.TrimStart('\uFEFF'));

    private static Outcome ForThisPatient(Outcome handler)
    {
        var signOuts = Account.SignOuts;
        return (error, reply) =>
        {
            if (Account.SignOuts == signOuts)
                handler(error, reply);
        };
    }

    // Reading the key fixes the host data for the run, which must not happen before the local portal has its address.
    private static HttpForm Form() =>
        FormWithoutKey().Add("secret_key", Account.HasServerSession ? StateVariables.SERVER_SECRET_KEY : "");

    private static HttpForm FormWithoutKey() => Credentials(Account.Username, Account.Password);

    private static HttpForm Credentials(string username, string password) =>
        new()
        {
            { "version", StateVariables.VERSION_NUMBER },
            { "lang", ParamsLoader.Instance.APILanguageCode },
            { "username", username },
            { "password", password },
        };

    private delegate void Outcome(string? error, HttpReply? reply);
}
