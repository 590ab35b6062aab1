/*
 * Reads the degrees in a Pose and gives one quaternion per joint, which PosedBody mirrors for the
 * left side and chains from bone to bone. The Set methods go the other way and overwrite a joint's
 * angles from a wanted rotation. Products act from right to left, so the rightmost turn comes
 * first. Each setter undoes the order and signs of its getter, so the two must change together.
 */
using static Pravu.Explanation.Movement;

namespace Pravu.Explanation;

/// <summary>Turns a physiotherapist's angles into the rotations of a right limb's joints, and back.</summary>
public static class JointAngles
{
    /// <summary>
    /// A positive turn about x would take the hanging thigh back, so flexion goes in negated;
    /// abduction already swings a right leg outwards.
    /// </summary>
    public static Quaternion Hip(Pose pose, BodySide side) =>
        Turns.X(-pose[HipFlexion, side]) * Turns.Z(pose[HipAbduction, side]) * Turns.Y(pose[HipRotation, side]);

    public static void SetHip(Pose pose, BodySide side, Quaternion rotation)
    {
        var (x, z, y) = SplitXzy(rotation);
        (pose[HipFlexion, side], pose[HipAbduction, side], pose[HipRotation, side]) = (-x, z, y);
    }

    public static Quaternion Ankle(Pose pose, BodySide side) =>
        Turns.X(-pose[Dorsiflexion, side]) * Turns.Z(-pose[Inversion, side]) * Turns.Y(pose[AnkleRotation, side]);

    public static void SetAnkle(Pose pose, BodySide side, Quaternion rotation)
    {
        var (x, z, y) = SplitXzy(rotation);
        (pose[Dorsiflexion, side], pose[Inversion, side], pose[AnkleRotation, side]) = (-x, -z, y);
    }

    /// <summary>Flexion and abduction make one swing, so the arm has no dead point short of straight up.</summary>
    public static Quaternion Shoulder(Pose pose, BodySide side) =>
        Turns.Y(-pose[ShoulderAcross, side])
        * Turns.Along(new(-pose[ShoulderFlexion, side], 0, pose[ShoulderAbduction, side]))
        * Turns.Y(pose[ShoulderRotation, side]);

    public static void SetShoulder(Pose pose, BodySide side, Quaternion rotation)
    {
        // The swing is a cross product with the y axis and so has no y part: flexion and abduction
        // hold it whole, and ShoulderAcross can be zero.
        var swing = Turns.Between(Vector3.UnitY, rotation.Turn(Vector3.UnitY));
        pose[ShoulderAcross, side] = 0;
        pose[ShoulderFlexion, side] = -swing.X;
        pose[ShoulderAbduction, side] = swing.Z;
        pose[ShoulderRotation, side] = AboutY(Turns.Along(swing).Undone() * rotation);
    }

    /// <summary>The shoulder girdle rises by itself as the arm goes overhead.</summary>
    public static Quaternion Clavicle(Pose pose, BodySide side)
    {
        var elevation = float.Hypot(pose[ShoulderFlexion, side], pose[ShoulderAbduction, side]);
        // An arm at 105 degrees is halfway up the ramp and lifts the girdle by 15; a breath of 100
        // adds 3.5.
        var lift = pose[ShoulderShrug, side] + 30 * Turns.Ramp(35, 175, elevation) + 0.035f * pose[Breath];
        return Turns.Y(-pose[ShoulderForward, side]) * Turns.Z(lift);
    }

    public static Quaternion Wrist(Pose pose, BodySide side) =>
        Turns.X(-pose[WristDeviation, side]) * Turns.Z(-pose[WristFlexion, side]);

    /// <summary>Shares the hand's rotation against the elbow between the forearm and the wrist.</summary>
    public static void SetWrist(Pose pose, BodySide side, Quaternion rotation)
    {
        // Wrist flexion turns about z and leaves this axis alone, so the axis gives pronation and
        // deviation, and flexion is read from what remains.
        var thumb = rotation.Turn(Vector3.UnitZ);
        var (y, x) = (Turns.Atan(thumb.X, thumb.Z), Turns.Asin(-thumb.Y));
        var rest = ((Turns.Y(y) * Turns.X(x)).Undone() * rotation).Turn(Vector3.UnitX);
        pose[Pronation, side] = -y;
        pose[WristDeviation, side] = -x;
        pose[WristFlexion, side] = -Turns.Atan(rest.Y, rest.X);
    }

    /// <summary>One of the three joints of a digit; digit 0 is the thumb.</summary>
    public static Quaternion Knuckle(Pose pose, BodySide side, int digit, int joint)
    {
        var spread = pose[FingersSpread, side] / 100;
        if (digit == 0)
        {
            var bend = pose[ThumbCurl, side] / 100;
            return joint == 0
                ? Turns.Y(-42 * bend) * Turns.X(20 * (1 - spread) - 12 * bend)
                : Turns.About(Vector3.Normalize(new(0.75f, -0.55f, -0.36f)), (joint == 1 ? 35 : 50) * bend);
        }

        // With FingersCurl at 100, an IndexCurl of -100 keeps the index straight out of a fist.
        var curl = (pose[FingersCurl, side] + (digit == 1 ? pose[IndexCurl, side] : 0)) / 100;
        return joint == 0
            ? Turns.Z(-82 * curl) * Turns.X((digit - 2.3f) * 13 * spread)
            : Turns.Z((joint == 1 ? -98 : -62) * curl);
    }

    private static (float X, float Z, float Y) SplitXzy(Quaternion rotation)
    {
        // The twist about y comes first and leaves this axis in place, so where it ends up depends
        // on x and z alone.
        var up = rotation.Turn(Vector3.UnitY);
        var (x, z) = (Turns.Atan(up.Z, up.Y), Turns.Asin(-up.X));
        return (x, z, AboutY((Turns.X(x) * Turns.Z(z)).Undone() * rotation));
    }

    /// <summary>
    /// A quaternion and its negative are the same turn: for 90 degrees they give 90 and -270 here,
    /// and Wrap brings both to 90.
    /// </summary>
    private static float AboutY(Quaternion twist) => Turns.Wrap(2 * Turns.Atan(twist.Y, twist.W));
}
