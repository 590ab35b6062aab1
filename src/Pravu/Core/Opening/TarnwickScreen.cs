namespace Pravu.Core;

/// <summary>A scene that holds only the splash, for a build that starts with it.</summary>
public sealed class TarnwickScreen : Context
{
    public override Routine End()
    {
        Loader.ClearLevels();
        // Without a title scene the loader goes on to the sign-in.
        Loader.AddLevelToFront("TitleScreen");
        yield return Run(base.End());
    }

    public override void Begin()
    {
        base.Begin();
        Run(AdaptiveHUDCamera.Instance.Child<SplashScreen>().SplashSequence(Finish));
    }

    private void Finish()
    {
        IntroLoginScreen.SplashScreenWasPresented = true;
        Run(End());
    }

    [Scene(nameof(TarnwickScreen))]
    private static Node Build()
    {
        var hud = AdaptiveHUDCamera.Build();
        hud.Part("BackgroundLayer").Ground().Add(SplashScreen.Build());
        return new Node(
            "Scene",
            new Node("Context", new Node("Phase0").With<ContextPhase>()).With<TarnwickScreen>(),
            hud
        );
    }
}
