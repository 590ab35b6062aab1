/*
 * Gives the signed distance to the hand that BodyShape blends onto the arm. Digits holds bind-pose
 * points taken from the skeleton, and Digit strings tapering rods between them, while the palm is
 * a loft measured from the wrist in the resting frame.
 */
using static Pravu.Explanation.Clay;

namespace Pravu.Explanation;

/// <summary>The right hand in the bind pose.</summary>
public static class HandShape
{
    /// <summary>For each digit, its three joints and its tip.</summary>
    public static readonly Vector3[][] Digits = [.. Enumerable.Range(0, 5).Select(JointsOf)];

    /// <summary>
    /// One row for each digit, thumb first, with a radius for each of its four points in Digits.
    /// </summary>
    private static readonly float[][] s_radii =
    [
        [0.0155f, 0.0118f, 0.0102f, 0.0088f],
        [0.0102f, 0.0092f, 0.0083f, 0.0074f],
        [0.0102f, 0.0093f, 0.0084f, 0.0075f],
        [0.0098f, 0.0089f, 0.008f, 0.0072f],
        [0.0092f, 0.0081f, 0.0074f, 0.0067f],
    ];

    private static readonly Loft s_palm = new(
        (-0.095f, 0, 0.0105f, -0.034f, 0.037f),
        (-0.07f, -0.001f, 0.0145f, -0.039f, 0.039f),
        (-0.035f, -0.002f, 0.017f, -0.035f, 0.033f),
        (0.005f, 0, 0.013f, -0.02f, 0.02f)
    );

    public static float Distance(Vector3 p)
    {
        // A plain minimum keeps neighbouring fingers from melting together; only palm and thumb
        // are blended in.
        var fingers = float.MaxValue;
        for (var digit = 1; digit < 5; digit++)
            fingers = Math.Min(fingers, Digit(p, digit));
        var palm = s_palm.Distance(BindPose.ToRest(Bone.Hand, p) - Skeleton.Rest(Bone.Hand));
        return Join(Join(palm, fingers, 0.008f), Digit(p, 0), 0.014f);
    }

    public static float Digit(Vector3 p, int digit)
    {
        var (joints, radii) = (Digits[digit], s_radii[digit]);
        var distance = float.MaxValue;
        for (var i = 0; i < 3; i++)
            distance = Math.Min(distance, Rod(p, joints[i], joints[i + 1], radii[i], radii[i + 1]));
        return distance;
    }

    private static Vector3[] JointsOf(int digit)
    {
        // Relies on Bone listing three bones per digit in a row: digit 2 starts at Thumb1 + 6.
        var first = Bone.Thumb1 + 3 * digit;
        var tip = (Skeleton.Knuckle(digit, 3) - Skeleton.Knuckle(digit, 2)) * 0.7f;
        var hand = BindPose.Figure;
        return
        [
            hand.PointOf(first),
            hand.PointOf(first + 1),
            hand.PointOf(first + 2),
            hand.PointOf(first + 2, offset: tip),
        ];
    }
}
