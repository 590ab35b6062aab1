using Pravu.Records;
using static Pravu.Records.HeadTracking;

namespace Pravu.Sensors;

/// <summary>How the head turned between two poses, on the tracked axis.</summary>
public sealed class VorProtoHeadRotationUpdate : IRecordedHeadRotationSample
{
    public VorProtoHeadRotationUpdate(HEAD_AXIS axis, HeadPose thisPose, HeadPose lastPose)
    {
        IsLeftRight = axis == HEAD_AXIS.LeftRight;
        ThisPose = new(axis, thisPose);
        LastPose = new(axis, lastPose);
        AngleDifference = Difference(ThisPose.RotationEuler, LastPose.RotationEuler);
    }

    public bool IsLeftRight { get; }
    public HeadPoseRawInfo ThisPose { get; }
    public HeadPoseRawInfo LastPose { get; }

    /// <summary>Set once the sample has been part of a run that counted towards the speed.</summary>
    public bool UsedToCalculateDPS { get; set; }

    public long Timestamp => ThisPose.Timestamp;

    /// <summary>Microseconds since the pose before.</summary>
    public long TimeDifference => ThisPose.Timestamp - LastPose.Timestamp;

    public Vector3 RotationEuler => ThisPose.RotationEuler;
    public Quaternion RotationQuaternion => ThisPose.RotationQuaternion;
    public float RollAngle => ThisPose.RollAngle;

    public float TrackedAxisRotation => ThisPose.TrackedAxisRotation;
    public float TrackedAxisRotationWrapped =>
        TrackedAxisRotation > 180 ? TrackedAxisRotation - 360 : TrackedAxisRotation;

    /// <summary>Each angle's change the shorter way round, in degrees.</summary>
    public Vector3 AngleDifference { get; }

    /// <summary>The change on the tracked axis; a movement at least as large on the other axis counts as none.</summary>
    public float TrackedAxisDiffRotation
    {
        get
        {
            var difference = AngleDifference;
            var (tracked, other) = IsLeftRight ? (difference.Y, difference.X) : (difference.X, difference.Y);
            return MathF.Abs(tracked) > MathF.Abs(other) ? tracked : 0;
        }
    }

    public ROTATION_DIRECTION RotationDirection =>
        TrackedAxisDiffRotation switch
        {
            > 0 => ROTATION_DIRECTION.CLOCKWISE,
            < 0 => ROTATION_DIRECTION.COUNTER_CLOCKWISE,
            _ => ROTATION_DIRECTION.NEUTRAL,
        };

    /// <summary>Degrees per microsecond about x and y.</summary>
    public Vector2 RotationVelocity
    {
        get
        {
            var difference = AngleDifference;
            return new Vector2(difference.X, difference.Y) / TimeDifference;
        }
    }

    /// <summary>New minus previous, the shorter way round: from 359 to 1 is +2, from 1 to 359 is −2.</summary>
    public static float GetDiffAxisRotation(float newAngle, float previousAngle)
    {
        var difference = newAngle - previousAngle;
        var size = MathF.Abs(difference);
        return size <= 180 ? difference : -MathF.Sign(difference) * (360 - size);
    }

    private static Vector3 Difference(Vector3 newAngles, Vector3 previousAngles) =>
        new(
            GetDiffAxisRotation(newAngles.X, previousAngles.X),
            GetDiffAxisRotation(newAngles.Y, previousAngles.Y),
            GetDiffAxisRotation(newAngles.Z, previousAngles.Z)
        );

    /// <summary>One pose, as the tracker sent it, read on the axis of its sample.</summary>
    public sealed class HeadPoseRawInfo(HEAD_AXIS axis, HeadPose pose)
    {
        public bool IsLeftRight { get; } = axis == HEAD_AXIS.LeftRight;
        public long Timestamp { get; } = pose.Timestamp;
        public Quaternion RotationQuaternion { get; } = pose.Rotation;

        /// <summary>Pitch, yaw and roll in degrees, each from 0 up to 360.</summary>
        public Vector3 RotationEuler { get; } = pose.EulerAngles;

        public float TrackedAxisRotation => IsLeftRight ? RotationEuler.Y : RotationEuler.X;
        public float OffAxisRotation => IsLeftRight ? RotationEuler.X : RotationEuler.Y;
        public float RollAngle => RotationEuler.Z;
    }
}
