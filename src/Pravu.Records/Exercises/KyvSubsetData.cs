namespace Pravu.Records;

/// <summary>One set of one side of an exercise.</summary>
public sealed class KyvSubsetData(int subsetNumber, int targetReps)
{
    public int Number { get; } = subsetNumber;
    public int TargetReps { get; set; } = targetReps;
    public int RepsCompleted { get; set; }
    public int ManualRepsEntered { get; set; }

    /// <summary>She gave the set's number, or ended the set as done: a count made while she did it is no answer.</summary>
    public bool RepsGiven { get; private set; }
    public Exercise_Outcome Outcome { get; set; }
    public bool SubsetCompleted => Outcome == Exercise_Outcome.COMPLETED;
    public bool SubsetSkippedTracking { get; set; }

    /// <summary>Added by hand, beyond the prescribed sets.</summary>
    public bool ManuallyAdded { get; init; }

    public DateTime? Timestamp_Start { get; set; }
    public DateTime? Timestamp_End { get; set; }
    public DateTime? Timestamp_Tracking_Start { get; set; }
    public DateTime? Timestamp_Tracking_End { get; set; }
    public RestList Rests { get; } = [];

    public double? TimeTaken_Raw => Statistics.Seconds(Timestamp_Start, Timestamp_End);
    public double? TimeTaken_WithoutRests => TimeTaken_Raw - Rests.Seconds;
    public double TimeTaken_Tracking_Raw => Statistics.Seconds(Timestamp_Tracking_Start, Timestamp_Tracking_End) ?? 0;
    public double TimeTaken_Tracking_WithoutRests =>
        Math.Max(0, TimeTaken_Tracking_Raw - Rests.DuringActiveTracking.Seconds);
    public double? RepsCompletedPercent => Statistics.Percent(RepsCompleted, TargetReps);
    public bool ValidSubset => Outcome != Exercise_Outcome.NOT_ATTEMPTED || ManuallyAdded || Timestamp_Start != null;

    public void AddRestData(TimeSpanData rest) => Rests.Add(rest);

    public void SetEndTime(Exercise_Outcome outcome, int targetReps, int targetHoldTime, bool skipped)
    {
        TargetReps = targetReps;
        if (!skipped)
            (RepsCompleted, ManualRepsEntered, RepsGiven) = (targetReps, targetReps, true);

        // The hold is that of one repetition, so it says nothing about a set whose end has been timed.
        var timed = targetHoldTime > 0 ? Timestamp_Tracking_End : null;
        Timestamp_Tracking_End = Timestamp_End = timed ?? Rests.EndOfHold(Timestamp_Start, outcome, targetHoldTime);
    }

    /// <summary>The patient did the set without being counted through it.</summary>
    public void MarkTrackingAsSkipped()
    {
        SubsetSkippedTracking = true;
        Settle(Exercise_Outcome.COMPLETED, TargetReps);
    }

    /// <summary>
    /// Her own number for the set, which is what she did: a count that she corrects, or that the trainer never made,
    /// no longer stands for the set.
    /// </summary>
    public void EnterReps(int reps) => (RepsCompleted, ManualRepsEntered, RepsGiven) = (reps, reps, true);

    public void Settle(Exercise_Outcome outcome, int reps) =>
        (Outcome, RepsCompleted, ManualRepsEntered, RepsGiven) = (outcome, reps, reps, true);

    public DataParamGroup Report(ExerciseSide side)
    {
        var head = $"subset_{Number}_";
        return new DataParamGroup(side)
            .AddInt(head + "num", Number)
            .AddFloat(head + "time_taken_raw", TimeTaken_Raw)
            .AddFloat(head + "time_taken", TimeTaken_WithoutRests)
            .AddDatetime(head + "datetime_start", Timestamp_Start)
            .AddDatetime(head + "datetime_end", Timestamp_End)
            .AddInt(head + "rest_count_total", Rests.Count)
            .AddFloat(head + "rest_time_total", Rests.Seconds)
            .AddFloat(head + "tracking_time_taken_raw", TimeTaken_Tracking_Raw)
            .AddFloat(head + "tracking_time_taken", TimeTaken_Tracking_WithoutRests)
            .AddDatetime(head + "tracking_datetime_start", Timestamp_Tracking_Start)
            .AddDatetime(head + "tracking_datetime_end", Timestamp_Tracking_End)
            .AddBool(head + "skipped_tracking", SubsetSkippedTracking)
            .AddBool(head + "manually_added", ManuallyAdded)
            .AddInt(head + "reps_completed", RepsCompleted)
            .AddInt(
                head + "manual_entry_reps",
                ManualRepsEntered,
                !RepsGiven && !SubsetCompleted,
                Unanswered.Text(Outcome)
            )
            .AddFloat(head + "reps_completed_percent", RepsCompletedPercent)
            .AddInt(head + "rest_tracking_count_total", Rests.DuringTracking.Count)
            .AddInt(head + "rest_tracking_active_count_total", Rests.DuringActiveTracking.Count)
            .AddFloat(head + "rest_tracking_time_total", Rests.DuringTracking.Seconds)
            .AddFloat(head + "rest_tracking_active_time_total", Rests.DuringActiveTracking.Seconds);
    }
}
