/*
 * Keeps the exercise's counts: repetitions and held seconds in progress, with a total for each
 * side. A finished repetition passes through one of the OnRepComplete handlers to RegisterRep, and
 * the hold timer raises the same handlers. RegisterReps takes a whole count instead. Targets come
 * from the prescription, by the side of the current motion. The side totals last until
 * ClearAllRepsAndHolds is told to include them, which FinishExplanation does after reporting the
 * record.
 */
using Pravu.Records;

namespace Pravu.Exercise;

public abstract partial class ExplanationExercise
{
    /// <summary>Of the set or side in progress.</summary>
    public int CompletedReps { get; set; }

    /// <summary>Seconds held on the side in progress.</summary>
    public int CompletedHolds { get; set; }

    /// <summary>Repetitions, or seconds of a hold.</summary>
    public int RightSideReps { get; set; }

    public int LeftSideReps { get; set; }

    public int TargetReps => SetRepCounterTargetReps(Info);
    /// <summary>
    /// A motion on any side but the left takes the right-hand value, a centred one included.
    /// </summary>
    public int MinimumHoldTime =>
        MotionSide == ExerciseSide.LEFT ? Prescription.HoldTimesLeft : Prescription.HoldTimesRight;
    public int HoldTimeByCurrentSide => MinimumHoldTime;
    /// <summary>
    /// Reaching the minimum is enough: with 30 prescribed, the 30th second completes the hold.
    /// </summary>
    public bool HoldTimeThisStandComplete => CompletedHolds >= MinimumHoldTime;
    /// <summary>
    /// Whole minutes only: 150 seconds give 2, and 59 give 0.
    /// </summary>
    public int CompletedHoldsInMinutes => CompletedHolds / 60;
    public bool HasSubActivities => Info.CurrentMotion.HasSubMotions;
    public SubMotionData? CurrentSubMotionData => Info.CurrentMotion.GetCurrentSubMotion();
    public bool RepsThisMotionComplete => CompletedReps >= TargetReps;

    /// <summary>
    /// A label key that is null or empty falls back to the general one.
    /// </summary>
    public string RepCounterGoalText =>
        Texts.Get(Prescription.SetupInfo.CustomRepGoalLabel is { Length: > 0 } key ? key : "reps_goal_label");
    public static string RepHoldLabelText => Texts.Get("reps_hold_label");
    public static string HabituationRepGoalLabelText => Texts.Get("habituation_rep_goal_label");

    /// <summary>Counts one for each second that the record, or the sensor, has seen held.</summary>
    public DataDrivenExerciseTimer HoldTimer =>
        field ??= new(
            this,
            RaiseRepCompleteEventByCurrentSide,
            () => UsingFlexSensor ? GetCurrentSideHoldTime_Flex() : Record.CurrentSide.TotalHoldTime
        );

    protected static RepProgressCounter RepCounter => Hud.Get<RepProgressCounter>();
    protected static RepHoldCounter RepHoldCounter => Hud.Get<RepHoldCounter>();

    private ExerciseSide MotionSide => Info.CurrentMotion.Side;

    public int GetCompletedReps() => CompletedReps;

    public int GetCompletedSets() => Info.CompletedSets;

    public int GetTargetSets() => Prescription.Prescription.Sets;

    public int GetTargetReps() => Prescription.RepsRight;

    /// <summary>
    /// As with hold times, only a left-side motion reads the left-hand number.
    /// </summary>
    public int SetRepCounterTargetReps(KyvInputData exercise) =>
        MotionSide == ExerciseSide.LEFT ? exercise.InputParams.RepsLeft : exercise.InputParams.RepsRight;

    /// <summary>
    /// A centred repetition raises CompletedReps but neither side's total.
    /// </summary>
    public virtual void OnRepComplete() => RegisterRep(ExerciseSide.CENTER);

    public virtual void OnLeftRepComplete() => RegisterRep(ExerciseSide.LEFT);

    public virtual void OnRightRepComplete() => RegisterRep(ExerciseSide.RIGHT);

    /// <summary>
    /// Goes through the virtual handlers, so a subclass's override also runs for what the hold
    /// timer counts. Unless overridden, they add to CompletedReps, not to CompletedHolds.
    /// </summary>
    public void RaiseRepCompleteEventByCurrentSide()
    {
        if (MotionSide == ExerciseSide.RIGHT)
            OnRightRepComplete();
        else if (MotionSide == ExerciseSide.LEFT)
            OnLeftRepComplete();
        else
            OnRepComplete();
    }

    public void RegisterRep(ExerciseSide side)
    {
        CompletedReps++;
        CountOn(side);
    }

    public void RegisterHold(ExerciseSide side)
    {
        CompletedHolds++;
        CountOn(side);
    }

    /// <summary>
    /// Sets the counts where RegisterRep adds to them: after 10 on the right, RegisterReps(8)
    /// leaves both CompletedReps and RightSideReps at 8. A centred motion changes CompletedReps
    /// alone.
    /// </summary>
    public void RegisterReps(int reps)
    {
        CompletedReps = reps;
        if (MotionSide == ExerciseSide.RIGHT)
            RightSideReps = reps;
        else if (MotionSide == ExerciseSide.LEFT)
            LeftSideReps = reps;
    }

    /// <summary>
    /// Leaves the side totals, so two right-side sets of 10 counted by RegisterRep, with this
    /// between them, end with CompletedReps at 10 and RightSideReps at 20.
    /// </summary>
    public void ClearCompletedReps() => CompletedReps = 0;

    public override void ClearAllRepsAndHolds(bool includeSides)
    {
        CompletedReps = CompletedHolds = 0;
        if (includeSides)
            RightSideReps = LeftSideReps = 0;
    }

    public void SetRepHoldLabel(string label) => RepHoldCounter.UpdateLabelText(label);

    /// <summary>Counts a hold down on the hold counter.</summary>
    public virtual void PlayTimer(int duration)
    {
        // With the flex sensor no countdown starts, as HoldTimer then takes the held time from the
        // sensor.
        if (!UsingFlexSensor)
            RepHoldCounter.StartCountdown(duration);
    }

    /// <summary>Says the count aloud.</summary>
    protected void SpeakCount() =>
        SoundManager.Instance.PlayAssetBundleSpeech(AssetBundleUtil.Narration, $"number_{CompletedReps}");

    private void CountOn(ExerciseSide side)
    {
        if (side == ExerciseSide.RIGHT)
            RightSideReps++;
        else if (side == ExerciseSide.LEFT)
            LeftSideReps++;
    }
}
