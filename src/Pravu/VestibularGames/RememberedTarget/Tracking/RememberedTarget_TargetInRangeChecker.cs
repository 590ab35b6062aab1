/*
 * Judges whether one point lies near enough to another, in the way the direction of the turn asks
 * for. CheckInRange picks the axis and the sign of the distance, and the axis helpers pass single
 * coordinates to CheckSingleAxisDistance, where the sign decides which side is bounded. Horizontal
 * and Vertical bound both sides of one axis and ignore the other; a direction not listed falls to
 * the straight-line distance.
 */
using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>
/// Whether the head still points near a spot. For a turn one way only, moving the other way never leaves the range.
/// </summary>
public sealed class RememberedTarget_TargetInRangeChecker(
    HeadRotationDirectionRememberTarget headRotDirection,
    float inRangeDistance
)
{
    public HeadRotationDirectionRememberTarget HeadRotDirection { get; } = headRotDirection;
    /// <summary>
    /// Give it as a positive length: CheckInRange negates it for Right and Up, so a negative one
    /// would swap the bounded sides.
    /// </summary>
    public float InRangeDistance { get; } = inRangeDistance;

    /// <param name="position1">The middle of the range.</param>
    /// <param name="position2">Where the head points.</param>
    public bool CheckInRange(Vector2 position1, Vector2 position2) =>
        HeadRotDirection switch
        {
            HeadRotationDirectionRememberTarget.Left => CheckXAxisDistance(
                position1,
                position2,
                InRangeDistance,
                false
            ),
            HeadRotationDirectionRememberTarget.Right => CheckXAxisDistance(
                position1,
                position2,
                -InRangeDistance,
                false
            ),
            HeadRotationDirectionRememberTarget.Up => CheckYAxisDistance(position1, position2, -InRangeDistance, false),
            HeadRotationDirectionRememberTarget.Down => CheckYAxisDistance(
                position1,
                position2,
                InRangeDistance,
                false
            ),
            HeadRotationDirectionRememberTarget.Horizontal => CheckXAxisDistance(
                position1,
                position2,
                InRangeDistance,
                true
            ),
            HeadRotationDirectionRememberTarget.Vertical => CheckYAxisDistance(
                position1,
                position2,
                InRangeDistance,
                true
            ),
            _ => CheckVector2Distance(position1, position2, InRangeDistance),
        };

    public static bool CheckVector2Distance(Vector2 position1, Vector2 position2, float inRangeDistance) =>
        Vector2.Distance(position1, position2) < inRangeDistance;

    public static bool CheckXAxisDistance(
        Vector2 position1,
        Vector2 position2,
        float inRangeDistance,
        bool useAbsoluteValue
    ) => CheckSingleAxisDistance(position1.X, position2.X, inRangeDistance, useAbsoluteValue);

    public static bool CheckYAxisDistance(
        Vector2 position1,
        Vector2 position2,
        float inRangeDistance,
        bool useAbsoluteValue
    ) => CheckSingleAxisDistance(position1.Y, position2.Y, inRangeDistance, useAbsoluteValue);

    /// <summary>A positive distance bounds how far the second point may lie below the first; a negative one, above.</summary>
    public static bool CheckSingleAxisDistance(
        float image1AxisPos,
        float image2AxisPos,
        float inRangeDistance,
        bool useAbsoluteValue
    )
    {
        var v = image1AxisPos - image2AxisPos;
        if (useAbsoluteValue)
            v = Math.Abs(v);
        // With the centre at 0 and a distance of 100, a head at -150 gives v = 150 and is out for
        // Left, while one at 500 gives -500 and is in. Right passes -100, so a head at 150 gives
        // -150 and is out. The absolute check needs a positive distance, since a negative one acts
        // here as a lower bound. Both comparisons are strict: a head exactly at the limit is out.
        return inRangeDistance > 0 ? v < inRangeDistance : inRangeDistance < v;
    }
}
