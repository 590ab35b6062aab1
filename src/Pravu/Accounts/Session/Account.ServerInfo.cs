using System.Text.Json.Nodes;
using Pravu.Core;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;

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

    private int _refreshes;
    private bool _summaryAnswered;

    // Only the newest ask for the totals is kept, as an older one may have counted less.
    private int _totalsAsked;

    /// <summary>The totals have come in afresh.</summary>
    public event Action? SummaryChanged;

    public Routine RefreshUsersVuqInfo()
    {
        var refresh = ++_refreshes;
        (_tokens, _summaryAnswered) = (null, false);

        // None of these needs another's reply, so they are asked at once. Only the totals wait, for the records.
        RoutineHandle[] replies =
        [
            Requestinator.SendGetTokensRequest(Latest(refresh, KeepJson(tokens => _tokens = tokens))),
            Requestinator.SendDownloadRoutinePermissionsRequest(
                Latest(refresh, ServerRoutine.Instance.OnDownloadRoutine)
            ),
            Requestinator.SendGetSettingPermissionsRequest(
                Latest(refresh, KeepJson(permissions => _permissions = permissions))
            ),
            ServerRoutine.Instance.LoadToggles(handler => Latest(refresh, handler)),
        ];
        yield return RecordsSent();
        yield return Requestinator.SendGetSummaryStatsRequest(Latest(refresh, KeepTotals(++_totalsAsked)));
        foreach (var reply in replies)
            yield return reply;

        // It reads the tokens and the flags.
        if (Plox_WarningPreference.Init() is { } warningPreference)
            yield return warningPreference;
    }

    /// <summary>
    /// Asks for the totals again once what she has sent is on the server, so that they count a record sent from
    /// anywhere, where no refresh of the account follows it.
    /// </summary>
    private Routine RecountTotals()
    {
        var refresh = _refreshes;
        yield return RecordsSent();
        // A refresh begun meanwhile asks for them itself once the records are sent, and only the last asked is kept:
        // asked now, under the refresh before it, this one's reply would be dropped, and the refresh's with it.
        if (refresh != _refreshes)
            yield break;
        yield return Requestinator.SendGetSummaryStatsRequest(Latest(refresh, KeepTotals(++_totalsAsked)));
    }

    /// <summary>
    /// Lets the menu go on without the refresh under way. Its late replies are dropped, as the patient may have changed
    /// since what they answer, and the totals say that they may be behind.
    /// </summary>
    public void AbandonRefresh()
    {
        _refreshes++;
        if (!_summaryAnswered)
            IsSummaryCurrent = false;
    }

    /// <param name="guard">Wraps the handlers of the replies, which may come too late to be used.</param>
    public Routine GrabDailyTaskInfo(Func<ReplyHandler, ReplyHandler>? guard = null)
    {
        guard ??= AsIs;
        yield return RecordsSent();
        yield return Requestinator.SendDownloadDailyTaskRequest(
            showAll: false,
            guard(DailyTaskReceiver.Instance.OnDownloadDailyTask)
        );
        yield return DownloadAllDailyTasks(guard);
        yield return Wait.For(GrabColorActionText(guard));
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

    private RoutineHandle DownloadAllDailyTasks(Func<ReplyHandler, ReplyHandler> guard) =>
        Requestinator.SendDownloadDailyTaskRequest(
            showAll: true,
            guard(DailyTaskReceiver.Instance.OnDownloadALLDailyTask)
        );

    private static ReplyHandler AsIs(ReplyHandler handler) => handler;

    private void ForgetServerInfo()
    {
        _tokens = _permissions = _summary = null;
        IsSummaryCurrent = true;
        _refreshes++;
    }

    // A refresh that was begun again, or given up, must not overwrite what came after it.
    private ReplyHandler Latest(int refresh, ReplyHandler handler) =>
        (success, reply) =>
        {
            if (refresh == _refreshes)
                handler(success, reply);
        };

    private ReplyHandler KeepTotals(int ask) =>
        (success, reply) =>
        {
            if (ask != _totalsAsked)
                return;
            (_summary, IsSummaryCurrent, _summaryAnswered) = success
                ? (JSONUtil.Parse(reply), true, true)
                : (_summary, false, true);
            if (success)
                SummaryChanged?.Invoke();
        };

    private static ReplyHandler KeepJson(Action<JsonNode?> keep) =>
        (success, reply) =>
        {
            if (success)
                keep(JSONUtil.Parse(reply));
        };
}
