/*
 * Turns what was recorded for one side of an exercise, whether played or reported by hand, into
 * named output fields. ReportOutputParams is the way in: it ends early for a MINI_PROMPT, and
 * otherwise adds times, symmetry, results, typed entries, outcome, rests and hold statistics in a
 * fixed order, then the self-report's own fields. Nothing here changes the recorded state, so
 * holds, rests and tracking must have been ended before it runs. Values that may not apply are
 * mostly still added, with a flag and a text for their absence, which keeps the names alike for
 * both sides.
 */
namespace Pravu.Records;

// What the patient did. Both sides of an exercise report the same names, in the same order.
public sealed partial class KyvExerciseSideData
{
    private const string SkippedText = Unanswered.Skipped;
    private const string TooLittleData = "insufficient data to compute";
    private const string SeeSensorData = "see sensor data";

    /// <summary>
    /// Grouped by name because a sub-motion gets a new record each time it comes round: three
    /// records of 5 repetitions are reported as one total of 15.
    /// </summary>
    private IEnumerable<IGrouping<string, KyvSubActivityData>> SubMotions => SubActivities.GroupBy(part => part.Name);

    /// <summary>Only repetitions outside sets have a span of counting that differs from the span of tracking.</summary>
    private bool ReportsActiveSpan => IsRep && Subsets.Count == 0;
    /// <summary>
    /// One set with a tracking start is enough to take the tracking times from the sets instead of
    /// from StartInteract and EndInteract.
    /// </summary>
    private bool HasTimedSets => Subsets.Exists(set => set.Timestamp_Tracking_Start != null);
    /// <summary>
    /// A self-report on a side that she had begun in the app keeps its times; only the menu, or a
    /// report without StartInteract, makes them void.
    /// </summary>
    private bool WasNotTimed => FromSelfReportMenu || (SelfReportData != null && StartInteract == null);

    private double? TrackingTimeRaw =>
        HasTimedSets ? Subsets.Sum(set => set.TimeTaken_Tracking_Raw) : Statistics.Seconds(StartInteract, EndInteract);

    /// <summary>
    /// Rests are subtracted here only from the single span; the sets' figure is summed as it
    /// stands, and taking Rests off it as well could count them twice.
    /// </summary>
    private double? TrackingTime =>
        HasTimedSets
            ? Subsets.Sum(set => set.TimeTaken_Tracking_WithoutRests)
            : Less(TrackingTimeRaw, Rests.DuringTracking);

    /// <summary>
    /// Both stamps keep the first moment registered, so starting or ending active tracking again
    /// does not move this span.
    /// </summary>
    private double? ActiveTimeRaw => Statistics.Seconds(StartActiveTracking, EndActiveTracking);
    private double? ActiveTime => Less(ActiveTimeRaw, Rests.DuringActiveTracking);

    public DataParamGroup ReportOutputParams()
    {
        var group = new DataParamGroup(Side);
        // A prompt gets no times or results, only its outcome and the rests during active
        // tracking.
        if (Exercise.TypeOfExercise == ExerciseType.MINI_PROMPT)
            return group
                .AddString("outcome", Outcome.ToString())
                .AddInt("rest_tracking_active_count_total", Rests.DuringActiveTracking.Count, WasNotTimed)
                .AddFloat("rest_tracking_active_time_total", Rests.DuringActiveTracking.Seconds, WasNotTimed);

        AddTrackingTimes(group);
        if (Exercise.HasTwoSides)
            AddSymmetry(group);
        if (Exercise.TypeOfExercise != ExerciseType.TAP_TO_CONTINUE)
            AddResults(group);
        AddTypedByHand(group);
        group.AddString("outcome", ReportedOutcome.ToString());
        AddRestTotals(group, "count", rests => rests.Count, digits: 0);
        AddRestTotals(group, "time", rests => rests.Seconds, digits: 2);
        if (IsHold && CardioData == null)
            AddHoldStatistics(group);
        return SelfReportData == null ? group : group.Append(SelfReportData.Report());
    }

