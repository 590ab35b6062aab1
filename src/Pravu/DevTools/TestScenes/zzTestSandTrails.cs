using Pravu.Core;
using Pravu.Games;
using Pravu.Records;

namespace Pravu.DevTools;

/// <summary>Plays the trail making game on its own, on a 24-inch screen, and goes to the main menu when it ends.</summary>
public sealed class zzTestSandTrails : Component
{
    public const float ScreenSizeInches = 24;

    public SandTrails TrailsGame => Hud.Get<SandTrails>();
    public KyvExamDataTrailMakingTest? TrailsData { get; private set; }

    public static void ExitToMainMenu()
    {
        Loader.AddLevelToFront(MainMenu.SceneName);
        CoroutineManager.Instance.Run(Loader.LoadNextLevel());
    }

    public void StartTrails() => TrailsGame.RunTrails(TrailsData!, ExitToMainMenu, false);

    protected override void OnStart()
    {
        TrailsData = new KyvExamDataTrailMakingTest();
        TrailsData.InputData.ScreenSizeInches = ScreenSizeInches;
        // Without a patient signed in, the game plays its built-in layouts and keeps nothing.
        StartTrails();
    }

    [Scene(nameof(zzTestSandTrails))]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_sand_trails",
            "VectorPolyline",
            new Node("Tool").With<zzTestSandTrails>(),
            barBelow: true
        );
}
