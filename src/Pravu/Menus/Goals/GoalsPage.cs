/*
 * Runs one visit to the patient's goals, from loading them to handing over the record of what she
 * did. BringIn starts Open, which loads the goals if they are not there yet and has BeginVisit
 * fill _goals and _visit; ReportVisit hands the record over and clears it. In between, clicks
 * change the Goal objects in _goals, and the rows are built anew from them. CurrentGoalMode
 * decides what a click on a row does.
 */
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The patient's own goals. What was changed is reported when the page closes.</summary>
public sealed partial class GoalsPage : AdaptiveUIPanel, IMenuPage
{
    private const string HelpSequence = "goals_menu_popup";

    // The goals of this visit. One that is completed stays among them, ticked, until the page closes.
    private List<Goal> _goals = [];
    private KyvData_GoalMenu? _visit;
    private RoutineHandle? _opening;

    public GOAL_MODE CurrentGoalMode { get; private set; }
    public bool UserHasGoals => _goals.Exists(goal => !goal.Deleted);
    /// <summary>
    /// Deleted goals are passed over, and an empty list gives true as well, so the edit and delete
    /// buttons go off when nothing is left to change.
    /// </summary>
    public bool AllGoalsCompleted => _goals.TrueForAll(goal => goal.Deleted || goal.Completed);
    /// <summary>
    /// Read from GoalsManager, since _goals leaves out what was completed before this visit. Empty
    /// while the goals are not loaded.
    /// </summary>
    public static List<Goal> CompletedGoals => [.. GoalsManager.Goals?.Values.Where(goal => goal.Completed) ?? []];

    private ScrollView List => field ??= Child<ScrollView>("GoalList");

    public void BringIn()
    {
        Display(true);
        // RetryButton comes here too, so an earlier opening may still be waiting for its load; two
        // at once would each begin a visit.
        _opening?.Stop();
        _opening = Run(Open());
    }

    public override void Dismiss()
    {
        // Stopped first, or a load that ended later would begin a visit on a closed page.
        _opening?.Stop();
        ReportVisit();
        PopoverTriggerManager.Instance.RemoveActiveTrigger(HelpSequence);
        base.Dismiss();
    }

    protected override void OnCreate()
    {
        SetButtonDelegate("AddButton", () => Child<GoalDialogBox>().BringIn(null, AddGoal));
        SetButtonDelegate("EditButton", () => SwitchMode(GOAL_MODE.EDIT));
        SetButtonDelegate("DeleteButton", () => SwitchMode(GOAL_MODE.DELETE));
        SetButtonDelegate("FinishButton", () => SwitchMode(GOAL_MODE.INCOMPLETE));
        SetButtonDelegate("GoalHistoryButton", () => Child<GoalHistoryPopup>().BringIn(CompletedGoals));
        SetButtonDelegate("RetryButton", BringIn);
        Quitter.AboutToQuit += ReportVisit;
    }

    // The window was closed: the record waits on disk for the next sign-in.
    protected override void OnQuit() => ReportVisit();

    protected override void OnDestroy() => Quitter.AboutToQuit -= ReportVisit;

    private Routine Open()
    {
        (_goals, CurrentGoalMode, Child("LoadFailed").Active) = ([], GOAL_MODE.INCOMPLETE, false);
        // With _goals empty, this clears the old rows before the wait for the server.
        PopulateGoals();
        if (GoalsManager.Goals is null)
        {
            Child("LoadingMessage").Active = true;
            yield return GoalsManager.LoadGoalsFromVUQ();
        }

        Child("LoadingMessage").Active = false;
        // If Goals is still null after the wait, the load has failed: no visit begins, and Retry
        // runs all of this again.
        Child("LoadFailed").Active = GoalsManager.Goals is null;
        if (GoalsManager.Goals is not { } goals)
            yield break;

        BeginVisit(goals.Values);
        PopoverTriggerManager.Instance.AddActiveTrigger(HelpSequence);
        PopoverTriggerManager.Instance.PlayActiveTriggers();
    }

