using Pravu.Core;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

/// <summary>
/// One exercise of a vestibular routine: its script sets the patient up, shows her the game, plays a practice and the
/// game itself, and ends with the game's record. Each family of games derives from it.
/// </summary>
public partial class Explanation_VestibularExercise : ExplanationBase
{
    public const string NoPositionResponse = "No response";

    /// <summary>The games' screens, which lie under the script's text and the routine's buttons.</summary>
    private static readonly string[] s_gameScreens =
    [
        nameof(VorMainGameplay),
        nameof(VorPracticeGameplay),
        nameof(GazeShiftingMainGameplay),
        nameof(RememberedTarget_MainGameplay),
    ];

    private bool? _isReturningUser;
    private bool _isReadySetGoSequenceActive;

    private static readonly WeakInstance<Explanation_VestibularExercise> s_currentVORExerciseExplanation = new();

    /// <summary>The vestibular exercise that began last.</summary>
    public static Explanation_VestibularExercise? CurrentVORExerciseExplanation
    {
        get => s_currentVORExerciseExplanation.Value;
        set => s_currentVORExerciseExplanation.Value = value;
    }

    public TextConfigurationID TextConfiguration { get; set; } = TextConfigurationID.VOR;

    /// <summary>With the eye tracker, or else with buttons; settled when the explanation begins.</summary>
    public bool UsesEyeTracker { get; set; }

    public bool TrackingHasStarted { get; set; }
    public bool ActiveTracking { get; set; }
    public Action? FadeinEvent { get; set; }

    /// <summary>The English answer of the position question, as the record carries it.</summary>
    public string PositionSelected { get; set; } = "";

    public ActivityDataJson? RoutineJsonData { get; set; }

    /// <summary>Asked once: a first play stays a first play after its count has gone up at its end.</summary>
    public bool IsReturningUser => _isReturningUser ??= CheckIsReturningUser();

    public override bool TrackRoutineExerciseData => false;
    public virtual bool AutoLoadNextExercise => true;

    protected static Vestibular_RoutineUI UI => Vestibular_RoutineUI.Instance;

    /// <summary>The size in pixels of the canvas that the game is drawn on.</summary>
    protected static Vector2 CanvasPixels =>
        AdaptiveHUDCamera.Instance.CanvasSize * (Platform.Display?.PixelScale ?? 1);

    /// <summary>The position that the patient chose, as her answer reads to her.</summary>
    protected string PositionStatus =>
        PositionSelected is "" or NoPositionResponse
            ? Texts.Get("vestibular_config_not_chosen")
            : Texts.Get("vestibular_position_" + VestibularUtilities.GetVestibularPositionEnum(PositionSelected));

    /// <summary>
    /// Whether she is shown the instructions. Skipping them leaves out only the lines marked as instructions; a
    /// script that marks none plays whole, and has shown its instructions.
    /// </summary>
    protected bool InstructionsShown => !SkipToLines || ExplanationLines.TrueForAll(line => line.SkipToLine);

    /// <summary>The settings of the exercise, as prescribed.</summary>
    protected CustomExercise Settings => ExerciseInfo!.InputParams;

    public virtual void InitExercise(KyvInputData exerciseInfo, ActivityDataJson? routineJsonData) =>
        (ExerciseInfo, RoutineJsonData) = (exerciseInfo, routineJsonData);

    public virtual void StartTrackedPracticeGameplay() { }

    public virtual void StartUntrackedPracticeGameplay() { }

    public virtual void StartTrackedMainGameplay() => VestibularExerciseRoutine.InGameMode = true;

    public virtual void StartUntrackedMainGameplay() => VestibularExerciseRoutine.InGameMode = true;

    public virtual void ExerciseSetup() { }

    public virtual void SendExerciseResults() { }

    protected virtual bool CheckIsReturningUser() => false;

