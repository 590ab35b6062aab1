using static Pravu.Records.HeadTracking;

namespace Pravu.Sensors;

/// <summary>A run of samples in which the head turned one way.</summary>
public sealed class VorProtoHeadRotationUpdateBlock(ROTATION_DIRECTION rotationDirection)
{
    public List<VorProtoHeadRotationUpdate> RotationUpdates { get; } = [];
    public ROTATION_DIRECTION RotationDirection => rotationDirection;

    public int Length => RotationUpdates.Count;

    /// <summary>Degrees turned, whichever way.</summary>
    public float SumRotation => RotationUpdates.Sum(update => MathF.Abs(update.TrackedAxisDiffRotation));

    public long SumDeltaTimeInMicroseconds => RotationUpdates.Sum(update => update.TimeDifference);
    public float SumDeltaTimeInSeconds => SumDeltaTimeInMicroseconds / 1_000_000f;

    /// <summary>Degrees a second; a head that holds still has no speed.</summary>
    public float DPS
    {
        get
        {
            if (rotationDirection == ROTATION_DIRECTION.NEUTRAL)
                return 0;
            var seconds = SumDeltaTimeInSeconds;
            return seconds > 0 ? SumRotation / seconds : 0;
        }
    }

    /// <summary>Beats a minute if the whole run was one beat, once it has turned at least that far.</summary>
    public int CalculateBPM(float minDegreesPerBeat) =>
        SumRotation < minDegreesPerBeat || rotationDirection == ROTATION_DIRECTION.NEUTRAL
            ? 0
            : (int)MathF.Round(60 / SumDeltaTimeInSeconds, MidpointRounding.ToEven);
}
