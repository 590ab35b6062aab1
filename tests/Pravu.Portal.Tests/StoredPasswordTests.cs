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
        var stored = ((string)read.ExecuteScalar()!).Split('.');
        Assert.Equal(("220000", 32, 64), (stored[0], stored[1].Length, stored[2].Length));
    }
}
