using System.Xml.Linq;
using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// What the server holds of her playthroughs, newest first: the settings of the newest one, and her totals from the
/// newest one that has them. A playthrough left before any game carries no totals, and must not empty her collection.
/// </summary>
public static class TreasureTrunkSavedInfo
{
    public const string Prefix = "h_" + TreasureTrunkData_Playthrough.ActivityName + "_";
    public const string CumulativeTime = Prefix + "cummulative_good_posture_time";
    public const string ItemTotal = Prefix + "total_collected_";

    /// <summary>The rows to restore, as (data type, value), in the reply's order.</summary>
    public static List<(string DataType, string Data)> RowsToRestore(string replyText)
    {
        var rows = XElement
            .Parse(replyText.TrimStart())
            .Elements("row")
            .Select(row =>
                (
                    DataType: (string?)row.Element("datatype") ?? "",
                    Data: (string?)row.Element("data") ?? "",
                    Playthrough: (string?)row.Element("playthrough_id") ?? ""
                )
            )
            .ToList();
        var settingsFrom = rows.FirstOrDefault().Playthrough;
        var totalsFrom = rows.FirstOrDefault(row => IsTotal(row.DataType)).Playthrough;
        return
        [
            .. rows.Where(row => row.Playthrough == (IsTotal(row.DataType) ? totalsFrom : settingsFrom))
                .Select(row => (row.DataType, row.Data)),
        ];
    }

    public static bool IsTotal(string dataType) => dataType == CumulativeTime || dataType.Contains(ItemTotal);
}
