/*
 * Timestamps what the sensor reports for one side and turns it into a DataParamGroup. Initialize
 * marks the sensor as connected and stores its set-up. For repetitions, StartNewRep appends an
 * entry to FlexRepData and the four threshold methods then write to the last entry; for a hold,
 * AddPosturePeriod is called at a change of zone and moves the running period to
 * FlexPosturePeriodData. EnteredRest closes an open rep, and PlayerEndedTracking closes an open
 * rep and the running period. Report lists and sums only ended periods, so PlayerEndedTracking has
 * to come before it for the last one to be included.
 */
namespace Pravu.Records;

/// <summary>What the Flex sensor saw of one side of an exercise: its repetitions, or the periods of its hold.</summary>
public sealed class Flex_Data_Exercise
{
    public const string Prefix = "quorvel_sensor_";

    private int _startPadding;
    /// <summary>
    /// Kept as the distance from the end threshold to 100, so a thresholdEnd of 85 is stored as 15,
    /// whereas the start threshold is stored unchanged.
    /// </summary>
    private int _endPadding;
    private string _location = "";

    /// <summary>The sensor was calibrated for this side.</summary>
    public bool IsMonitorConnected { get; private set; }
    /// <summary>
    /// While this is false, Report flags the range of motion and the rep counts or hold seconds as
    /// untracked, even with a connected sensor.
    /// </summary>
    public bool TrackingStarted { get; set; }
    public bool LostConnection { get; set; }
    public bool IsRepExercise { get; set; }
    public int HoldTimeTarget { get; set; }

    /// <summary>The calibrated range of motion.</summary>
    public float calibration_delta { get; set; }

    public List<Flex_RepData> FlexRepData { get; } = [];
    public Flex_RepData? CurrentRep => FlexRepData.LastOrDefault();

    /// <summary>The periods that have ended.</summary>
    public List<Flex_PosturePeriodData> FlexPosturePeriodData { get; } = [];
    /// <summary>
    /// Null before the first period and again after EndPosturePeriod; a period is either here or in
    /// the list of ended ones, not in both.
    /// </summary>
    public Flex_PosturePeriodData? CurrentPosturePeriod { get; private set; }

    /// <summary>
    /// Adds the running period if it is in the hold zone: ended holds of 12 and 5 seconds and a
    /// running one of 4 give 21, while a running period outside the zone adds 0.
    /// </summary>
    public float TotalHoldTime =>
        (float)(
            Seconds(inHold: true) + (CurrentPosturePeriod is { InHoldThreshold: true } held ? held.current_seconds : 0)
        );

    /// <summary>
    /// Reaching the target exactly is enough: with a target of 20, 20.0 seconds is COMPLETED and
    /// 19.9 is INCOMPLETE. A target of 0 means there is nothing to judge.
    /// </summary>
    public string HoldExerciseOutcome =>
        HoldTimeTarget == 0 ? DataParamGroup.NA
        : TotalHoldTime >= HoldTimeTarget ? "COMPLETED"
        : "INCOMPLETE";

    /// <summary>A repetition that is over is not cut short by what comes after it.</summary>
    private Flex_RepData? OpenRep => CurrentRep is { datetime_end: null } rep ? rep : null;

    /// <param name="onThigh">Whether the sensor sits on the thigh; otherwise it is on the shin.</param>
    public void Initialize(int thresholdStart, int thresholdEnd, bool onThigh)
    {
        (IsMonitorConnected, _startPadding, _endPadding) = (true, thresholdStart, 100 - thresholdEnd);
        _location = onThigh ? "thigh" : "shin";
    }

    public void StartNewRep()
    {
        Log.Info("FlexData_Exercise: Start New Rep");
        FlexRepData.Add(new Flex_RepData());
    }

    /// <summary>For a patient who starts outside the start zone.</summary>
    public void StartNewRepFromFlex()
    {
        // The new rep must exist first, because LeftThresholdOfA stamps whichever rep is last in
        // the list.
        StartNewRep();
        LeftThresholdOfA();
    }

    /// <summary>
    /// Does nothing when no rep has been started. A second crossing in the same rep overwrites the
    /// earlier time.
    /// </summary>
    public void LeftThresholdOfA() => CurrentRep?.datetime_a_left = Clock.Now;

