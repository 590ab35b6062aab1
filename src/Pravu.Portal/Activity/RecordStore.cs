using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Pravu.Portal;

internal sealed class RecordStore(Database database)
{
    /// <summary>Stores a record, unless the patient has sent the same one before.</summary>
    public void Add(Patient patient, SessionRecord record) =>
        database.Transaction(() =>
        {
            var xml = record.Xml.ToString(SaveOptions.DisableFormatting);
            if (
                Insert(patient, record, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(xml)))) is not { } id
            )
                return;

            database.Execute("INSERT INTO documents VALUES ($1, $2)", id, xml);
            // The research game sends hundreds of thousands of parameters: SQLite walks them itself, several times
            // quicker than three statements for each, which held the upload past the app's patience.
            var parameters = JsonSerializer.Serialize(record.Parameters.Select(p => new[] { p.Name, p.Value }));
            database.Execute(
                "INSERT OR IGNORE INTO parameter_names (patient, name) SELECT $1, value ->> 0 FROM json_each($2)",
                patient.Id,
                parameters
            );
            database.Execute(
                """
                INSERT INTO parameters
                SELECT n.id, $2, p.key, p.value ->> 1 FROM json_each($3) p
                CROSS JOIN parameter_names n ON n.patient = $1 AND n.name = p.value ->> 0
                """,
                patient.Id,
                id,
                parameters
            );
        });

    public List<SessionRecord> All(string? activity, string? username) =>
        database.Query(
            """
            SELECT xml FROM records r JOIN documents ON record = r.id JOIN patients p ON p.id = patient
            WHERE ($1 IS NULL OR activity = $1) AND ($2 IS NULL OR username = $2) ORDER BY r.id
            """,
            row => SessionRecord.Parse(row.GetString(0)),
            activity,
            username
        );

    /// <summary>Newest first.</summary>
    public List<SessionRecord> DoneTests(Patient patient) =>
        database.Query(
            """
            SELECT xml FROM records JOIN documents ON record = id
            WHERE patient = $1 AND kind = 'test' AND done ORDER BY time DESC
            """,
            row => SessionRecord.Parse(row.GetString(0)),
            patient.Id
        );

    public List<DoneActivity> DoneOn(Patient patient, DateOnly day) =>
        database.Query(
            "SELECT activity, routine, task FROM records WHERE patient = $1 AND day = $2 AND done",
            row => new DoneActivity(row.GetString(0), row.GetString(1), row.GetInt64(2)),
            patient.Id,
            day.DayNumber
        );

    private long? Insert(Patient patient, SessionRecord record, string fingerprint) =>
        database.Number(
            """
            INSERT INTO records (patient, fingerprint, activity, kind, title, routine, task,
                                 time, day, time_text, complete, done, reps, seconds)
            VALUES ($1, $2, $3, $4, $5, $6, $7, $8, $9, $10, $11, $12, $13, $14)
            ON CONFLICT DO NOTHING RETURNING id
            """,
            patient.Id,
            fingerprint,
            record.Activity,
            record.Kind,
            record.Title,
            record.RoutineName,
            record.TaskId,
            record.Time.ToUnixTimeMilliseconds(),
            DateOnly.FromDateTime(record.Time.DateTime).DayNumber,
            record.Time.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture),
            record.Complete,
            record.Done,
            record.Reps,
            record.Seconds
        );
}
