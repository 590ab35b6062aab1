namespace Pravu.Records;

/// <summary>How one game ended, reported by name.</summary>
public enum TreasureTrunk_AttemptStatus
{
    ATTEMPT_COMPLETE = 0,
    ATTEMPT_QUIT = 1,
    ATTEMPT_RESTART = 2,
    ATTEMPT_FINISH = 3,
    ATTEMPT_DISCONNECT = 4,
    UNREGISTERED = 5,
}
