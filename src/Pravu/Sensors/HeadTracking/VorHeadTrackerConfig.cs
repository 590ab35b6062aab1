using Pravu.Records;

namespace Pravu.Sensors;

/// <summary>What a head tracker watches for: the axis, how fast the head must turn, and over how long a window.</summary>
public sealed class VorHeadTrackerConfig(
    HEAD_AXIS movementDirection,
    float minDegreesPerSecond,
    float exitTargetRangeGracePeriod,
    int minValidBlockLength,
    float sampleWindowLength
)
{
    public HEAD_AXIS MovementDirection => movementDirection;
    public float MinDegreesPerSecond => minDegreesPerSecond;

    /// <summary>Seconds before leaving the speed range is told.</summary>
    public float ExitTargetRangeGracePeriod => exitTargetRangeGracePeriod;

    /// <summary>The fewest samples that a run turning one way needs to count.</summary>
    public int MinValidBlockLength => minValidBlockLength;

    /// <summary>Seconds of samples that are analysed.</summary>
    public float SampleWindowLength => sampleWindowLength;

    public long SampleWindowLengthInMicroseconds => (long)(sampleWindowLength * 1_000_000f);
}
