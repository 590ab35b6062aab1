/*
 * Flattens one attempt into a single parameter group in which only the key prefixes tell the
 * levels apart. Of writes the totals, then walks the sorted dictionaries, so that stretches,
 * items, pauses and losses each come in ascending number. Timed and Posture write the parameters
 * that several levels share. The attempt is only read, and should have been ended by then: an
 * entry still running has a time of 0.
 */
namespace Pravu.Records;

/// <summary>The parameters of one attempt, each under "attempt_N_", with its stretches, periods, items, pauses and losses.</summary>
public static class TreasureTrunkAttemptReport
{
    public static DataParamGroup Of(TreasureTrunkData_Attempt attempt)
    {
        // Prefixes are built up level by level: the third posture period of stretch 1 in attempt 2
        // puts its colour under "attempt_2_subattempt_1_posture_period_3_color".
        var a = $"attempt_{attempt.AttemptNumber}_";
        var group = new DataParamGroup()
            .AddInt(a + "num", attempt.AttemptNumber)
            .AddFloat(a + "time_taken", attempt.TimeTaken)
            .AddFloat(a + "time_taken_active", attempt.TimeInteract)
            .AddDatetime(a + "datetime_start", attempt.StartDatetime)
            .AddDatetime(a + "datetime_end", attempt.EndDatetime)
            .AddBool(a + "completed", attempt.Completed)
            .AddString(a + "outcome", attempt.Outcome.ToString())
            .Append(Posture(a, attempt.GoodPostureSeconds, attempt.PoorPostureSeconds))
            .AddInt(a + "item_collected_total", attempt.ItemsCollected)
            .AddFloat(a + "item_time_taken_active_total", attempt.TimeInteract)
            .AddFloat(a + "pause_time_total", attempt.PauseSeconds)
            .AddFloat(a + "sensor_connection_lost_time_taken_total", attempt.LostConnectionSeconds);
        // The result of Append is dropped here and in the loops below, which relies on Append
        // adding to this very group.
        foreach (var sub in attempt.SubAttemptData.Values)
            group.Append(SubAttempt(a + $"subattempt_{sub.SubAttemptNumber}_", sub));
        foreach (var item in attempt.AttemptItemData.Values)
            group.Append(Item(a + $"item_{item.ItemNumber}_", item));
        // The outcome is added with its full key because Timed knows only what all entries have in
        // common.
        foreach (var pause in attempt.AttemptPauseData.Values)
            group
                .Append(Timed(a + $"pause_{pause.PauseNumber}_", pause.PauseNumber, pause))
                .AddString(a + $"pause_{pause.PauseNumber}_outcome", pause.PauseOutcome.ToString());
        foreach (var lost in attempt.AttemptLostConnectionData.Values)
            group.Append(Timed(a + $"sensor_connection_lost_{lost.LostConnectNumber}_", lost.LostConnectNumber, lost));
        return group;
    }

    private static DataParamGroup SubAttempt(string s, TreasureTrunkData_SubAttempt sub)
    {
        // The activity is read from the stretch, not from the playthrough's settings, since the
        // pause menu can change it between two stretches of one attempt.
        var group = Timed(s, sub.SubAttemptNumber, sub)
            .AddString(s + "outcome", sub.Outcome.ToString())
            .AddString(s + "activity_equipment_position", TTNames.Display(sub.Input_ActivityMode))
            .Append(Posture(s, sub.GoodPostureSeconds, sub.PoorPostureSeconds));
        foreach (var period in sub.SubAttemptPosturePeriodData.Values)
        {
            var p = s + $"posture_period_{period.PosturePeriodNumber}_";
            group.Append(Timed(p, period.PosturePeriodNumber, period)).AddString(p + "color", period.Color);
        }
        return group;
    }

    /// <summary>
    /// An item that took 20 s, with 5 s of pauses and 3 s without the sensor, reports 20 as its
    /// time taken and 12 as active.
    /// </summary>
    private static DataParamGroup Item(string i, TTCollectData_Item item) =>
        new DataParamGroup()
            .AddInt(i + "num", item.ItemNumber)
            .AddFloat(i + "time_taken", item.TimeTaken)
            .AddFloat(i + "time_taken_active", item.TimeTakenActive)
            .AddDatetime(i + "datetime_start", item.StartDatetime)
            .AddDatetime(i + "datetime_end", item.EndDatetime)
            .AddBool(i + "collected", item.ItemCollected)
            .AddString(i + "name", item.ItemName)
            .AddString(i + "type", item.ItemType);

    /// <summary>
    /// An entry that was never ended reports a time of 0 beside an end in the year 1.
    /// </summary>
    private static DataParamGroup Timed(string prefix, int number, TTCollectData_Entry entry) =>
        new DataParamGroup()
            .AddInt(prefix + "num", number)
            .AddFloat(prefix + "time_taken", entry.TimeTaken)
            .AddDatetime(prefix + "datetime_start", entry.StartDatetime)
            .AddDatetime(prefix + "datetime_end", entry.EndDatetime);

    /// <summary>
    /// 30 s of good and 10 s of poor posture give 75 and 25 percent. With no posture timed both are
    /// 0, so the two need not add up to 100.
    /// </summary>
    private static DataParamGroup Posture(string prefix, float good, float poor) =>
        new DataParamGroup()
            .AddFloat(prefix + "posture_period_green_time_total_seconds", good)
            .AddFloat(prefix + "posture_period_green_percent_total", TreasureTrunkData_Playthrough.Share(good, poor))
            .AddFloat(prefix + "posture_period_red_time_total_seconds", poor)
            .AddFloat(prefix + "posture_period_red_percent_total", TreasureTrunkData_Playthrough.Share(poor, good));
}
