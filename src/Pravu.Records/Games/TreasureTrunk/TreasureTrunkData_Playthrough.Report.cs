/*
 * Turns a playthrough into the groups that KyvGameData.Report joins: totals over its attempts, the
 * settings, and each attempt in detail. The totals are worked out from the attempts at every
 * report, and the details come from TreasureTrunkAttemptReport, which uses Share from here for its
 * percentages. Her overall standing is read from the game through RecordPorts at that moment.
 * ResetDataForAnotherPlaythrough drops the attempts and the end time, so a report has to be made
 * before it.
 */
using System.Globalization;

namespace Pravu.Records;

// The parameters keep the names the server already holds, "cummulative" among them: the game restores from them.
public sealed partial class TreasureTrunkData_Playthrough
{
    private IEnumerable<TreasureTrunkData_Attempt> Attempts => AttemptData.Values;

    private float DurationSeconds =>
        StartDatetime is { } start && EndDatetime is { } end ? (float)(end - start).TotalSeconds : 0;

    /// <summary>
    /// Stricter than DurationSeconds: a time that is set but still the default date counts as
    /// missing too. Its negation is the flag passed with both total durations.
    /// </summary>
    private bool HasBothTimes =>
        StartDatetime is { } start && start != default && EndDatetime is { } end && end != default;

    /// <summary>
    /// Left empty because the output group below has its own "datetime_start" and "datetime_end";
    /// the base's group would bring the same keys a second time.
    /// </summary>
    public override DataParamGroup ReportCommonOutputParams() => new();

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var good = TreasureTrunkData_Attempt.SumOf(Attempts, attempt => attempt.GoodPostureSeconds);
        var poor = TreasureTrunkData_Attempt.SumOf(Attempts, attempt => attempt.PoorPostureSeconds);
        // Active is the time she played: a rest or a lost sensor is not play.
        var active = TreasureTrunkData_Attempt.SumOf(Attempts, attempt => attempt.TimeInteract);
        // CurrentAttemptNumber serves as the count of attempts, since StartNewAttempt raises it by
        // one for each attempt it adds and a reset sets it to 0 along with emptying them. An
        // attempt of 300 s with 40 s of pauses and 10 s without the sensor adds 250 to the active
        // time.
        return new DataParamGroup()
            .AddInt("playthrough_num", PlaythroughNumber)
            .AddFloat("time_taken_seconds", DurationSeconds, !HasBothTimes)
            .AddString("time_total_formatted", Formatted(DurationSeconds), !HasBothTimes)
            .AddFloat("time_taken_active_seconds", active)
            .AddString("time_total_active_formatted", Formatted(active))
            .AddDatetime("datetime_start", StartDatetime)
            .AddDatetime("datetime_end", EndDatetime)
            .AddString("outcome", Outcome.ToString())
            .AddInt("attempts_total", CurrentAttemptNumber)
            .AddInt("subattempts_total", Attempts.Sum(attempt => attempt.SubAttemptData.Count))
            .AddFloat("posture_period_green_time_total_seconds", good)
            .AddString("posture_period_green_time_total_formatted", Formatted(good))
            .AddFloat("posture_period_green_percent_total", Share(good, poor))
            .AddFloat("posture_period_red_time_total_seconds", poor)
            .AddString("posture_period_red_time_total_formatted", Formatted(poor))
            .AddFloat("posture_period_red_percent_total", Share(poor, good))
            .AddInt("item_collected_total", Attempts.Sum(attempt => attempt.ItemsCollected))
            .AddFloat("pause_time_total", TreasureTrunkData_Attempt.SumOf(Attempts, attempt => attempt.PauseSeconds));
    }

    /// <summary>
    /// The item limit goes in twice: "setup_item_limit" has it in every mode, while
    /// "setup_item_total_possible" passes a flag that is true in the Endless and
    /// Timed_with_Item_Limit modes.
    /// </summary>
    public override DataParamGroup ReportUniqueInputParams() =>
        new DataParamGroup()
            .AddString("setup_game_end_type", Input_GameEndMode.ToString())
            .AddInt("setup_gamelength_timer_total_minutes", Input_GameLength)
            .AddInt("setup_gamelength_timer_total_seconds", Input_GameLength_Seconds)
            .AddInt("setup_item_limit", Input_ItemLimit)
            .AddInt("setup_item_collection_timer_total_seconds", Input_ItemCollectionTime)
            .AddFloat("setup_search_time", Input_ItemSearchTime)
            .AddInt(
                "setup_item_total_possible",
                Input_ItemLimit,
                Input_GameEndMode is TreasureTrunk_GameMode.Endless or TreasureTrunk_GameMode.Timed_with_Item_Limit
            )
            .AddString("setup_activity_equipment_position", TTNames.Display(Input_ActivityMode))
            .AddString("setup_activity_equipment", Input_ActivityMode_Equipment)
            .AddString("setup_activity_position", Input_ActivityMode_Position)
            .AddString("setup_satco_score", TTNames.Display(Input_SATCOMode))
            .AddBool("setup_instructions_shown", Input_ShowInstructions)
            .AddString("setup_background_type", Input_SelectedLocation)
            .AddString("setup_item_type", Input_SelectedItemType)
            .AddFloat("posture_period_color_change_time", Input_PosturePeriod_Threshold);

    /// <summary>
    /// The standing is added inside the loop, so a playthrough without attempts reports none. Its
    /// keys have no attempt number, unlike those of the attempt it follows.
    /// </summary>
    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var attempt in Attempts)
            group.Append(TreasureTrunkAttemptReport.Of(attempt)).Append(Standing());
        return group;
    }

    /// <summary>Hours, minutes and whole seconds: 307.8 s is 00:05:07.</summary>
    public static string Formatted(float seconds)
    {
        // A negative time is shown as 00:00:00, and fractions are cut, not rounded. Hours is only
        // the part below a day, so the text suits times under 24 hours.
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return string.Create(CultureInfo.InvariantCulture, $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}");
    }

    /// <summary>The part, in percent, that one time is of both; 0 when there is no time at all.</summary>
    public static float Share(float part, float other) => part + other > 0 ? part / (part + other) * 100 : 0;

    // Where she stands at the moment of the report, repeated in every attempt's group.
    private static DataParamGroup Standing()
    {
        // These numbers come from the game and not from this record, so they also cover what she
        // played before this playthrough.
        var game = RecordPorts.TreasureTrunk;
        var group = new DataParamGroup().AddInt("cummulative_good_posture_time", game.GoodPostureSeconds);
        foreach (var (name, count) in game.CollectedBySet)
            group.AddInt("total_collected_" + name, count);
        return group;
    }
}
