using Pravu.Accounts;
using Pravu.Menus;
using Pravu.Play;

namespace Pravu.Core;

/// <summary>Builds the main menu behind the loading screen, and leaves it for an activity or a sign-out.</summary>
public class MainMenuContextPhase : ContextPhase
{
    /// <summary>How long the loading screen waits for the server, in seconds, before the menu opens without it.</summary>
    public const float LongestWaitForServer = 10;

    private static readonly string[] s_pagesToClose = ["GoalsPage", "HelpfulInfoPage"];

    public bool MenuUI_Instantiated { get; private set; }

    public ActivityStartPopup StartActivityPopup => Hud.Get<ActivityStartPopup>();

    public override Routine Begin()
    {
        yield return Run(base.Begin());
        if (MenuUI_Instantiated)
        {
            Hud.Get<ActivitiesMenuPage>().ResetMenu(displayOnReset: true, onlyMainMenu: false, waitTime: 0);
            MainMenuHeaderBanner.Instance.ToggleMenuOptions(true);
        }
        else
        {
            var refresh = Run(Account.Instance.RefreshUsersVuqInfo());
            var deadline = Time.RealNow + LongestWaitForServer;
            yield return Wait.While(() => !refresh.IsDone && Time.RealNow < deadline);
            BuildMenu();
            if (!refresh.IsDone)
                GiveUpOn(refresh);
        }

        DefaultLoadingScreen.Instance.Show(false);
    }

    public void ExitAndLoadLevel(string levelName)
    {
        Loader.ClearLevels();
        Loader.AddLevel(levelName);
        ActivityTaskTracker.Instance.NextActivityEvent = null;
        BringInLoadingScreen(levelName);
        Run(End());
    }

    /// <summary>Closes the pages that save as they go, while their patient is still signed in.</summary>
    public Routine EndMainMenuActivites()
    {
        yield return Wait.Frame;
        foreach (var name in s_pagesToClose)
        {
            if (AdaptiveHUDCamera.Instance.Find<UIElement>(name + Templates.CloneSuffix) is not { Showing: true } page)
                continue;
            page.Dismiss();
            yield return Wait.Seconds(0.5f);
        }
    }

    // Each request may take its full limit, one after another, and the patient would face a dead screen for minutes.
    private static void GiveUpOn(RoutineHandle refresh)
    {
        refresh.Stop();
        Account.Instance.AbandonRefresh();
        WebRequestinator.ErrorConnectingToVUQ = true;
        VUQ_ConnectionPopUp.Instance.Display(true);
        Log.Warning("MainMenuContextPhase - the server is slow to answer, so the menu opens with what it has");
    }

    private void BuildMenu()
    {
        Hud.Get<ActivitiesMenuPage>().Init(ExitAndLoadLevel);
        MainMenuHeaderBanner.Instance.Init();
        SignOutPopUp.Instance.LoadSignOutEvent = ExitAndLoadLevel;
        SignOutPopUp.Instance.BeforeSignOutEvent = EndMainMenuActivites();
        MenuUI_Instantiated = true;
    }

    private void BringInLoadingScreen(string levelName)
    {
        switch (levelName)
        {
            case "MainExercisesUntracked":
                var habituation = StartActivityPopup.TotalExercises_Habituation;
                var areAll = habituation > 0 && habituation == StartActivityPopup.TotalExercises;
                LoadingScreen_ExerciseRoutine.Instance.BringIn(isVestibular: false, habituation > 0, areAll);
                break;
            case "VestibularExerciseRoutine":
                LoadingScreen_ExerciseRoutine.Instance.BringIn(isVestibular: true, false, false);
                break;
            default:
                DefaultLoadingScreen.Instance.Show(true);
                break;
        }
    }
}
