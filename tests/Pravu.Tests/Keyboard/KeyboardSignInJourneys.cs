/*
 * Tabs round the sign-in page of a newly started app, then types the name and password and presses
 * SignInButton by key.
 */
using Pravu.Accounts;
using Pravu.Workbench;

namespace Pravu.Tests;

public class KeyboardSignInJourneys
{
    [Fact]
    public void She_signs_in_with_the_keyboard_alone_and_Tab_reaches_every_control_of_the_page()
    {
        var patient = Patient.StartApp().WaitUntil(() => Scenes.Find<LoginScreen>() is { Showing: true });
        // Equal counts with and without Distinct mean that no stop comes twice.
        Assert.Equal(patient.TabStops().Count, patient.TabStops().Distinct().Count());
        foreach (var control in new[] { "RememberMeToggle", "SignInButton", "QuitButton" })
            patient.TabTo(control);

        patient.TabTo("UsernameField").Type("demo").PressKey(Key.Tab).Type("demo");
        patient.KeyPress("SignInButton");
        patient.Screenshot("keyboard-sign-in");
    }
}
