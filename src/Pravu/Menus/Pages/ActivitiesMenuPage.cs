/*
 * Runs the list of today's tasks: reading about a row, ticking rows and starting what is ticked.
 * Init binds the buttons, shows the page and begins a reload with ResetMenu, which builds the rows
 * afresh when it ends. UpdateDetailWindow brings the Start button, the tracker's lists and the
 * detail pane into line with what is selected and ticked. The tracker is a shared instance, so
 * that method leaves it alone while a sub page covers this one or the buttons are disabled.
 */
using Pravu.Accounts;
using Pravu.Play;
using Pravu.Records;
using static Pravu.Menus.ActivityDetailWindow;

namespace Pravu.Menus;

/// <summary>The main menu's first page: today's tasks.</summary>
public sealed partial class ActivitiesMenuPage : ActivityPageBase, IMenuPage
{
    /// <summary>
    /// Remembered so that UpdateDetailWindow does not turn Start on again for a ticked row while
    /// the buttons are disabled. ResetMenu enables them again.
    /// </summary>
    private bool _buttonsEnabled = true;

    public static ActivitiesMenuPage? Instance => Hud.Existing<ActivitiesMenuPage>();
    /// <summary>
    /// This cast and the next hold because Build makes the list and the pane of these types.
    /// </summary>
    public DailyTaskButtonHolder DailyTaskButtonHolder => (DailyTaskButtonHolder)ActivityButtonHolder;
    public DailyTaskActivityWindow DailyTaskActivityWindow => (DailyTaskActivityWindow)ActivityDetailWindow;
    public ActivityStartPopup StartActivityPopup => Hud.Get<ActivityStartPopup>();
    public bool HasActionPlanSurvey => ActionPlanSurveyJson is not null;

    /// <summary>
    /// Null when the list has no action plan, and also when the one it has carries no data.
    /// </summary>
    public ActivityDataJson? ActionPlanSurveyJson =>
        ActivityButtonHolder
            .ActivityInfoList.Find(activity => activity.ActivityType == ActivityTypes.ActionPlan)
            ?.JsonData;

    private static ActivityTaskTracker Tracker => ActivityTaskTracker.Instance;

    public override void Init(Action<string> loadLevelEvent)
    {
        // Wraps the level load so that the open sub page is noted before the menu is left. Both
        // the base page and the tracker get this wrapper, so either way out can lead back to that
        // page.
        void Leave(string level)
        {
            RememberOpenPage();
            loadLevelEvent(level);
        }
        base.Init(Leave);
        Tracker.NextActivityEvent = Leave;
        ActivityButtonHolder.ChangeNoSearchFoundText(Texts.Get("no_task_search_found"));
        ActivityButtonHolder.ActivitySearchBar!.ChangePlaceHolderText(Texts.Get("daily_task_search_place_holder"));
        Child<ButtonPanel>("RetryButton").SetPressActions(Retry);
        // Back by keys from "Before you begin", her routine is still ticked, and Return starts it again.
        StartButton.Object.GetOrAdd<FocusOnArrival>();
        BindTaskButtons();
        BindDiaryTaskButtons();
        // Must come before ReturnToOpenPage, which reads the map from page to button that is
        // filled here, and whether that button is active.
        SetupGoToSection();
        Display(true);
        ShowConnectionError();
        ResetMenu(displayOnReset: true, onlyMainMenu: true, waitTime: 0);
        // Once the header is made too, which the page must lie above.
        After(Wait.Frame, ReturnToOpenPage);
    }

    public void BringIn()
    {
        // Shown before the reload, because ResetMenu clears CurrentGoToPage and Display needs it
        // to bring a sub page back.
        Display(true);
        ResetMenu(displayOnReset: false, onlyMainMenu: true, waitTime: 0);
    }

    public override void Display(bool show, bool playSounds = true)
    {
        base.Display(show, playSounds);
        if (show && CurrentGoToPage is { WasShowing: true } page)
            page.Display(true);
    }

    public override void Dismiss()
    {
        RemoveHelp();
        base.Dismiss();
        CurrentGoToPage?.Dismiss();
    }

    public void EnableButtons(bool enable)
    {
        _buttonsEnabled = enable;
        StartButton.EnableButton(enable && AnyActivitiesChecked);
        // Hidden buttons are included, since SetupGoToSection may offer them later without setting
        // whether they are enabled.
        foreach (var button in GoToSection.FindAll<ButtonPanel>(includeInactive: true))
            button.EnableButton(enable);
    }

    public override void StartButtonClicked()
    {
        // The popup is handed the tracker's selection on the next line, so the lists are filled
        // first.
        FillTracker();
        StartActivityPopup.PopupSetup(Tracker.SelectedCheckedActivitiesInfo, OnExitAndLoadLevel, false);
        StartActivityPopup.BringIn([.. Help.ActiveTriggers.Select(trigger => trigger.SequenceName)]);
    }

