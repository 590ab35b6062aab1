namespace Pravu.Records;

/// <summary>What the record of the head's samples writes of one of them: when it came, and how the head turned.</summary>
public interface IRecordedHeadRotationSample
{
    /// <summary>Microseconds, as the tracker stamps its poses.</summary>
    long Timestamp { get; }

    /// <summary>Microseconds since the pose before.</summary>
    long TimeDifference { get; }

    Quaternion RotationQuaternion { get; }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    Vector3 RotationEuler { get; }

    /// <summary>Each angle's change since the pose before, in degrees.</summary>
    Vector3 AngleDifference { get; }

    /// <summary>Degrees per microsecond about x and y.</summary>
    Vector2 RotationVelocity { get; }

    /// <summary>Whether the sample was part of a run that counted towards the head's speed.</summary>
    bool UsedToCalculateDPS { get; }
}
