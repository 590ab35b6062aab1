using static Pravu.Explanation.Movement;

namespace Pravu.Explanation;

/// <summary>Inverse kinematics: finds the joint angles that bring an ankle or a wrist to a point, and writes them into the pose.</summary>
public static class Limbs
{
    public static void ReachWithLeg(Pose pose, PosedBody figure, BodySide side, Vector3 ankle)
    {
        var reach = Towards(ankle, figure, Bone.Thigh, Bone.Pelvis, side);
        var direction = Vector3.Normalize(reach);
        var hinge = Turns.About(direction, -pose[KneeOut, side]).Turn(Vector3.UnitX.SquareTo(direction));
        var (bend, lead) = Triangle(Skeleton.ThighLength, Skeleton.ShinLength, reach.Length());
        JointAngles.SetHip(pose, side, Turns.FromAxes(hinge, -direction) * Turns.X(-lead));
        pose[KneeFlexion, side] = bend;
        figure.TakeLeg(pose, side);
    }

    public static void TurnFoot(Pose pose, PosedBody figure, BodySide side, Quaternion rotation)
    {
        JointAngles.SetAnkle(pose, side, side.Mirror(figure.RotationOf(Bone.Shin, side).Undone() * rotation));
        figure.TakeLeg(pose, side);
    }

    public static void ReachWithArm(Pose pose, PosedBody figure, BodySide side, Vector3 wrist)
    {
        // Raising the arm lifts the shoulder, which changes the reach a little.
        for (var pass = 0; pass < 3; pass++)
        {
            var reach = Towards(wrist, figure, Bone.UpperArm, Bone.Chest, side);
            var direction = Vector3.Normalize(reach);
            var hanging = Turns.Along(Turns.Between(Vector3.UnitZ, direction)).Turn(Vector3.UnitX);
            var hinge = Turns.About(direction, pose[ElbowOut, side]).Turn(hanging);
            var (bend, lead) = Triangle(Skeleton.UpperArmLength, Skeleton.ForearmLength, reach.Length());
            JointAngles.SetShoulder(pose, side, Turns.FromAxes(hinge, -direction) * Turns.X(lead));
            pose[ElbowFlexion, side] = bend;
            figure.TakeArm(pose, side);
        }
    }

    public static void TurnHand(Pose pose, PosedBody figure, BodySide side, Quaternion rotation, bool withinRange)
    {
        JointAngles.SetWrist(pose, side, side.Mirror(figure.RotationOf(Bone.Forearm, side).Undone() * rotation));
        if (withinRange)
            pose.KeepInRange(side, Pronation, WristFlexion, WristDeviation);
        figure.TakeArm(pose, side);
    }

    /// <summary>From hip to ankle with the knee bent so far.</summary>
    public static float LegLength(float kneeFlexion)
    {
        const float a = Skeleton.ThighLength,
            b = Skeleton.ShinLength;
        return MathF.Sqrt(a * a + b * b + 2 * a * b * Turns.Cos(kneeFlexion));
    }

    /// <summary>The way from a limb's first joint to a point, as a right limb on an unturned body would see it.</summary>
    private static Vector3 Towards(Vector3 point, PosedBody figure, Bone limb, Bone body, BodySide side) =>
        side.Mirror(figure.RotationOf(body).Undone().Turn(point - figure.PointOf(limb, side)));

    /// <summary>How far the middle joint bends, and how far the upper bone leaves the straight line.</summary>
    private static (float Bend, float Lead) Triangle(float upper, float lower, float span)
    {
        span = Math.Clamp(span, 0.05f, upper + lower);
        return (
            90 - Turns.Asin((span * span - upper * upper - lower * lower) / (2 * upper * lower)),
            90 - Turns.Asin((span * span + upper * upper - lower * lower) / (2 * upper * span))
        );
    }
}
