using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Pravu.Portal;

/// <summary>
/// Keeps the patients' records. A large record is written a share at a time, each share in a transaction of its own,
/// so that another patient's write waits for one share and not for the whole record; no one sees the record until
/// its last share is in. Its text is written so too, a piece at a time, and is read whole from record_texts.
/// </summary>
internal sealed class RecordStore(Database database)
{
    // A share of this many parameters takes a few tens of milliseconds to write.
    private const int Share = 5_000;

    // A piece of the text of this many characters takes some 8 ms to write.
    private const int Piece = 2 << 20;

    /// <summary>Stores a record, unless the patient has sent the same one before.</summary>
    public void Add(Patient patient, SessionRecord record)
    {
        // What takes time but writes nothing is done before the writer is waited for, the text's encoding too.
        var fingerprint = RecordFingerprint.Of(record.Xml);
        var pieces = Pieces(record.Xml.ToString(SaveOptions.DisableFormatting)).Select(Encoding.UTF8.GetBytes).ToList();
        var shares = record
            .Parameters.Chunk(Share)
            .Select(
                (share, n) =>
                    JsonSerializer.Serialize(share.Select((p, i) => new object[] { n * Share + i, p.Name, p.Value }))
            )
            .ToList();
        var totals = new Totals(record.Reps, record.Seconds);

        // A small record is written in one transaction, as is all of it inside another transaction.
        if (shares.Count <= 1 && pieces.Count == 1)
            database.Transaction(() => Write(patient, record, totals, fingerprint, pieces, shares));
        else
            Write(patient, record, totals, fingerprint, pieces, shares);
    }

    /// <summary>The text cut into pieces of at most <see cref="Piece"/> characters, never inside a character.</summary>
    private static IEnumerable<string> Pieces(string text)
    {
        var start = 0;
        do
        {
            var length = Math.Min(Piece, text.Length - start);
            if (start + length < text.Length && char.IsHighSurrogate(text[start + length - 1]))
                length--;
            yield return text.Substring(start, length);
            start += length;
        } while (start < text.Length);
    }

    private void Write(
        Patient patient,
        SessionRecord record,
        Totals totals,
        string fingerprint,
        List<byte[]> pieces,
        List<string> shares
    )
    {
        if (Reserve(patient, fingerprint) is not { } id)
            return;

        try
        {
            foreach (var share in shares)
                database.Transaction(() => WriteParameters(patient, id, share));
            // The first piece goes in with the record below; the rest are in before it, as the parameters are.
            for (var part = 1; part < pieces.Count; part++)
                database.Execute(
                    "INSERT INTO document_parts VALUES ($1, $2, CAST($3 AS TEXT))",
                    id,
                    part,
                    pieces[part]
                );
        }
        catch
        {
            database.Transaction(() => Discard(id));
            throw;
        }

        database.Transaction(() =>
        {
            // The same record, sent twice at once, may have been stored by the other request meanwhile.
            if (Insert(patient, record, totals, fingerprint, id) == null)
            {
                Discard(id);
                return;
            }
            database.Execute("DELETE FROM record_ids WHERE id = $1", id);
            // Her answers are shared as she chose when she gave them: a later yes does not reach back.
            if (record.Kind == "lesson")
                database.Execute(
                    """
                    INSERT INTO shared_records SELECT $1 WHERE EXISTS
                    (SELECT 1 FROM keys WHERE patient = $2 AND key = $3 AND value = 'True')
                    """,
                    id,
                    patient.Id,
                    SharedAnswers.SharesWithOthers
                );
            database.Execute("INSERT INTO documents VALUES ($1, CAST($2 AS TEXT))", id, pieces[0]);
        });
    }

    private void Discard(long id)
    {
        database.Execute("DELETE FROM parameters WHERE record = $1", id);
        database.Execute("DELETE FROM document_parts WHERE record = $1", id);
        database.Execute("DELETE FROM record_ids WHERE id = $1", id);
    }

    /// <summary>A number for a new record, unless the patient has sent the same one before.</summary>
    /// <remarks>Numbers rise in the order that uploads began, and none is given twice.</remarks>
    private long? Reserve(Patient patient, string fingerprint) =>
        database.WriteReturning(
            """
            INSERT INTO record_ids (id)
            SELECT MAX(COALESCE((SELECT MAX(id) FROM records), 0), COALESCE((SELECT MAX(id) FROM record_ids), 0)) + 1
            WHERE NOT EXISTS (SELECT 1 FROM records WHERE patient = $1 AND fingerprint = $2)
            RETURNING id
            """,
            patient.Id,
            fingerprint
        );

    // The research game sends hundreds of thousands of parameters: SQLite walks them itself, several times quicker
    // than three statements for each, which held the upload past the app's patience.
    private void WriteParameters(Patient patient, long id, string share)
    {
        database.Execute(
            "INSERT OR IGNORE INTO parameter_names (patient, name) SELECT $1, value ->> 1 FROM json_each($2)",
            patient.Id,
            share
        );
        database.Execute(
            """
            INSERT INTO parameters
            SELECT n.id, $2, p.value ->> 0, p.value ->> 2 FROM json_each($3) p
            CROSS JOIN parameter_names n ON n.patient = $1 AND n.name = p.value ->> 1
            """,
            patient.Id,
            id,
            share
        );
    }

    public List<SessionRecord> All(string? activity, string? username) =>
        database.Query(
            """
            SELECT xml FROM records r JOIN record_texts ON record = r.id JOIN patients p ON p.id = patient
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
            SELECT xml FROM records JOIN record_texts ON record = id
            WHERE patient = $1 AND kind = 'test' AND done ORDER BY time DESC
            """,
            row => SessionRecord.Parse(row.GetString(0)),
            patient.Id
        );

    public List<DoneActivity> DoneOn(Patient patient, DateOnly day) =>
        database.Query(
            "SELECT activity, routine, task, time FROM records WHERE patient = $1 AND day = $2 AND done",
            row => new DoneActivity(row.GetString(0), row.GetString(1), row.GetInt64(2), row.GetInt64(3)),
            patient.Id,
            day.DayNumber
        );

    private long? Insert(Patient patient, SessionRecord record, Totals totals, string fingerprint, long id) =>
        database.Number(
            """
            INSERT INTO records (patient, fingerprint, activity, kind, title, routine, task,
                                 time, day, time_text, complete, done, reps, seconds, id)
            VALUES ($1, $2, $3, $4, $5, $6, $7, $8, $9, $10, $11, $12, $13, $14, $15)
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
            totals.Reps,
            totals.Seconds,
            id
        );

    /// <summary>A record's repetitions and seconds, summed over all its parameters before the writer is waited for.</summary>
    private sealed record Totals(double Reps, double Seconds);
}
