using System.Security.Cryptography;

namespace Pravu.Portal;

/// <summary>Keeps files in the database, so that a name from outside never becomes a path.</summary>
internal sealed class UploadStore(Database database)
{
    /// <summary>A large file is written in pieces, so that the database never holds a copy of all of it.</summary>
    public void Add(Patient patient, UploadKind kind, string name, string note, ReadOnlyMemory<byte> content) =>
        database.Transaction(() =>
        {
            var id = database.Number(
                """
                INSERT INTO uploads (patient, kind, fingerprint, name, note, content)
                VALUES ($1, $2, $3, $4, $5, zeroblob($6)) ON CONFLICT DO NOTHING RETURNING id
                """,
                patient.Id,
                (int)kind,
                Convert.ToHexString(SHA256.HashData(content.Span)),
                name,
                note,
                content.Length
            );
            if (id != null)
                database.WriteBlob("uploads", "content", id.Value, content.Span);
        });

    public List<Upload> Of(Patient patient) =>
        database.Query(
            "SELECT kind, name, note, content FROM uploads WHERE patient = $1 ORDER BY id",
            row => new Upload((UploadKind)row.GetInt32(0), row.GetString(1), row.GetString(2), (byte[])row[3]),
            patient.Id
        );
}
