using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Vestibular;

namespace Pravu.Play;

/// <summary>Plays the patient's selection one kind to a scene: the tests, then one routine, then the lessons.</summary>
public sealed partial class ActivityTaskTracker
{
    public const string TestsScene = "ActivityRoutine";
    public const string VestibularScene = "VestibularExerciseRoutine";
    public const string LessonsScene = "LessonRoutine";

    private (bool AutoPlay, bool SkipToLines)? _routineOptions;

    public static ActivityTaskTracker Instance { get; } = new();

    public List<ActivityInfo> CheckedTests { get; set; } = [];

    /// <summary>Only the first is played.</summary>
    public List<ActivityInfo> CheckedRoutines { get; set; } = [];

    public List<ActivityInfo> CheckedLessons { get; set; } = [];
    public List<ActivityInfo> ColoredActionsInfo { get; set; } = [];
    public List<ActivityInfo> MedicationActionsInfo { get; set; } = [];

    /// <summary>The routine's exercises that are not marked as skipped.</summary>
    public List<string> ExerciseExplanationNames { get; } = [];

    public List<int> SkippedExerciseRoutineIndex { get; } = [];

    /// <summary>The daily task of each exercise that is reported by hand, by its place in the routine.</summary>
    public Dictionary<int, ActivityInfo> ExerciseActivityInfo { get; set; } = [];

    /// <summary>The routine was not chosen from the daily tasks.</summary>
    public bool SelectedRoutineFromMainMenu { get; set; }

    /// <summary>Outlives the lists, so that a routine that is left early is still reported with its daily task.</summary>
    public ActivityInfo? PlayedRoutine { get; set; }

    /// <summary>The routine she went back from before it began: her menu ticks it again, as she left it.</summary>
    public ActivityInfo? LeftUnstarted { get; set; }

    /// <summary>Leaves the main menu for the named scene. It serves once.</summary>
    public Action<string>? NextActivityEvent { get; set; }

    /// <summary>The name of the activity that was played last.</summary>
    public string PreviousActivity { get; set; } = "";

    /// <summary>Whether the scene of a kind of activity is in this app. A journey that only notes scenes may say yes.</summary>
    public Func<string, bool> IsBuilt { get; set; } = Scenes.Exists;

    /// <summary>Whether the app can play a test of this class; a journey that only notes scenes may say yes.</summary>
    public Func<string, bool> IsTestBuilt { get; set; } = TestSpecifications.IsBuilt;

    /// <summary>Whether the app can play a lesson of this name; a journey that only notes scenes may say yes.</summary>
    public Func<string, bool> IsLessonBuilt { get; set; } = LessonRoutine.IsPlayable;

    /// <summary>What was selected but cannot be played in this app yet, for the menu to name.</summary>
    public List<string> NotReady { get; } = [];

    /// <summary>An activity has finished since the recommendation survey was last considered.</summary>
    public bool CheckNPS { get; set; }

    public List<ActivityInfo> SelectedCheckedActivitiesInfo => [.. CheckedLessons, .. CheckedRoutines, .. CheckedTests];

    public bool ContinueToNextActivitiy => SelectedCheckedActivitiesInfo.Count > 0;

    public void ClearList()
    {
        CheckedTests.Clear();
        CheckedRoutines.Clear();
        CheckedLessons.Clear();
        ColoredActionsInfo.Clear();
        MedicationActionsInfo.Clear();
        ExerciseExplanationNames.Clear();
        SkippedExerciseRoutineIndex.Clear();
        _routineOptions = null;
    }

    /// <summary>Whether an exercise of the chosen routine is played: allowed, and ticked unless the whole routine was.</summary>
    public bool WasChosen(CustomExercise exercise, int position)
    {
        var ticked =
            ExerciseExplanationNames.Contains(exercise.ExplanationName)
            && !SkippedExerciseRoutineIndex.Contains(position);
        return Account.Instance.HasToken(exercise.ExplanationName) && (SelectedRoutineFromMainMenu || ticked);
    }

    public void SetPreviousActivity(string previousActivity) => (PreviousActivity, CheckNPS) = (previousActivity, true);

    public void TryDisplayNPS()
    {
        if (CheckNPS && ServerRoutine.Instance.ShowNPS)
            ActivitiesMenuPage.Instance?.DisplayNetPromoterScorePopup();
        CheckNPS = false;
    }

    public void PlayNextSetOfActivities()
    {
        Loader.ClearLevels();
        if (CheckedTests.Count > 0)
            PlayTests();
        else if (CheckedRoutines.Count > 0)
            PlayExerciseRoutine();
        else if (CheckedLessons.Count > 0)
            PlayLessons();
        else
            ActivitiesMenuPage.Instance?.EnableButtons(true);
    }

    /// <summary>For the end of every activity scene.</summary>
    public void QueueNextScene()
    {
        Loader.ClearLevels();
        Context.ShowMouseAnimation = true;
        if (ContinueToNextActivitiy)
            PlayNextSetOfActivities();
        else
            Loader.AddLevel(MainMenu.SceneName);
    }

