using Pravu.Accounts;
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Records;

namespace Pravu.Menus;

public sealed partial class ActivitiesMenuPage
{
    /// <summary>How long the server may take to count a change, in seconds.</summary>
    public const float DailyTaskUpdateBufferTime = 2;

    private RoutineHandle? _reload;
    private RoutineHandle? _download;
    private bool _displayAfterReload;

    /// <summary>Makes the next reload ask twice and wait longer.</summary>
    public bool WasMedicationAdded { get; set; }
    public VUQ_LoadingSection DailyTaskUpdatingMessage => field ??= Child<VUQ_LoadingSection>();
    public bool IsUpdating => DailyTaskUpdatingMessage.Object.Active;

    // Without its tokens no task would get a row.
    private static bool LoadFailed =>
        Account.Instance.HasServerSession
        && (DailyTaskReceiver.Instance.DownloadFailed || !Account.Instance.HasLoadedTokens);
    private static bool HasTasks => DailyTaskReceiver.Instance.ActivityDataJsonList.Count > 0;
    private bool IsCurrentPage => Scenes.Find<MainMenuHeaderBanner>()?.CurrentPage == this;

    /// <summary>Downloads the tasks again and lists them afresh. It takes the place of a reload that is under way.</summary>
    /// <param name="onlyMainMenu">When off, a sub page that is opened meanwhile is closed at the end.</param>
    public void ResetMenu(bool displayOnReset, bool onlyMainMenu, float waitTime)
    {
        CurrentGoToPage = null;
        _displayAfterReload |= displayOnReset;
        BeginUpdating();
        EnableButtons(true);
        _reload = Run(WaitForDailyTask(onlyMainMenu, waitTime));
    }

    public void ResetActivityButtons()
    {
        ActivityButtonHolder.RemoveAllButtons();
        ActivityButtonHolder.CreateActivities(DailyTaskReceiver.Instance.DailyTaskData);
        TickWhatSheLeftUnstarted();
        ShowUpdating(false);
        FollowTicks();
    }

    // What she had ticked as the menu is made afresh in a new language, and whose patient she is. A routine's name
    // is in her language, so a row is known by its group and its task.
    private static (string Username, List<(int? Group, string Task, ActivityTypes Type)> Rows)? s_keptTicks;

    /// <summary>Notes what she has ticked, for the menu that is made next to tick again.</summary>
    public void KeepTicks() =>
        s_keptTicks = (
            Account.Instance.Username,
            [
                .. ActivityButtonHolder
                    .ButtonActivityList.Where(row => row.IsChecked)
                    .Select(row => KeyOf(row.ActivityInfo)),
            ]
        );

    private static (int? Group, string Task, ActivityTypes Type) KeyOf(ActivityInfo activity) =>
        (activity.GroupID, activity.ActivityExplanationName, activity.ActivityType);

    /// <summary>
    /// Back from "Before you begin" leaves her choice as it was: the routine she went back from is ticked. So does a
    /// new language: what she had ticked is ticked again.
    /// </summary>
    private void TickWhatSheLeftUnstarted()
    {
        var rows = ActivityButtonHolder.ButtonActivityList;
        if (Tracker.LeftUnstarted is { } left)
            Tick(
                rows.Find(row =>
                    row.ActivityInfo.ActivityVisibleName == left.ActivityVisibleName
                    && row.CurrentActivityType == left.ActivityType
                )
            );
        if (s_keptTicks is var (username, kept) && username == Account.Instance.Username)
        {
            foreach (var key in kept)
                Tick(rows.Find(row => KeyOf(row.ActivityInfo) == key));
        }
        (Tracker.LeftUnstarted, s_keptTicks) = (null, null);
    }

