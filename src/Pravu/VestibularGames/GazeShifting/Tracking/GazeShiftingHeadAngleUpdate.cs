namespace Pravu.VestibularGames;

/// <summary>
/// Where a head pose meets the screen, from the display's size in millimetres: the point in front of the head, and the
/// point that the face looks at.
/// </summary>
public sealed class GazeShiftingHeadAngleUpdate
{
    public GazeShiftingHeadAngleUpdate(HeadPose pose, Vector2 displaySizeMm, Vector2 screenSizePixels)
    {
        var head = pose.Position;
        var perMm = screenSizePixels / displaySizeMm;
        HeadScreenPos = new(head.X * perMm.X, head.Y * perMm.Y);
        var angles = pose.EulerAngles;
        var yaw = float.DegreesToRadians(WrapAngle(angles.Y));
        var pitch = float.DegreesToRadians(WrapAngle(angles.X));
        HeadAngleScreenPos = new(
            HeadScreenPos.X + screenSizePixels.X * (head.Z * MathF.Tan(yaw) / displaySizeMm.X),
            HeadScreenPos.Y - screenSizePixels.Y * (head.Z * MathF.Tan(pitch) / displaySizeMm.Y)
        );
    }

    public Vector2 HeadScreenPos { get; }
    public Vector2 HeadAngleScreenPos { get; }

    /// <summary>The side opposite the angle of a right triangle, on the screen's axis, in pixels.</summary>
    public static float GetOpposingSideLengthInPixels(
        float angle,
        float adjacentSideLengthMm,
        float axisHeightMM,
        float axisHeightPixels
    ) => MathF.Tan(float.DegreesToRadians(WrapAngle(angle))) * adjacentSideLengthMm / axisHeightMM * axisHeightPixels;

    /// <summary>Angles past a quarter turn count from the other way round.</summary>
    public static float WrapAngle(float angleRaw) => angleRaw > 90 ? angleRaw - 360 : angleRaw;
}
