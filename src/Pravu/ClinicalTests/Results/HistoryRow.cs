using System.Xml;

namespace Pravu.ClinicalTests;

/// <summary>One stored value of a test or an exercise.</summary>
public sealed record HistoryRow(string SubGame, string DataType, string? Data, DateTime? Date)
{
    /// <summary>The value as a number; a share such as the castle's "50%" reads as 50.</summary>
    public float? Number =>
        Utilities.ParseFloat(Data?.TrimEnd('%')) is { } number && float.IsFinite(number) ? number : null;

    /// <summary>The rows of a data search's reply; null when it failed or cannot be read.</summary>
    public static List<HistoryRow>? Read(bool success, string reply)
    {
        try
        {
            return success ? [.. XMLUtilities.Parse(reply).Elements("row").Select(Of)] : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    private static HistoryRow Of(System.Xml.Linq.XElement row) =>
        new(
            row.Element("sub_game")?.Value ?? "",
            row.Element("datatype")?.Value ?? "",
            row.Element("data")?.Value,
            Utilities.TryParseDate(row.Element("datetime")?.Value, out var date) ? date : null
        );
}
