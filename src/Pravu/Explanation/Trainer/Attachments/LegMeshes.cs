namespace Pravu.Explanation;

/// <summary>What is worn or shown on her legs, fitted to the sculpted body in the bind pose.</summary>
public static class LegMeshes
{
    private static readonly Color s_strap = Color.FromHex("8B95A7");

    /// <summary>A rolled towel that lies under the joint at which it is placed.</summary>
    public static Mesh Towel =>
        field ??= new MeshBuilder()
            .Cylinder(Finishes.Sun, new(0.03f, -0.055f, -0.14f), new(0.03f, -0.055f, 0.14f), 0.04f)
            .Cylinder(TrainerColors.Accent, new(0.03f, -0.055f, -0.118f), new(0.03f, -0.055f, -0.106f), 0.041f)
            .Cylinder(TrainerColors.Accent, new(0.03f, -0.055f, 0.106f), new(0.03f, -0.055f, 0.118f), 0.041f)
            .Build();

    /// <summary>A healed cut down the front of the knee.</summary>
    public static Mesh Scar(BodySide side) =>
        Patch(
            side,
            0.435f,
            0.585f,
            0.0016f,
            along => 1.5f + 3.5f * MathF.Sqrt(Swell(along)),
            (_, _) => Color.FromHex("C4706C")
        );

    /// <summary>A warm glow over the front of the thigh, fading out at its edges.</summary>
    public static Mesh Quadriceps(BodySide side) =>
        Patch(
            side,
            0.53f,
            0.86f,
            0.003f,
            along => 25 + 70 * MathF.Sqrt(Swell(along)),
            (across, along) => Color.FromHex("FF5A3C").WithAlpha(Math.Min(1, 2 * Swell(across) * Swell(along)))
        );

    public static Mesh Sensor(BodySide side, FlexSensorPosition position)
    {
        var height = position == FlexSensorPosition.THIGH ? 0.64f : 0.32f;
        var front = OnLeg(height, 0, 0.01f).Point;
        var casing = new MeshBuilder()
            .Box(Color.White, default, new(0.046f, 0.06f, 0.018f), 0.008f)
            .Ball(Color.FromHex("2F8FE0"), new(0, 0.012f, 0.008f), new Vector3(0.007f, 0.007f, 0.003f), 10)
            .Build();
        return new MeshBuilder()
            .Add(
                Patch(side, height - 0.016f, height + 0.016f, 0.003f, _ => 180, (_, _) => s_strap, rows: 2, columns: 24)
            )
            .At(side.Mirror(front), new(0, 0, side.Sign() * 6), builder => builder.Add(casing))
            .Build();
    }

    private static float Swell(float share) => Math.Max(0, MathF.Sin(MathF.PI * share));

    /// <summary>A sheet just above the skin between two heights, reaching so many degrees round to each side of the front.</summary>
    private static Mesh Patch(
        BodySide side,
        float bottom,
        float top,
        float lift,
        Func<float, float> reach,
        Func<float, float, Color> color,
        int rows = 14,
        int columns = 10
    ) =>
        new MeshBuilder()
            .Sheet(
                columns,
                rows,
                (column, row) =>
                {
                    var (across, along) = ((float)column / columns, (float)row / rows);
                    var (point, normal) = OnLeg(float.Lerp(bottom, top, along), (2 * across - 1) * reach(along), lift);
                    return (side.Mirror(point), side.Mirror(normal), color(across, along));
                }
            )
            .Build();

    private static (Vector3 Point, Vector3 Normal) OnLeg(float height, float around, float lift)
    {
        DistanceField leg = BodyShape.Leg;
        var outwards = BindPose.Figure.RotationOf(Bone.Thigh).Turn(Turns.Y(around).Turn(Vector3.UnitZ));
        var point = BindPose.FromRest(Bone.Thigh, Skeleton.Rest(Bone.Shin) with { Y = height }) + outwards * 0.06f;
        for (var step = 0; step < 5; step++)
            point -= outwards * (leg(point) - lift);
        return (point, Vector3.Normalize(leg.Slope(point)));
    }
}
