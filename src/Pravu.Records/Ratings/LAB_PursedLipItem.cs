/*
 * Times one play, from the start it is given until RegisterEndDateTime, and reports it under names
 * that carry the numbers of its visit and of the play.
 */
namespace Pravu.Records;

/// <summary>One play of the pursed-lip breathing animation.</summary>
public sealed class LAB_PursedLipItem(DateTime currentStartTime)
{
    public DateTime StartDateTime { get; } = currentStartTime;
    public DateTime? EndDateTime { get; private set; }
    public double? TimeTaken => Statistics.Seconds(StartDateTime, EndDateTime);

    public void RegisterEndDateTime() => EndDateTime = Clock.Now;

    public DataParamGroup Report(int tabId, int pursedID)
    {
        // Play 3 of visit 2 gives labtab_2_anim_pursed_3_select = 3. A play that was not ended
        // reports NA for time_taken and datetime_end.
        var head = $"labtab_{tabId}_anim_pursed_{pursedID}_";
        return new DataParamGroup()
            .AddInt(head + "select", pursedID)
            .AddFloat(head + "time_taken", TimeTaken)
            .AddDatetime(head + "datetime_start", StartDateTime)
            .AddDatetime(head + "datetime_end", EndDateTime);
    }
}
