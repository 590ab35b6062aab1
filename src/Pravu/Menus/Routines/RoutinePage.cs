/*
 * Shows a list of routines beside a detail card, and keeps the list in step with the
 * RoutineManager. CreateActivityButtons puts the page into its loading state and has the holder
 * draw the care team's rows and ask for the patient's own. The answer comes through
 * OnRoutinesRefresh, whose handler rebuilds the list and ends the loading state. Two pieces of
 * state live in the ActivityButtonHolder: the pressed row, which the card prefers, and the ticked
 * routine, which Start acts on.
 */
using Pravu.Accounts;
using Pravu.Play;
using static Pravu.Menus.ActivityDetailWindow;

namespace Pravu.Menus;

/// <summary>The care team's routines and the patient's own, which can be started, built, changed and deleted here.</summary>
public sealed partial class RoutinePage : ActivitySubPage
{
    public const string HelpSequence = "exercise_routine_menu";

    private const string TemplateName = "RoutineSubPage";

    public static RoutinePage? Instance => Hud.Existing<ActivitySubPage>(TemplateName) as RoutinePage;

    public override string TitleTextXML => "exercise_page_title";
    public override string ActivityTypeName => "routine";

    protected override string PageHelp => HelpSequence;
    protected override bool PlaysHelpOnOpen => false;
    protected override (string, string) SearchTexts => ("no_routines_search_found", "routines_search_place_holder");

    private static RoutineManager Routines => RoutineManager.Instance;
    private static PopoverTriggerManager Help => PopoverTriggerManager.Instance;

    private RoutineDetailWindow Pane => (RoutineDetailWindow)ActivityDetailWindow;
    /// <summary>
    /// Looked up by name on first use and then kept in the property's backing field.
    /// </summary>
    private ButtonPanel CreateRoutineButton => field ??= Child<ButtonPanel>("CreateRoutineButton");

    /// <summary>The row that the detail card tells about, and that its buttons act on.</summary>
    private ActivityBaseButton? ShownRow =>
        ActivityButtonHolder.CurrentActiveButton ?? ActivityButtonHolder.CurrentSelectedRoutineButton;

    public override void Init(Action<string> onExitAndLoadLevel)
    {
        base.Init(onExitAndLoadLevel);
        Child<ButtonPanel>("RetryButton").SetPressActions(ResetPage);
        CreateRoutineButton.SetPressActions(OnCreateRoutineButton);
        Pane.EditButton.SetPressActions(EditRoutine);
        Pane.DeleteButton.SetPressActions(BringDeletePopup);
        Pane.RoutineSummaryButton.SetPressActions(() =>
            Hud.Get<RoutineSummaryPopup>().Init(ActivityButtonHolder, CheckActivityInfoList, display: true)
        );
    }

    public override void CreateActivityButtons()
    {
        // The server decides whether the button is there at all; the loading state below only
        // decides whether it can be pressed.
        CreateRoutineButton.Object.Active = ServerRoutine.Instance.CanEditRoutines;
        // This must come before the request: the refresh handler turns loading off, so an answer
        // that arrived during the call would otherwise be overwritten and leave the list locked.
        EnableVUQLoadingUI(true);
        ActivityButtonHolder.CreateButtonForRoutinePage();
    }

    /// <summary>
    /// The Start button follows the ticks while the card follows ShownRow, so a pressed row can
    /// fill the card with Start still disabled. With no row pressed and no routine ticked, the card
    /// goes back to its Stats view.
    /// </summary>
    public override void UpdateDetailWindow()
    {
        StartButton.EnableButton(AnyActivitiesChecked);
        if (ShownRow is { } row)
            Pane.Describe(row);
        else
            Pane.WindowSetup(WindowStatus.Stats);
    }

