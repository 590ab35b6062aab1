/*
 * Gathers one page visit in two steps and then flattens it into parameters.
 * InitializeHelpfulInfoData comes first and keeps the times and the entry count;
 * AddOutputHelpfulInfo comes at the end and keeps the entries themselves. Report reads both, so it
 * belongs after them: without the second step the end time is still the default date and no
 * entries are listed.
 */
namespace Pravu.Records;

/// <summary>One visit of the helpful-information page: the entries as they were found and as they were left.</summary>
public sealed class KyvData_HelpfulInfo
{
    public const string Prefix = "helpfulinfo";
    public const string ActivityName = "helpfulinfo";

    private int _inputCount;
    private List<IRecordedHelpfulInfo> _output = [];

    public string SkippedText { get; } = DataParamGroup.NA;
    public DateTime StartDatetime { get; private set; }
    public DateTime SendDatetime { get; private set; }
    public DateTime EndDatetime { get; private set; }

    /// <summary>
    /// The start is the caller's, while the send time is the clock's at this call, not when the
    /// record is reported.
    /// </summary>
    public void InitializeHelpfulInfoData(
        DateTime currentStartTime,
        IEnumerable<IRecordedHelpfulInfo> inputHelpfulInfo
    ) => (StartDatetime, SendDatetime, _inputCount) = (currentStartTime, Clock.Now, inputHelpfulInfo.Count());

    /// <summary>
    /// The list is new but holds the same entries, so Report reads their marks as they are when it
    /// runs.
    /// </summary>
    public void AddOutputHelpfulInfo(IEnumerable<IRecordedHelpfulInfo> outputHelpfulInfo) =>
        (EndDatetime, _output) = (Clock.Now, [.. outputHelpfulInfo]);

    public DataParamGroup Report()
    {
        var group = new DataParamGroup()
            .AddFloat("time_taken", Statistics.Seconds(StartDatetime, EndDatetime))
            .AddDatetime("datetime_start", StartDatetime)
            .AddDatetime("datetime_end", EndDatetime)
            .AddBool("engaged", _output.Exists(item => item.EngagedWith_ThisSession))
            .AddInt("items_total", _inputCount);
        // The total above counts the entries found, these the entries left: five found and four
        // left give items_total 5 and four item groups.
        foreach (var item in _output)
            AddItem(group, $"item_{item.ID}_", item);
        return group;
    }

    private static void AddItem(DataParamGroup group, string head, IRecordedHelpfulInfo item) =>
        group
            .AddString(head + "ID", item.ID)
            .AddString(head + "type", item.TypeName)
            .AddString(head + "text", item.Text)
            .AddString(head + "url", item.HasLink ? item.InfoLink : DataParamGroup.NA)
            .AddInt(head + "order_start", item.OrderNumberStart)
            .AddInt(head + "order_end", item.OrderNumberCurrent)
            .AddBool(head + "read", item.MarkedAsRead)
            .AddBool(head + "marked_read", item.MarkedAsRead_ThisSession)
            .AddBool(head + "engaged", item.EngagedWith_ThisSession)
            .AddBool(head + "favorite", item.MarkedAsFavorite);
}
