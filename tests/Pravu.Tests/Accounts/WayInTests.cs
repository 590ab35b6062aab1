/*
 * Follows one run from the splash through the sign-in page to the menu and back, where signing out
 * must lead to a usable sign-in page without a second splash.
 */
namespace Pravu.Tests;

public class WayInTests
{
    [Fact]
    public void The_splash_plays_once_a_run()
    {
        using var patient = Patient.StartApp();
        patient
            .Sees("splash_motto")
            .Screenshot("in-splash")
            .DoesNotSee("SignInButton")
            .Sees("SignInButton")
            .Screenshot("in-login")
            .SignInAgain("new")
            .Screenshot("in-menu");

        patient.SignOut().DoesNotSee("splash_motto");
        Assert.True(patient.CanPress("SignInButton"));
        Assert.False(Account.Instance.IsLoggedIn);
        patient.SignInAgain("demo");
    }
}
