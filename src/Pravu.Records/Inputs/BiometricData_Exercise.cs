/*
 * Files heart rate and oxygen readings under the exercise's current phase and, between its start
 * and end, into intervals as well. The calls for tracking and rest go through StartInterval, which
 * moves CurrentState, tells the routine's record whether tracking is active and closes the open
 * intervals. What follows tracking depends on the side and on whether the exercise has several.
 * StartExercise must come first, since until it succeeds no interval receives a reading. Report
 * closes the intervals and writes phases, intervals and disconnects in that order.
 */
using static Pravu.Records.BIOMETRIC_INTERVAL_STATE;

namespace Pravu.Records;

/// <summary>The readings of one exercise, by phase and by interval.</summary>
public sealed class BiometricData_Exercise : Biometric_Data
{
    private static readonly BIOMETRIC_INTERVAL_STATE[] ReportedPhases =
    [
        entire,
        active_tracking,
        non_active_tracking,
        pre_tracking,
        post_tracking,
        between_sides,
        rest,
    ];

    private readonly BiometricIntervals _heartRates = new(interval => interval.HeartRate);
    private readonly BiometricIntervals _saturations = new(interval => interval.OxygenSaturation);
    private readonly List<DateTime> _disconnects = [];
    private ExerciseSide _side;
    private bool _hasMultipleSides;
    private bool _started;
    private bool _ended;
    private bool _trackingEnded;
    private bool _firstSideCompleted;

    /// <summary>
    /// Begins as pre_tracking, the first value of the enum, until a side or an interval changes it.
    /// </summary>
    public BIOMETRIC_INTERVAL_STATE CurrentState { get; private set; }

    /// <summary>
    /// A reading belongs to several phases at once: one taken at rest counts for entire, rest and
    /// non_active_tracking.
    /// </summary>
    protected override IEnumerable<BIOMETRIC_INTERVAL_STATE> CurrentStates =>
        CurrentState == active_tracking ? [entire, active_tracking] : [entire, CurrentState, non_active_tracking];

    /// <summary>
    /// CENTER can stand for either turn, so it counts as the first side only until tracking has
    /// ended once.
    /// </summary>
    private bool IsFirstSide =>
        _side is ExerciseSide.LEFT or ExerciseSide.BACKWARD or ExerciseSide.INWARD
        || (_side == ExerciseSide.CENTER && !_firstSideCompleted);

    private bool IsSecondSide => _side is ExerciseSide.RIGHT or ExerciseSide.FORWARD or ExerciseSide.OUTWARD;
    private BIOMETRIC_INTERVAL_STATE AfterTracking => _hasMultipleSides && IsFirstSide ? between_sides : post_tracking;

    public override void HeartRateReceived(int heartRateNumber)
    {
        base.HeartRateReceived(heartRateNumber);
        // The base call above runs for each reading, but intervals take them only between start
        // and end, so a phase can hold readings that no interval has.
        if (_started && !_ended)
            _heartRates.Add(heartRateNumber, CurrentState);
    }

    public override void O2SaturationReceived(int o2Saturation)
    {
        base.O2SaturationReceived(o2Saturation);
        if (_started && !_ended)
            _saturations.Add(o2Saturation, CurrentState);
    }

    public void StartExercise(ExerciseSide side, bool hasMultipleSides)
    {
        // When no exercise is playing nothing is set, and the intervals stay shut.
        if (!RecordPorts.Playing.ExerciseIsPlaying)
            return;

        (_started, _side, _hasMultipleSides) = (true, side, hasMultipleSides);
        // A second side starts where the first left off, in between_sides and not in pre_tracking.
        if (hasMultipleSides && IsSecondSide)
            CurrentState = between_sides;
    }

    /// <summary>A later set or side takes the intervals up again.</summary>
    public void StartTracking()
    {
        // Reopens the intervals after EndExercise, which would otherwise turn away the readings of
        // a later set.
        _ended = false;
        StartInterval(active_tracking);
    }

