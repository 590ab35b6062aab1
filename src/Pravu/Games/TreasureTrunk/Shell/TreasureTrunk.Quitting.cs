namespace Pravu.Games;

// A playthrough is sent as soon as its results show, rather than when she leaves them for the menus: closing the
// window on the results, or the computer going off there, would otherwise lose the games she played. "Play again"
// then begins another playthrough, with the same settings, so that no game is sent twice.
public sealed partial class TreasureTrunk
{
    private bool _reportedWithItsResults;

    /// <summary>Games were played and all of them have ended, and the playthrough has not been reported yet.</summary>
    private bool HoldsUnreportedGames =>
        PlaythroughData is { EndDatetime: null, StartDatetime: not null } record
        && record.AttemptData.Count > 0
        && record.AttemptData.Values.All(attempt => attempt.Ended);

    /// <summary>The playthrough went with its results: leaving them for the menus sends nothing more.</summary>
    private bool ReportedWithItsResults =>
        _reportedWithItsResults && (PlaythroughData.EndDatetime is not null || PlaythroughData.AttemptData.Count == 0);

    /// <summary>Sends the games of this playthrough as their results show.</summary>
    public void ReportAsTheResultsShow()
    {
        if (!HoldsUnreportedGames)
            return;
        Report();
        _reportedWithItsResults = true;
    }

    protected override void OnQuit()
    {
        if (HoldsUnreportedGames)
            Report();
    }
}
