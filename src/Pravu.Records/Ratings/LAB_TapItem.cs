/*
 * Times one visit, from the start it is given until RegisterEndDateTime, and keeps the plays begun
 * in it. Report writes the visit's values first, then those of its plays.
 */
namespace Pravu.Records;

/// <summary>One visit to the breathing tab.</summary>
public sealed class LAB_TapItem(DateTime currentStartTime)
{
    public DateTime StartDateTime { get; } = currentStartTime;
    public DateTime? EndDateTime { get; private set; }
    public string ExitTaken { get; set; } = "";
    public List<LAB_PursedLipItem> PursedLipItems { get; } = [];
    public double? TimeTaken => Statistics.Seconds(StartDateTime, EndDateTime);

    public void RegisterEndDateTime() => EndDateTime = Clock.Now;

    public DataParamGroup Report(bool animPlayed, int tabID)
    {
        var head = $"labtab_{tabID}";
        var group = new DataParamGroup()
            .AddInt(head, tabID)
            .AddFloat(head + "_time_total", TimeTaken)
            .AddDatetime(head + "_datetime_start", StartDateTime)
            .AddDatetime(head + "_datetime_end", EndDateTime)
            .AddString(head + "_tab_exit", ExitTaken);
        // Filtering before Index keeps the plays numbered from 1. The flag covers the whole
        // rating, so a visit without plays adds nothing here even when it is true.
        foreach (var (index, play) in PursedLipItems.Where(_ => animPlayed).Index())
            group.Append(play.Report(tabID, index + 1));
        return group;
    }
}