    public void StartRest() => StartInterval(rest);

    /// <summary>
    /// Without tracking, a rest leads back to pre_tracking only if tracking has never ended;
    /// otherwise it leads to the phase that follows tracking.
    /// </summary>
    public void EndRest(bool tracking) =>
        StartInterval(
            tracking ? active_tracking
            : _trackingEnded ? AfterTracking
            : pre_tracking
        );

    public void EndTracking()
    {
        // Must be read before the flags change. For CENTER with several sides the first call gives
        // between_sides; with _firstSideCompleted already true it would give post_tracking.
        var next = AfterTracking;
        _trackingEnded = _firstSideCompleted = true;
        StartInterval(next);
    }

    public void EndExercise()
    {
        _trackingEnded = _ended = true;
        CloseIntervals();
    }

    public void AddDisconnect() => _disconnects.Add(Clock.Now);

    public DataParamGroup Report(ExerciseSide side)
    {
        StopListening();
        CloseIntervals();

        var group = new DataParamGroup(side);
        // between_sides is left out when it has no heart rate readings; the other phases are
        // always written.
        foreach (
            var phase in ReportedPhases.Where(phase => phase != between_sides || ByState[phase].HeartRate.Count > 0)
        )
            AddPhase(group, phase);
        group.AddInt("biometrics_interval_count", _heartRates.All.Count, !IsHeartRateMonitorConnected);
        for (var index = 0; index < _heartRates.All.Count; index++)
            AddInterval(group, index);
        foreach (var (index, time) in _disconnects.Index())
            group
                .AddInt($"biometrics_device_disconnect_{index + 1}_num", index + 1)
                .AddDatetime($"biometrics_device_disconnect_{index + 1}_datetime", time);
        return group;
    }

    private void StartInterval(BIOMETRIC_INTERVAL_STATE state)
    {
        // Without a routine record the call does nothing: the phase stays as it was and the open
        // intervals are not closed.
        if (RecordPorts.Playing.RoutineRecord is not { } routine)
            return;

        CurrentState = state;
        routine.EnableActiveTracking(state == active_tracking);
        if (state == post_tracking)
            routine.EnablePostTracking(true);
        CloseIntervals();
    }

    private void CloseIntervals()
    {
        _heartRates.Close();
        _saturations.Close();
    }

    private void AddPhase(DataParamGroup group, BIOMETRIC_INTERVAL_STATE phase)
    {
        var name = phase == entire ? "entire_exercise_" : $"{phase}_";
        // A phase without heart rate readings is written from empty data, so any oxygen readings
        // it has are left out as well.
        var readings = ByState[phase].HeartRate.Count > 0 ? ByState[phase] : new Biometric_CoreData();
        readings.HeartRate.AddTo(group, BASE_NAME_HEARTRATE + name, withDeviation: false);
        if (IsPulseOximeterConnected)
            readings.OxygenSaturation.AddTo(group, BASE_NAME_PULSE_OXIMETER + name, withDeviation: false);
    }

    private void AddInterval(DataParamGroup group, int index)
    {
        var (head, interval) = ($"biometrics_interval_{index + 1}_", _heartRates.All[index]);
        group
            .AddInt(head + "num", index + 1)
            .AddString(head + "state", interval.State.ToString())
            .AddDatetime(head + "datetime_start", interval.StartTime)
            .AddDatetime(head + "datetime_end", interval.EndTime);
        interval.HeartRate.AddTo(group, head + BASE_NAME_HEARTRATE, withDeviation: true);
        // Intervals are paired by position, and the heart rate list sets how many are written.
        // Where there are fewer oxygen intervals, the rest get no oxygen entries.
        _saturations
            .All.ElementAtOrDefault(index)
            ?.OxygenSaturation.AddTo(group, head + BASE_NAME_PULSE_OXIMETER, withDeviation: true);
    }
}
