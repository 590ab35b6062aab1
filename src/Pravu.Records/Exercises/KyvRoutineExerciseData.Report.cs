/*
 * Ends the exercise in progress and hands its record to KyvData. Both ReportExerciseEnd methods go
 * through Finish, which closes the last side and the common record, settles the outcome and builds
 * the groups, and then through Report, which tallies the result, sends it and closes the exercise.
 * The order matters: the groups read times and totals that Finish has just stamped, and closing
 * empties the sides they are built from.
 */
namespace Pravu.Records;

public sealed partial class KyvRoutineExerciseData
{
    /// <summary>After a report, one of the three tallies is 1 and the others are 0.</summary>
    public int OnTarget { get; private set; }
    public int BelowTarget { get; private set; }
    public int AboveTarget { get; private set; }

    /// <summary>What the names of an exercise's values begin with. Searches rely on it in every language.</summary>
    public static string PrefixOf(string activityName) =>
        Texts.English(
            "abbrv_" + activityName.Replace("exp_", "").Replace("exercise_", "").Replace("warmup_", "").TrimEnd('_')
        );

    /// <summary>The first value of each side, then the second of each, and so on.</summary>
    public static DataParamGroup ZipperParams(DataParamGroup firstSide, DataParamGroup secondSide)
    {
        // Pairs values by position, not by name: a1, a2 and b1, b2 become a1, b1, a2, b2. Where
        // the second side has run out, the first side's value stands alone.
        var zipped = new DataParamGroup();
        foreach (var (index, param) in firstSide.Params.Index())
            zipped.Params.AddRange([param, .. secondSide.Params.Skip(index).Take(1)]);
        return zipped;
    }

    /// <summary>Closes and reports the exercise that an explanation played, under its name.</summary>
    public void ReportExerciseEnd(string activityName, bool skipped, IRecordedObject explanation)
    {
        // Report closes the exercise, so a second call for the same one does nothing.
        if (!IsOpen)
            return;

        RecordPorts.Playing.StopTracking();
        // Has to run before Report is called, because it sets the Exercise.Outcome that decides
        // whether the record counts as done.
        var groups = Finish(skipped);
        groups.AddRange(SideData.Values.Select(side => side.ReportFlexData()));
        Report(
            Exercise.Outcome != Exercise_Outcome.COMPLETED,
            activityName,
            RecordPorts.Playing.RoutineName,
            RecordPorts.Playing.RoutineDate ?? ActivityStartDatetime,
            explanation,
            Exercise.InputParams.JsonData,
            groups
        );
    }

    /// <summary>Closes and reports an exercise that was entered by hand.</summary>
    public void ReportExerciseEnd(int exerciseIndex, string routineName, string explanationName, DateTime routineTime)
    {
        if (!IsOpen)
            return;

        var task = RecordPorts.Playing.HandReportedTask(exerciseIndex);
        // An entry by hand is reported as done whatever its outcome, with no explanation as
        // reporter and no flex groups.
        Report(false, explanationName, routineName, routineTime, null, task, Finish(skipped: false));
    }

    /// <summary>
    /// Adds up how far each matching percentage lies from 100. One side at 90 and the other at 100
    /// give -10, below target; 80 and 120 cancel out to 0, on target. With no matching value, or a
    /// type without a key, the sum is 0 as well, so the exercise counts as on target.
    /// </summary>
    public void CalculateTargetCompletion(IEnumerable<DataParamGroup> groups)
    {
        var key = Exercise.TypeOfExercise switch
        {
            ExerciseType.REP => "manual_entry_reps_completed_percent",
            ExerciseType.HOLD when Exercise.Category == ExerciseCategory.CARDIO => "percent_completed_time",
            ExerciseType.HOLD => "manual_entry_secs_held_percent",
            _ => null,
        };
        // The key is searched for inside the name, so a prefix does no harm. The percentage of a
        // single set lacks the manual_entry part and is not counted.
        var excess = groups
            .SelectMany(group => group.Params)
            .Where(param => key != null && param.ParamName.Contains(key))
            .Sum(param => (decimal?)Utilities.ParseFloat(param.ParamValue) - 100);
        (OnTarget, BelowTarget, AboveTarget) = (excess == 0 ? 1 : 0, excess < 0 ? 1 : 0, excess > 0 ? 1 : 0);
    }

