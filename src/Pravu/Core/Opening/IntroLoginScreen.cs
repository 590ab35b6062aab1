using Pravu.Accounts;

namespace Pravu.Core;

/// <summary>The scene that the app starts in, falls back to, and returns to at every sign-out.</summary>
public sealed class IntroLoginScreen : Context
{
    public static new IntroLoginScreen? Instance => Context.Instance as IntroLoginScreen;

    public static bool SplashScreenWasPresented { get; set; }

    public LoginScreen LogicScreen => field ??= AdaptiveHUDCamera.Instance.Child<LoginScreen>();

    public LocalizationButton LocalizationButton => field ??= AdaptiveHUDCamera.Instance.Child<LocalizationButton>();

    private SplashScreen Splash => field ??= AdaptiveHUDCamera.Instance.Child<SplashScreen>();

    public override Routine End()
    {
        Loader.ClearLevels();
        Loader.AddLevel(MainMenu.SceneName);

        // This scene has nothing to fade: under the loading screen at once, she does not wait out a fade unseen.
        DefaultLoadingScreen.Instance.Show(true);
        yield return Run(base.End());
    }

    /// <summary>Signing out from outside the main menu skips the queue and the fade.</summary>
    public static void ReturnAtOnce()
    {
        Account.Instance.LogOut();
        Scenes.Load(StateVariables.DEFAULT_MAIN_SCENE);
    }

    protected override void OnCreate()
    {
        FadesIn = false;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        // Before the splash, which would show the clinic's picture.
        LastPatient.ForgetUnlessRemembered();
        DirectoryUtil.DeleteSaveFiles();
        base.OnStart();
        Run(PlaySplashAndBringInLoginScreen());
    }

    private Routine PlaySplashAndBringInLoginScreen()
    {
        yield return Wait.Frame;
        if (SplashScreenWasPresented)
            Splash.HideSplashScreen();
        else
            yield return Run(Splash.SplashSequence(() => SplashScreenWasPresented = true));

        LogicScreen.Intro();
        LocalizationButton.Object.Active = ParamsLoader.Instance.HasLanguageSelectAccess || Settings.Developer;
        if (LocalizationButton.Object.Active)
            LocalizationButton.Init(OnLocalizationMenuClose, OnLanguagePicked);
    }

    private void OnLanguagePicked()
    {
        ParamsLoader.Instance.KeepPageLanguage();
        LogicScreen.SetTextFromParams();
    }

    // Quit stays behind the choice, faded with the rest of the page, rather than going from where she saw it.
    private void OnLocalizationMenuClose() => LocalizationButton.UpdateLanguage(ParamsLoader.Instance.ChossenLanguage);

    [Scene(StateVariables.DEFAULT_MAIN_SCENE)]
    private static Node Build()
    {
        var hud = AdaptiveHUDCamera.Build();
        hud.Part("BackgroundLayer").Ground();
        hud.Part("ForegroundLayer").Add(SplashScreen.Build(), LoginScreen.Build());
        return new Node(
            "Scene",
            new Node("Context", new Node("Phase0").With<ContextPhase>()).With<IntroLoginScreen>(),
            hud
        );
    }
}