    protected override void OnStart()
    {
        (TrackingHasStarted, ActiveTracking, ExerciseIntroComplete) = (false, false, false);
        AdaptiveHUDCamera.PlaceBehind(s_gameScreens);
        ExplanationBeginEvents.Add(OnExerciseExplanationBegin);
        AddExplanationEvent(
            BringInButtons,
            BringInNextButton,
            HideButtons,
            BringInDistanceGraphic,
            BringInDistanceUI,
            EndDistanceCaptureLine,
            EndDistanceLine,
            BringInPositionUI,
            DismissPositionUI
        );
        AddExplanationEvent(
            StartTrackedPracticeGameplay,
            StartUntrackedPracticeGameplay,
            StartTrackedMainGameplay,
            StartUntrackedMainGameplay
        );
        BackwardsIndexFunctions["position_selection"] = GetBackIndexFromPositionSelection;
        if (IsReturningUser)
            PositionSelected = VestibularUtilities.GetVestibularPositionString(
                Settings.Prescription.VestibularPosition
            );
        base.OnStart();
    }

    protected virtual void OnExerciseExplanationBegin()
    {
        CurrentVORExerciseExplanation = this;
        ReportedThisPlay = false;

        // A restart plays it again from its first line, where Next goes on rather than starts.
        UI.LabelNext(Texts.Get("vestibular_setup_next"));
        UsesEyeTracker = VestibularExerciseRoutine.UsingEyeTrackingSensor;
        ApplyDialogSubstitutions();
        ExpText.ConfigureTextBox(TextConfiguration);
        UI.ActivityTitleBar.Object.Active = false;
        Run(IntroSequence());
    }

    /// <summary>Fills in the placeholders, and takes out the lines that are for the other mode.</summary>
    protected virtual void ApplyDialogSubstitutions()
    {
        foreach (var line in ExplanationLines)
            line.LineText = line
                .LineText.Replace("{INPUT_POSITION}", Settings.Prescription.VestibularPosition.ToString())
                .Replace("{INPUT_DISTANCE_FROM_SCREEN}", "THIS FAR")
                .Replace("{INPUT_SCREEN_DISTANCE_MIN}", "TOO CLOSE")
                .Replace("{INPUT_SCREEN_DISTANCE_MAX}", "TOO FAR");
        RemoveLinesIf(PlaysTrackerLines, line => line.PromptManual);
        RemoveLinesIf(!PlaysTrackerLines, line => line.PromptEyeTracker);
    }

    /// <summary>Her lines are those for a tracker, where she plays with one; a game may play some steps by button.</summary>
    protected virtual bool PlaysTrackerLines => UsesEyeTracker;

    /// <summary>Makes the line with this tag, searched from the present line, the next one.</summary>
    protected void JumpForwardTo(string lineTag) =>
        UpdateExplanationIndex(ParamsLoader.Instance.GetSkipAheadLineFromTag(CurrentLineKey, lineTag));

    protected void LoopBackTo(string lineTag) =>
        UpdateExplanationIndex(ParamsLoader.Instance.GetLoopBackLineFromTag(CurrentLineKey, lineTag));

    protected void LoopBackToMenu() => LoopBackTo("returning_user_menu");

    protected void RemoveLinesTagged(params string[] lineTags) =>
        RemoveLinesWithPredicate(line => lineTags.Contains(line.Attributes.GetValueOrDefault("line_tag")));

    private Routine IntroSequence()
    {
        FadeinEvent?.Invoke();
        UI.StopListeningForRest();
        yield return Run(
            IntroBanner.Instance.PlayBanner(
                ExplanationName,
                ExplanationDisplayName,
                IconSpriteName,
                CopyrightMessage,
                ExerciseSetup,
                ActivityTypes.Exercises
            )
        );
        UI.ContinueButton.SetText(Texts.Get("exercise_standard_continue_label"));
        UI.StartListeningForRest();
        UI.BackgroundUI_Grass.Display(true);
        ExerciseIntroComplete = true;
    }

    private int GetBackIndexFromPositionSelection()
    {
        // A first-timer's script has no garden introduction: back then goes to the line before where it was.
        var tag = UsesEyeTracker ? "garden_intro" : "measure_distance";
        var line = GetLineByAttributeTag(tag);
        while (line is not null && IsRemoved(line) && line.Index > 0)
            line = ExplanationLines[line.Index - 1];
        return line?.Index ?? Math.Max(0, CurrentLineIndex - 1);
    }
}
