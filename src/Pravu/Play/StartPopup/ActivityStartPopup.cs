using Pravu.ClinicalTests;
using Pravu.Exercises;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Play;

/// <summary>Shows what is about to start, offers a routine's settings, and runs the checks that come before play.</summary>
public sealed partial class ActivityStartPopup : PopupConfirmationMessage
{
    public const string HelpSequence = "activity_start_popup";

    private const string TitleKey = "activity_start_menu_title";

    private readonly List<string> _suspendedHelp = [];

    public static ActivityStartPopup Instance => Hud.Get<ActivityStartPopup>();

    /// <summary>Leaves the main menu for the named scene.</summary>
    public Action<string>? StartActivityEvent { get; set; }

    public bool CalledFromExercisesSubMenu { get; set; }
    public bool CalledFromLessonsSubmenu { get; set; }
    public bool CalledFromTestsSubMenu { get; set; }

    /// <summary>The routine that was chosen on a routine page or in a summary.</summary>
    public string? RoutineSelectedFromSubMenu { get; set; }

    public int? SelectedRoutineGroupID { get; set; }
    public bool IsRoutineVestibular { get; set; }
    public int TotalExercises { get; set; }
    public int TotalExercises_WithFLEXSensor { get; set; }
    public int TotalExercises_Habituation { get; set; }
    public List<ActivityInfo> ActivityInfoList { get; private set; } = [];

    /// <summary>Nothing was ticked, so all of the day's tasks are meant.</summary>
    public bool UsedSelectAll { get; private set; }

    private static ActivityTaskTracker Tracker => ActivityTaskTracker.Instance;

    public void PopupSetup(
        IEnumerable<ActivityInfo> checkedActivitiesInfo,
        Action<string>? onExitAndLoadLevel,
        bool selectAll
    )
    {
        (ActivityInfoList, StartActivityEvent, UsedSelectAll) = (
            SeriesOrder.Of(checkedActivitiesInfo),
            onExitAndLoadLevel,
            selectAll
        );
        Child<CheckActivityHolder>(nameof(CheckActivityHolder)).Setup(ActivityInfoList, showTitle: false);

        var routine = RoutineToPlay();
        IsRoutineVestibular = routine?.ActivityType == ActivityTypes.VestibularRoutine;
        CountExercises(routine);
        SetUpToggles(hasRoutine: routine is not null);
        SetupText(string.Format(Texts.Get(TitleKey), CountsInWords()));
        SwitchBackToRoutineSettings();
    }

    /// <param name="prevMenuPopoverTriggers">The help of the page behind, which is put off while the popup shows.</param>
    public void BringIn(params IEnumerable<string> prevMenuPopoverTriggers)
    {
        _suspendedHelp.AddRange(prevMenuPopoverTriggers);
        _suspendedHelp.ForEach(PopoverTriggerManager.Instance.RemoveActiveTrigger);
        Display(true);
    }

    public override void Display(bool show, bool playSounds = true)
    {
        base.Display(show, playSounds);
        var help = PopoverTriggerManager.Instance;
        if (show)
        {
            help.AddActiveTrigger(HelpSequence);
            // Help comes over the popup only to replay the popup's help, which speaks of its switches alone: with none
            // shown it would stand there bright and do nothing, so it stays under the veil with the rest.
            if (help.TriggerLibrary.GetTrigger(HelpSequence)?.SequenceInfo.ActivePopovers.Any() == true)
                Hud.Existing<PopoversHelpButton>()?.MoveToFront();
            help.PlayActiveTriggers();
            return;
        }

        help.RemoveActiveTrigger(HelpSequence);
        _suspendedHelp.ForEach(help.AddActiveTrigger);
        _suspendedHelp.Clear();
        CalledFromTestsSubMenu = CalledFromExercisesSubMenu = CalledFromLessonsSubmenu = false;
        RoutineSelectedFromSubMenu = null;
    }

    private List<ActivityInfo> Listed(params ActivityTypes[] types) =>
        ActivityInfoList.FindAll(activity => types.Contains(activity.ActivityType));

    // Of all the day's tasks, only an exercise routine is played unasked.
    private ActivityInfo? RoutineToPlay() =>
        (UsedSelectAll ? Listed(ActivityTypes.RoutineExercises).FirstOrDefault() : null)
        ?? Listed(ActivityTypes.RoutineExercises, ActivityTypes.VestibularRoutine).FirstOrDefault();

    private string CountsInWords()
    {
        // Deliberately counted apart from the tests: a patient answering questionnaires is not taking tests.
        var questionnaires = Listed(ActivityTypes.Tests).Count(test => test.IsQuestionnaire);
        (int Count, string Word)[] kinds =
        [
            (Listed(ActivityTypes.Tests).Count - questionnaires, "_test"),
            (questionnaires, "_questionnaire"),
            (Listed(ActivityTypes.RoutineExercises).Count, "_routine"),
            (Listed(ActivityTypes.VestibularRoutine).Count, "_routine"),
            (CheckedActivity.Counted(Listed(ActivityTypes.Lessons, ActivityTypes.LessonComponents)), "_lesson"),
        ];
        return string.Join(
            ", ",
            kinds
                .Where(kind => kind.Count > 0)
                .Select(kind =>
                    $"{kind.Count} {Texts.Get(TitleKey + kind.Word + (kind.Count == 1 ? "" : "s"))}"
                    + (kind.Word == "_lesson" ? InParts(kind.Count) : "")
                )
        );
    }

    /// <summary>
    /// A lesson ticked whole comes as its parts, which the strip below shows one by one: the title says how many, so
    /// that "Part 1 of 2" under "1 lesson" is not read as two lessons.
    /// </summary>
    private string InParts(int lessons)
    {
        var parts = Listed(ActivityTypes.Lessons, ActivityTypes.LessonComponents).Count;
        return parts > lessons ? " " + string.Format(Texts.Get(TitleKey + "_parts"), parts) : "";
    }

    private void CountExercises(ActivityInfo? routine)
    {
        var exercises = routine is null ? [] : ExercisesOf(routine);
        TotalExercises = exercises.Count;
        TotalExercises_WithFLEXSensor = exercises.Count(exercise => exercise.CanUseFlexSensor);
        TotalExercises_Habituation = exercises.Count(exercise => exercise.Category == ExerciseCategory.HABITUATION);
    }

    private List<KyvInputData> ExercisesOf(ActivityInfo routine)
    {
        if (routine.JsonData is not { } task)
        {
            if (string.IsNullOrEmpty(RoutineSelectedFromSubMenu))
                RoutineSelectedFromSubMenu = routine.ActivityVisibleName;
            return ExerciseManager.GetRoutineExercises(RoutineSelectedFromSubMenu);
        }

        var assigned = ExerciseManager.GetServerRoutineExercises(routine);
        var own = task.IsUserAdded ? ExerciseManager.GetRoutineExercises(routine.ActivityVisibleName) : [];
        if (own.Count == 0)
            return assigned;

        // The patient's own routine is stored without ids, and its exercises are reported against their daily tasks.
        if (own.Count == assigned.Count)
        {
            foreach (
                var (exercise, daily) in own.Zip(assigned)
                    .Where(pair => pair.First.ExerciseName == pair.Second.ExerciseName)
            )
                exercise.InputParams.SetJSON(daily.InputParams.JsonData);
        }
        return own;
    }
}
