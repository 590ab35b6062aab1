namespace Pravu.Records;

/// <summary>A time in which the head was too close to the screen or too far from it.</summary>
public sealed class VorOutOfRangeData(HEAD_DISTANCE_STATE headDistanceState) : VORTimeEventDataBase
{
    public HEAD_DISTANCE_STATE HeadDistanceState { get; } = headDistanceState;
}
