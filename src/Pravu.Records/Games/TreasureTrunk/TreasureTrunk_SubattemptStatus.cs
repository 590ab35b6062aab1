namespace Pravu.Records;

/// <summary>How a stretch of play ended, reported by name.</summary>
public enum TreasureTrunk_SubattemptStatus
{
    SUBATTEMPT_PAUSE = 0,
    SUBATTEMPT_FINISH = 1,
    SUBATTEMPT_DISCONNECT = 2,
    UNREGISTERED = 3,
}
