using System.Text;
using System.Text.Json;
using System.Xml;

namespace Pravu.Portal;

/// <summary>Finds uploaded values by the names of their parameters: one row for each, newest first.</summary>
internal sealed class DataSearch(Database database)
{
    private const int LongestPatternList = 20_000;

    // The order of work is fixed: first the few matching names, then their values, and last the values' records.
    private const string Sql = """
        WITH n AS MATERIALIZED (
            SELECT DISTINCT n.id, n.name FROM json_each($2) pattern CROSS JOIN parameter_names n
            WHERE n.patient = $1 AND n.name LIKE pattern.value ESCAPE '\')
        SELECT n.name, p.value, r.time_text, r.id, r.activity
        FROM n CROSS JOIN parameters p ON p.name = n.id CROSS JOIN records r ON r.id = p.record
        WHERE ($3 = '' OR r.activity = $3)
          AND ($4 = '' OR r.kind = $4)
          AND ($5 = '' OR p.value LIKE $5 ESCAPE '\')
          AND ($6 OR r.complete)
        ORDER BY r.time DESC, r.id DESC, p.position
        LIMIT $7
        """;

    public Reply Answer(Call call)
    {
        if (call.Required("datatype").Length + call["data"].Length > LongestPatternList)
            throw Call.Bad("datatype");

        var patterns = call["datatype"].Split(',', StringSplitOptions.TrimEntries).Select(Database.Like);
        var limit = call["limit"] == "" ? 0 : call.Number("limit");
        var rows = database.Query(
            Sql,
            row => new Row(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt64(3), row.GetString(4)),
            call.Patient.Id,
            JsonSerializer.Serialize(patterns),
            call["sub_game"],
            call["type"],
            Database.Like(call["data"]),
            call["incomplete"] != "0",
            limit == 0 ? -1 : limit
        );
        return Write(rows);
    }

    private static Reply Write(List<Row> rows)
    {
        var body = new MemoryStream(rows.Count * 256);
        using (var xml = XmlWriter.Create(body, new XmlWriterSettings { Encoding = new UTF8Encoding(false) }))
        {
            xml.WriteStartElement("rows");
            foreach (var row in rows)
            {
                xml.WriteStartElement("row");
                xml.WriteElementString("datatype", row.Name);
                xml.WriteElementString("data", row.Value);
                xml.WriteElementString("datetime", row.Time);
                xml.WriteElementString("playthrough_id", XmlConvert.ToString(row.Record));
                xml.WriteElementString("sub_game", row.Activity);
                xml.WriteEndElement();
            }
        }
        return new Reply(Reply.XmlType, body.GetBuffer().AsMemory(0, (int)body.Length));
    }

    private readonly record struct Row(string Name, string Value, string Time, long Record, string Activity);
}