    public void EnteredThresholdOfB() => CurrentRep?.datetime_b_start = Clock.Now;

    public void LeftThresholdOfB() => CurrentRep?.datetime_b_end = Clock.Now;

    /// <summary>
    /// Both fields get the same clock reading. Setting datetime_end closes the rep even if B was
    /// not reached, so Completed_FullRep has to tell a full rep from one that turned back.
    /// </summary>
    public void EnteredThresholdOfA() => CurrentRep?.datetime_end = CurrentRep.datetime_a_end = Clock.Now;

    public void EnteredRest()
    {
        Log.Info("FlexData_Exercise: Entered Rest");
        if (OpenRep is { } rep)
            (rep.datetime_end, rep.EndedBy_Rest) = (Clock.Now, true);
    }

    public void AddPosturePeriod(bool inHoldThreshold)
    {
        // Must run before the assignment below, which would otherwise drop the running period
        // without an end and without adding it to the list.
        EndPosturePeriod();
        Log.Info($"FlexData_Exercise: Start New Period ({(inHoldThreshold ? "" : "NOT ")}in hold threshold)");
        CurrentPosturePeriod = new Flex_PosturePeriodData(inHoldThreshold);
    }

    public void PlayerEndedTracking()
    {
        Log.Info("FlexData_Exercise: Player Ended Tracking");
        if (OpenRep is { } rep)
            (rep.datetime_end, rep.EndedBy_Continue) = (Clock.Now, true);
        EndPosturePeriod();
    }

    public DataParamGroup Report(ExerciseSide side)
    {
        // Only a repetition exercise without a sensor gets the explanatory text; a hold, or a
        // connected sensor, falls back to NA.
        var absent = IsRepExercise && !IsMonitorConnected ? "No Flex monitor connected" : DataParamGroup.NA;
        var untracked = !IsMonitorConnected || !TrackingStarted;
        var group = new DataParamGroup(side)
            .AddInt(Prefix + "point_a_padding_percent", _startPadding, !IsMonitorConnected, absent)
            .AddInt(Prefix + "point_b_padding_percent", _endPadding, !IsMonitorConnected, absent)
            .AddString(Prefix + "location", _location, !IsMonitorConnected, absent)
            .AddFloat(Prefix + "delta_max", calibration_delta, untracked, absent);

        if (IsRepExercise)
            group
                .AddInt(Prefix + "reps_completed", FlexRepData.Count(rep => rep.Completed_FullRep), untracked, absent)
                .AddInt(Prefix + "reps_incomplete", FlexRepData.Count(rep => !rep.Completed_FullRep), untracked, absent)
                .AddBool(Prefix + "connection_lost", LostConnection);
        else
            group
                .AddFloat(Prefix + "seconds_held", Seconds(inHold: true), untracked)
                .AddFloat(Prefix + "seconds_resting", Seconds(inHold: false), untracked)
                .AddBool(Prefix + "connection_lost", LostConnection)
                .AddString(Prefix + "outcome", HoldExerciseOutcome);

        foreach (var (index, rep) in FlexRepData.Index())
            rep.AddTo(group, index + 1, absent);
        // Index counts from 0, so the first ended period is written as posture_period_1.
        foreach (var (index, period) in FlexPosturePeriodData.Index())
            period.AddTo(group, index + 1);
        return group;
    }

    private double Seconds(bool inHold) =>
        FlexPosturePeriodData.Where(period => period.InHoldThreshold == inHold).Sum(period => period.total_seconds);

    private void EndPosturePeriod()
    {
        // With no running period there is nothing to close, so ending twice adds no second entry.
        if (CurrentPosturePeriod is not { } period)
            return;

        (period.datetime_period_end, CurrentPosturePeriod) = (Clock.Now, null);
        // The local variable still holds the period after the property was cleared. Its end is
        // already set, so total_seconds is final for the list and for the log line.
        FlexPosturePeriodData.Add(period);
        Log.Info($"Posture Period Ended - in hold [{period.InHoldThreshold}] total time ={period.total_seconds}");
    }
}