    private void Tick(ActivityTaskButton? row)
    {
        if (row is null || row.IsSkipped || row.IsChecked)
            return;
        row.ToggleCheckbox(true);
        ActivityButtonHolder.OnToggle(row, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Account.Instance.SummaryChanged += ShowNewTotals;
    }

    protected override void OnDestroy() => Account.Instance.SummaryChanged -= ShowNewTotals;

    // The totals may come in after the list: her progress beside it then counts what she has just sent.
    private void ShowNewTotals()
    {
        if (Showing && !IsUpdating && ActivityButtonHolder.CurrentActiveButton is null && !AnyActivitiesChecked)
            FillStats(DailyTaskActivityWindow.StatWindow);
    }

    private static Node BuildUpdatingMessage() =>
        VUQ_LoadingSection.Build("DailyTaskUpdatingMessage").Painted(Theme.Paper, Theme.CardShape);

    private static Node BuildEmptyList() =>
        Kit.Column(
                "EmptyList",
                Kit.Picture("EmptyPicture").Fixed(120, 120),
                Kit.Body("EmptyText").Centered(),
                Kit.MainButton("RetryButton", "Refresh").Reads("daily_task_retry_button").Hugs(320)
            )
            .Size(600, 0)
            .Inactive();

    // Results that this computer could not keep are not "kept on this device", as the connection notice says.
    private static void ShowConnectionError()
    {
        if (StoredResultsPopUp.ShowIfDue())
            return;
        if (VUQ_ConnectionPopUp.ErrorConnectingToVUQ && !TaskChangeFailedPopup.IsShowing)
            VUQ_ConnectionPopUp.Instance.Display(true);
    }

    private void BeginUpdating()
    {
        _reload?.Stop();
        _download?.Stop();
        ShowUpdating(true);
        ShowDate();
        UncheckAllButtons();
    }

    private void Retry()
    {
        BeginUpdating();
        _reload = Run(RefreshAccountAndTasks());
    }

    private Routine RefreshAccountAndTasks()
    {
        var deadline = Time.RealNow + MainMenuContextPhase.LongestWaitForServer;

        // What waited on the device goes first, as the menu promised, so that the tasks that come back count it.
        var sending = DataRepository.Instance.SendSavedData();
        yield return Wait.While(() => !sending.IsDone && Time.RealNow < deadline);
        var refresh = _download = Run(Account.Instance.RefreshUsersVuqInfo());
        yield return Wait.While(() => !refresh.IsDone && Time.RealNow < deadline);
        if (!refresh.IsDone)
        {
            refresh.Stop();
            Account.Instance.AbandonRefresh();
            GiveWay();
        }
        MainMenuHeaderBanner.Instance.UpdateTabs();
        yield return Wait.For(WaitForDailyTask(onlyMainMenu: true, waitTime: 0, deadline));
    }

    /// <param name="deadline">Of the patient's wait for the server, on the real clock; by default the menu's limit.</param>
    private Routine WaitForDailyTask(bool onlyMainMenu, float waitTime, double? deadline = null)
    {
        var pause = waitTime + (WasMedicationAdded ? DailyTaskUpdateBufferTime : 0);
        var limit = deadline ?? Time.RealNow + pause + MainMenuContextPhase.LongestWaitForServer;
        var cutoff = new ReplyCutoff();
        var download = _download = Run(DownloadTasks(pause, cutoff.Guard));
        yield return Wait.While(() => !download.IsDone && Time.RealNow < limit);
        if (!download.IsDone)
        {
            download.Stop();
            // A list that was not even asked for has not arrived either.
            if (!cutoff.Pass())
                DailyTaskReceiver.Instance.OnDownloadDailyTask(false, Replies.ConnectionError);
            GiveWay();
        }

        ShowConnectionError();
        SetupGoToSection();
        if (_displayAfterReload && IsCurrentPage)
            Display(true);
        if (!onlyMainMenu)
            CurrentGoToPage?.Display(false);
        _displayAfterReload = WasMedicationAdded = false;
        ResetActivityButtons();
        Tracker.TellWhatIsNotReady();
        OfferHelp();
    }

    private Routine DownloadTasks(float pause, Func<ReplyHandler, ReplyHandler> guard)
    {
        yield return Wait.For(Account.Instance.CheckIfNetPromoterScoreShouldShow(Tracker.TryDisplayNPS));
        Run(LessonCompletion.GetLessonCompletionData());
        if (WasMedicationAdded)
            yield return Wait.For(Account.Instance.GrabDailyTaskInfo(guard));
        yield return Wait.Seconds(pause);
        yield return Wait.For(Account.Instance.GrabDailyTaskInfo(guard));
    }

    // As the menu does: a server that lets each request run to its limit, one after another, would keep the patient
    // in front of a spinner for over a minute.
    private static void GiveWay()
    {
        WebRequestinator.ErrorConnectingToVUQ = true;
        Log.Warning("ActivitiesMenuPage - the server is slow to answer, so the list shows what it has");
    }

    private void ShowUpdating(bool updating)
    {
        DailyTaskUpdatingMessage.Object.Active = updating;

        // The old rows are about to be replaced, so a tick on one would be lost.
        var rows = ActivityButtonHolder.ScrollRectView.GetOrAdd<CanvasGroup>();
        (rows.Interactable, rows.Alpha) = (!updating, updating ? 0.4f : 1);

        var isEmpty = !ActivityButtonHolder.TopRows.Any();
        ActivityButtonHolder.ActivitySearchBar!.Object.Active = !isEmpty;
        Child("EmptyList").Active = isEmpty && !updating;
        Child("RetryButton").Active = LoadFailed;
        var (picture, reason) =
            LoadFailed ? ("daily_tasks_unreachable", Texts.Get("daily_task_load_failed"))
            : HasTasks ? ("daily_tasks_unavailable", Texts.Get("daily_task_none_available"))
            : ("daily_tasks_clear", Texts.Get("daily_task_list_empty"));
        (Child<Image>("EmptyPicture").Sprite, Child<RichText>("EmptyText").Text) = (Sprite.Load(picture), reason);
    }

    private void ShowDate()
    {
        var today = Clock.Now;
        var month = Texts.Get("activity_window_months").Split(',')[today.Month - 1];
        Child<RichText>("DailyTaskDatetText").Text = string.Format(
            Texts.Get("activity_window_task_date"),
            month,
            today.Day,
            today.Year
        );
    }
}
