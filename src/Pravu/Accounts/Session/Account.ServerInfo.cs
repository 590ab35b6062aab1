using System.Text.Json.Nodes;

namespace Pravu.Accounts;

// What the server says about the patient.
public sealed partial class Account
{
    private const float LongestWaitForUploads = 5;

    private JsonNode? _permissions;
    private JsonNode? _summary;

    public bool CanShowResetUserData => JSONUtil.GetBool(_permissions, StateVariables.CAN_SHOW_RESET_USER_DATA);
    public bool CanShowAgeGenderEditing => JSONUtil.GetBool(_permissions, StateVariables.CAN_SHOW_AGE_GENDER_EDITING);

    /// <summary>False when the last request for the totals failed, so that they may be behind.</summary>
    public bool IsSummaryCurrent { get; private set; } = true;

    public Routine RefreshUsersVuqInfo()
    {
        _tokens = null;
        yield return Requestinator.SendGetTokensRequest(KeepJson(tokens => _tokens = tokens));
        yield return Requestinator.SendDownloadRoutinePermissionsRequest(ServerRoutine.Instance.OnDownloadRoutine);
        yield return Requestinator.SendGetSettingPermissionsRequest(
            KeepJson(permissions => _permissions = permissions)
        );
        yield return RecordsSent();
        yield return Requestinator.SendGetSummaryStatsRequest(
            (success, reply) =>
                (_summary, IsSummaryCurrent) = success ? (JSONUtil.Parse(reply), true) : (_summary, false)
        );
        yield return ServerRoutine.Instance.LoadToggles();
        if (Plox_WarningPreference.Init() is { } warningPreference)
            yield return warningPreference;
    }

    public Routine GrabDailyTaskInfo()
    {
        yield return RecordsSent();
        yield return Requestinator.SendDownloadDailyTaskRequest(
            showAll: false,
            DailyTaskReceiver.Instance.OnDownloadDailyTask
        );
        yield return DownloadAllDailyTasks();
    }

    public Routine CheckIfNetPromoterScoreShouldShow(Action onNetPromoterScoreChecked)
    {
        yield return Requestinator.NpsGet(
            (_, reply) => ServerRoutine.Instance.ShowNPS = JSONUtil.GetBool(JSONUtil.Parse(reply), "show_nps")
        );
        onNetPromoterScoreChecked();
    }

    /// <summary>A count, or the name of the last item. "null" when there is no such item; "Unknown" when none was sent.</summary>
    public string GetSummaryStat(SummaryStat stat)
    {
        if (_summary is not JsonObject summary || !summary.ContainsKey(stat.ToString()))
            return "Unknown";

        // A server that has no names for the activities sends their keys.
        var value = JSONUtil.GetValue(summary, stat.ToString(), "null");
        var nameKey = value.StartsWith("exp_", StringComparison.Ordinal) ? value["exp_".Length..] : null;
        return nameKey != null && ParamsLoader.Instance.IsVisibleTextPresent(nameKey) ? Texts.Get(nameKey) : value;
    }

    /// <summary>The totals and today's list are counted from the records, and the last may still be on its way.</summary>
    public static Wait RecordsSent()
    {
        var deadline = Time.RealNow + LongestWaitForUploads;
        return Wait.While(() => DataRepository.Instance.LockedForSending && Time.RealNow < deadline);
    }

    private RoutineHandle DownloadAllDailyTasks() =>
        Requestinator.SendDownloadDailyTaskRequest(showAll: true, DailyTaskReceiver.Instance.OnDownloadALLDailyTask);

    private void ForgetServerInfo()
    {
        _tokens = _permissions = _summary = null;
        IsSummaryCurrent = true;
    }

    private static ReplyHandler KeepJson(Action<JsonNode?> keep) =>
        (success, reply) =>
        {
            if (success)
                keep(JSONUtil.Parse(reply));
        };
}
