/*
 * Keeps the signed-in patient's goals in memory. Load first sends waiting visits, then asks the
 * server, and OnGetGoalsReply rebuilds the goals from the stored rows and sets the highest number.
 * Add changes only the memory and depends on that number for a fresh ID. Signing out stops the
 * load and empties both.
 */
using System.Text.RegularExpressions;
using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The patient's goals, put together at sign-in from the records of every visit to the goals page.</summary>
public static partial class GoalsManager
{
    private static RoutineHandle? s_loading;

    /// <summary>Null until they have been read. Without them a new goal could take a stored one's number.</summary>
    public static OrderedDictionary<string, Goal>? Goals { get; private set; }

    public static int HighestGoalNumber { get; private set; }

    [OnSignIn]
    public static void StartLoading() => LoadGoalsFromVUQ();

    /// <summary>
    /// While a load is running, a further call gets the same handle, so callers can wait for it
    /// without starting a second request.
    /// </summary>
    public static RoutineHandle LoadGoalsFromVUQ() =>
        s_loading is { IsDone: false } ? s_loading : s_loading = CoroutineManager.Instance.Run(Load());

    [OnSignOut]
    public static void ClearGoals()
    {
        // Stopped before the fields are cleared, as a load that went on could fill them again.
        s_loading?.Stop();
        (Goals, HighestGoalNumber) = (null, 0);
    }

    /// <summary>
    /// Goals must have been read before this is called. The number is raised first, so after a
    /// highest of 3 the new goal is "app_4".
    /// </summary>
    public static Goal Add(string text)
    {
        var goal = new Goal($"app_{++HighestGoalNumber}")
        {
            Text = text,
            DateCreated = Clock.Now,
            AddedThisSession = true,
        };
        Goals!.Add(goal.ID, goal);
        return goal;
    }

    /// <summary>
    /// A failed reply leaves Goals as they were, which after sign-in means null.
    /// </summary>
    public static void OnGetGoalsReply(bool success, string replyText)
    {
        if (!success)
        {
            Log.Error("Account.OnGetGoalsReply() - error=" + replyText);
            return;
        }

        var goals = new OrderedDictionary<string, Goal>();
        foreach (var row in FlexibleVUQData.GetUnfilteredVarsFromReplyText(replyText))
        {
            if (StoredName().Match(row.Name) is not { Success: true, Groups: var name })
                continue;

            // "h_goals_input_app_3_text" gives the id "app_3" and the field "text". Rows with the
            // same id build up one goal.
            var id = name["id"].Value;
            goals.TryAdd(id, new Goal(id));
            Apply(goals[id], name["field"].Value, row.Value);
        }

        // Taken before deleted goals are dropped, so their numbers are not given out again: with
        // "app_3" kept and "app_7" deleted, the next is "app_8". No goals at all gives 0.
        HighestGoalNumber = goals.Keys.Max(id => Utilities.ParseInt(id.Split('_')[1])) ?? 0;
        Goals = new(goals.Where(goal => !goal.Value.Deleted));
    }

    private static Routine Load()
    {
        // Without a real sign-in there is nothing to fetch, so the list is empty and not null, and
        // counts as read.
        if (Account.Instance is not { IsLoggedIn: true, FakeLoggedIn: false })
        {
            Goals = [];
            yield break;
        }

        // The server's goals are out of date until the last visit has reached it.
        if (DataRepository.Instance.IsWaiting(KyvData_GoalMenu.ActivityName))
            yield return DataRepository.Instance.SendSavedData();
        // Asked again because the send may not have got everything through. If a visit still
        // waits, no request is made and Goals keep their value.
        if (!DataRepository.Instance.IsWaiting(KyvData_GoalMenu.ActivityName))
            yield return Account.Instance.Requestinator.SendGetGoalsRequest(OnGetGoalsReply);
    }

    // The newest rows come first.
    private static void Apply(Goal goal, string field, string value)
    {
        // The order of the rows decides. Only the first text that is not empty is kept, which is
        // the newest wording; one "deleted" row is enough for good; dates are overwritten by later
        // rows, so the oldest row's date stays.
        switch (field)
        {
            case "text" when goal.Text == "":
                goal.Text = value;
                break;
            case "deleted":
                goal.Deleted |= value == bool.TrueString;
                break;
            case "added_datetime" or "created_datetime" when value != DataParamGroup.NA:
                goal.DateCreated = Utilities.ParseDate(value, Clock.Now);
                break;
            case "completed_datetime" when Utilities.TryParseDate(value, out var date):
                goal.DateCompleted = date;
                break;
        }
    }

    /// <summary>
    /// The id is exactly two pieces joined by an underscore, which OnGetGoalsReply relies on when
    /// it splits off the number. The field may contain underscores, as "completed_datetime" does.
    /// </summary>
    [GeneratedRegex("^h_goals_(output_personal|input)_(?<id>[^_]+_[^_]+)_(?<field>.+)$")]
    private static partial Regex StoredName();
}
