/*
 * Checks how passwords reach the database when `Throwaway` is off, and what is left if the portal
 * closes during its first seeding. The tests sign in over HTTP, then read `portal.db` directly
 * through a read-only connection of their own, beside the portal's.
 */
using Microsoft.Data.Sqlite;

namespace Pravu.Portal.Tests;

/// <summary>With the password hashing that a real installation has.</summary>
public class StoredPasswordTests : PortalTest
{
    protected override bool Throwaway => false;

    [Fact]
    public void A_password_is_stored_slowly_hashed_and_checked_against_its_hash()
    {
        Assert.StartsWith("success", Post("pravu/login"));
        Assert.Equal("failure,invalid_credentials", Post("pravu/login", "password=Demo"));
        Assert.StartsWith("success", Post("pravu/login"));

        using var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "portal.db")};Mode=ReadOnly");
        database.Open();
        using var read = new SqliteCommand("SELECT password_hash FROM patients WHERE username = 'demo'", database);
        // The stored text has three parts parted by dots; the first is compared whole, the other
        // two by length only.
        var stored = ((string)read.ExecuteScalar()!).Split('.');
        Assert.Equal(("220000", 32, 64), (stored[0], stored[1].Length, stored[2].Length));
    }

    [Fact]
    public void Closed_while_it_hashes_the_demo_passwords_it_keeps_none_and_the_next_start_seeds_them_all()
    {
        // The test's portal has only just begun on some twenty slow hashes.
        Portal.Dispose();
        // Seeding is all or nothing: no patient may be left whose presence would make the next
        // start skip the rest.
        Assert.Equal(0, Patients());

        Restart();
        Assert.StartsWith("success", Post("pravu/login"));
        Assert.Equal(SeedFile.Read(new PortalOptions(Folder).SeedFile).Patients.Length, Patients());
    }

    private long Patients()
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "portal.db")};Mode=ReadOnly");
        database.Open();
        using var count = new SqliteCommand("SELECT count(*) FROM patients", database);
        // SQLite returns a count as a boxed `long`, which can only be unboxed as that type.
        return (long)count.ExecuteScalar()!;
    }
}
