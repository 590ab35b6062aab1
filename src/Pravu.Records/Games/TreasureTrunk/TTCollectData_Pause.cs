/*
 * Records one numbered pause, whose outcome keeps its default if EndAttempt is what closes it.
 */
namespace Pravu.Records;

public sealed class TTCollectData_Pause : TTCollectData_Entry
{
    public int PauseNumber { get; init; }
    public TreasureTrunk_Pause_Outcome PauseOutcome { get; set; }
}
