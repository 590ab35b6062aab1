namespace Pravu.Records;

/// <summary>What she chose in the pause menu.</summary>
public enum TreasureTrunk_Pause_Outcome
{
    Resume = 0,
    Restart = 1,
    Skip = 2,
    Exit = 3,
}
