/*
 * Keeps the targets of one side of an exercise and turns them, with what was recorded, into groups
 * of named values. The constructor fixes the targets and prepares the sets and sub-motions, which
 * are filled in while the side is in progress. When the exercise ends, KyvRoutineExerciseData
 * collects the groups and merges the input groups of two sides by position. Names must therefore
 * come in the same order on both sides, so AddTarget and AddOptions choose them by the exercise's
 * type and setup, not by the side.
 */
namespace Pravu.Records;

/// <summary>The record of one side of an exercise, or of the whole of one that has no sides.</summary>
public sealed partial class KyvExerciseSideData : KyvExerciseDataBase
{
    /// <summary>
    /// Expects the side as ReportedSide gives it, which may differ from the key under which
    /// SideData keeps the record. BeginNewExercise converts it before calling.
    /// </summary>
    public KyvExerciseSideData(ExerciseSide side, KyvInputData exercise)
        : base(side)
    {
        // Must be set first, since Prescription and Setup are both read through it.
        Exercise = exercise;
        // Only the first side of a two-sided exercise takes the left numbers. With a single side
        // this is false whatever the side is, so the targets come from the right numbers.
        var isFirst = exercise.HasTwoSides && side == exercise.ReportedSide(ExerciseSide.LEFT);
        TargetReps = isFirst ? Prescription.RepsLeft : Prescription.RepsRight;
        TargetHoldTime = isFirst ? Prescription.HoldTimesLeft : Prescription.HoldTimesRight;
        // A prescription of 0 sets counts as 1, so there is always a set to multiply by or to
        // list.
        SubsetTarget = Math.Max(1, Prescription.Prescription.Sets);
        SubActivities.AddRange(exercise.SubMotions.Select(type => new KyvSubActivityData(type)));
        // Three sets of 10 give sets 1, 2 and 3 with a target of 10 each. When sets are not shown
        // none are made here, and TargetRepsInAll then counts the target once.
        if (Setup.ShowSets)
            Subsets.AddRange(Enumerable.Range(1, SubsetTarget).Select(n => new KyvSubsetData(n, TargetReps)));
    }

    /// <summary>For an exercise outside any routine, with its default prescription.</summary>
    public KyvExerciseSideData(ExerciseSide side, string exerciseName)
        : this(side, new KyvInputData(new CustomExercise(exerciseName))) { }

    public KyvInputData Exercise { get; }

    /// <summary>In each set.</summary>
    public int TargetReps { get; }
    /// <summary>
    /// In seconds, even when the setup shows minutes; AddTarget converts it.
    /// </summary>
    public int TargetHoldTime { get; }
    /// <summary>
    /// KyvRoutineExerciseData links the two sides to each other just before it asks for their
    /// outputs.
    /// </summary>
    public KyvExerciseSideData? OtherSidesData { get; set; }
    public KyvCardioDataBase? CardioData { get; set; }
    public KyvSelfReportData? SelfReportData { get; set; }
    public bool HasFlexPostureData => FlexExerciseData.FlexPosturePeriodData.Count > 0;

    /// <summary>False for a side that the care team has left out.</summary>
    public bool IsPrescribed => (IsHold ? TargetHoldTime : TargetReps) > 0;

    private CustomExercise Prescription => Exercise.InputParams;
    private ExerciseSetupInfo Setup => Prescription.SetupInfo;
    private bool IsRep => Exercise.TypeOfExercise == ExerciseType.REP;
    private bool IsHold => Exercise.TypeOfExercise == ExerciseType.HOLD;
    /// <summary>
    /// Multiplies by the prescribed sets, not by the length of the list, so a set added by hand
    /// does not raise the target. 10 reps in 3 sets give 30; with an empty list the target stays
    /// 10.
    /// </summary>
    private int TargetRepsInAll => TargetReps * Math.Max(1, Subsets.Count > 0 ? SubsetTarget : 1);

    public int GetTotalRestCount() => Rests.Count;

    public float GetTotalRestTime() => (float)Rests.Seconds;

    public void RegisterCardioData(KyvCardioDataBase cardioData) => CardioData = cardioData;

    public void RegisterSelfReportMenu() => FromSelfReportMenu = true;

    public DataParamGroup ReportFlexData() => FlexExerciseData.Report(Side);

    /// <summary>What was prescribed.</summary>
    public DataParamGroup ReportInputParams(bool reportNA = false)
    {
        // Cardio targets replace the whole group, and reportNA has no effect on them.
        if (CardioData != null)
            return CardioData.ReportInputData();

        var group = new DataParamGroup(Side);
        AddTarget(group);
        AddOptions(group);
        // Names and their order are kept and only the values change, so the group still lines up
        // with one from another side.
        if (reportNA)
            for (var i = 0; i < group.Params.Count; i++)
                group.Params[i] = group.Params[i] with { ParamValue = DataParamGroup.NA };
        return group;
    }

