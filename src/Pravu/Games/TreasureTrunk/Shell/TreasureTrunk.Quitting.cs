namespace Pravu.Games;

// A playthrough is reported when she leaves the results for the menus; closing the window on the results, or between
// two games, would lose the games she played, so what has been played is reported as the window goes.
public sealed partial class TreasureTrunk
{
    /// <summary>Games were played and all of them have ended, and the playthrough has not been reported yet.</summary>
    private bool HoldsUnreportedGames =>
        PlaythroughData is { EndDatetime: null, StartDatetime: not null } record
        && record.AttemptData.Count > 0
        && record.AttemptData.Values.All(attempt => attempt.Ended);

    protected override void OnQuit()
    {
        if (HoldsUnreportedGames)
            Report();
    }
}
