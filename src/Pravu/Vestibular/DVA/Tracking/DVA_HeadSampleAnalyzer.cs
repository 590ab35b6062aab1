using Pravu.Sensors;
using static Pravu.Records.HeadTracking;

namespace Pravu.Vestibular;

/// <summary>
/// Decides whether an optotype may flash: a moment ago the head was more than <see cref="AngleMin"/> degrees to one
/// side, still turning further that way, faster than the minimum speed. Judging slightly older samples leaves the
/// flash time to appear while the head is still moving.
/// </summary>
public sealed class DVA_HeadSampleAnalyzer
{
    public const float MICROSECONDS_PER_SECOND = 1_000_000;
    public const float AngleMin = 20;

    public DVA_HeadSampleAnalyzer(float minDegreesPerSecond, float timeOffsetSeconds)
    {
        (MinDegreesPerSecond, TimeOffsetSeconds) = (minDegreesPerSecond, timeOffsetSeconds);
        Log.Info("||| DVA_HeadSampleAnalyzer - TimeOffsetSeconds: " + timeOffsetSeconds);
    }

    public ROTATION_DIRECTION CurrentRotationDirection { get; private set; } = ROTATION_DIRECTION.NEUTRAL;
    public RELATIVE_DIRECTIONS CurrentHeadMovementDirection { get; private set; }
    public bool UnlockOptotypeFlashing { get; private set; }

    /// <summary>Degrees from the middle, −180 to 180, of the sample judged last.</summary>
    public float HeadAngle { get; private set; }

    public float CurrentDPS { get; private set; }
    public float MinDegreesPerSecond { get; }
    public float TimeOffsetSeconds { get; }

    /// <param name="samples">Newest first.</param>
    public void Refresh(List<VorProtoHeadRotationUpdate> samples, int maxSamples)
    {
        CurrentRotationDirection = samples.Count > 0 ? samples[0].RotationDirection : ROTATION_DIRECTION.NEUTRAL;
        CurrentHeadMovementDirection = CurrentRotationDirection switch
        {
            ROTATION_DIRECTION.CLOCKWISE => RELATIVE_DIRECTIONS.RIGHT,
            ROTATION_DIRECTION.COUNTER_CLOCKWISE => RELATIVE_DIRECTIONS.LEFT,
            _ => RELATIVE_DIRECTIONS.NONE,
        };
        UnlockOptotypeFlashing = samples.Count >= maxSamples && Judge(samples);
    }

    private bool Judge(List<VorProtoHeadRotationUpdate> samples)
    {
        var cutOff = samples[0].Timestamp - (long)(TimeOffsetSeconds * MICROSECONDS_PER_SECOND);
        var offset = samples.Where(sample => sample.Timestamp <= cutOff).Take(2).ToList();
        CurrentDPS = Speed(offset);
        if (CurrentDPS <= MinDegreesPerSecond)
            return false;

        var judged = offset[0];
        HeadAngle = judged.TrackedAxisRotationWrapped;
        return judged.RotationDirection switch
        {
            ROTATION_DIRECTION.COUNTER_CLOCKWISE => HeadAngle < -AngleMin,
            ROTATION_DIRECTION.CLOCKWISE => HeadAngle > AngleMin,
            _ => false,
        };
    }

    private static float Speed(List<VorProtoHeadRotationUpdate> offset)
    {
        if (offset.Count < 2)
            return 0;
        var degrees = offset.Sum(sample => MathF.Abs(sample.TrackedAxisDiffRotation));
        var seconds = offset.Sum(sample => sample.TimeDifference) / MICROSECONDS_PER_SECOND;
        return seconds > 0 ? degrees / seconds : 0;
    }
}