    public override void UpdateDetailWindow()
    {
        var pane = DailyTaskActivityWindow;
        StartButton.EnableButton(_buttonsEnabled && AnyActivitiesChecked);
        // Done whichever branch follows, so that the help of a card that has closed does not stay
        // on.
        ClearDetailsWindowPopoverSequences();

        // A sub page that covers this one has the tracker to itself, and so has an activity that is starting.
        if (_buttonsEnabled && !IsCovered)
            FillTracker();

        // A selected row goes before ticks: with three rows ticked and one selected, the pane
        // describes the selected one.
        if (ActivityButtonHolder.CurrentActiveButton is { } row)
        {
            pane.WindowSetup(WindowStatus.ActivityDescription, row);
            pane.ActivityDescriptionWindow.UpdateWindow(row);
            // Comes after the pane is set up, as it reads which buttons are active. A top-level
            // row counts as a folder here, so a routine gets the topic "exercise_routine" and an
            // exercise inside it "exercise".
            ToggleDetailsWindowPopoverSequences(row.ActivityInfo, isFolder: !row.IsChild);
        }
        else if (AnyActivitiesChecked)
        {
            pane.WindowSetup(WindowStatus.CheckedActivity);
            pane.CheckedActivityWindow.UpdateWindow(
                CheckedActivity.Counted(CheckActivityInfoList),
                Ticked("lesson"),
                Ticked("routine"),
                Ticked("test")
            );
        }
        else
        {
            pane.WindowSetup(WindowStatus.Stats);
            FillStats(pane.StatWindow);
        }
    }

    /// <summary>The rows in a routine's folder, in order.</summary>
    public IEnumerable<(string ExplanationName, bool IsSkipped)> ExercisesOf(ActivityInfo routine) =>
        ActivityButtonHolder
            .ActivityFolderButtonList.Where(folder =>
                folder.ActivityInfo.ActivityVisibleName == routine.ActivityVisibleName
            )
            .SelectMany(folder => folder.SubButtons)
            .Select(row => (row.ExplanationName, row.IsSkipped));

    public void DisplayNetPromoterScorePopup() => Hud.Get<NetPromoterScorePopup>().Display(true);

    /// <summary>
    /// An activity whose key word is "", such as a diary task, falls under none of the three kinds
    /// that are asked for, so it does not reach the tracker.
    /// </summary>
    private List<ActivityInfo> Ticked(string kind) =>
        CheckActivityInfoList.FindAll(activity => ActivityTypeHelper.KeyWord(activity.ActivityType) == kind);

    private void FillTracker()
    {
        // The lists are only appended to, so without this a lesson that stays ticked would be in
        // them twice after the second call.
        Tracker.ClearList();
        Tracker.CheckedLessons.AddRange(Ticked("lesson"));
        Tracker.CheckedRoutines.AddRange(Ticked("routine"));
        Tracker.CheckedTests.AddRange(Ticked("test"));
    }

    /// <summary>
    /// The first case that fits wins, so their order matters. An empty list counts as a day without
    /// tasks only if nothing is loading, the load did not fail and no tasks came; if tasks came but
    /// none got a row, the later cases decide.
    /// </summary>
    private void FillStats(StatDetailWindow stats)
    {
        var tasks = ActivityButtonHolder.ButtonActivityList;
        var isEmpty = !ActivityButtonHolder.TopRows.Any();
        // TrueForAll is true for an empty list, so the count in the second case keeps a list
        // without task rows from passing as all skipped.
        if (isEmpty && !IsUpdating && !LoadFailed && !HasTasks)
            stats.NoDailyTask();
        else if (tasks.Count > 0 && tasks.TrueForAll(task => task.IsSkipped))
            stats.AllDailyTaskSkipped();
        else if (stats.HasUserCompletedAnActivity())
            stats.UpdateDailyTaskStatsWindow();
        else if (stats.HasFinishedALessonPart())
            stats.LessonPartFinished();
        else if (isEmpty)
            stats.UpdateDailyTaskDetailWindow("");
        else
            stats.NoActivitiesComplete();
    }

    [Template(nameof(ActivitiesMenuPage))]
    private static Node Build()
    {
        // ShowDate finds the date line by this exact name, so the two must change together.
        var heading = Kit.Row(
            "DateLine",
            Kit.Heading("TodayText").Reads("activity_window_today_title").Grows(),
            Kit.Body("DailyTaskDatetText").Muted()
        );
        var list = ButtonHolderBase.Build<DailyTaskButtonHolder>().Grows().HelpTarget("main_menu_task_list");
        // ShowUpdating switches these two: the updating message shows during a reload, the empty
        // list only after one that left no rows.
        list.Add(BuildEmptyList().Floats(), BuildUpdatingMessage().Floats());
        var pane = DailyTaskActivityWindow.Build().HelpTarget("main_menu_details_window");
        var columns = Columns(MainMenuHeaderBanner.Height + 20, pane, heading, list, BuildGoToSection());
        columns.Part("StartButton").HelpTarget("main_menu_start_button");
        return new Node("", columns, ActionCompleteMessage.Build()).Fill().Element<ActivitiesMenuPage>();
    }
}
