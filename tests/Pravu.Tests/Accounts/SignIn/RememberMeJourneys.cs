/*
 * Follows the tick of Remember me and the login stored with it through sign-outs and edits of the
 * username. Typing over a remembered name clears the tick and the password, while correcting a
 * name that was never stored leaves the tick alone.
 */
using Pravu.Accounts;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RememberMeJourneys
{
    private static Toggle RememberMe(Patient patient) => patient.Find<Toggle>("RememberMeToggle");

    [Fact]
    public void Remember_me_clears_when_the_next_patient_types_her_own_name_over_the_remembered_one()
    {
        using var patient = Patient.SignIn("willow");
        // The first sign-in was made without the tick, so she signs out and in again to be
        // remembered.
        patient.SignOut().Press("RememberMeToggle").SignInAgain("willow").SignOut();
        Assert.True(RememberMe(patient).IsOn);
        Assert.Equal("willow", patient.Find<InputField>("UsernameField").Text);

        patient.Type("UsernameField", "demo").Screenshot("sign_in_another_name");
        Assert.False(RememberMe(patient).IsOn);
        Assert.Equal("", patient.Find<InputField>("PasswordField").Text);

        // She signs in without choosing to be remembered, so the next start fills in nobody.
        patient.SignInAgain("demo").SignOut();
        Assert.Equal(("", ""), RememberedLogin.Read());
        Assert.False(RememberMe(patient).IsOn);
        Assert.Equal("", patient.Find<InputField>("UsernameField").Text);
    }

    [Fact]
    public void A_name_mended_before_she_signs_in_keeps_the_tick_that_she_gave()
    {
        using var patient = Patient.StartApp();
        patient.WaitUntil(() => Scenes.Find<LoginScreen>() is { Showing: true });
        // The misspelt name was typed, not filled in from a stored login, so changing it does not
        // mean another patient.
        patient.Type("UsernameField", "dmeo").Press("RememberMeToggle").Type("UsernameField", "demo");
        Assert.True(RememberMe(patient).IsOn);

        patient.SignInAgain("demo").SignOut();
        Assert.Equal(("demo", "demo"), RememberedLogin.Read());
    }
}