    /// <summary>The tests stay checked until their scene has begun.</summary>
    public void PlayTests()
    {
        // The options were chosen for the routine that follows: the tests must neither obey nor change them.
        _routineOptions = CheckedRoutines.Count > 0 ? (ExplanationBase.AutoPlay, ExplanationBase.SkipToLines) : null;
        ExplanationBase.AutoPlay = ExplanationBase.SkipToLines = false;

        // A test that this app cannot play yet is named at the menu, and the others are played.
        var unbuilt = CheckedTests.FindAll(test => !IsTestBuilt(test.ActivityClassName));
        if (unbuilt.Count == CheckedTests.Count)
        {
            LeaveOut(TestsScene, CheckedTests);
            return;
        }
        NotReady.AddRange(unbuilt.Select(test => test.ActivityVisibleName).Except(NotReady));
        CheckedTests.RemoveAll(unbuilt.Contains);

        ActivityLoader.SpecifiedActivityNames = CheckedTests.ConvertAll(test => test.ActivityClassName);
        ExercisePark.SelectParkAndLocation(PravuEnvironmentType.CLINICAL_ORANGE);
        Load(TestsScene, CheckedTests);
    }

    public void PlayExerciseRoutine()
    {
        var routine = PlayedRoutine = CheckedRoutines[0];
        CheckedRoutines.Clear();
        if (_routineOptions is { } options)
            (ExplanationBase.AutoPlay, ExplanationBase.SkipToLines) = options;
        _routineOptions = null;

        if (routine.ActivityType == ActivityTypes.RoutineExercises)
        {
            MotionRoutineLite.CustomRoutineToLoad = routine.ActivityVisibleName;
            ExercisePark.SelectParkAndLocation(PravuEnvironmentType.GYM);
            Load(MainExercisesUntracked.SceneName, [routine]);
        }
        else
        {
            VestibularRoutineLoader.CustomRoutineToLoad = routine.ActivityVisibleName;
            Load(VestibularScene, [routine]);
        }
    }

    public void PlayLessons()
    {
        var unbuilt = CheckedLessons.FindAll(lesson => !IsLessonBuilt(lesson.ActivityExplanationName));
        if (unbuilt.Count == CheckedLessons.Count)
        {
            LeaveOut(LessonsScene, CheckedLessons);
            return;
        }
        NotReady.AddRange(unbuilt.Select(lesson => lesson.ActivityVisibleName).Except(NotReady));
        CheckedLessons.RemoveAll(unbuilt.Contains);

        var names = CheckedLessons.ConvertAll(lesson => lesson.ActivityExplanationName);
        LessonRoutineLoader.SetLessonNames(names, testSceneMode: false);
        Load(LessonsScene, CheckedLessons);
    }

    public void BringBackMainMenuHeader()
    {
        if (ContinueToNextActivitiy)
        {
            PlayNextSetOfActivities();
            return;
        }
        MainMenuHeaderBanner.Instance.Object.Active = true;
        MainMenuHeaderBanner.Instance.ToggleMenuOptions(true);
    }

    /// <summary>At the menu, says which of the selection could not be played, if any could not.</summary>
    public void TellWhatIsNotReady()
    {
        if (NotReady.Count == 0)
            return;
        var names = string.Join("\n", NotReady.Select(name => "• " + name));
        NotReady.Clear();
        var dialog = Hud.Get<DialogBox>("WarningDialogBox");
        dialog.SetAcknowledgeButton(Texts.Get("activity_not_ready_yet_button"), null);
        dialog.BringIn(DialogBox.DialogMode.CENTER_ONLY, $"{Texts.Get("activity_not_ready_yet")}\n{names}", false);
        ActivitiesMenuPage.Instance?.EnableButtons(true);
    }

    [OnSignOut]
    private static void ForgetPatient()
    {
        Instance.NotReady.Clear();
        Instance.ClearList();
        Instance.ExerciseActivityInfo = [];
        (Instance.PlayedRoutine, Instance.PreviousActivity, Instance.CheckNPS) = (null, "", false);
        Instance.LeftUnstarted = null;
    }

    private void Load(string scene, List<ActivityInfo> activities)
    {
        var load = NextActivityEvent ?? Loader.AddLevel;
        NextActivityEvent = null;
        if (IsBuilt(scene))
            load(scene);
        else
            LeaveOut(scene, activities);
    }

    // Until a kind of activity has its scene in this app, it is named to the patient, who stays at the menu or comes
    // back to it, and nothing of the selection follows.
    private void LeaveOut(string scene, List<ActivityInfo> activities)
    {
        Log.Warning($"{scene} cannot be played in this app yet.");
        NotReady.AddRange(activities.Select(activity => activity.ActivityVisibleName).Except(NotReady));
        ClearList();
        if (Scenes.ActiveName == MainMenu.SceneName)
            TellWhatIsNotReady();
        else
            Loader.AddLevel(MainMenu.SceneName);
    }
}