    /// <summary>Each hold, rest, set and sub-motion.</summary>
    public DataParamGroup ReportItemByItemParams()
    {
        var group = new DataParamGroup(Side);
        // The filter lets no hold through unless the exercise is of the HOLD type. Index counts
        // from 0, the names from 1.
        foreach (var (index, hold) in Holds.Where(_ => IsHold).Index())
            group
                .AddFloat($"attempt_{index + 1}_secs_held", hold.TotalSeconds)
                .AddDatetime($"attempt_{index + 1}_hold_datetime_start", hold.StartTimestamp)
                .AddDatetime($"attempt_{index + 1}_hold_datetime_end", hold.EndTimestamp);
        foreach (var (index, rest) in Rests.Index())
            AddRest(group, index + 1, rest);
        // Sets keep their own numbers when one is left out: without set 2, the names go from
        // subset_1 to subset_3.
        foreach (var set in Subsets.Where(set => set.ValidSubset))
            AddSet(group, set);
        // The number runs on over the whole side and does not start again with each set.
        foreach (var (index, part) in SubActivities.Index())
            group.Append(part.Report(Side, index + 1));
        return group;
    }

    private static void AddRest(DataParamGroup group, int number, TimeSpanData rest)
    {
        var head = $"rest_{number}_";
        group
            .AddInt(head + "ID", number)
            .AddFloat(head + "time", rest.TotalSeconds)
            .AddDatetime(head + "datetime_start", rest.StartTimestamp)
            .AddDatetime(head + "datetime_end", rest.EndTimestamp)
            .AddBool(head + "during_subset", rest.DuringSubset)
            .AddInt(head + "subset_num", rest.SubsetNumber, !rest.DuringSubset)
            .AddBool(head + "during_tracking", rest.DuringTracking)
            .AddBool(head + "during_tracking_active", rest.DuringTrackingActive)
            .AddString(head + "subactivity", rest.SubActivity, rest.SubActivity == "");
    }

    private void AddSet(DataParamGroup group, KyvSubsetData set)
    {
        group.Append(set.Report(Side));
        // Totals each group of sub-motions within this set alone. A group with no part in the set
        // gives 0, and a part without a time is passed over by the sum.
        foreach (var parts in SubMotions)
        {
            var head = $"subset_{set.Number}_{parts.Key}";
            var inSet = parts.Where(part => part.SubsetNumber == set.Number);
            if (Prescription.HoldTimeReps > 0)
                group.AddFloat(head + "_hold_time_total", inSet.Sum(part => part.TimeTaken_WithoutRests));
            else
                group.AddInt(head + "_reps_completed", inSet.Sum(part => part.RepsCompleted));
        }
    }

    private void AddTarget(DataParamGroup group)
    {
        // For a manual report TargetReps holds minutes, not repetitions.
        if (Exercise.TypeOfExercise == ExerciseType.MANUAL_REPORT)
            group.AddInt("target_mins", TargetReps);
        else if (IsRep)
            group
                .AddInt("target_reps", TargetRepsInAll)
                .AddInt("target_subsets", SubsetTarget, !Setup.ShowSets)
                .AddInt("target_reps_per_subset", TargetReps, !Setup.ShowSets);
        else if (IsHold && Setup.ShowHoldtimeInMinutes)
            group.AddInt("target_hold_minutes", TargetHoldTime / 60).AddInt("target_hold_convert_sec", TargetHoldTime);
        else if (IsHold)
            group.AddInt("target_hold_secs", TargetHoldTime).AddInt("target_hold_convert_sec", TargetHoldTime);
    }

    private void AddOptions(DataParamGroup group)
    {
        var (aids, plan) = (Exercise.WeightAndSupport, Prescription);
        group.AddString("target_weight", aids.WeightReported);
        Add("resistance_band", aids.ResistanceReported, aids.ResistanceVisible);
        // When support options are not shown, only the native text becomes NA; the English value
        // is still passed on.
        Add("support", aids.SupportReported, Setup.ShowSupportOptions ? aids.SupportVisible : DataParamGroup.NA);
        if (IsRep)
        {
            Add("position", plan.Prescription.HabituationPosition, plan.HabituationPositionVisible);
            Add("background", plan.Prescription.HabituationBackground, plan.HabituationBackgroundVisible);
            Add("foot_position", plan.Prescription.FeetPosition, plan.FeetPositionVisible);
            Add("arm_position", plan.Prescription.ArmPosition, plan.ArmPositionVisible);
            Add("eyes_open_closed", plan.Prescription.Eyes, plan.EyesVisible);
            Add("surface", plan.Prescription.Surface, plan.SurfaceVisible);
            group.AddInt("target_hold", plan.HoldTimeReps, !Setup.ShowRepHoldTimes);
        }
        group
            .AddInt("target_steps_eyes_open", plan.Prescription.StepsWithEyesOpen, !Setup.ShowStepsWithEyesOpen)
            .AddInt("target_steps_eyes_closed", plan.Prescription.StepsWithEyesClosed, !Setup.ShowStepsWithEyesClosed);

        void Add(string option, string english, string native) =>
            group.AddString($"target_{option}", english).AddString($"target_{option}_native_language", native);
    }
}
