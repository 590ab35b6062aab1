/*
 * Starts the shared routine with a record, which turns on the countdown, event log, score and
 * saving, for the length that the setup gives.
 */
namespace Pravu.VestibularGames;

/// <summary>The scored run of a gaze-stabilisation exercise.</summary>
public sealed class VorMainGameplay : VorGameplayStandIn
{
    public void RunGame(
        VorGameSetupInfo setupInfo,
        VorGameData gameData,
        Action onGameEnd,
        string plantName,
        bool tracked,
        bool isVorX2
    )
    {
        // Set before the run starts, so the record already names the plant.
        gameData.SetupPlantSelected = plantName;
        Start(setupInfo, gameData, setupInfo.GameLength, tracked, onGameEnd);
    }

    [Template(nameof(VorMainGameplay))]
    private static Node Build() => Build<VorMainGameplay>(nameof(VorMainGameplay));
}
