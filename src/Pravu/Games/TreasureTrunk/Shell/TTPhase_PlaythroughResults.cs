namespace Pravu.Games;

public sealed class TTPhase_PlaythroughResults : TreasureTrunkPhase
{
    // Every way out of the results names where to go; without them, the playthrough ends at the game's main menu.
    protected override void PassOver() => EndPhaseAndReturnToTTMainMenu();
}
