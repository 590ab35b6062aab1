/*
 * Gathers the readings of a routine under overlapping periods and reports each one. The three
 * tracking flags are switched from outside, and CurrentStates turns them into the periods a
 * reading belongs to at that moment. Report stops listening before it writes, so it belongs at the
 * end of the routine.
 */
using static Pravu.Records.BIOMETRIC_INTERVAL_STATE;

namespace Pravu.Records;

/// <summary>The readings of a whole routine: before it, during and between its exercises, and after the last.</summary>
public sealed class BiometricData_Routine : Biometric_Data
{
    private const string NO_HEART_RATE_MONITOR_CONNECTED = "No heart rate monitor connected";
    private const string NO_PULSE_OXIMETER_CONNECTED = "No device connected";

    private static readonly (BIOMETRIC_INTERVAL_STATE State, string Name)[] Periods =
    [
        (pre_tracking, "pre_"),
        (post_tracking, "post_"),
        (entire, "entire_routine_"),
        (active_tracking, "active_tracking_"),
        (non_active_tracking, "non_active_tracking_"),
    ];

    public bool IsActiveTracking { get; private set; }
    public bool IsPreTracking { get; set; }
    public bool IsPostTracking { get; set; }

    protected override IEnumerable<BIOMETRIC_INTERVAL_STATE> CurrentStates
    {
        get
        {
            yield return entire;
            // Exactly one of these two applies at a time, while the before and after periods below
            // are added independently of them.
            yield return IsActiveTracking ? active_tracking : non_active_tracking;
            if (IsPreTracking)
                yield return pre_tracking;
            if (IsPostTracking)
                yield return post_tracking;
        }
    }

    /// <summary>Only the time after the latest tracking counts as after the routine.</summary>
    public void EnableActiveTracking(bool enable)
    {
        IsActiveTracking = enable;
        // When tracking starts again, the readings since the last exercise are dropped from
        // post_tracking only; the other periods keep theirs.
        if (enable)
            (IsPostTracking, ByState[post_tracking]) = (false, new Biometric_CoreData());
    }

    public DataParamGroup Report()
    {
        StopListening();
        var group = new DataParamGroup()
            .AddBool("heartrate_monitor_connected", IsHeartRateMonitorConnected)
            .AddBool("pulse_oximeter_monitor_connected", IsPulseOximeterConnected);
        foreach (var (state, name) in Periods)
            AddPeriod(group, state, name);
        return group;
    }

    private void AddPeriod(DataParamGroup group, BIOMETRIC_INTERVAL_STATE state, string name)
    {
        // A connected monitor that gave no heart rate in this period. The whole period is then
        // written from empty data, oxygen included.
        var wasSilent = IsHeartRateMonitorConnected && ByState[state].HeartRate.Count == 0;
        var readings = wasSilent ? new Biometric_CoreData() : ByState[state];
        // Deviation is otherwise asked for only before and after the routine.
        var withDeviation = wasSilent || state is pre_tracking or post_tracking;
        var noHeartRate = IsHeartRateMonitorConnected ? DataParamGroup.NA : NO_HEART_RATE_MONITOR_CONNECTED;
        // A silent period says NA for oxygen even when no oximeter is connected; the no-device
        // text appears only when the period was not silent.
        var noSaturation = IsPulseOximeterConnected || wasSilent ? DataParamGroup.NA : NO_PULSE_OXIMETER_CONNECTED;
        readings.HeartRate.AddTo(group, BASE_NAME_HEARTRATE + name, withDeviation, noHeartRate);
        readings.OxygenSaturation.AddTo(group, BASE_NAME_PULSE_OXIMETER + name, withDeviation, noSaturation);
    }
}
