namespace Pravu.Records;

/// <summary>Where the head is against the allowed distance from the screen.</summary>
public enum HEAD_DISTANCE_STATE
{
    TOO_CLOSE,
    TOO_FAR,
    OFF_SCREEN,
    IN_RANGE,
}