    /// <summary>
    /// A hand report says the hold, the weight and the steps that she typed beside those prescribed, which the targets
    /// keep. A side she had no row for says N/A.
    /// </summary>
    private void AddTypedByHand(DataParamGroup group)
    {
        if (!FromSelfReportMenu || CardioData != null)
            return;
        // The Setup options decide which names appear at all; with no typed entry for this side,
        // those names are still added and flagged as absent.
        var (typed, none) = (TypedByHand?.Prescription, TypedByHand == null);
        if (IsRep && Setup.ShowRepHoldTimes)
            group.AddInt("manual_entry_hold", TypedByHand?.HoldTimeReps, none);
        if (Setup.ShowWeightOptions)
            group.AddInt("manual_entry_weight", typed?.WeightsUsed, none);
        if (Setup.ShowStepsWithEyesOpen)
            group.AddInt("manual_entry_steps_eyes_open", typed?.StepsWithEyesOpen, none);
        if (Setup.ShowStepsWithEyesClosed)
            group.AddInt("manual_entry_steps_eyes_closed", typed?.StepsWithEyesClosed, none);
    }

    /// <summary>A self-report outside a routine is never begun or ended, so it speaks for itself.</summary>
    private Exercise_Outcome ReportedOutcome =>
        Outcome != Exercise_Outcome.NOT_ATTEMPTED || SelfReportData == null ? Outcome
        : SelfReportData.Skipped ? Exercise_Outcome.SKIPPED
        : Exercise_Outcome.COMPLETED;

    /// <summary>
    /// A missing span stays null instead of becoming 0, and rests longer than the span give 0: 50
    /// seconds less 60 of rest is 0, not -10.
    /// </summary>
    private static double? Less(double? seconds, RestList rests) =>
        seconds is { } span ? Math.Max(0, span - rests.Seconds) : null;

    /// <summary>The shorter time as a share of the longer.</summary>
    private static double? Symmetry(double? one, double? other) =>
        one is > 0 and var a && other is > 0 and var b ? Statistics.Percent(Math.Min(a, b), Math.Max(a, b)) : null;

    private void AddTrackingTimes(DataParamGroup group)
    {
        // A skipped side says so in place of its times, but an untimed one says N/A even when
        // skipped, since it never had times to lose.
        var absent = Outcome == Exercise_Outcome.SKIPPED && !WasNotTimed ? SkippedText : DataParamGroup.NA;
        // With timed sets these are the earliest start and the latest end, so the stretch between
        // them can be longer than time_taken, which adds up only the sets.
        var start = HasTimedSets ? Subsets.Min(set => set.Timestamp_Tracking_Start) : StartInteract;
        var end = HasTimedSets ? Subsets.Max(set => set.Timestamp_Tracking_End) : EndInteract;
        AddSeconds("time_taken_raw", TrackingTimeRaw, ActiveTimeRaw);
        AddSeconds("time_taken", TrackingTime, ActiveTime);
        AddMoment("datetime_start", start, StartActiveTracking);
        AddMoment("datetime_end", end, EndActiveTracking);

        void AddSeconds(string name, double? tracking, double? active)
        {
            group.AddFloat("tracking_" + name, tracking, WasNotTimed, absent);
            if (ReportsActiveSpan)
                group.AddFloat("tracking_active_" + name, active, WasNotTimed, absent);
        }

        void AddMoment(string name, DateTime? tracking, DateTime? active)
        {
            group.AddDatetime("tracking_" + name, tracking, WasNotTimed, absent);
            if (ReportsActiveSpan)
                group.AddDatetime("tracking_active_" + name, active, WasNotTimed, absent);
        }
    }

