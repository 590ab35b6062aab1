namespace Pravu.VestibularGames;

/// <summary>
/// One head sample, and where on the canvas it points. A turn of 25 degrees each way reaches a little beyond the sides
/// of the screen, and a nod of 10 degrees a little beyond its top and bottom; further than that the sample is out of
/// bounds and stays at the edge.
/// </summary>
public sealed class RememberedTarget_HeadAngleUpdate
{
    private const float YawRange = 25;
    private const float PitchRange = 10;

    // The pitch at which she faces the middle of the screen: heads rest slightly nodded down.
    private const float PitchOffset = 1;

    public HeadPose Pose { get; }

    /// <summary>Canvas units from the middle of the screen, y up.</summary>
    public Vector2 HeadAngleScreenPos { get; }

    /// <summary>The same, kept inside the screen, where the arrow that points back is drawn.</summary>
    public Vector2 OffScreenArrowPos { get; }

    public bool OutOfBounds { get; private set; }

    /// <param name="screenSize">The size of the canvas that the positions are on.</param>
    public RememberedTarget_HeadAngleUpdate(HeadPose hp, Vector2 screenSize)
    {
        Pose = hp;
        HeadAngleScreenPos = GetScreenPosFromHeadAngle(hp, -0.0672f, -0.12f, screenSize);
        OffScreenArrowPos = GetScreenPosFromHeadAngle(hp, 0.056f, 0.1f, screenSize);
    }

    public Vector2 GetScreenPosFromHeadAngle(HeadPose pose, float xMargin, float yMargin, Vector2 screenSize)
    {
        var euler = pose.EulerAngles;
        var (width, height) = (screenSize.X, screenSize.Y);
        return new(
            GetAxisPosSimple(euler.Y, 0, -YawRange, YawRange, (0.5f - xMargin) * width, (xMargin - 0.5f) * width),
            GetAxisPosSimple(
                euler.X,
                PitchOffset,
                -PitchRange,
                PitchRange,
                (yMargin - 0.5f) * height,
                (0.5f - yMargin) * height
            )
        );
    }

    public float GetAxisPosSimple(
        float angleRaw,
        float angleOffset,
        float angleMin,
        float angleMax,
        float screenPosMax,
        float screenPosMin
    )
    {
        var angle = WrapAngle(angleRaw) + angleOffset;
        if (angle < angleMin || angle > angleMax)
            OutOfBounds = true;
        var t = Math.Clamp((angle - angleMin) / (angleMax - angleMin), 0, 1);
        return screenPosMin + (screenPosMax - screenPosMin) * t;
    }

    /// <summary>Angles past a quarter turn are taken the other way round, so that a small turn left is negative.</summary>
    public static float WrapAngle(float angleRaw) => angleRaw > 90 ? angleRaw - 360 : angleRaw;
}