    private void BeginVisit(IEnumerable<Goal> goals)
    {
        _goals = [.. goals.Where(goal => !goal.Deleted && !goal.Completed)];
        // The index starts at 0 and the order numbers at 1, so three goals get 1, 2 and 3. The
        // marks of an earlier visit are cleared, as GoalsManager keeps the same objects between
        // visits.
        foreach (var (index, goal) in _goals.Index())
            (goal.InputOrderNumber, goal.AddedThisSession, goal.Datetime_Edited) = (index + 1, false, null);

        _visit = new();
        _visit.InitializeGoalData(Clock.Now, _goals);
        // Needs _visit to be set already, since the tutorial and the Add button depend on it.
        PopulateGoals();
        List.VerticalPosition = 1;
    }

    private void ReportVisit()
    {
        if (_visit is null)
            return;

        // The deleted and completed goals go along, which is why neither kind is taken out of
        // _goals.
        _visit.AddOutputGoals(_goals);
        KyvData.Instance.ReportGoalMenuData(_visit);
        // Closing and quitting can follow one another; the second call then finds nothing to
        // report.
        _visit = null;
    }

    private void AddGoal(string text)
    {
        _goals.Add(GoalsManager.Add(text));
        PopulateGoals();
        // The new row is the last one, and the list must be laid out with it before it can scroll
        // to that end.
        Layout.Flush();
        List.VerticalPosition = 0;
    }

    private void OnRowClick(GoalRow_Active row)
    {
        // Kept apart from the row, because the dialog answers later and PopulateGoals may have
        // destroyed the row by then.
        var goal = row.RowGoal;
        switch (CurrentGoalMode)
        {
            case GOAL_MODE.EDIT:
                Child<GoalDialogBox>().BringIn(goal, text => Reword(goal, text));
                break;
            case GOAL_MODE.DELETE:
                (goal.Deleted, goal.Datetime_Deleted) = (true, Clock.Now);
                // Deleting the last goal leaves the mode by itself, as no row remains to click.
                // With two goals, the first deletion stays in DELETE.
                CurrentGoalMode = UserHasGoals ? GOAL_MODE.DELETE : GOAL_MODE.INCOMPLETE;
                PopulateGoals();
                break;
            default:
                // A second click takes the completion back.
                goal.DateCompleted = goal.Completed ? null : Clock.Now;
                // Only this row is changed: rebuilding the list would destroy it and cut off its
                // animation. The buttons still need a look, as this may have been the last open
                // goal.
                row.SwitchMode(CurrentGoalMode, playAnimation: true);
                ConfigureModeButtons();
                break;
        }
    }

    private void Reword(Goal goal, string text)
    {
        (goal.Text, goal.Datetime_Edited) = (text, Clock.Now);
        PopulateGoals();
    }

    private void SwitchMode(GOAL_MODE mode)
    {
        CurrentGoalMode = mode;
        PopulateGoals();
    }

    private void PopulateGoals()
    {
        List.Content.DestroyChildren();
        foreach (var goal in _goals.Where(goal => !goal.Deleted))
            GoalRow_Active.Build().Instantiate<GoalRow_Active>(List.Content).Init(goal, CurrentGoalMode, OnRowClick);

        Child("TutorialUI").Active = _visit is not null && !UserHasGoals;
        ConfigureModeButtons();
    }

    private void ConfigureModeButtons()
    {
        // Null outside the two modes, where the header falls back to "starting". In DELETE the
        // header's key is "goals_menu_header_deleting_text".
        var doing = CurrentGoalMode switch
        {
            GOAL_MODE.EDIT => "editing",
            GOAL_MODE.DELETE => "deleting",
            _ => null,
        };
        SetText("MenuHeaderText", Texts.Get($"goals_menu_header_{doing ?? "starting"}_text"));
        SetButtonText("FinishButton", Texts.Get($"goals_menu_finish_{doing ?? "editing"}_button_text"));
        (Child("Commands").Active, Child("FinishRow").Active) = (doing is null, doing is not null);
        // Before the visit begins, an added goal would land in a list that BeginVisit replaces.
        EnableButton("AddButton", _visit is not null);
        EnableButton("EditButton", !AllGoalsCompleted);
        EnableButton("DeleteButton", !AllGoalsCompleted);
        EnableButton("GoalHistoryButton", CompletedGoals.Count > 0);
    }
}