    private void AddSymmetry(DataParamGroup group)
    {
        // Symmetry gives null when either side's time is missing or 0, and this is the text passed
        // for that case. With 40 and 50 seconds, both sides report 40 as a share of 50.
        var absent = WasNotTimed ? DataParamGroup.NA : TooLittleData;
        var tracking = Symmetry(TrackingTime, OtherSidesData?.TrackingTime);
        var active = Symmetry(ActiveTime, OtherSidesData?.ActiveTime);
        group.AddFloat("tracking_percent_symmetry_score", tracking, WasNotTimed, absent);
        if (IsRep)
            group.AddFloat("tracking_active_percent_symmetry_score", active, WasNotTimed, absent);
    }

    private void AddResults(DataParamGroup group)
    {
        if (Subsets.Count > 0)
        {
            // Measured against the prescribed number, not the sets on record, so four completed
            // sets with a target of three count as 4 of 3.
            var completed = Subsets.Count(set => set.SubsetCompleted);
            group
                .AddInt("subsets_completed", completed)
                .AddFloat("subsets_completed_percent", Statistics.Percent(completed, SubsetTarget));
        }

        // The last branch takes whatever is neither hold nor repetition; ReportOutputParams has
        // already kept MINI_PROMPT and TAP_TO_CONTINUE away from here.
        if (IsHold)
            AddHoldResults(group);
        else if (IsRep)
            AddRepResults(group);
        else
            AddWalkResults(group);
    }

    private void AddHoldResults(DataParamGroup group)
    {
        // Measured and typed values have separate conditions for absence: this pair covers the
        // timed holds, while unanswered and notGiven cover what she entered. A hand report can
        // therefore lack secs_held_total and still give manual_entry_time.
        var (untimed, absent) = HoldsUntimed;
        group.AddFloat("secs_held_total", SecondsHeld, untimed, absent);
        AddSkippedTracking(group);
        var unanswered = NotGiven(TimeGiven);
        var notGiven = Unanswered.Text(ReportedOutcome);
        if (CardioData == null)
            group
                .AddTimespan("manual_entry_time", TimeSpan.FromSeconds(ManualTimeEntered), unanswered, notGiven)
                .AddInt("manual_entry_time_convert_sec", ManualTimeEntered, unanswered, notGiven);
        group.AddFloat("secs_held_percent", Statistics.Percent(SecondsHeld, TargetHoldTime), untimed, absent);
        if (CardioData == null)
            group.AddFloat(
                "manual_entry_secs_held_percent",
                Statistics.Percent(ManualTimeEntered, TargetHoldTime),
                unanswered,
                notGiven
            );
        else
            group.Append(CardioData.ReportOutputData());
    }

    /// <summary>
    /// A side left undone that she gave no number for sends none: the care team would read a 0 as what she did.
    /// </summary>
    private bool NotGiven(bool given) => !given && ReportedOutcome != Exercise_Outcome.COMPLETED;

    /// <summary>
    /// Flex posture data comes first: the holds are then flagged as untimed even if the side was
    /// played, and the text points to the sensor data.
    /// </summary>
    private (bool Untimed, string Text) HoldsUntimed =>
        HasFlexPostureData ? (true, SeeSensorData) : (WasNotTimed, DataParamGroup.NA);

    private void AddRepResults(DataParamGroup group)
    {
        // A self-report's amount fills both numbers. Without one they can differ: outside sets,
        // RegisterRepCount(8) with nothing entered gives 8 counted and 0 entered.
        var (counted, entered) = (SelfReportData?.Amount ?? RepCount, SelfReportData?.Amount ?? ManualRepsEntered);
        group.AddInt("reps_completed", counted);
        foreach (var parts in SubMotions)
        {
            // When the repetitions are to be held, a sub-motion is reported by its time, with and
            // without rests, instead of by its repetitions.
            if (Prescription.HoldTimeReps > 0)
                group
                    .AddFloat(parts.Key + "_hold_time_taken_raw", parts.Sum(part => part.TimeTaken_Raw), WasNotTimed)
                    .AddFloat(
                        parts.Key + "_hold_time_taken",
                        parts.Sum(part => part.TimeTaken_WithoutRests),
                        WasNotTimed
                    );
            else
                group.AddInt(parts.Key + "_reps_completed", parts.Sum(part => part.RepsCompleted), WasNotTimed);
        }
        AddSkippedTracking(group);
        // A self-report that was not skipped counts as an answer, as does any number she
        // confirmed. A completed side sends its number even without one.
        var (unanswered, notGiven) = (
            NotGiven(SelfReportData is { Skipped: false } || RepsGiven),
            Unanswered.Text(ReportedOutcome)
        );
        group
            .AddInt("manual_entry_reps", entered, unanswered, notGiven)
            .AddFloat("reps_completed_percent", Statistics.Percent(counted, TargetRepsInAll))
            .AddFloat(
                "manual_entry_reps_completed_percent",
                Statistics.Percent(entered, TargetRepsInAll),
                unanswered,
                notGiven
            );
    }

