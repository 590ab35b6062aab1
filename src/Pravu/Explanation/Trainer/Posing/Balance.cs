namespace Pravu.Explanation;

/// <summary>Keeps a standing figure over her feet.</summary>
public static class Balance
{
    /// <summary>Each part's share of her weight, and where on the bone it is centred.</summary>
    private static readonly (Bone Bone, float Share, Vector3 Centre)[] s_masses =
    [
        (Bone.Pelvis, 0.08f, new(0, 0.03f, 0)),
        (Bone.Ribs, 0.07f, new(0, 0, 0.03f)),
        (Bone.Chest, 0.095f, new(0, 0.06f, 0.04f)),
        (Bone.Head, 0.04f, new(0, 0.06f, 0.02f)),
        (Bone.UpperArm, 0.027f, new(0, -0.13f, 0)),
        (Bone.Forearm, 0.02f, new(0, -0.16f, 0)),
        (Bone.Thigh, 0.11f, new(0, -0.17f, 0.01f)),
        (Bone.Shin, 0.058f, new(0, -0.23f, 0.01f)),
    ];

    public static Vector3 CentreOfMass(PosedBody figure)
    {
        var centre = Vector3.Zero;
        foreach (var side in BodySides.Both)
        foreach (var (bone, share, offset) in s_masses)
            centre += share * figure.PointOf(bone, side, offset);
        return centre;
    }

    /// <summary>The point of the ground that her weight belongs over.</summary>
    public static Vector3 Base(Stance stance)
    {
        var onRight =
            !stance.IsPlanted(BodySide.Left) ? 1
            : !stance.IsPlanted(BodySide.Right) ? 0
            : 0.5f + stance.Angles[Movement.Weight] / 200;
        return Vector3.Lerp(Bearing(BodySide.Left), Bearing(BodySide.Right), onRight);

        Vector3 Bearing(BodySide side) => stance.Feet[(int)side]?.Bearing(stance.Angles, side) ?? default;
    }

    /// <summary>How high the pelvis is when a leg, bent so far at the knee, stands on its pin.</summary>
    public static float PelvisHeight(Pose pose, PosedBody figure, BodySide side, FootPin pin, float kneeFlexion)
    {
        var (hip, ankle) = (figure.PointOf(Bone.Thigh, side), pin.Ankle(pose, side));
        var length = Limbs.LegLength(kneeFlexion);
        var aside = float.Hypot(hip.X - ankle.X, hip.Z - ankle.Z);
        var rise = MathF.Sqrt(Math.Max(0.01f, length * length - aside * aside));
        return ankle.Y + rise + figure.PointOf(Bone.Pelvis).Y - hip.Y;
    }
}
