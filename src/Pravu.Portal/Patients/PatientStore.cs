/*
 * Keeps patients in the database, one row each, with the profile as JSON in a single column.
 * Lookups build a fresh Patient from the row, so a change to its profile lasts only once
 * SaveProfile has written it. Password checks fetch the patient by name, then leave the comparison
 * to Passwords.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Pravu.Portal;

internal sealed class PatientStore(Database database, Passwords passwords)
{
    /// <summary>
    /// Read takes these columns by position, so their order must match it.
    /// </summary>
    private const string Select = "SELECT id, username, password_hash, profile FROM patients";

    public Patient? Find(string username) =>
        database.Query(Select + " WHERE username = $1", Read, username).SingleOrDefault();

    /// <summary>The patient whose password this has already been, checked at once; null for any other.</summary>
    public Patient? Recognise(string username, string password) =>
        Find(username) is { } patient && passwords.IsKnown(password, patient.PasswordHash) ? patient : null;

    public Patient? Authenticate(string username, string password)
    {
        if (Find(username) is { } patient)
            return passwords.Matches(password, patient.PasswordHash) ? patient : null;

        // An unknown name takes as long to refuse as a wrong password.
        passwords.Hash(password);
        return null;
    }

    public Patient Add(string username, string password)
    {
        // The empty JSON object reads back as a profile with its default values.
        database.Execute(
            "INSERT INTO patients (username, password_hash, profile) VALUES ($1, $2, '{}')",
            username,
            passwords.Hash(password)
        );
        // Read back to get the id that the database gave the new row.
        return Find(username)!;
    }

    /// <summary>
    /// Replaces the whole stored profile, so of two patients loaded from the same row the last one
    /// saved wins.
    /// </summary>
    public void SaveProfile(Patient patient) =>
        database.Execute(
            "UPDATE patients SET profile = $2 WHERE id = $1",
            patient.Id,
            JsonSerializer.Serialize(patient.Profile)
        );

    /// <returns>The number of the new session.</returns>
    public long BeginSession(Patient patient) =>
        database
            .WriteReturning("UPDATE patients SET sessions = sessions + 1 WHERE id = $1 RETURNING sessions", patient.Id)!
            .Value;

    /// <summary>
    /// Branding lives inside the profiles, so this reads patients' rows and takes the first whose
    /// branding has exactly this id, or null if none has.
    /// </summary>
    public Branding? FindBranding(string id) =>
        database.Query(Select, Read).Select(patient => patient.Profile.Branding).FirstOrDefault(b => b?.Id == id);

    private static Patient Read(SqliteDataReader row) =>
        new(
            row.GetInt64(0),
            row.GetString(1),
            row.GetString(2),
            JsonSerializer.Deserialize<Profile>(row.GetString(3))!
        );
}
