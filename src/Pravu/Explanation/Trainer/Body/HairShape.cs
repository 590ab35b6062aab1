using static Pravu.Explanation.Clay;

namespace Pravu.Explanation;

/// <summary>Hair parted at the side and gathered in a high bun, which stays clear of a pillow when she lies down.</summary>
public static class HairShape
{
    public static readonly Sculpture Sculpture = new(
        "hair",
        Distance,
        new(-0.14f, 1.46f, -0.19f),
        new(0.14f, 1.84f, 0.16f),
        0.0032f,
        4200
    );

    static readonly Vector3 SkullCentre = new(0, 0.02f, -0.003f);
    static readonly Vector3 BunAxis = Vector3.Normalize(new(0, 0.82f, -0.57f));
    static readonly Quaternion ToBun = Turns.Along(Turns.Between(BunAxis, Vector3.UnitY));

    /// <summary>How high the hair begins, by the angle round the head from the nose.</summary>
    static readonly Profile Hairline = new(
        (0, new(0.068f)),
        (30, new(0.064f)),
        (55, new(0.04f)),
        (72, new(0.006f)),
        (88, new(0.012f)),
        (104, new(0.004f)),
        (122, new(-0.034f)),
        (150, new(-0.052f)),
        (180, new(-0.056f))
    );

    /// <summary>The locks that sweep from the parting across the forehead and back over the ears.</summary>
    static readonly Vector4[][] Locks =
    [
        Lock((24, 47), (-28, 20), (-86, -2), 0.0165f),
        Lock((24, 56), (-38, 42), (-100, 10), 0.018f),
        Lock((22, 68), (-52, 60), (-112, 30), 0.016f),
        Lock((31, 46), (58, 26), (88, -2), 0.0145f),
        Lock((33, 58), (72, 46), (108, 14), 0.015f),
    ];

    public static float Distance(Vector3 point)
    {
        var p = HeadShape.ToHead(point);
        var hair = Join(Cap(p), Fringe(p), 0.006f);
        return HeadShape.Scale * Join(Join(hair, Bun(p), 0.004f), Tie(p), 0.002f);
    }

    /// <summary>The parts that the hair tie covers.</summary>
    public static float TieRegion(Vector3 point) => Tie(HeadShape.ToHead(point)) - 0.0016f;

    /// <summary>Dark in the furrows between the locks and at the nape, light on their crests.</summary>
    public static Color Shade(Vector3 point)
    {
        var p = HeadShape.ToHead(point);
        var outwards = Vector3.Normalize(((DistanceField)Distance).Slope(point));
        var openness = Distance(point + outwards * 0.012f) / 0.012f;
        var sheen = Turns.Ramp(0.55f, 1.05f, openness) * (0.45f + 0.55f * Turns.Ramp(-0.04f, 0.08f, p.Y));
        return Color.Lerp(TrainerColors.HairShadow, TrainerColors.Hair, sheen);
    }

    static float Cap(Vector3 p)
    {
        var around = ToBun.Turn(p - SkullCentre);
        var combed = 0.0034f * Ridge(7 * MathF.Atan2(around.X, around.Z));
        var aboveLine = p.Y - Hairline[Turns.Atan(Math.Abs(p.X), p.Z)].X;
        var thickness = (0.0085f + combed) * (0.45f + 0.55f * Turns.Ramp(0, 0.035f, aboveLine));
        return Trim(HeadShape.Skull(p) - thickness, -aboveLine, 0.006f);
    }

    static float Fringe(Vector3 p)
    {
        var distance = float.MaxValue;
        foreach (var beads in Locks)
        {
            var strand = float.MaxValue;
            for (var i = 1; i < beads.Length; i++)
                strand = Math.Min(
                    strand,
                    Rod(p, beads[i - 1].AsVector3(), beads[i].AsVector3(), beads[i - 1].W, beads[i].W)
                );
            distance = Join(distance, strand, 0.003f);
        }

        return distance;
    }

    static float Bun(Vector3 p)
    {
        var local = ToBun.Turn(p - SkullCentre) - new Vector3(0, 0.127f, 0);
        var twist = Ridge(3 * MathF.Atan2(local.X, local.Z) + local.Y * 70);
        var fade = Turns.Ramp(0, 0.025f, float.Hypot(local.X, local.Z));
        return Egg(local, default, new(0.041f, 0.033f, 0.041f)) - 0.004f * twist * fade;
    }

    static float Tie(Vector3 p)
    {
        var local = ToBun.Turn(p - SkullCentre);
        return float.Hypot(float.Hypot(local.X, local.Z) - 0.031f, local.Y - 0.1f) - 0.0085f;
    }

    /// <summary>Round crests with narrow furrows between them.</summary>
    static float Ridge(float phase) => MathF.Sqrt(MathF.Pow(MathF.Sin(phase), 2) + 0.03f);

    /// <summary>Beads along a curve over the skull, given by angles round from the nose and up from the brow.</summary>
    static Vector4[] Lock((float, float) start, (float, float) through, (float, float) end, float radius)
    {
        var path = new Profile((0, Row(start)), (0.5f, Row(through)), (1, Row(end)));
        return [.. Enumerable.Range(0, 15).Select(i => Bead(i / 14f))];

        static Vector4 Row((float Round, float Up) angles) => new(angles.Round, angles.Up, 0, 0);

        Vector4 Bead(float along)
        {
            var direction = (Turns.Y(path[along].X) * Turns.X(-path[along].Y)).Turn(Vector3.UnitZ);
            var swell = 0.3f + 0.7f * MathF.Sin(MathF.PI * MathF.Pow(0.06f + 0.92f * along, 0.7f));
            return new(SkullCentre + direction * new Vector3(0.079f, 0.09f, 0.092f), radius * swell);
        }
    }
}
