using Pravu.Menus;
using Pravu.Workbench;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

/// <summary>What a dialog covers looks covered: the outlined buttons at the top fade with the filled ones.</summary>
public class CoveredLookJourneys
{
    /// <summary>The faintest that any part of the button is drawn: its words, its icon and its outline.</summary>
    private static float Brightest(SceneObject button) =>
        button.FindAll<Graphic>().Where(graphic => graphic.Object.IsActiveInHierarchy).Max(graphic => graphic.Tint.A);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Exit_test_fades_behind_the_question_whether_she_leaves(bool spanish)
    {
        const string Quit = "QuitTestsButton";
        AllowMissingClips("30_stst_full_loop");
        using var patient = SignIn("exp_exercise_test_sit_to_stand_lite", spanish);
        patient.StartTest("SitToStand");
        patient.Sees("skip_safety_instructions", within: 30).Settle();
        var exit = patient.Find<Button>(Quit).Object;
        Assert.Equal(1, Brightest(exit));
        patient.Press(Quit).Sees("QuitTestsPrompt", within: 5).Settle();
        patient.Screenshot($"exit-test-covered{(spanish ? "-es" : "")}");
        Assert.True(
            Brightest(exit) <= ScreenChecks.LiveLooking,
            $"Behind Exit test? its button is drawn at {Brightest(exit)}"
        );
        patient.Press("QuitTestsPrompt/BackButton").DoesNotSee("QuitTestsPrompt", within: 5).Settle();
        Assert.Equal(1, Brightest(exit));
    }

