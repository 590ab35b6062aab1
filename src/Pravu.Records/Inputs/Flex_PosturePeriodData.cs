/*
 * Times one stretch of a hold from its construction until Flex_Data_Exercise sets its end, then
 * writes itself to the report under its number.
 */
namespace Pravu.Records;

/// <summary>A stretch of a hold that was spent inside the hold zone, or outside it.</summary>
public sealed class Flex_PosturePeriodData(bool inHoldThreshold)
{
    public bool InHoldThreshold { get; } = inHoldThreshold;
    public DateTime datetime_period_start { get; } = Clock.Now;
    public DateTime? datetime_period_end { get; set; }
    /// <summary>
    /// Is 0 until the end is set, so a running period adds nothing to a sum; current_seconds
    /// measures that one against the clock instead.
    /// </summary>
    public double total_seconds => Statistics.Seconds(datetime_period_start, datetime_period_end) ?? 0;
    public double current_seconds => (Clock.Now - datetime_period_start).TotalSeconds;

    public void AddTo(DataParamGroup group, int number)
    {
        var head = $"{Flex_Data_Exercise.Prefix}posture_period_{number}_";
        group
            .AddInt(head + "num", number)
            .AddFloat(head + "seconds_held", total_seconds)
            .AddDatetime(head + "datetime_start", datetime_period_start)
            .AddDatetime(head + "datetime_end", datetime_period_end)
            .AddBool(head + "in_hold_position", InHoldThreshold);
    }
}
