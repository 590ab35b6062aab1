using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Play;

/// <summary>What was prescribed for one exercise, and what the patient says that they did.</summary>
public sealed class HandReportedExercise : IReportedExercise
{
    private readonly KyvInputData _info;

    public HandReportedExercise(ActivityInfo activityInfo, ActivityDataJson task)
    {
        (ActivityInfo, InputExercise) = (activityInfo, new(task));
        _info = new(InputExercise);
        OutputExercise = new(InputExercise);
        (ProgramRows, EntryRows) = (RowsOf(InputExercise), RowsOf(OutputExercise));
    }

    public ActivityInfo ActivityInfo { get; }

    /// <summary>The prescription. It takes the options that were used, because the record reads them here.</summary>
    public CustomExercise InputExercise { get; }

    public CustomExercise OutputExercise { get; }
    public List<FlexibleParamInfoBase> ProgramRows { get; }
    public List<FlexibleParamInfoBase> EntryRows { get; }
    public bool IsMiniPrompt => _info.Category == ExerciseCategory.MINI_PROMPT;

    private bool IsCardio => _info.Category == ExerciseCategory.CARDIO;
    private bool IsHold => _info.TypeOfExercise == ExerciseType.HOLD;

    /// <summary>Takes the new value of one of the <see cref="EntryRows"/>.</summary>
    public void UpdateParams(FlexibleParamInfoBase row)
    {
        if (IsCardio)
            return;
        // What she typed goes to the copy, the hold of each repetition, the weight and the steps too: the
        // prescription stays what was prescribed.
        var isAmount =
            row.ID
                is "edit_set"
                    or "edit_rep"
                    or "edit_left_rep"
                    or "edit_right_rep"
                    or "edit_weights"
                    or "edit_steps_with_eyes_open"
                    or "edit_steps_with_eyes_closed"
            || row.ID.StartsWith("edit_hold", StringComparison.Ordinal);
        (isAmount ? OutputExercise : InputExercise).UpdateFromRoutineCreateParam(row);
    }

    /// <summary>Fills the exercise's own record, and leaves it open to be ended.</summary>
    public void Register(KyvInputData input)
    {
        var record = KyvRoutineExerciseData.Instance;
        record.BeginNewExercise(input, instructions: false, autoplay: false, fromSelfReportMenu: true);
        // Each side's numbers go to its own record: the record opens on the first side that she was given.
        RegisterSide(record.SideData[input.CurrentMotion.Side], input);
        if (!input.HasTwoSides)
            return;
        input.AdvanceMotion(fromSelfReportMenu: true);
        RegisterSide(record.SideData[input.CurrentMotion.Side], input);
    }

    /// <summary>
    /// The most repetitions of a set that she can report. The editor's range is what a prescription may ask, as 10 of
    /// a tai chi move; she may have done more, and a report that stopped at 10 would send a number she did not do.
    /// </summary>
    public const int MostRepsReported = 100;

    private List<FlexibleParamInfoBase> RowsOf(CustomExercise exercise)
    {
        // Taken out of the exercise's own list, or an edit of the other side to zero would give this side a count.
        var rows = exercise.LoadRoutineCreateParamInfo(MostRepsReported);
        rows.RemoveAll(IsForSideLeftOut);
        return CardioManualReportHelper.GetCardioResultsParams(_info) ?? rows;
    }

    private bool IsForSideLeftOut(FlexibleParamInfoBase row) =>
        _info.HasTwoSides
        && row.ID switch
        {
            "edit_hold_left_rep_time" => InputExercise.HoldTimesLeft == 0,
            "edit_hold_right_rep_time" => InputExercise.HoldTimesRight == 0,
            "edit_left_rep" => InputExercise.RepsLeft == 0,
            "edit_right_rep" => InputExercise.RepsRight == 0,
            _ => false,
        };

    private void RegisterSide(KyvExerciseSideData side, KyvInputData input)
    {
        side.RegisterSelfReportMenu();
        StampNow(side);
        var isLeft = input.CurrentMotion.Side == ExerciseSide.LEFT;
        // A cardio session's rows are its own form, and its time done is the time that she gave there: the amount of
        // the exercise stays the prescription, which went to the care team as the seconds she did.
        var entered = CardioTimeGiven ?? AmountOf(OutputExercise, isLeft);
        // A side that was left out of her program had no row to answer: it gives no number, as in a played exercise.
        var asked = !(input.HasTwoSides && AmountOf(InputExercise, isLeft) == 0);
        if (IsHold && asked)
            side.RegisterHoldTextEntry(entered);
        else if (input.TypeOfExercise == ExerciseType.REP && asked)
            RegisterReps(side, entered);
        if (asked)
            side.RegisterTypedByHand(OutputExercise);

        var isDone =
            entered != 0 || AmountOf(InputExercise, isLeft) != 0 || input.TypeOfExercise == ExerciseType.MINI_PROMPT;
        side.RegisterOutcome(isDone ? Exercise_Outcome.COMPLETED : Exercise_Outcome.NOT_ATTEMPTED);
        if (CardioManualReportHelper.GetCardioData(input, EntryRows) is not { } cardio)
            return;
        side.RegisterCardioData(cardio);
        side.RegisterCardioTextEntry(entered);
    }

    /// <summary>The seconds of the time row of a cardio session's form; null for any other exercise.</summary>
    private int? CardioTimeGiven =>
        IsCardio && new CardioResultsInfo(EntryRows).FindResult<FlexibleParamInfoHoursMinsSecs>("TIME") is { } time
            ? time.ValueAsTotalSeconds
            : null;

    private void RegisterReps(KyvExerciseSideData side, int repsPerSet)
    {
        var total = repsPerSet * Math.Max(1, OutputExercise.Prescription.Sets);
        side.SubsetTarget = InputExercise.Prescription.Sets;
        side.RegisterRepCount(total);
        side.RegisterManualRepsEntered(total, fromSelfReportMenu: true, OutputExercise.Prescription.Sets);
    }

    private int AmountOf(CustomExercise exercise, bool isLeft) =>
        IsHold
            ? (isLeft ? exercise.HoldTimesLeft : exercise.HoldTimesRight)
            : (isLeft ? exercise.RepsLeft : exercise.RepsRight);

    private static void StampNow(KyvExerciseSideData side)
    {
        side.RegisterStartDatetime();
        side.RegisterStartInteract();
        side.RegisterStartActiveTracking();
        side.RegisterEndActiveTracking();
        side.RegisterEndInteract();
        side.RegisterEndDatetime();
    }
}
