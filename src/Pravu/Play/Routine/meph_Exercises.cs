using Pravu.Accounts;
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Exercises;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Play;

/// <summary>Plays a routine's exercises in order, with the symptom ratings between them, and reports the routine.</summary>
public sealed partial class meph_Exercises : ContextPhase
{
    /// <summary>Time to read the reminders on the loading screen.</summary>
    private const float ReadingSeconds = 5;

    private const int MostExercisesWithoutMiddleRating = 4;

    private static readonly WeakInstance<meph_Exercises> s_instance = new();

    public static meph_Exercises? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public static bool PlayAutoROPS => Account.Instance.HasROPSToken && ServerRoutine.Instance.IsROPSEnabled;

    /// <summary>After a rating at the warning's level she is asked how she feels first, with ratings on or off.</summary>
    private static bool AsksFirst => PlayAutoROPS || SymptomHold.IsOn;
    public static bool PulseOximeterConnected =>
        BluetoothController.Instance?.HR_Connector.IsO2SaturationConnected == true;

    public List<ExplanationExercise> ExerciseExplanations { get; } = [];
    public KyvData_ExerciseRoutine RoutineData => field ??= new();

    /// <summary>Of the exercise that is being played, from 0.</summary>
    public int ExerciseIndex { get; private set; }

    /// <summary>Null once the last one is over.</summary>
    public ExplanationExercise? CurrentExercise => ExerciseExplanations.ElementAtOrDefault(ExerciseIndex);

    public bool BeginROPSHasBeenPlayed { get; private set; }
    public bool MiddleROPSHasBeenPlayed { get; private set; }
    public bool PulseOxIntroPlayed { get; private set; }
    public bool MiddleROPSShouldPlay => ExerciseExplanations.Count > MostExercisesWithoutMiddleRating;
    public int MiddleROPSIndex => (ExerciseExplanations.Count + 1) / 2;

    /// <summary>The patient has chosen to leave: the routine ends when the present step does.</summary>
    public bool ExitROPSShouldPlay { get; set; }

    public bool DizzinessROPSWasSelected { get; private set; }

    /// <summary>As rated at the routine's beginning.</summary>
    public string DizzinessROPSScore { get; private set; } = "0";

    private static LoadingScreen_ExerciseRoutine LoadingScreen => LoadingScreen_ExerciseRoutine.Instance;
    private static List<KyvInputData> Exercises => MotionRoutineLite.Instance!.Exercises;

    public override Routine Begin()
    {
        ExplanationBase.RoutineStartedWithAutoplay = ExplanationBase.AutoPlay;
        yield return Run(base.Begin());
        CardioResultsHistory.LoadCardioResultsFromVUQ();
        DefaultLoadingScreen.Instance.Show(false);
        yield return Run(ExerciseRig.Instance!.MoveToLocation(ExercisePark.Instance!.SelectedLocation));

        AddExplanations();
        ExerciseRig.PrepareAnimations([.. ExerciseExplanations.Select(exercise => exercise.AnimationBundleName)]);
        if (ExerciseExplanations.Count == 0)
        {
            yield return Run(EndUnplayed());
            yield break;
        }

        // The reminders have been up since she pressed Start: the scene loaded while she read them.
        yield return Wait.Seconds(LoadingScreen.ReadingTimeLeft(ReadingSeconds));
        yield return Run(FinishLoading());
        if (LoadingScreen.LeftBeforeStart)
        {
            yield return Run(EndUnstarted());
            yield break;
        }
        RoutineData.InitializeExerciseRoutineData(MotionRoutineLite.Instance!.RoutineName);
        StartNextExercise();
        After(Wait.Seconds(4), ShowSensorIcon);
    }

    public void SetDizzinessScore(string score) => (DizzinessROPSWasSelected, DizzinessROPSScore) = (true, score);

    public void MarkCurrentExerciseAsRestarted() => CurrentExercise?.Info.Outcome = Exercise_Outcome.RESTARTED;

    protected override void OnCreate() => Instance = this;

    private void AddExplanations()
    {
        foreach (var exercise in Exercises.ToList())
        {
            var name = exercise.ExerciseName.Split(' ')[0];
            var className = ExerciseManager.GetExerciseScriptName(name);
            if (!Catalog.HasClass<ExplanationExercise>(className))
            {
                Log.Warning($"The exercise {name} cannot be played, and is left out of the routine.");
                Exercises.Remove(exercise);
                continue;
            }

            var explanation = AddChild(name).Add<ExplanationExercise>(className)!;
            explanation.InitExercise(exercise);
            ExerciseExplanations.Add(explanation);
        }
    }

    private SceneObject AddChild(string name) => new Node(name).Build(Object);

    private Routine FinishLoading()
    {
        if (!AsksFirst && !PulseOximeterConnected)
        {
            var first = ExerciseExplanations[0];
            IntroBanner.Instance.ShowBanner(
                first.ExplanationDisplayName,
                first.IconSpriteName,
                first.CopyrightMessage,
                ActivityTypes.Exercises
            );

            // Hands-free the loading screen goes at once, so the banner has to be up behind it.
            if (ExplanationBase.AutoPlay)
                yield return Wait.Seconds(1);
        }
        LoadingScreen.LoadingComplete();
        yield return Wait.While(() => LoadingScreen.WaitingForContinue);
    }