    /// <summary>
    /// Minutes come only from a self-report; without one they and the percentages are null.
    /// TargetReps serves as the target in minutes here, so 15 minutes with a target of 20 is 15 of
    /// 20, sent under both percentage names.
    /// </summary>
    private void AddWalkResults(DataParamGroup group)
    {
        var skipped = SelfReportData is { Skipped: true };
        var absent = skipped ? SkippedText : DataParamGroup.NA;
        var minutes = SelfReportData?.Amount;
        var percent = minutes is { } walked ? Statistics.Percent(walked, TargetReps) : null;
        group.AddInt("text_entry_mins", minutes, skipped, absent);
        AddSkippedTracking(group);
        group
            .AddFloat("mins_completed_percent", percent, skipped, absent)
            .AddFloat("manual_entry_reps_completed_percent", percent, skipped, absent);
    }

    private void AddSkippedTracking(DataParamGroup group)
    {
        // Without sets the field is left out altogether, not sent as false.
        if (Subsets.Count > 0)
            group.AddBool(
                "skipped_tracking_any_subsets",
                Subsets.Exists(set => set.SubsetSkippedTracking),
                WasNotTimed
            );
    }

    /// <summary>
    /// Runs once for counts and once for seconds, so all count fields precede the time fields. The
    /// measure goes into the names, as in rest_tracking_count_total, and digits keeps counts whole.
    /// </summary>
    private void AddRestTotals(DataParamGroup group, string measure, Func<RestList, double> total, int digits)
    {
        Add($"rest_tracking_{measure}_total", total(Rests.DuringTracking));
        if (IsRep || IsHold)
            Add($"rest_tracking_active_{measure}_total", total(Rests.DuringActiveTracking));
        // The condition ignores the group itself: it empties the loop for anything but a
        // repetition exercise.
        foreach (var parts in SubMotions.Where(_ => IsRep))
            Add($"{parts.Key}_rest_tracking_active_{measure}_total", parts.Sum(part => total(part.Rests)));

        void Add(string name, double value) => group.AddFloat(name, value, WasNotTimed, digitsToReport: digits);
    }

    private void AddHoldStatistics(DataParamGroup group)
    {
        // Holds contains only holds that have ended, so one still running is left out of these
        // figures.
        var seconds = Holds.ConvertAll(hold => hold.TotalSeconds);
        // With no holds, DefaultIfEmpty supplies a 0 so that Max and Min do not throw, and the
        // flag set here marks that 0 as too little data. Holds of 10 and 20 seconds give 20 as
        // highest and 10 as lowest.
        var (untimed, absent) = HoldsUntimed.Untimed ? HoldsUntimed : (seconds.Count == 0, TooLittleData);
        group
            .AddFloat("secs_held_highest", seconds.DefaultIfEmpty().Max(), untimed, absent)
            .AddFloat("secs_held_lowest", seconds.DefaultIfEmpty().Min(), untimed, absent)
            .AddFloat("secs_held_mean", Statistics.Mean(seconds), untimed, absent)
            .AddFloat("secs_held_std", Statistics.StdDeviation(seconds), untimed, absent);
    }
}
