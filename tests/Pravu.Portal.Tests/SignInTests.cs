namespace Pravu.Portal.Tests;

public class SignInTests : PortalTest
{
    // A name that no patient has is slowed alike, so as not to tell the two apart.
    [Theory]
    [InlineData("demo")]
    [InlineData("nobody")]
    public void After_three_wrong_passwords_even_the_right_one_waits_and_other_patients_do_not(string name)
    {
        for (var tries = 0; tries < 3; tries++)
            Assert.Equal("failure,invalid_credentials", Post("pravu/login", $"username={name}", "password=guess"));

        Assert.Equal("failure,too_many_attempts", Post("pravu/login", $"username={name.ToUpperInvariant()}"));
        Assert.StartsWith("success", Post("pravu/login", "username=lucia", "password=lucia"));
    }

    [Fact]
    public void Each_wrong_password_beyond_those_doubles_the_wait_and_the_right_one_starts_again()
    {
        for (var tries = 0; tries < 3; tries++)
            Post("pravu/login", "password=guess");

        Now = Now.AddSeconds(2);
        Assert.Equal("failure,invalid_credentials", Post("pravu/login", "password=guess"));
        Now = Now.AddSeconds(2);
        Assert.Equal("failure,too_many_attempts", Post("pravu/login"));
        Now = Now.AddSeconds(2);
        Assert.StartsWith("success", Post("pravu/login"));

        Assert.Equal("failure,invalid_credentials", Post("pravu/login", "password=guess"));
        Assert.StartsWith("success", Post("pravu/login"));
    }
}