    /// <summary>
    /// Under the shade of guided help's tip the outlined buttons fade as they do under a dialog: Help, raised above "Up
    /// next" to replay its help, stood bright under the shade of that help's first tip, and Back and Help under the
    /// routines page's tip. A button that a tip frames in its window stays bright, and all are bright once help closes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Help_and_Back_fade_under_the_shade_of_a_tip(bool spanish)
    {
        using var patient = Patient.SignIn(
            "demo",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.WaitForTasks().CloseHelp();
        var help = patient.Find<Button>("PopoversHelpButton/HelpButton").Object;
        Assert.Equal(1, Brightest(help));

        patient.Tick("Knee strength").Press("ActivitiesMenuPage/StartButton");
        patient.WaitUntil(() => PopoversUI.IsShowing, 10, "the tip of Up next").Settle();
        patient.Screenshot($"help-under-up-next-tip{(spanish ? "-es" : "")}");
        Assert.True(
            Brightest(help) <= ScreenChecks.LiveLooking,
            $"Under the tip over Up next, Help is drawn at {Brightest(help)}"
        );
        patient.CloseHelp().Settle();
        Assert.Equal(1, Brightest(help));
        patient.Press("ActivityStartPopup/CancelButton").Wait(1);

        patient.Press("RoutineSelectButton");
        patient.WaitUntil(() => PopoversUI.IsShowing, 10, "the tip of the routines").Settle();
        patient.Screenshot($"back-under-routines-tip{(spanish ? "-es" : "")}");
        var back = RoutinePage.Instance!.Child<ButtonPanel>("BackButton").Object;
        Assert.True(
            Brightest(back) <= ScreenChecks.LiveLooking,
            $"Under the routines' tip, Back is drawn at {Brightest(back)}"
        );
        Assert.True(
            Brightest(help) <= ScreenChecks.LiveLooking,
            $"Under the routines' tip, Help is drawn at {Brightest(help)}"
        );
        // The next tip frames "Build a new routine", an outlined button, in its window: it stays bright there.
        patient.Press("Popovers/NextButton").Wait(1).Settle();
        var create = RoutinePage.Instance.Child<ButtonPanel>("CreateRoutineButton").Object;
        patient.Screenshot($"create-in-routines-tip{(spanish ? "-es" : "")}");
        Assert.True(
            Brightest(create) == 1,
            $"In the window of its tip, Build a new routine is drawn at {Brightest(create)}"
        );
        Assert.True(
            Brightest(back) <= ScreenChecks.LiveLooking,
            $"Under the second tip, Back is drawn at {Brightest(back)}"
        );
        patient.CloseHelp().Settle();
        Assert.Equal(1, Brightest(back));
        Assert.Equal(1, Brightest(help));
    }

    /// <summary>
    /// The tour of the home page that her keys start from Help, with a task chosen, holds the keys in its card: behind
    /// its shade the header's Settings, Sign out, tabs and Help look as out of reach as behind a dialog at every step,
    /// so that none looks ready to press while the list of her tasks is lit. The screen check looks at each step too;
    /// what a step's window frames, as the tabs at the first, stays bright.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_header_fades_behind_every_step_of_the_tour_that_Help_starts(bool spanish)
    {
        using var patient = Patient.SignIn(
            "hana",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.Tick(Texts.Get("test_select_name_abc")).CloseHelp().Settle();
        var help = patient.Find<Button>("PopoversHelpButton/HelpButton").Object;
        var settings = patient.Find<Button>("MainMenuTitleBar/SettingsButton").Object;
        Assert.Equal(1, Brightest(help));

        patient.KeysOnly = true;
        patient.Press("PopoversHelpButton/HelpButton").WaitUntil(() => PopoversUI.IsShowing, 10, "the tour").Settle();
        patient.Screenshot($"header-behind-help-tour-0{(spanish ? "-es" : "")}");
        for (var step = 1; patient.CanPress("Popovers/NextButton"); step++)
        {
            patient.Press("Popovers/NextButton").Wait(1).Settle();
            patient.Screenshot($"header-behind-help-tour-{step}{(spanish ? "-es" : "")}");
            foreach (var button in (SceneObject[])[help, settings])
                Assert.True(
                    Brightest(button) <= ScreenChecks.LiveLooking,
                    $"At step {step + 1} of the tour, {button.Name} is drawn at {Brightest(button)}"
                );
        }
        patient.CloseHelp().Settle();
        Assert.Equal(1, Brightest(help));
    }

    /// <summary>
    /// The header's Settings, Sign out and tabs fade behind Settings and behind the question whether she signs out, as
    /// the page does: they stood bright, as though she could press them there. None stands stronger than the button
    /// that opened the dialog, which is disabled as well as covered: Sign out, faded by a share, still looked ready
    /// beside it behind Settings, and Settings behind "Sign out?". Help fades with them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_header_fades_behind_Settings_and_behind_Sign_out(bool spanish)
    {
        using var patient = Patient.SignIn(
            "demo",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.WaitForTasks().CloseHelp().Settle();
        string[] names = ["SettingsButton", "QuitButton", "ActivitesSubMenuButton", "RecordsSubMenuButton"];
        SceneObject[] header =
        [
            .. names.Select(name => patient.Find<Button>("MainMenuTitleBar/" + name).Object),
            // Its outline stood at full strength where its words had faded.
            patient.Find<Button>("PopoversHelpButton/HelpButton").Object,
        ];
        void AllAre(bool faded, string where, SceneObject? opener = null)
        {
            var least = opener is null ? 0.3f : Math.Min(0.3f, Brightest(opener) + 0.01f);
            foreach (var button in header)
            {
                var drawn = Brightest(button);
                Assert.True(faded ? drawn <= least : drawn == 1, $"{where}, {button.Name} is drawn at {drawn}");
            }
        }

        AllAre(faded: false, "On the menu");
        patient.Press("MainMenuTitleBar/SettingsButton").Sees("SettingsMenu/BackButton").Settle();
        patient.Screenshot($"header-behind-settings{(spanish ? "-es" : "")}");
        AllAre(faded: true, "Behind Settings", opener: header[0]);
        patient.Press("SettingsMenu/BackButton").DoesNotSee("SettingsMenu/BackButton").Settle();
        AllAre(faded: false, "Back from Settings");

        patient.Press("MainMenuTitleBar/QuitButton").Sees("sign_out_message").Settle();
        patient.Screenshot($"header-behind-sign-out{(spanish ? "-es" : "")}");
        AllAre(faded: true, "Behind Sign out", opener: header[1]);
        patient.Press("SignOutPopUp/CancelButton").DoesNotSee("sign_out_message").Settle();
        AllAre(faded: false, "Back from Sign out");
    }

    /// <summary>
    /// On the sign-in page the way out of the app fades behind the choice of language, as the button that opened it
    /// does: it went, and she could not tell where it had gone.
    /// </summary>
    [Theory]
    [KeepsItsLanguage]
    [InlineData(false)]
    [InlineData(true)]
    public void Quit_fades_behind_the_choice_of_language_on_the_sign_in_page(bool spanish)
    {
        using var patient = Patient.StartApp();
        patient.Sees("SignInButton").SignInAgain("lucia").SignOut().Sees("Language: English");
        if (spanish)
            patient.Press("OpenButton").Press("SpanishToggle").Press("DoneButton").Sees("Idioma: español");
        var quit = patient.Find<Button>("IntroTitleBanner/QuitButton").Object;
        var opener = patient.Find<Button>("OpenButton").Object;
        Assert.Equal(1, Brightest(quit));

        patient.Press("OpenButton").Sees("LocalizationMenu/DoneButton").Settle();
        patient.Screenshot($"quit-behind-language{(spanish ? "-es" : "")}");
        Assert.True(
            quit.IsActiveInHierarchy && CanvasGroup.AlphaAt(quit) == 1,
            $"Behind the choice of language, Quit is gone: drawn at {CanvasGroup.AlphaAt(quit)} of its strength"
        );
        Assert.True(
            Brightest(quit) <= Math.Min(0.3f, Brightest(opener) + 0.01f),
            $"Behind the choice of language, Quit is drawn at {Brightest(quit)}"
        );
        patient.Press("LocalizationMenu/CancelButton").DoesNotSee("LocalizationMenu/DoneButton").Settle();
        Assert.Equal(1, Brightest(quit));
        patient.Sees("IntroTitleBanner/QuitButton");
    }
}
