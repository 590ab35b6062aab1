namespace Pravu.VestibularGames;

/// <summary>A short try of the gaze-stabilisation game, which counts for nothing.</summary>
public sealed class VorPracticeGameplay : VorGameplayStandIn
{
    public const float MIN_PLANT_GROWTH_TIME = 10;

    public void RunGame(VorGameSetupInfo setupInfo, VorGameData gameData, Action onPracticeEnd, bool tracked) =>
        Start(setupInfo, null, MIN_PLANT_GROWTH_TIME, tracked, onPracticeEnd);

    [Template(nameof(VorPracticeGameplay))]
    private static Node Build() => Build<VorPracticeGameplay>(nameof(VorPracticeGameplay));
}
