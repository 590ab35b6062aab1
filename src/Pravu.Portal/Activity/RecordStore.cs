using System.Globalization;
using System.Security.Cryptography;
using System.Text;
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
            foreach (var (position, (name, value)) in record.Parameters.Index())
                database.Execute(
                    "INSERT INTO parameters VALUES ($1, $2, $3, $4)",
                    NameId(patient, name),
                    id,
                    position,
                    value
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

    private long? NameId(Patient patient, string name) =>
        database.Number("SELECT id FROM parameter_names WHERE patient = $1 AND name = $2", patient.Id, name)
        ?? database.Number(
            "INSERT INTO parameter_names (patient, name) VALUES ($1, $2) RETURNING id",
            patient.Id,
            name
        );
}
