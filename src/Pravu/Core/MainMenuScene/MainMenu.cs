using Pravu.Diary;
using Pravu.Explanation;
using Pravu.Sensors;

namespace Pravu.Core;

/// <summary>The scene that a patient comes to after signing in and after every activity.</summary>
public sealed class MainMenu : Context
{
    public const string SceneName = nameof(MainMenu);

    public static new MainMenu? Instance => Context.Instance as MainMenu;

    /// <summary>What happens outside a routine is reported through this.</summary>
    public ContextObject ReportingObject => GetOrAdd<ContextObject>();

    /// <summary>
    /// Leaves the loading screen up: the phase takes it down when the menu is ready. The fade passes under it, so a
    /// menu that is ready before the fade is over shows at once, where she would have waited out the fade's rest.
    /// </summary>
    public override Routine FadeIn(float fadeTime)
    {
        BluetoothController.Create();
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(Uncover(fadeTime, cutShort: () => !DefaultLoadingScreen.Instance.Showing));
    }

    [Scene(SceneName)]
    private static Node Build()
    {
        var hud = AdaptiveHUDCamera.Build();
        hud.Part("BackgroundLayer").Ground();
        return new Node(
            "Scene",
            new Node(
                "Context",
                new Node("Phase0").With<mmph_NewUser>(),
                new Node("Phase1").With<MainMenuContextPhase>()
            ).With<MainMenu>(),
            hud
        );
    }
}
