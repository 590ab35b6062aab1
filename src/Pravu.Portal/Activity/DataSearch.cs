using System.Text.Json;

namespace Pravu.Portal;

/// <summary>Finds uploaded values by the names of their parameters: one row for each, newest first.</summary>
internal sealed class DataSearch(Database database)
{
    private const int LongestPatternList = 20_000;

    // The app asks for at most fifteen names at once.
    private const int MostPatterns = 64;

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
        """;

    // A sort under a limit is slower, even under one that lets every row through.
    private const string LimitedSql = Sql + " LIMIT $7";

    private static readonly string[] Columns = ["datatype", "data", "datetime", "playthrough_id", "sub_game"];

    public Reply Answer(Call call)
    {
        if (call.Required("datatype").Length + call["data"].Length > LongestPatternList)
            throw Call.Bad("datatype");

        var patterns = call["datatype"]
            .Split(',', StringSplitOptions.TrimEntries)
            .Distinct()
            .Select(Database.Like)
            .ToList();
        if (patterns.Count > MostPatterns)
            throw Call.Bad("datatype");
        var limit = call["limit"] == "" ? 0 : call.Number("limit");
        // Should the search fail, its borrowed buffer is simply left to the garbage collector.
        var rows = new XmlRows(Columns);
        database.ForEachUtf8(
            limit == 0 ? Sql : LimitedSql,
            rows.Add,
            call.Patient.Id,
            JsonSerializer.Serialize(patterns),
            call["sub_game"],
            call["type"],
            Database.Like(call["data"]),
            call["incomplete"] != "0",
            limit
        );
        return new Reply(Reply.XmlType, rows.Finish()) { Owner = rows };
    }
}
