using Pravu.Accounts;
using Pravu.Play;
using Pravu.Records;
using static Pravu.Menus.ActivityDetailWindow;

namespace Pravu.Menus;

/// <summary>The tests, routines or lessons page, which covers the main menu and can add to the daily tasks.</summary>
public abstract class ActivitySubPage : ActivityPageBase
{
    private const float TitleBarHeight = 124;

    /// <summary>The key of the page's title.</summary>
    public virtual string TitleTextXML => "lesson_page_title";

    /// <summary>"test", "routine" or "lesson".</summary>
    public virtual string ActivityTypeName => "";
    private static PopoverTriggerManager Help => PopoverTriggerManager.Instance;

    public SubActivityDetailWindow SubActivityDetailWindow => (SubActivityDetailWindow)ActivityDetailWindow;

    /// <summary>The page's guided help, active while it is open.</summary>
    protected abstract string PageHelp { get; }

    /// <summary>The help plays as the page opens; a page whose list is still loading plays it once the list is in.</summary>
    protected virtual bool PlaysHelpOnOpen => true;

    /// <summary>The search bar's keys: its line when nothing matches, and its line before she types.</summary>
    protected abstract (string NoneFound, string PlaceHolder) SearchTexts { get; }

    /// <summary>It was opened and not left by its back button, so it returns with the daily-task page.</summary>
    public bool WasShowing { get; private set; }

    /// <summary>A change to the daily tasks is under way.</summary>
    public bool ActivityWasJustAddedOrRemoved { get; private set; }

    /// <param name="pane">From <see cref="SubActivityDetailWindow.Build{T}(ActivityTypes, Node[])"/>.</param>
    /// <param name="belowList">Buttons and labels of the page's own.</param>
    public static Node Describe<T>(Node pane, params IEnumerable<Node?> belowList)
        where T : ActivitySubPage, new() =>
        new Node(
            typeof(T).Name,
            new Node(
                "TitleBar",
                Kit.QuietButton("BackButton", "ArrowLeft")
                    .Reads("rops_scale_prev_button")
                    .Size(208, 76)
                    .Pin(Anchor.Left, Theme.Gap),
                Kit.Title("PageTitleText").Centered().Shrinks().Fill(Edges.Symmetric(260, 8))
            )
                .DockTop(TitleBarHeight)
                .Painted(Theme.Paper),
            Columns(
                TitleBarHeight + Theme.Gap,
                pane,
                [ButtonHolderBase.Build<ActivityButtonHolder>().Grows(), .. belowList]
            ),
            ActionCompleteMessage.Build()
        )
            .Fill()
            .Ground()
            .Element<T>();

    public override void Init(Action<string> onExitAndLoadLevel)
    {
        base.Init(onExitAndLoadLevel);
        Child<RichText>("PageTitleText").Text = Texts.Get(TitleTextXML);
        Child<ButtonPanel>("BackButton").SetPressActions(BackPressed);
        SubActivityDetailWindow.DailyTaskPressedEvent = AddToDailyTaskPressed;
        SubActivityDetailWindow.DailyTaskRemovePressedEvent = RemoveFromDailyTaskPressed;
        ActivityButtonHolder.ChangeNoSearchFoundText(Texts.Get(SearchTexts.NoneFound));
        ActivityButtonHolder.ActivitySearchBar!.ChangePlaceHolderText(Texts.Get(SearchTexts.PlaceHolder));
        RefreshStats();
    }

    /// <summary>Fills the figures that the detail card shows while no row is chosen.</summary>
    protected virtual void RefreshStats() { }

    public abstract void CreateActivityButtons();

    public override void Display(bool show, bool playSounds = true)
    {
        // The element is also displayed once as it starts, in the state that it is already in.
        var changes = show != Showing;
        base.Display(show, playSounds);
        if (changes)
            FollowShowing(show);
        FollowPageHelp(show);
    }

    private void FollowShowing(bool show)
    {
        if (show)
        {
            WasShowing = true;
            KeyFocus.PageShown();
            Object.BringToFront();
            Hud.Existing<PopoversHelpButton>()?.MoveToFront();
            Help.RemoveActiveTrigger(MainMenuHeaderBanner.HelpSequence);
            UncheckAllButtons();
        }
        else if (!MainMenuHeaderBanner.OpenHealthProfileMainMenuOnInit)
        {
            Help.AddActiveTrigger(MainMenuHeaderBanner.HelpSequence);
        }
    }

    private void FollowPageHelp(bool show)
    {
        if (!show)
        {
            Help.RemoveActiveTrigger(PageHelp);
            return;
        }
        Help.AddActiveTrigger(PageHelp);
        if (PlaysHelpOnOpen)
            Help.PlayActiveTriggers();
    }

    /// <summary>Opens the start popup on the ticked rows, with the page's help behind it.</summary>
    protected void BringStartPopup(ActivityStartPopup popup)
    {
        ActivityTaskTracker.Instance.ClearList();
        popup.PopupSetup(CheckActivityInfoList, OnExitAndLoadLevel, selectAll: false);
        popup.BringIn(PageHelp);
    }

    /// <summary>Only the first row wholly in view is pointed at by the guided help.</summary>
    protected static void PointHelpAtFirstRow(ActivityButtonHolder holder, string rowTarget, string checkBoxTarget)
    {
        var rows = holder.ButtonActivityList;
        var first = rows.Find(row => row.CheckVisibleInButtonHolder(holder));
        foreach (var row in rows)
        {
            row.PopoverTargetMain.SetTargetName(row == first ? rowTarget : "");
            row.PopoverTargetToggle.SetTargetName(row == first ? checkBoxTarget : "");
        }
    }

