/*
 * Describes the body's surface as a signed distance in metres. Distance folds a point onto the
 * right half, so one description serves both sides, then blends torso, leg, arm with hand, neck
 * and head at the heights where each can matter. Torso and Neck work directly in bind-pose space,
 * while Leg and Arm first turn the point back into the resting frame in which their cross-sections
 * are listed.
 */
using static Pravu.Explanation.Clay;

namespace Pravu.Explanation;

/// <summary>Quilla's body in the bind pose, from the crown to the ankles.</summary>
public static class BodyShape
{
    /// <summary>
    /// Detail rises to 1.9 on the front of the head between heights 1.48 and 1.61, and to 1.3
    /// beyond 0.55 m on either side, where the hands are; the trunk and legs stay at 1.
    /// </summary>
    public static readonly Sculpture Sculpture = new(
        "body",
        Distance,
        new(-0.72f, 0.02f, -0.16f),
        new(0.72f, 1.78f, 0.18f),
        0.0048f,
        14000
    )
    {
        Detail = p =>
            1
            + 0.9f * Turns.Ramp(1.44f, 1.48f, p.Y) * Turns.Ramp(-0.04f, -0.01f, p.Z) * Turns.Ramp(1.65f, 1.61f, p.Y)
            + 0.3f * Turns.Ramp(0.5f, 0.55f, Math.Abs(p.X)),
    };

    /// <summary>
    /// Each row gives height, centre line, half width, then back and front depth: at 0.93 the trunk
    /// is 0.3 m wide and runs from 0.1 behind to 0.082 in front.
    /// </summary>
    private static readonly Loft s_trunk = new(
        (0.825f, 0, 0.05f, -0.04f, 0.03f),
        (0.87f, 0, 0.115f, -0.08f, 0.062f),
        (0.93f, 0, 0.15f, -0.1f, 0.082f),
        (0.99f, 0, 0.15f, -0.095f, 0.086f),
        (1.05f, 0, 0.133f, -0.078f, 0.086f),
        (1.11f, 0, 0.121f, -0.072f, 0.085f),
        (1.18f, 0, 0.127f, -0.083f, 0.09f),
        (1.25f, 0, 0.139f, -0.095f, 0.092f),
        (1.32f, 0, 0.14f, -0.094f, 0.074f),
        (1.37f, 0, 0.12f, -0.084f, 0.046f),
        (1.405f, 0, 0.082f, -0.072f, 0.02f),
        (1.44f, 0, 0.04f, -0.052f, 0.005f)
    );

    private static readonly Loft s_legSections = new(
        (0.05f, 0.085f, 0.024f, -0.028f, 0.026f),
        (0.12f, 0.085f, 0.027f, -0.031f, 0.028f),
        (0.19f, 0.085f, 0.032f, -0.038f, 0.029f),
        (0.29f, 0.087f, 0.046f, -0.059f, 0.035f),
        (0.37f, 0.087f, 0.052f, -0.067f, 0.04f),
        (0.45f, 0.085f, 0.046f, -0.049f, 0.043f),
        (0.505f, 0.085f, 0.048f, -0.044f, 0.051f),
        (0.57f, 0.085f, 0.054f, -0.048f, 0.057f),
        (0.68f, 0.086f, 0.068f, -0.063f, 0.073f),
        (0.8f, 0.086f, 0.079f, -0.077f, 0.083f),
        (0.89f, 0.082f, 0.078f, -0.08f, 0.072f),
        (0.99f, 0.07f, 0.055f, -0.055f, 0.05f)
    );

    // Heights are measured from the shoulder joint.
    private static readonly Loft s_armSections = new(
        (-0.545f, 0, 0.015f, -0.023f, 0.023f),
        (-0.505f, 0, 0.0175f, -0.023f, 0.023f),
        (-0.43f, 0, 0.026f, -0.028f, 0.029f),
        (-0.345f, 0, 0.034f, -0.034f, 0.036f),
        (-0.28f, 0, 0.032f, -0.034f, 0.031f),
        (-0.22f, 0, 0.035f, -0.037f, 0.036f),
        (-0.13f, 0, 0.04f, -0.043f, 0.042f),
        (-0.06f, 0, 0.041f, -0.045f, 0.045f),
        (0, -0.003f, 0.029f, -0.038f, 0.038f)
    );

    /// <summary>
    /// The torso's shoulder rod ends beside this joint, so it follows the arm if the bind pose
    /// changes.
    /// </summary>
    private static readonly Vector3 s_shoulder = BindPose.Figure.PointOf(Bone.UpperArm);

    public static float Distance(Vector3 point)
    {
        var p = OnTheRight(point);
        var body = Torso(p);
        // A part is left out where it is too far off to shape the surface. Each limit must clear
        // the part and its blend, or a step would show: the leg sections end at 0.99, well below
        // 1.1.
        if (p.Y < 1.1f)
            body = Join(body, Leg(p), 0.018f);
        if (p.Y > 0.75f)
            body = Join(body, Arm(p), float.Lerp(0.03f, 0.018f, Turns.Ramp(1.3f, 1.36f, p.Y)));
        if (p.Y > 1.3f)
            body = Join(Join(body, Neck(p), 0.025f), HeadShape.Distance(p), 0.012f);
        return body;
    }

    /// <summary>These take a point of her right half.</summary>
    public static float Torso(Vector3 p)
    {
        var torso = s_trunk.Distance(p);
        // Reaches 0.055 + 0.052 = 0.107 forward, past the 0.092 of the sections, and starts at x =
        // 0 so that it meets its mirror image.
        torso = Join(torso, Rod(p, new(0, 1.248f, 0.055f), new(0.052f, 1.248f, 0.055f), 0.052f, 0.052f), 0.045f);
        torso = Join(torso, Rod(p, new(0, 0.915f, -0.028f), new(0.058f, 0.915f, -0.028f), 0.078f, 0.08f), 0.03f);
        return Join(
            torso,
            Rod(p, new(0.015f, 1.405f, -0.028f), s_shoulder - new Vector3(0.018f, 0.002f, 0), 0.03f, 0.033f),
            0.025f
        );
    }

    public static float Leg(Vector3 p)
    {
        // The bind pose bends no knee, so undoing the thigh's 6 degrees straightens the whole leg.
        var rest = BindPose.ToRest(Bone.Thigh, p);
        return Join(
            s_legSections.Distance(rest),
            Egg(rest, new(0.085f, 0.505f, 0.034f), new(0.022f, 0.027f, 0.018f)),
            0.012f
        );
    }

    public static float Arm(Vector3 p)
    {
        var rest = FromShoulder(p);
        var arm = Join(s_armSections.Distance(rest), Ball(rest, new(-0.006f, -0.016f, 0), 0.035f), 0.012f);
        // HandShape makes its own conversion, so it gets p and not rest.
        return rest.Y < -0.42f ? Join(arm, HandShape.Distance(p), 0.012f) : arm;
    }

    /// <summary>A point as seen from the shoulder of the hanging arm.</summary>
    public static Vector3 FromShoulder(Vector3 p) => BindPose.ToRest(Bone.UpperArm, p) - Skeleton.Rest(Bone.UpperArm);

    private static float Neck(Vector3 p) => Rod(p, new(0, 1.4f, -0.022f), new(0, 1.52f, -0.008f), 0.042f, 0.037f);
}
