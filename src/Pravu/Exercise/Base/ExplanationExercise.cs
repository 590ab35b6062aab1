using Pravu.Accounts;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>
/// The script that teaches an exercise and then tracks it. A family base adds the way of counting, and a class for each
/// exercise says how it is staged.
/// </summary>
public abstract partial class ExplanationExercise : ExplanationBase
{
    private static bool s_hasOfferedQuickAdvanceHelp;

    private List<string>? _originalText;
    private bool? _startsAtTrackingLine;

    private static readonly WeakInstance<ExplanationExercise> s_currentExerciseExplanation = new();

    /// <summary>The exercise that began last, also after it has finished.</summary>
    public static ExplanationExercise? CurrentExerciseExplanation
    {
        get => s_currentExerciseExplanation.Value;
        protected set => s_currentExerciseExplanation.Value = value;
    }

    /// <summary>The controls are up, or the screen before them.</summary>
    public bool TrackingHasStarted { get; set; }

    /// <summary>Go has been pressed.</summary>
    public bool ActiveTracking { get; set; }

    public ExerciseSide currentSide { get; set; } = ExerciseSide.CENTER;
    public bool IsSelfReport { get; set; }

    /// <summary>What the patient reported of a walk.</summary>
    public int Sets { get; set; }

    public int AmountReported { get; set; }
    public int StepsReported { get; set; }

    /// <summary>Set it after filling counts into the lines, so that <see cref="RevertText"/> restores them.</summary>
    public bool TextHasBeenUpdated { get; set; }

    public bool SkipToSetConfirmation { get; set; }

    public override float TextFadeTime => TextFadeInstant ? 0 : 0.2f;
    public override float LineEndWaitTime => 0;
    public override ROP_ACTIVATION_TYPE_WHEN CurrentContext =>
        TrackingHasStarted ? ROP_ACTIVATION_TYPE_WHEN.exercise_tracking : ROP_ACTIVATION_TYPE_WHEN.exercise_instruction;

    public override bool SwitchEarly => LeftIsUnprescribed && !SkipToLines && currentSide != ExerciseSide.RIGHT;
    public bool UseRightSide => currentSide == ExerciseSide.RIGHT || (SkipToLines && LeftIsUnprescribed);

    public bool StartsAtTrackingLine =>
        SkipToLines
        && (
            _startsAtTrackingLine ??=
                CurrentSkipToLinesIndex == StartingTrackingLine
                || ExplanationLines.ElementAtOrDefault(CurrentSkipToLinesIndex)
                    is { LeftTrackingLine: true }
                        or { RightTrackingLine: true }
        );

    /// <summary>The input record, which <see cref="InitExercise"/> has given.</summary>
    public KyvInputData Info =>
        ExerciseInfo ?? throw new InvalidOperationException($"{ExplanationName} has no prescription.");

    public CustomExercise Prescription => Info.InputParams;

    protected static KyvRoutineExerciseData Record => KyvRoutineExerciseData.Instance;
    protected static Exercise_RoutineUI RoutineUI => Exercise_RoutineUI.Instance;
    protected static InstructionsQuickAdvanceButton InstructionsQuickAdvanceButton =>
        Hud.Get<InstructionsQuickAdvanceButton>();

    /// <summary>Null unless the care team has turned it on.</summary>
    protected static BreathingReminder? BreathingReminder =>
        ServerRoutine.Instance.HasBreathingReminderAccess ? Hud.Get<BreathingReminder>() : null;

    private bool IsHabituation => Info.Category == ExerciseCategory.HABITUATION;
    private bool LeftIsUnprescribed =>
        (Info.TypeOfExercise == ExerciseType.REP ? Prescription.RepsLeft : Prescription.HoldTimesLeft) == 0;

    public void InitExercise(KyvInputData exercise) => ExerciseInfo = exercise;

    public virtual void OnExerciseExplanationBegin()
    {
        CurrentExerciseExplanation = this;
        TrackingHasStarted = ActiveTracking = ExerciseIntroComplete = false;
        ExpText.ConfigureTextBox(TextConfigurationID.LOWER_THIRD);
        Hud.Existing<ROPS_Menu>("ROPSMenu")?.Display(false);
        Run(IntroSequence());
        PrepareSensor();
    }

    public void ApplyDialogSubstitutions() =>
        new DialogSubstitutions(ExplanationLines, Info).Apply(PlaysHandsFree, UsingFlexSensor, SkipToLines);

