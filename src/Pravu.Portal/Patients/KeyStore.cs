namespace Pravu.Portal;

/// <summary>Each patient's settings and progress, as keys and values.</summary>
internal sealed class KeyStore(Database database)
{
    /// <summary>In the order first written, which keeps a custom routine's exercises in their order.</summary>
    public List<(string Key, string Value)> Find(Patient patient, string pattern) =>
        database.Query(
            @"SELECT key, value FROM keys WHERE patient = $1 AND key LIKE $2 ESCAPE '\' ORDER BY rowid",
            row => (row.GetString(0), row.GetString(1)),
            patient.Id,
            Database.Like(pattern)
        );

    /// <summary>An empty value removes its key.</summary>
    public void Set(Patient patient, IEnumerable<(string Key, string Value)> pairs) =>
        database.Transaction(() =>
        {
            foreach (var (key, value) in pairs)
            {
                if (value == "")
                    database.Execute("DELETE FROM keys WHERE patient = $1 AND key = $2", patient.Id, key);
                else
                    database.Execute(
                        "INSERT INTO keys VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET value = $3",
                        patient.Id,
                        key,
                        value
                    );
            }
        });
}
