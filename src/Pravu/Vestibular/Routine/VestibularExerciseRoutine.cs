using Pravu.Accounts;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.Vestibular;

/// <summary>
/// Plays a vestibular routine: the rating at its start, the warnings and set-up, each exercise in turn, and the rating
/// at its end or on the way out. Each exercise reports its own record; the routine reports none.
/// </summary>
public sealed partial class VestibularExerciseRoutine : ContextPhase
{
    public const string DefaultRoutineFile = "vestibular_routine";
    public const string DefaultRoutineName = "Vestibular Exercise Test Routine";

    private static readonly WeakInstance<VestibularExerciseRoutine> s_instance = new();

    public static VestibularExerciseRoutine? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    /// <summary>A game is being played: the rest menu offers to restart it.</summary>
    public static bool InGameMode { get; set; }

    /// <summary>The patient plays with the eye tracker, as she chose in the set-up.</summary>
    public static bool ChoseToUseSensor { get; set; }

    /// <summary>From the routine's start until its end.</summary>
    public static new bool IsRunning { get; private set; }

    public static bool PlayAutoROPS => Account.Instance.HasROPSToken && ServerRoutine.Instance.IsROPSEnabled;

    public static bool IsTrackerConntected => Platform.EyeTracker is { IsConnected: true };

    public static bool UsingEyeTrackingSensor => IsTrackerConntected && ChoseToUseSensor;

    /// <summary>In the order of play; each belongs to the loader's input record at the same place.</summary>
    public List<Explanation_VestibularExercise> VestibularExercises { get; } = [];

    public Explanation_AutoROPS_Begin Exp_autorops_begin => field ??= Child<Explanation_AutoROPS_Begin>();
    public Explanation_AutoROPS_End Exp_autorops_end => field ??= Child<Explanation_AutoROPS_End>();
    public Explanation_AutoROPS_Exit Exp_autorops_exit => field ??= Child<Explanation_AutoROPS_Exit>();
    public Explanation_VestibularRoutine_WarningsAndSetup Exp_warnings_and_setup =>
        field ??= Child<Explanation_VestibularRoutine_WarningsAndSetup>();

    /// <summary>For a developer: each exercise goes straight to its garden. Only honoured in the developer's build.</summary>
    public bool GardenTestMode { get; set; }

    public DateTime DateTime_Start { get; private set; }
    public int ExerciseIndex { get; private set; }
    public bool BeginROPSHasBeenPlayed { get; private set; }
    public bool WarningsAndSetupHaveBeenPlayed { get; private set; }

    /// <summary>The patient has chosen to leave: the exit rating comes next, if ratings are on.</summary>
    public bool ExitROPSShouldPlay { get; set; }

    /// <summary>The patient has chosen to leave, and nothing more is played.</summary>
    public bool ExitRoutineEarly { get; set; }

    public Action? RoutineEndingAction { get; private set; }

    private static VestibularRoutineLoader Loader => VestibularRoutineLoader.Instance!;
    private static Vestibular_RoutineUI UI => Vestibular_RoutineUI.Instance;

    public void BringIn(Action onRoutineClose)
    {
        RoutineEndingAction = onRoutineClose;
        (ExitRoutineEarly, IsRunning, DateTime_Start) = (false, true, Clock.Now);
        Loader.LoadRoutine(DefaultRoutineFile, DefaultRoutineName);
        UI.SetRestEvents(DuckText);
        UI.SetContinueEvents(BringBackExplanationText);
        Run(Begin());
    }

    public override Routine Begin()
    {
        yield return Run(base.Begin());
        yield return Wait.Seconds(1);
        CreateExerciseExplanations();
        yield return Wait.While(() => LoadingScreen_ExerciseRoutine.Instance.WaitingForContinue);
        if (LoadingScreen_ExerciseRoutine.Instance.LeftBeforeStart)
        {
            ExitRoutineEarly = true;
            ActivityTaskTracker.Instance.LeftUnstarted = ActivityTaskTracker.Instance.PlayedRoutine;
            yield return Run(End());
            yield break;
        }
        StartNextExercise(firstExercise: true);
    }

    /// <summary>The exercise being played is the routine's last: nothing but the closing rating can follow it.</summary>
    public bool OnLastExercise => !Exp_warnings_and_setup.IsActive && ExerciseIndex >= Loader.ExerciseNames.Count - 1;

    /// <summary>
    /// Brings up the loading screen as soon as the last exercise is over, when no rating is to follow: the routine's
    /// own end and the main menu's loading take a few seconds, which she would otherwise spend before a bare game
    /// screen with nothing to read. An exercise that is to be played again is not over.
    /// </summary>
    public void CoverIfTheRoutineEnds()
    {
        if (OnLastExercise && !PlayAutoROPS && CurrentInput?.Outcome != Records.Exercise_Outcome.RESTARTED)
            Vestibular_RoutineUI.ShowLoadingScreenWithText();
    }

    public void MarkCurrentExerciseAsRestarted() => CurrentInput?.Outcome = Records.Exercise_Outcome.RESTARTED;

    public void ResetExercise() => CurrentInput?.Outcome = Records.Exercise_Outcome.NOT_ATTEMPTED;

    public void ClearRoutineUI() => Run(End());

    public void BringInRoutineResults() => Run(End());

    /// <summary>Unless the rest menu is ending the exercise, whose text is not to come back.</summary>
    public void BringBackExplanationText()
    {
        SetupCards.ComeBack();
        if (!VestibularRestMenu.ExerciseBeingSkipped)
            Hud.Existing<ExplanationText>("MainExplanationText")?.ComeBackOut();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Info("Can Only Have One VestibularExerciseRoutine");
            Object.DestroyNow();
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        // A destroyed one no longer reads as the instance.
        if (s_instance.Holds(this))
            (Instance, IsRunning, InGameMode) = (null, false, false);
    }

    private static void DuckText()
    {
        Hud.Existing<ExplanationText>("MainExplanationText")?.Duck();
        SetupCards.Duck();
    }

    [OnSignOut]
    private static void ForgetPatient() => (ChoseToUseSensor, InGameMode) = (false, false);
}