    public override void StartButtonClicked()
    {
        // Start goes by the ticked routine and not by ShownRow, since the pressed row may be a
        // single exercise inside a folder. With nothing ticked it does nothing.
        if (ActivityButtonHolder.CurrentSelectedRoutineButton is not { ActivityInfo: var routine })
            return;
        var popup = ActivityStartPopup.Instance;
        // The popup is a shared instance, so these values have to be set before it is brought in.
        // The group ID is null for a routine without JsonData.
        popup.CalledFromExercisesSubMenu = true;
        (popup.RoutineSelectedFromSubMenu, popup.SelectedRoutineGroupID) = (
            routine.ActivityVisibleName,
            routine.JsonData?.GroupID
        );
        BringStartPopup(popup);
    }

    public override void AddToDailyTaskPressed()
    {
        // The row on the card is used even if it is not ticked. A press is ignored while
        // ActivityWasJustAddedOrRemoved is set.
        if (!ActivityWasJustAddedOrRemoved && ShownRow is { } row)
            Run(AddToDailyTaskShortCut([row.ActivityInfo]));
    }

    public override void OnActivityButtonScroll(ActivityButtonHolder holder) =>
        PointHelpAtFirstRow(holder, "exercise_routine_menu_first_task", "exercise_routine_menu_first_task_check_box");

    protected override void OnCreate()
    {
        base.OnCreate();
        // The manager is reached through a static Instance, so its event would go on calling a
        // destroyed page if OnDestroy did not take the handler off again.
        Routines.OnRoutinesRefresh += OnGetCustomRoutinesComplete;
    }

    protected override void OnDestroy() => Routines.OnRoutinesRefresh -= OnGetCustomRoutinesComplete;

    // The whole list is made afresh, so that a second answer cannot list a routine twice.
    private void OnGetCustomRoutinesComplete()
    {
        ActivityButtonHolder.RemoveAllButtons();
        // The care team's exercises come first, then each custom routine flattened into its
        // exercises, with a missing list counted as empty. The holder gathers them again by group
        // title, so a routine of three playable exercises becomes one folder with three rows.
        ActivityButtonHolder.CreateActivities([
            .. DailyTaskReceiver.Instance.GetServerRoutinesWithOrderedExercises(),
            .. (Routines.CustomRoutines ?? []).SelectMany(routine => routine.ExerciseJson ?? []),
        ]);
        EnableVUQLoadingUI(false);
        FollowTicks();
        // The answer can come after the page was left, and help should not play over another page.
        if (Showing)
            Help.PlayActiveTriggers();
    }

    private void EnableVUQLoadingUI(bool loading)
    {
        Child("VUQLoadingUI").Active = loading;
        // The failure row with its retry button waits until loading has ended, so it and the
        // loading section do not show together.
        Child("LoadFailure").Active = !loading && Routines.LoadFailed;
        CreateRoutineButton.EnableButton(!loading);
        ActivityButtonHolder.ScrollRectView.GetOrAdd<CanvasGroup>().Interactable = !loading;
    }

    [Template(TemplateName)]
    private static Node Build()
    {
        // The names given here are the keys that Init and EnableVUQLoadingUI look the parts up by,
        // so a rename has to be made in both places.
        var page = Describe<RoutinePage>(
            RoutineDetailWindow.Build().HelpTarget("exercise_routine_menu_details"),
            VUQ_LoadingSection.Build("VUQLoadingUI"),
            Kit.Row(
                    "LoadFailure",
                    Kit.Body("Text").Reads("routine_page_load_failed").Grows(),
                    Kit.QuietButton("RetryButton", "Refresh").Reads("daily_task_retry_button").Wide(260)
                )
                .Padded(Theme.Gap)
                .Painted(Theme.WarningWash, Theme.ControlShape)
                .Inactive(),
            Kit.QuietButton("CreateRoutineButton", "Plus")
                .Reads("new_routine_button_text")
                .HelpTarget("exercise_routine_menu_create")
        );
        page.Part("StartButton").HelpTarget("exercise_routine_menu_start");
        return page;
    }
}
