/*
 * Ties each path that can be posted to its handler, and holds the rules that apply before the
 * handler runs. Router builds the table once with For, finds the route in it, then asks
 * LargestBody how much to read and NeedsServerKey whether the form must carry the server's key.
 * All three go by the same route text, so renaming a route means changing it in each of them.
 */
namespace Pravu.Portal;

/// <summary>Every path that the app posts to; docs/protocol.md describes them. One that ends in "/" takes a value.</summary>
internal static class Routes
{
    /// <summary>
    /// The research version of gaze stabilisation sends every head and gaze sample of up to three minutes in one
    /// record, some 28 MB at sixty frames a second.
    /// </summary>
    public const int LargestRecord = 40 * 1024 * 1024;

    /// <summary>A picture, a crash report or an e-mail's attachment.</summary>
    public const int LargestUpload = 20 * 1024 * 1024;

    /// <summary>The most that one file of any kind may hold.</summary>
    public const int LargestFile = LargestRecord > LargestUpload ? LargestRecord : LargestUpload;

    /// <summary>
    /// The key is needed unless the route is named here, so a new route asks for it by default.
    /// </summary>
    public static bool NeedsServerKey(string route) => route is not ("data_get" or "report" or "media_upload");

    /// <summary>The most bytes that a request's body may hold.</summary>
    public static int LargestBody(string route) =>
        route switch
        {
            "data" => LargestRecord + FormIntake.LargestFields,
            "data/image" or "media_upload" or "crash_report" or "email" => LargestUpload,
            _ => FormIntake.LargestFields,
        };

    /// <summary>
    /// Keys leave out the leading "/data/". Router tries the whole path first, then the part up to
    /// its last slash: "pravu/load/abc" finds "pravu/load/" and hands "abc" to the handler. The
    /// handlers made here serve all later requests, which may overlap, so what belongs to one
    /// request should stay in its Call.
    /// </summary>
    public static Dictionary<string, Func<Call, Reply>> For(Stores stores)
    {
        // The delegate does nothing for a patient whose user name has no diary history.
        var account = new AccountRequests(
            stores.Patients,
            stores.Keys,
            patient => stores.DiaryHistories.GetValueOrDefault(patient.Username)?.ApplyTo(patient, stores)
        );
        var activity = new ActivityRequests(stores.Records, stores.Uploads, stores.Quota);
        var summaries = new Summaries(stores.Database);
        var search = new DataSearch(stores.Database);
        var tasks = new TaskRequests(stores.Tasks, stores.Records);
        var reports = new ReportRequests(stores.Records);
        var shared = new SharedAnswers(stores.Database);
        var helpfulInfo = new HelpfulInfoRequests(stores.Records);
        // Shared by the PDF plan and by summary_get, so both draw on the same summary.
        var history = new HistorySummary(stores.Records);
        var plan = new PdfActionPlan(history);
        var actionPlans = new ActionPlanRequests(stores.Records);

        // Keys match by exact case. A key written twice would not fail: the later handler would
        // silently replace the earlier one. In token_list, Distinct has to come first, because
        // ToDictionary throws on a repeated token. An unknown summary_name is refused, while any
        // report_name but the action plan's goes to the general reports.
        return new()
        {
            ["pravu/login"] = account.LogIn,
            ["pravu/load/"] = AccountRequests.LoadGame,
            ["token_list"] = call => Reply.Json(call.Patient.Profile.Tokens.Distinct().ToDictionary(t => t, _ => 1)),
            ["routine_get_kyv"] = AccountRequests.ServerRoutine,
            ["user_settings"] = call => Reply.Json(call.Patient.Profile.Permissions),
            ["login_message_get"] = AccountRequests.LoginMessage,
            ["whitelabel_get"] = AccountRequests.WhiteLabel,
            ["user_keystore_get"] = account.GetKeys,
            ["user_keystore_set"] = account.SetKeys,

            ["data"] = activity.AddRecord,
            ["data/image"] = call => activity.AddFile(call, UploadKind.Image, "image", call["xml"]),
            ["media_upload"] = call => activity.AddFile(call, UploadKind.Photo, "filename", call["description"]),
            ["crash_report"] = call => activity.AddFile(call, UploadKind.CrashReport, "report", call["version"]),
            ["data_get"] = search.Answer,
            ["summary_get"] = call =>
                call["summary_name"] switch
                {
                    "activity_totals" => summaries.Totals(call),
                    "copd_action_plan" => history.Answer(call),
                    _ => throw Call.Bad("summary_name"),
                },
            ["nps_get"] = summaries.IsSurveyDue,

            ["home_program_get"] = tasks.List,
            ["home_program_set"] = tasks.Add,
            ["home_program_skip"] = tasks.Skip,
            ["home_program_delete"] = tasks.Delete,

            ["report"] = call => call["report_name"] == "copd_action_plan" ? plan.Answer(call) : reports.Answer(call),
            ["email"] = stores.Outbox.Send,
            ["helpful_info_get"] = helpfulInfo.List,

            ["action_text_get"] = actionPlans.ColorDay,
            ["peak_flow_get"] = ActionPlanRequests.PeakFlow,
            ["lesson_shared_response"] = shared.Answer,
        };
    }
}
