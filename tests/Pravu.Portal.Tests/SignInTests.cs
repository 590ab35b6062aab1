using Microsoft.Data.Sqlite;

namespace Pravu.Portal.Tests;

public class SignInTests : PortalTest
{
    [Fact]
    public void Wrong_passwords_make_their_user_name_wait_longer_each_time()
    {
        Assert.All(
            Enumerable.Range(0, 3),
            _ => Assert.Equal("failure,invalid_credentials", Post("pravu/login", "password=guess"))
        );

        // Even the right password waits now, while other patients do not.
        Assert.Equal("failure,too_many_attempts", Post("pravu/login", "username=DEMO"));
        Assert.StartsWith("success", Post("pravu/login", "username=lucia", "password=lucia"));

        Now = Now.AddSeconds(2);
        Assert.Equal("failure,invalid_credentials", Post("pravu/login", "password=guess"));
        Now = Now.AddSeconds(2);
        Assert.Equal("failure,too_many_attempts", Post("pravu/login"));
        Now = Now.AddSeconds(2);
        Assert.StartsWith("success", Post("pravu/login"));

        // A success starts the count again.
        Assert.Equal("failure,invalid_credentials", Post("pravu/login", "password=guess"));
        Assert.StartsWith("success", Post("pravu/login"));
    }

    [Fact]
    public void A_name_that_nobody_has_is_slowed_alike()
    {
        Assert.All(
            Enumerable.Range(0, 3),
            _ => Assert.Equal("failure,invalid_credentials", Post("pravu/login", "username=nobody"))
        );
        Assert.Equal("failure,too_many_attempts", Post("pravu/login", "username=nobody"));
    }
}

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