    private List<DataParamGroup> Finish(bool skipped)
    {
        Log.Info("KyvRoutineExerciseData.ReportExerciseEnd() " + Exercise.ExerciseName);
        // Only the side in progress is ended below; BeginNewSide has already ended the interaction
        // and tracking of one that was left earlier.
        var (last, sides) = (CurrentSide, SideData.Values.ToList());
        last.ReportHoldEnd();
        last.RegisterEndInteract();
        last.RegisterEndActiveTracking();
        last.ReportSubActivityEnd(last.Outcome, 0);
        last.ReportSubsetEnd(last.Outcome, last.TargetReps, Exercise.InputParams.HoldTimeReps, skipped);

        Common.RegisterEndInteract();
        Common.RegisterEndActiveTracking();
        Common.RegisterEndDatetime();
        // Must come before Common.Report, which takes the rests off the time. 300 seconds with
        // rests of 20 and 10 on the two sides give a time_taken of 270.
        sides.ForEach(side => Common.RegisterRestTime(side.GetTotalRestCount(), side.GetTotalRestTime()));

        // An exercise prescribed for its first side alone ends on a second side that was never begun.
        var wasLeftOut = last is { Outcome: Exercise_Outcome.NOT_ATTEMPTED, IsPrescribed: false };
        (Exercise.Finished, Exercise.Outcome) = (true, wasLeftOut ? sides[0].Outcome : last.Outcome);
        // Both sides count together: 10 reps on one and 8 on the other give 18.
        Exercise.CompletedReps = sides.Sum(side => side.ManualRepsEntered);
        Exercise.CompletedSecs = sides.Sum(side => side.ManualTimeEntered);
        if (!Exercise.HasTwoSides)
            Exercise.CompletedCardioSecs = last.CardioTimeEntered;

        return
        [
            Common.Report(),
            .. OutputsAndInputs(sides),
            .. sides.Select(side => side.ReportItemByItemParams()),
            Common.ReportHeartRate(),
        ];
    }

    private DataParamGroup[] OutputsAndInputs(List<KyvExerciseSideData> sides)
    {
        // Anything but exactly two sides is reported from the first one. A MINI_PROMPT gives
        // outputs only, without targets.
        if (sides is not [var left, var right])
            return Exercise.TypeOfExercise == ExerciseType.MINI_PROMPT
                ? [sides[0].ReportOutputParams()]
                : [sides[0].ReportOutputParams(), sides[0].ReportInputParams()];

        (left.OtherSidesData, right.OtherSidesData) = (right, left);
        return
        [
            ZipperParams(left.ReportOutputParams(), right.ReportOutputParams()),
            ZipperParams(left.ReportInputParams(), right.ReportInputParams()),
        ];
    }

    /// <param name="notDone">An exercise skipped, left or started again is not a complete record.</param>
    private void Report(
        bool notDone,
        string activityName,
        string routineName,
        DateTime routineTime,
        IRecordedObject? reporter,
        ActivityDataJson? task,
        List<DataParamGroup> groups
    )
    {
        CalculateTargetCompletion(groups);
        KyvData.Instance.ReportData(
            ActivityStartDatetime,
            routineTime,
            routineName,
            skipped: notDone,
            activityName,
            PrefixOf(activityName),
            reporter,
            Exercise.SetNumber,
            task,
            groups
        );
        // From here IsOpen is false and GetOutcome or RepsCompleted no longer find a side. The
        // tallies and the totals on Exercise remain to be read.
        Close();
    }
}
