using System.Text;
using System.Text.Json;
using System.Xml;
using Microsoft.Data.Sqlite;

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

    private static readonly string[] Columns = ["datatype", "data", "datetime", "playthrough_id", "sub_game"];

    public Reply Answer(Call call)
    {
        if (call.Required("datatype").Length + call["data"].Length > LongestPatternList)
            throw Call.Bad("datatype");

        var body = new MemoryStream();
        using (var xml = XmlWriter.Create(body, new XmlWriterSettings { Encoding = new UTF8Encoding(false) }))
        {
            xml.WriteStartElement("rows");
            Find(call, row => Write(row, xml));
        }
        return new Reply(Reply.XmlType, body.GetBuffer().AsMemory(0, (int)body.Length));
    }

    private void Find(Call call, Action<SqliteDataReader> use)
    {
        var patterns = call["datatype"].Split(',', StringSplitOptions.TrimEntries).Select(Database.Like);
        var limit = call["limit"] == "" ? 0 : call.Number("limit");
        database.ForEach(
            Sql,
            use,
            call.Patient.Id,
            JsonSerializer.Serialize(patterns),
            call["sub_game"],
            call["type"],
            Database.Like(call["data"]),
            call["incomplete"] != "0",
            limit == 0 ? -1 : limit
        );
    }

    private static void Write(SqliteDataReader row, XmlWriter xml)
    {
        xml.WriteStartElement("row");
        for (var column = 0; column < Columns.Length; column++)
            xml.WriteElementString(Columns[column], row.GetString(column));
        xml.WriteEndElement();
    }
}