    public virtual void BackPressed()
    {
        WasShowing = false;
        Display(false);
        ActivitiesMenuPage.Instance?.ResetMenu(displayOnReset: true, onlyMainMenu: true, waitTime: 0);
    }

    /// <summary>Lists the activities afresh.</summary>
    public virtual void ResetPage()
    {
        RefreshStats();
        ActivityButtonHolder.ClearSearch();
        ActivityButtonHolder.RemoveAllButtons();
        CreateActivityButtons();
        ActivityButtonHolder.ScrollToTop();
        FollowTicks();
    }

    public override void UpdateDetailWindow()
    {
        var pane = SubActivityDetailWindow;
        StartButton.EnableButton(AnyActivitiesChecked);
        if (ActivityButtonHolder.CurrentActiveButton is { } row)
        {
            pane.WindowSetupFromButton(WindowStatus.ActivityDescription, row);
            pane.ActivityDescriptionWindow.UpdateWindow(row);
        }
        else if (AnyActivitiesChecked)
        {
            pane.WindowSetupFromButton(WindowStatus.CheckedActivity, null);
            pane.OfferToAddUnlessListed(TickedActivities());
            pane.CheckedActivityDescriptionWindow.UpdateWindow(
                ActivityTypeName,
                CheckedActivity.Counted(CheckActivityInfoList),
                CheckActivityInfoList
            );
        }
        else
        {
            pane.WindowSetup(WindowStatus.Stats);
            RefreshStats();
        }
    }

    // A part of a lesson is among today's tasks when its whole lesson is.
    private IEnumerable<ActivityInfo> TickedActivities() =>
        ActivityButtonHolder
            .PlayableRows.Where(row => row.IsChecked)
            .Select(row => (row.ParentFolder ?? row).ActivityInfo);

    public virtual void AddToDailyTaskPressed()
    {
        // A row can be selected without being ticked, and the button below it then speaks of that row.
        var selected = ActivityButtonHolder.CurrentActiveButton?.ActivityInfo;
        List<ActivityInfo> activities = AnyActivitiesChecked || selected is null ? CheckActivityInfoList : [selected];
        if (!ActivityWasJustAddedOrRemoved && activities.Count > 0)
            Run(AddToDailyTaskShortCut(activities));
    }

    /// <summary>Until when Start waits for her Tab, as the add button goes from under her ring.</summary>
    private double _startHeldUntil;

    public Routine AddToDailyTaskShortCut(List<ActivityInfo> checkedActivityInfoList)
    {
        var (change, pane) = (new DailyTaskChange(), SubActivityDetailWindow);
        // The ring that stood on the add button never goes on by itself to Start beside it, where her next Return
        // opened the start; her Tab takes it there.
        _startHeldUntil = double.MaxValue;
        StartButton.Object.GetOrAdd<NeverByItself>().While = () => Time.Now < _startHeldUntil;
        yield return Wait.For(WhileBusy(change.Add(checkedActivityInfoList), adding: true));
        _startHeldUntil = Time.Now + 2;
        if (change.Succeeded)
        {
            pane.AfterAddingToDailyTasks();
            InitAndShowActionPopup(Texts.Get("activity_detail_activity_added_to_daily_tasks"));
        }
        else
        {
            pane.AfterFailedAddingToDailyTasks();
            TaskChangeFailedPopup.Show(Texts.Get("daily_task_add_failed"));
        }

        ActivitiesMenuPage.Instance?.ResetMenu(displayOnReset: true, onlyMainMenu: false, waitTime: 0);
    }

    public void RemoveFromDailyTaskPressed()
    {
        var pane = SubActivityDetailWindow;
        if (
            ActivityWasJustAddedOrRemoved
            || SubActivityDetailWindow.DailyTaskRow(pane.SelectedRoutineVisibleName) is not { } row
        )
            return;
        var tasks = DailyTaskChange.TasksOf(row);
        RemoveActivityPopup.Ask(
            pane.SelectedRoutineVisibleName,
            pane.SelectedRoutineIcon,
            () => Run(RemoveActivity(tasks))
        );
    }

    public void InitAndShowActionPopup(string actionText) => ActionCompleteMessage.ShowActionPopup(actionText);

    private Routine RemoveActivity(List<ActivityDataJson> tasks)
    {
        var (change, pane) = (new DailyTaskChange(), SubActivityDetailWindow);
        yield return Wait.For(WhileBusy(change.Remove(tasks), adding: false));
        if (change.Succeeded)
        {
            pane.AfterRemovingToDailyTasks();
            InitAndShowActionPopup(Texts.Get("activity_detail_activity_removed_from_daily_tasks"));
        }
        else
        {
            pane.AfterFailedRemovingToDailyTasks();
            TaskChangeFailedPopup.Show(Texts.Get("daily_task_remove_failed"));
        }

        ActivitiesMenuPage.Instance?.ResetMenu(
            displayOnReset: false,
            onlyMainMenu: true,
            ActivitiesMenuPage.DailyTaskUpdateBufferTime
        );
    }

    private Routine WhileBusy(Routine work, bool adding)
    {
        ActivityWasJustAddedOrRemoved = true;
        SubActivityDetailWindow.EnableLoadingButton(adding);

        // On the client, so that starting an activity meanwhile does not leave the change half made.
        yield return Account.Instance.Requestinator.Run(work);
        ActivityWasJustAddedOrRemoved = false;
    }
}