    private void StartNextExercise() => Run(TransitionToNextExercise());

    private Routine TransitionToNextExercise()
    {
        // From one exercise to the next, rest stays open; the end of the routine has no exercise to rest from.
        if (ExitROPSShouldPlay || CurrentExercise is null)
            yield return Run(Hud.Get<RestMenu_V4>().StopListeningForRest(true));
        if (_hasEnded)
            yield break;

        // The last exercise is over and nothing is asked of her: the waiting look is drawn first, so that the moment
        // the collection takes is spent under it.
        if (CurrentExercise is null && !ExitROPSShouldPlay && !PlayAutoROPS)
        {
            ShowTheWait();
            yield return Wait.Frame;
        }

        // What the last exercise held goes before the next one's clips come in.
        Housekeeping.FreeMemory();

        if (ExitROPSShouldPlay)
        {
            RoutineData.RegisterRoutineExit();
            EndAfterRating<Explanation_AutoROPS_Exit>("exp_autorops_exit");
        }
        else if (CurrentExercise is not { } next)
            EndAfterRating<Explanation_AutoROPS_End>("exp_autorops_end");
        else if (!PlayStepBeforeExercise())
            Play(next);
    }

    /// <summary>Begins the introduction or the rating that is due, if there is one.</summary>
    private bool PlayStepBeforeExercise()
    {
        if (ExerciseIndex == 0 && PulseOximeterConnected && !PulseOxIntroPlayed)
        {
            PulseOxIntroPlayed = true;
            PlayStep<ExplanationPulseOximeterIntroduction>("exp_pulse_oximeter_introduction", StartNextExercise);
        }
        else if (AsksFirst && ExerciseIndex == 0 && !BeginROPSHasBeenPlayed)
        {
            BeginROPSHasBeenPlayed = true;
            PlayStep<Explanation_AutoROPS_Begin>("exp_autorops_begin", StartNextExercise);
        }
        else if (PlayAutoROPS && MiddleROPSShouldPlay && ExerciseIndex >= MiddleROPSIndex && !MiddleROPSHasBeenPlayed)
        {
            MiddleROPSHasBeenPlayed = true;
            PlayStep<Explanation_AutoROPS_Middle>("exp_autorops_middle", StartNextExercise);
        }
        else
            return false;
        return true;
    }

    private void EndAfterRating<TRating>(string name)
        where TRating : ExplanationBase, new()
    {
        // After the rating nothing more is asked of her: the waiting look comes as its last words go.
        if (PlayAutoROPS)
            PlayStep<TRating>(name, QuitToMainMenu).ExplanationInternalEndEvent = ShowTheWait;
        else
            QuitToMainMenu();
    }

    // An explanation reads its script when it starts, which is in the frame after it is made.
    private TStep PlayStep<TStep>(string name, Action then)
        where TStep : ExplanationBase, new()
    {
        var step = AddChild(name).Add<TStep>();
        After(Wait.Frame, () => step.BeginExplanation(then));
        return step;
    }

    private void Play(ExplanationExercise exercise)
    {
        Log.Info($"About to play nextExercise: {ExerciseIndex} -> {exercise.Object.Name}");
        ExerciseRig.Instance!.AddExplanationAnimations(clearPreviousClips: true, exercise.AnimationBundleName);
        RoutineData.EnablePreTracking(false);
        exercise.ExplanationInternalEndEvent = () => ShowTheWaitIfTheRoutineEndsWith(exercise);
        exercise.BeginExplanation(OnExerciseComplete);
    }

    // As the last exercise's last words go, or the one that she leaves, the menu's waiting look comes when nothing
    // more is asked of her: the text box's close and the tidying after it stood as seconds of the trainer alone,
    // with no word that the routine was over. An exercise begun again is not over.
    private void ShowTheWaitIfTheRoutineEndsWith(ExplanationExercise exercise)
    {
        var routineEnds = exercise == ExerciseExplanations[^1] || ExitROPSShouldPlay;
        if (routineEnds && !PlayAutoROPS && exercise.Info.Outcome != Exercise_Outcome.RESTARTED)
            ShowTheWait();
    }

    private void OnExerciseComplete()
    {
        var exercise = Exercises[ExerciseIndex];
        if (exercise.Outcome == Exercise_Outcome.NOT_ATTEMPTED)
            exercise.Outcome = Exercise_Outcome.COMPLETED;
        RoutineData.Add_Exercise_Attempt(new(ExerciseIndex + 1, exercise));

        if (exercise.Outcome == Exercise_Outcome.COMPLETED)
            CountAgainstTarget(KyvRoutineExerciseData.Instance);
        if (exercise.Outcome != Exercise_Outcome.RESTARTED)
            ExerciseIndex++;
        StartNextExercise();
    }

    private static void ShowSensorIcon()
    {
        if (ExplanationExercise.CurrentExerciseExplanation is { UsingFlexSensor: true })
            Hud.Get<UIElement>(SensorIconName).Display(true);
    }
}
