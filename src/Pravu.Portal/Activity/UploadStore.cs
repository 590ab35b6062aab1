using System.Security.Cryptography;

namespace Pravu.Portal;

/// <summary>Keeps files in the database, so that a name from outside never becomes a path.</summary>
internal sealed class UploadStore(Database database)
{
    public void Add(Patient patient, Upload upload) =>
        database.Execute(
            """
            INSERT INTO uploads (patient, kind, fingerprint, name, note, content)
            VALUES ($1, $2, $3, $4, $5, $6) ON CONFLICT DO NOTHING
            """,
            patient.Id,
            (int)upload.Kind,
            Convert.ToHexString(SHA256.HashData(upload.Content)),
            upload.Name,
            upload.Note,
            upload.Content
        );

    public List<Upload> Of(Patient patient) =>
        database.Query(
            "SELECT kind, name, note, content FROM uploads WHERE patient = $1 ORDER BY id",
            row => new Upload((UploadKind)row.GetInt32(0), row.GetString(1), row.GetString(2), (byte[])row[3]),
            patient.Id
        );
}
