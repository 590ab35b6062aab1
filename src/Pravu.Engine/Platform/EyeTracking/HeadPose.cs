namespace Pravu.Engine;

/// <summary>
/// Where the head is: its position in millimetres from the middle of the display, its rotation, and when it was seen,
/// in microseconds on the tracker's clock.
/// </summary>
public readonly record struct HeadPose(Vector3 Position, Quaternion Rotation, long Timestamp, bool IsValid)
{
    public static HeadPose None => new(Vector3.Zero, Quaternion.Identity, 0, false);

    /// <summary>The rotation as degrees about x (pitch), y (yaw) and z (roll), each from 0 up to 360.</summary>
    public Vector3 EulerAngles => Angles.FromRotation(Rotation);

    /// <summary>Seen no longer than this many seconds before the tracker's time now.</summary>
    public bool IsRecent(long now, float seconds = 0.25f) => IsValid && now - Timestamp <= seconds * 1_000_000;
}
