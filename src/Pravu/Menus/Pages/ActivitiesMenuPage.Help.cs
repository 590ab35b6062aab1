/*
 * Keeps the help popovers in step with what the page shows. Scrolling renames the popover targets
 * of the rows in view, UpdateDetailWindow adds sequences for the topics of an open detail card,
 * and the end of a reload adds the page's own sequence through OfferHelp. RemoveHelp takes both
 * kinds of sequence out again when the page is dismissed or a sub page opens. The two lists
 * remember which targets were named and which sequences were added, so that the same ones can be
 * undone later.
 */
using Pravu.Records;

namespace Pravu.Menus;

public sealed partial class ActivitiesMenuPage
{
    private const string HelpSequence = "main_menu";
    private const string DetailsHelp = "main_menu_details_window_";

    private readonly List<PopoverTarget> _rowTargets = [];
    private readonly List<string> _detailSequences = [];

    // Which kinds of row are wholly in view, for the help to point at.
    public bool AnyFolderButtonPresent { get; private set; }
    /// <summary>
    /// Narrower than AnyFolderButtonPresent, which an action folder with an arrow also makes true.
    /// </summary>
    public bool ActivityFolderButtonPresent { get; private set; }
    public bool NonFolderActivityButtonPresent { get; private set; }
    /// <summary>
    /// Wider than NonFolderActivityButtonPresent: a top row without contents counts even if it is
    /// not an ActivityTaskButton.
    /// </summary>
    public bool NonFolderActivityOrActionButtonPresent { get; private set; }

    /// <summary>Whether a row bears the stethoscope of a task from the care team, of which the help speaks.</summary>
    public bool ShowsCareTeamMark =>
        ActivityButtonHolder.TopRows.OfType<ActivityTaskButton>().Any(row => row.ShowsCareTeamMark);

    /// <summary>
    /// Whether a row is a diary task, which opens from its own button in the details: Start plays only exercises,
    /// tests and lessons, so the help that sends her to Start says so.
    /// </summary>
    public bool ShowsDiaryTask =>
        ActivityButtonHolder.TopRows.Any(row =>
            row.Object.Active && ActivityTypeHelper.KeyWord(row.ActivityInfo.ActivityType) == ""
        );

    private static PopoverTriggerManager Help => PopoverTriggerManager.Instance;

    public override void OnActivityButtonScroll(ActivityButtonHolder holder)
    {
        // The names from the last pass are blanked first, or a row that has scrolled away would
        // still answer to the help's name.
        _rowTargets.ForEach(target => target.SetTargetName(""));
        _rowTargets.Clear();

        // Takes the one unbroken run of visible rows. Hidden rows are dropped before TakeWhile, so
        // they do not end the run: with A above the view, B in it, C inactive, D in it and E
        // below, the result is B and D, and the rows after E are not looked at.
        var inView = holder
            .TopRows.SkipWhile(row => !IsInView(row))
            .Where(row => row.Object.Active)
            .TakeWhile(IsInView)
            .ToList();
        var actionFolder = inView.OfType<ActionTaskFolderButton>().FirstOrDefault(folder => folder.UsesArrow);
        var taskFolder = inView.OfType<ActivityTaskFolderButton>().FirstOrDefault();
        var task = inView.OfType<ActivityTaskButton>().FirstOrDefault(row => row.Contents is null);
        var single = task ?? inView.Find(row => row.Contents is null);

        (ActivityFolderButtonPresent, AnyFolderButtonPresent) = (
            taskFolder is not null,
            actionFolder is not null || taskFolder is not null
        );
        (NonFolderActivityButtonPresent, NonFolderActivityOrActionButtonPresent) = (
            task is not null,
            single is not null
        );
        // An action folder is tried before a task folder for the two folder names, while the
        // checkbox name goes to a task folder first and to a single task only without one.
        Mark(actionFolder?.PopoverTargetMain ?? taskFolder?.PopoverTargetMain, "main_menu_folder");
        Mark(actionFolder?.PopoverTargetArrow ?? taskFolder?.PopoverTargetArrow, "main_menu_folder_arrow");
        Mark((taskFolder ?? task)?.PopoverTargetToggle, "main_menu_activity_checkbox");
        Mark(single?.PopoverTargetMain, "main_menu_activity");

        bool IsInView(ActivityBaseButton row) => row.CheckVisibleInButtonHolder(holder);
    }

    /// <summary>
    /// Gives the endings that ToggleDetailsWindowPopoverSequences puts after DetailsHelp. A lesson
    /// part is told by its name: one that contains "lessonquiz_" gives "quiz", and so the sequence
    /// "main_menu_details_window_quiz". A type without a topic gives an empty list.
    /// </summary>
    private static IEnumerable<string> HelpTopics(ActivityInfo activity, bool isFolder) =>
        activity.ActivityType switch
        {
            ActivityTypes.Tests => ["test"],
            ActivityTypes.Lessons => ["lesson"],
            ActivityTypes.LessonComponents => new[]
            {
                ("conversation_", "class"),
                ("lessonquiz_", "quiz"),
                ("checklist_", "checklist"),
            }
                .Where(kind => activity.ActivityExplanationName.Contains(kind.Item1))
                .Select(kind => kind.Item2),
            ActivityTypes.RoutineExercises or ActivityTypes.VestibularRoutine =>
            [
                isFolder ? "exercise_routine" : "exercise",
            ],
            ActivityTypes.MedicationList => ["medication_folder"],
            ActivityTypes.Medication => ["medication"],
            ActivityTypes.ActionPlan => ["copd_survey"],
            ActivityTypes.ColorDay => ["copd_task_folder"],
            ActivityTypes.ColorAction => ["copd_task"],
            _ => [],
        };

    private void Mark(PopoverTarget? target, string name)
    {
        if (target is null)
            return;
        target.SetTargetName(name);
        _rowTargets.Add(target);
    }

    private void OfferHelp()
    {
        // A reload can end after she has opened a sub page or gone to another page, and the help
        // must not start there.
        if (IsCovered || !Showing || !IsCurrentPage || MainMenuHeaderBanner.OpenHealthProfileMainMenuOnInit)
            return;
        // After a failed load the sequence is added but not played.
        Help.AddActiveTrigger(HelpSequence);
        if (!LoadFailed)
            Help.PlayActiveTriggers();
    }

    private void RemoveHelp()
    {
        Help.RemoveActiveTrigger(HelpSequence);
        ClearDetailsWindowPopoverSequences();
    }

    private void ToggleDetailsWindowPopoverSequences(ActivityInfo activityInfo, bool isFolder)
    {
        var pane = DailyTaskActivityWindow;
        (ButtonPanel Button, string Topic)[] buttons =
        [
            (pane.SkipButton, "skip_button"),
            (pane.RemoveButton, "remove_button"),
            (pane.RoutineSummaryButton, "routine_summary_button"),
        ];
        // Which buttons are active is read here, so the pane must already have been set up for the
        // row.
        var topics = HelpTopics(activityInfo, isFolder)
            .Concat(buttons.Where(each => each.Button.Object.Active).Select(each => each.Topic));
        // This only appends, so the sequences of the previous card must have been cleared before
        // the call, as UpdateDetailWindow does.
        _detailSequences.AddRange(topics.Select(topic => DetailsHelp + topic));
        _detailSequences.ForEach(Help.AddActiveTrigger);
        Help.PlayActiveTriggers();
    }

    private void ClearDetailsWindowPopoverSequences()
    {
        _detailSequences.ForEach(Help.RemoveActiveTrigger);
        _detailSequences.Clear();
    }
}
