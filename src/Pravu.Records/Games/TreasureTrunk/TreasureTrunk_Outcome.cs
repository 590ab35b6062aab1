namespace Pravu.Records;

/// <summary>How a playthrough ended, reported by name.</summary>
public enum TreasureTrunk_Outcome
{
    COMPLETE = 0,
    EXIT = 1,
    DISCONNECT = 2,
    UNREGISTERED = 3,
}