    /// <summary>Remembers the lines' texts or, once they have been updated, puts the remembered ones back.</summary>
    public void RevertText()
    {
        if (!TextHasBeenUpdated || _originalText is null)
            _originalText = ExplanationLines.ConvertAll(line => line.LineText);
        else
            ExplanationLines.ForEach(line => line.LineText = _originalText[line.Index]);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ExplanationBeginEvents.Add(OnExerciseExplanationBegin);
        EveryLineBeginEvents.Add(CheckToBringInAdvanceButton);
        EveryLineEndEvents.Add(CheckToRemoveAdvanceButton);
        ApplyDialogSubstitutions();
    }

    // A patient who is made dizzy on purpose sets their own pace; the exercises after that are hands-free again.
    private bool PlaysHandsFree => !IsHabituation && (AutoPlay || RoutineStartedWithAutoplay);

    [OnSignOut]
    private static void ForgetPatient() => (s_hasOfferedQuickAdvanceHelp, CurrentExerciseExplanation) = (false, null);

    // Rest is open from the title on: a patient who has had enough need not sit through an exercise to leave.
    private Routine IntroSequence()
    {
        if (ROPS_Menu.IsShowing)
            Hud.Get<ROPS_Menu>("ROPSMenu").TriggerRestListenOnClose = true;
        else
            StartListeningForRest();
        var banner = IntroBanner.Instance;
        if (IsHabituation && SkipToLines)
            SwitchSidesBackground.Display(true);
        else
            After(Wait.Seconds(banner.SequenceWaitTime), UncoverTrainer);
        yield return Run(
            banner.PlayBanner(
                ExplanationName,
                ExplanationDisplayName,
                IconSpriteName,
                CopyrightMessage,
                QuillaSetup,
                ActivityTypes.Exercises
            )
        );

        ExerciseButtons.Continue.SetText(Texts.Get("exercise_standard_continue_label"));
        if (!SkipToLines)
            BreathingReminder?.ShowPartialReminder();
        ExerciseReadOuts.Peek();
        (AutoPlay, ExerciseIntroComplete) = (PlaysHandsFree, true);
    }

    /// <summary>
    /// A rest taken on the title card belongs to the exercise that the card names: its record opens as the rest
    /// begins, rather than once the card has gone, so that the rest is counted within it.
    /// </summary>
    public void BeginRecordForRestOnTitle()
    {
        if (!TrackRoutineExerciseData || RecordOpenedOnTitle || ExerciseIntroComplete || !IntroBanner.IsShowing)
            return;
        BeginExerciseRecord(PlaysHandsFree);
        RecordOpenedOnTitle = true;
    }

    private void UncoverTrainer()
    {
        Rig.ShowTrainer(true);
        SwitchSidesBackground.Display(false);
    }

    private void CheckToBringInAdvanceButton()
    {
        if (CurrentLine is not { } line || HasOwnControl(line))
        {
            InstructionsQuickAdvanceButton.Dismiss();
            return;
        }

        InstructionsQuickAdvanceButton.Display(true);
        InstructionsQuickAdvanceButton.EnableQuickAdvanceButton(true);

        // Help waits for a tap, which a hands-free patient may be too far away to give. It is offered on a line that
        // stays, waiting for the trainer or with the button staying on after it: the tip goes with the button, and on
        // the exercise's closing words it came as they were going, too late to be used.
        if (s_hasOfferedQuickAdvanceHelp || PlaysHandsFree || !(line.HoldsForAnimation || ButtonStaysAfterThisLine()))
            return;
        s_hasOfferedQuickAdvanceHelp = true;
        PopoverTriggerManager.Instance.AddActiveTrigger(InstructionsQuickAdvanceButton.HelpSequence);
        PopoverTriggerManager.Instance.PlayActiveTriggers();
    }

    private void CheckToRemoveAdvanceButton()
    {
        PopoverTriggerManager.Instance.RemoveActiveTrigger(InstructionsQuickAdvanceButton.HelpSequence);
        if (!ButtonStaysAfterThisLine())
            InstructionsQuickAdvanceButton.Dismiss();
    }

    private bool ButtonStaysAfterThisLine() =>
        ExplanationLines.Skip(NextLineIndex).FirstOrDefault(line => !IsRemoved(line)) is { } next
        && !HasOwnControl(next);

    // The continue button stands where the quick-advance button does.
    private static bool HasOwnControl(ExplanationLine line) =>
        line.HoldsForUIToContinue || line.Has("tap_to_continue") || line.Has("special_event_self_report");
}
