using Pravu.Accounts;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>
/// The patient's action-plan history by month and day, as the server summed it up: fetched at each sign-in, when the
/// action-plan menu opens and after a survey was sent.
/// </summary>
public static partial class ActionPlanRecords
{
    private static RoutineHandle? s_fetching;

    /// <summary>Null until the first reply.</summary>
    public static Dictionary<DateTime, ActionPlanRecord_Month>? ActionPlanEvents { get; private set; }

    /// <summary>The last fetch failed, so what is shown may be out of date or missing.</summary>
    public static bool LoadFailed { get; private set; }

    public static bool Loading => s_fetching is { IsDone: false };

    [OnSignIn]
    public static void FetchFromVUQ_COPDActionPlanEvents()
    {
        s_fetching?.Stop();
        s_fetching = CoroutineManager.Instance.Run(Fetch());
    }

    [OnSignOut]
    public static void ClearActionPlanEvents()
    {
        s_fetching?.Stop();
        (s_fetching, ActionPlanEvents, LoadFailed) = (null, null, false);
    }

    public static void OnGetActionPlanEventsReply(bool success, string replyText)
    {
        // A failure keeps what she saw before: an empty calendar says less that is wrong than an invented one.
        var months = new Dictionary<DateTime, ActionPlanRecord_Month>();
        LoadFailed = !success || !TryRead(replyText, months);
        if (LoadFailed)
            Log.Error("Account.OnGetCOPDEventsReply() - error=" + replyText);
        else
        {
            ActionPlanEvents = months;
            // The menu over the diary is what shows the small calendar, so it is the one asked whether it shows.
            if (Hud.Existing<HealthDiaryActionPlanMenu>() is { Showing: true } menu)
                menu.UpdateCalendarButton();
        }
        // An open calendar shows the new days, or says that they could not be had.
        Hud.Existing<Calendar_ActionPlan>()?.OnHistoryReloaded();
    }

    public static void AddActionPlanEvent(DateTime eventDate, ActionPlan_SurveyRecord apEvent) =>
        AddTo(ActionPlanEvents ??= [], eventDate, apEvent);

    public static ResultColor GetColorOfActionPlanDay(DateTime actionPlanDate) =>
        ActionPlanEvents?.GetValueOrDefault(MonthKey(actionPlanDate))?.GetDayColor(actionPlanDate) ?? ResultColor.BLUE;

    /// <summary>The days of a colour in the month that starts at <paramref name="actionPlanDate"/>, midnight of the first.</summary>
    public static int GetActionPlanMonthColorCount(DateTime actionPlanDate, ResultColor colorToCount) =>
        colorToCount == ResultColor.BLUE
            ? 0
            : ActionPlanEvents?.GetValueOrDefault(actionPlanDate)?.Count(colorToCount) ?? 0;

    public static ActionPlanRecord_Day GetDayRecordForActionPlanSurvey(DateTime copdDate) =>
        ActionPlanEvents?.GetValueOrDefault(MonthKey(copdDate))?.GetDay(copdDate.Day) ?? new();

    public static DateTime MonthKey(DateTime date) => new(date.Year, date.Month, 1);

    private static void AddTo(
        Dictionary<DateTime, ActionPlanRecord_Month> months,
        DateTime eventDate,
        ActionPlan_SurveyRecord apEvent
    )
    {
        var key = MonthKey(eventDate);
        if (!months.TryGetValue(key, out var month))
            months[key] = month = new(key);
        month.AddEvent(eventDate, apEvent);
    }

    private static Routine Fetch()
    {
        if (Account.Instance is not { IsLoggedIn: true, FakeLoggedIn: false })
        {
            // Only a developer's offline sign-in shows made-up days, so that the calendar can be tried without a server.
            if (Settings.Developer && Account.Instance.FakeLoggedIn)
            {
                ActionPlanEvents = [];
                ActionPlan_SurveyRecord.AddDebugHistory();
            }
            yield break;
        }

        // A survey just sent should be on the server before its day is asked for.
        yield return Account.RecordsSent();
        yield return Account.Instance.Requestinator.SendGetActionPlanRecordsRequest(OnGetActionPlanEventsReply);
    }
}
