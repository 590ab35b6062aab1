using Pravu.Accounts;
using Pravu.Core;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class MainMenuSceneTests
{
    private static MainMenuContextPhase Phase => Scenes.Find<MainMenuContextPhase>()!;

    [Fact]
    public void The_loading_screen_covers_a_scene_change_until_the_next_menu_is_ready()
    {
        using var patient = Patient.SignIn();
        var (leaving, began) = (MainMenu.Instance, Time.RealNow);
        patient.Network.Break(Fault.Hang, RequestNames.TOKEN_LIST);

        Phase.ExitAndLoadLevel("MainMenu");
        patient.WaitUntil(() => !DefaultLoadingScreen.Instance.Showing || MainMenu.Instance != leaving);

        // Under the loading screen the menu leaves at once, with no fade that nobody would see.
        Assert.InRange(Time.RealNow - began, 0, 0.5);
        Assert.Null(ActivityTaskTracker.Instance.NextActivityEvent);
        patient.Wait(3).Sees("er_loading_label").DoesNotSee("SettingsButton").Network.Heal();
        patient.ArrivesIn("MainMenu").Sees("SettingsButton");
    }

    [Fact]
    public void A_scene_that_does_not_exist_leads_a_signed_in_patient_to_the_menu()
    {
        using var patient = Patient.SignIn();
        var leaving = MainMenu.Instance;
        Loader.LevelsToLoad.Enqueue("NoSuchScene");
        CoroutineManager.Instance.Run(Loader.LoadNextLevel());
        patient.WaitUntil(() => MainMenu.Instance != leaving).ArrivesIn(MainMenu.SceneName);
        Assert.True(Account.Instance.IsLoggedIn);
    }

    /// <summary>
    /// The menu opens without the server after a while, and what the server says late is not taken, as the patient may
    /// have changed things since. Nothing that she finished is lost.
    /// </summary>
    [Fact]
    public void A_server_that_hangs_after_a_routine_holds_the_menu_back_for_a_bounded_time()
    {
        using var patient = Patient.SignIn();
        patient.StartRoutine("exp_exercise_biceps_curls, right_reps=2, left_reps=2");
        patient.Network.Break(Fault.Hang);
        patient.PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);
        var began = Time.RealNow;

        patient.Screenshot("menu-waits-for-a-hanging-server").WaitUntil(() => !DefaultLoadingScreen.Instance.Showing);
        var waited = Time.RealNow - began;
        patient.Sees("connection_popup_title").Screenshot("menu-gives-up-on-a-hanging-server");
        patient.Press("VUQ_ConnectionPopUp/OkButton").Sees("SettingsButton").Screenshot("menu-without-the-server");
        Assert.False(Account.Instance.IsSummaryCurrent);

        patient.Network.Heal();
        patient.Sees("daily_task_load_failed", within: 30);
        Assert.False(Account.Instance.HasLoadedTokens);
        patient.Press("RetryButton").WaitForTasks().Sees(Patient.TrialRoutine);

        Assert.InRange(
            waited,
            MainMenuContextPhase.LongestWaitForServer - 1,
            MainMenuContextPhase.LongestWaitForServer + 1
        );
        Assert.True(Account.Instance.IsSummaryCurrent);
        Assert.Single(patient.Portal.Records("exercise_routine"));
    }

    [Fact]
    public void Beginning_the_menu_again_shows_it_without_refreshing_the_account()
    {
        using var patient = Patient.SignIn();
        int Refreshes() => patient.Network.Requests.Count(path => path.EndsWith(RequestNames.TOKEN_LIST));
        var before = Refreshes();
        MainMenuHeaderBanner.Instance.ToggleMenuOptions(false);

        patient.DoesNotSee("SettingsButton").Finish(Phase.Begin()).Sees("SettingsButton");

        Assert.Equal((true, before), (before > 0, Refreshes()));
    }

    [Theory]
    [InlineData("MainExercisesUntracked", 0, "er_loading_reminders")]
    [InlineData("MainExercisesUntracked", 1, "er_loading_reminders_some_habituation")]
    [InlineData("MainExercisesUntracked", 3, "er_loading_reminders_only_habituation")]
    [InlineData("VestibularExerciseRoutine", 3, "er_loading_reminders_vest")]
    public void A_routine_loads_behind_the_reminder_that_fits_it(string scene, int habituation, string reminder)
    {
        using var patient = Patient.SignIn();
        Sandbox.Allow(scene);
        (Phase.StartActivityPopup.TotalExercises, Phase.StartActivityPopup.TotalExercises_Habituation) = (
            3,
            habituation
        );

        Phase.ExitAndLoadLevel(scene);

        Assert.Equal(
            Texts.Get(reminder),
            LoadingScreen_ExerciseRoutine.Instance.Child<RichText>("LoadingReminders").Text
        );
        Assert.False(DefaultLoadingScreen.Instance.Showing);
    }

    [Fact]
    public void The_splash_scene_leads_to_the_sign_in_without_a_second_splash()
    {
        using var patient = Patient.InScene("TarnwickScreen");

        patient.Sees("splash_motto").ArrivesIn("IntroLoginScreen");

        Assert.True(patient.CanPress("SignInButton"));
    }

    [Fact]
    public void A_tab_grows_when_it_is_selected_and_takes_no_clicks_when_inactive()
    {
        using var patient = Patient.OnEmptyScreen();
        var (tab, clicks) = (patient.Show<SubMenuHeader>(SubMenuHeader.Build("Tab")), 0);
        tab.ButtonSetup("settings_change_language", _ => clicks++, SubMenuHeader.ButtonState.Selectable);
        var width = tab.Object.Width;

        tab.UpdateState(SubMenuHeader.ButtonState.IsSelected);
        patient.Press("Tab");
        tab.UpdateState(SubMenuHeader.ButtonState.Inactive);
        patient.PressOver(tab);

        Assert.Equal((true, 1), (tab.Object.Width > width, clicks));
    }
}
