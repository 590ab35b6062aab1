using static Pravu.Explanation.Clay;

namespace Pravu.Explanation;

/// <summary>Hair parted at the side and gathered in a high bun, which stays clear of a pillow when she lies down.</summary>
public static class HairShape
{
    public static readonly Sculpture Sculpture = new(
        "hair",
        Distance,
        new(-0.14f, 1.44f, -0.19f),
        new(0.14f, 1.84f, 0.16f),
        0.0032f,
        3200
    );

    private static readonly Vector3 s_skullCentre = new(0, 0.02f, -0.003f);
    private static readonly Vector3 s_bunAxis = Vector3.Normalize(new(0, 0.82f, -0.57f));
    private static readonly Quaternion s_toBun = Turns.Along(Turns.Between(s_bunAxis, Vector3.UnitY));

    /// <summary>How high the hair begins, by the angle round the head from the nose.</summary>
    private static readonly Profile s_hairline = new(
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
    private static readonly Vector4[][] s_locks =
    [
        Lock((24, 47), (-28, 20), (-86, -2), 0.0165f),
        Lock((24, 58), (-40, 44), (-104, 8), 0.0205f),
        Lock((31, 46), (58, 26), (88, -2), 0.0145f),
        Lock((33, 58), (68, 44), (104, 8), 0.017f),
    ];

    public static float Distance(Vector3 point)
    {
        var p = HeadShape.ToHead(point);
        var hair = Join(Cap(p), Fringe(p), 0.008f);
        return HeadShape.Scale * Join(hair, Bun(p), 0.004f);
    }

    /// <summary>The ring that the hair tie makes round the foot of the bun.</summary>
    public static Vector3[] TiePath =>
        [
            .. Enumerable
                .Range(0, 21)
                .Select(i =>
                    HeadShape.FromHead(
                        s_skullCentre + (s_toBun.Undone() * Turns.Y(18 * i)).Turn(new(0, 0.103f, 0.034f))
                    )
                ),
        ];

    /// <summary>Paints the combed hair in two tones, which fade out under the fringe.</summary>
    public static Mesh Paint(Mesh hair) =>
        new MeshPainter(hair, p => Shade(p, 0.08f))
            .Paint(
                p => MathF.Sin(Combing(HeadShape.ToHead(p))),
                p => Shade(p, 0.08f + 0.18f * Turns.Ramp(0.002f, 0.025f, Fringe(HeadShape.ToHead(p))))
            )
            .ToMesh();

    /// <summary>Darker towards the nape, with a gleam round the crown.</summary>
    private static Color Shade(Vector3 point, float darkness)
    {
        var height = HeadShape.ToHead(point).Y;
        var lit = Color.Lerp(
            TrainerColors.Hair,
            TrainerColors.HairGleam,
            0.6f * Turns.Ramp(0.04f, 0, Math.Abs(height - 0.078f))
        );
        return Color.Lerp(lit, TrainerColors.HairShadow, darkness + 0.4f * Turns.Ramp(0.05f, -0.06f, height));
    }

    /// <summary>Grows by half a turn from each furrow to the next; they all run to the bun.</summary>
    private static float Combing(Vector3 p)
    {
        var around = s_toBun.Turn(p - s_skullCentre);
        return 7 * MathF.Atan2(around.X, around.Z);
    }

    private static float Strand(Vector3 p, Vector4[] beads)
    {
        var distance = float.MaxValue;
        for (var i = 1; i < beads.Length; i++)
            distance = Math.Min(
                distance,
                Rod(p, beads[i - 1].AsVector3(), beads[i].AsVector3(), beads[i - 1].W, beads[i].W)
            );
        return distance;
    }

    private static float Cap(Vector3 p)
    {
        var combed = 0.003f * Ridge(Combing(p));
        var aboveLine = p.Y - s_hairline[Turns.Atan(Math.Abs(p.X), p.Z)].X;
        var thickness = (0.0085f + combed) * (0.3f + 0.7f * Turns.Ramp(-0.005f, 0.035f, aboveLine));
        return Trim(HeadShape.Skull(p) - thickness, -aboveLine, 0.012f);
    }

    private static float Fringe(Vector3 p)
    {
        var distance = float.MaxValue;
        foreach (var beads in s_locks)
            distance = Join(distance, Strand(p, beads), 0.005f);

        return distance;
    }

    private static float Bun(Vector3 p)
    {
        var local = s_toBun.Turn(p - s_skullCentre) - new Vector3(0, 0.123f, 0);
        var fade = Turns.Ramp(0, 0.025f, float.Hypot(local.X, local.Z));
        return Egg(local, default, new(0.043f, 0.031f, 0.043f)) - 0.0025f * Ridge(Combing(p)) * fade;
    }

    /// <summary>Round crests with narrow furrows between them.</summary>
    private static float Ridge(float phase) => MathF.Sqrt(MathF.Pow(MathF.Sin(phase), 2) + 0.03f);

    /// <summary>Beads along a curve over the skull, given by angles round from the nose and up from the brow.</summary>
    private static Vector4[] Lock((float, float) start, (float, float) through, (float, float) end, float radius)
    {
        var path = new Profile((0, Row(start)), (0.5f, Row(through)), (1, Row(end)));
        return [.. Enumerable.Range(0, 15).Select(i => Bead(i / 14f))];

        static Vector4 Row((float Round, float Up) angles) => new(angles.Round, angles.Up, 0, 0);

        Vector4 Bead(float along)
        {
            var direction = (Turns.Y(path[along].X) * Turns.X(-path[along].Y)).Turn(Vector3.UnitZ);
            var swell = 0.3f + 0.7f * MathF.Sin(MathF.PI * MathF.Pow(0.06f + 0.92f * along, 0.7f));
            return new(s_skullCentre + direction * new Vector3(0.079f, 0.09f, 0.092f), radius * swell);
        }
    }
}
