using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SignInWaitJourneys
{
    [Fact]
    public void The_main_menu_shows_within_a_second_of_Sign_in()
    {
        var patient = Patient.StartApp();
        patient
            .WaitUntil(() => Scenes.Find<Pravu.Accounts.LoginScreen>() is { Showing: true })
            .Type("UsernameField", "demo")
            .Type("PasswordField", "demo");

        // A tap, as a press would wait for the screen to settle.
        var pressed = Time.Now;
        patient.TapAt(patient.PointOf("SignInButton"));
        // Drawn means uncovered too: the menu fades in under the loading screen, and does not go on fading after it.
        patient.WaitUntil(
            () =>
                Scenes.ActiveName == MainMenu.SceneName
                && !DefaultLoadingScreen.Instance.Showing
                && Context.Instance is { IsFading: false },
            30,
            "the main menu"
        );

        Assert.InRange(Time.Now - pressed, 0, 1);
        patient.ArrivesIn(MainMenu.SceneName).Sees("Knee strength");
    }
}
