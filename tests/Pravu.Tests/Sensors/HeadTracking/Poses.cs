using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Tests;

/// <summary>Head poses and samples made by hand, in degrees and microseconds.</summary>
internal static class Poses
{
    public static HeadPose At(float yaw, long timestamp, float pitch = 0) =>
        new(new Vector3(0, 0, 762), Angles.ToRotation(new Vector3(pitch, yaw, 0)), timestamp, IsValid: true);

    /// <summary>A sample that turned from one yaw to another.</summary>
    public static VorProtoHeadRotationUpdate Turn(float from, float to, long timestamp, long duration = 10_000) =>
        new(HEAD_AXIS.LeftRight, At(to, timestamp), At(from, timestamp - duration));
}
