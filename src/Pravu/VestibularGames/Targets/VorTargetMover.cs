using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>
/// Places a gaze target from a head angle, so that it follows the head within a fraction of the screen: a quarter of
/// the width (or height) times the movement on each side of the middle.
/// </summary>
public static class VorTargetMover
{
    private const float LeftRightReach = 30;
    private const float UpDownReach = 15;

    public static Vector2 GetTargetMovementRange(float movement, Vector2 screenSize) => screenSize * 0.5f * movement;

    /// <summary>An angle from 0 to 360 as one from −180 to 180.</summary>
    public static float WrapAngleNegative(float headAngleRaw) => headAngleRaw > 180 ? headAngleRaw - 360 : headAngleRaw;

    /// <summary>Where the angle lies in the head's reach, 0 to 1. Across, the target moves against the head's turn.</summary>
    public static float HeadAngleToTargetPosNormalized(float headAngle, HEAD_AXIS headAxis)
    {
        var reach = headAxis == HEAD_AXIS.LeftRight ? LeftRightReach : UpDownReach;
        var t = Math.Clamp((headAngle + reach) / (2 * reach), 0, 1);
        return headAxis == HEAD_AXIS.LeftRight ? 1 - t : t;
    }

    public static Vector3 GetTargetPositionWithinMovementRange(
        HEAD_AXIS headAxis,
        Vector2 range,
        float targetPosNormalized
    )
    {
        var across = headAxis == HEAD_AXIS.LeftRight;
        return new(
            across ? float.Lerp(-range.X / 2, range.X / 2, targetPosNormalized) : 0,
            across ? 0 : float.Lerp(-range.Y / 2, range.Y / 2, targetPosNormalized),
            0
        );
    }

    public static Vector3 GetTargetPosition(
        HEAD_AXIS headAxis,
        float targetMovementRangeNormalized,
        float targetPosNormalized,
        Vector2 screenSize
    ) =>
        GetTargetPositionWithinMovementRange(
            headAxis,
            GetTargetMovementRange(targetMovementRangeNormalized, screenSize),
            targetPosNormalized
        );

    public static Vector3 GetTargetPosition(
        VorProtoHeadTracker headTracker,
        float targetMovementRangeNormalized,
        Vector2 screenSize
    )
    {
        var axis = headTracker.MovementDirection;
        var angle = WrapAngleNegative(headTracker.Rotation);
        return GetTargetPosition(
            axis,
            targetMovementRangeNormalized,
            HeadAngleToTargetPosNormalized(angle, axis),
            screenSize
        );
    }
}
