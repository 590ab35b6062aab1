using static Pravu.Explanation.Finishes;

namespace Pravu.Explanation;

/// <summary>Cushions, boxes and floor markings, in metres, resting on the origin.</summary>
internal static class SmallPropMeshes
{
    /// <summary>Its long side runs along z.</summary>
    public static Mesh Pillow()
    {
        const int cells = 12;
        var pillow = new MeshBuilder();
        foreach (var side in new[] { 1f, -0.4f })
        {
            pillow.Sheet(
                cells,
                cells,
                (column, row) =>
                {
                    // Cells crowd towards the seam, where the cloth curves most.
                    var (u, v) = (-MathF.Cos(MathF.PI * column / cells), -MathF.Cos(MathF.PI * row / cells));
                    var puff = MathF.Pow(Math.Max(0, (1 - u * u) * (1 - v * v)), 0.35f);
                    var point = new Vector3(
                        u * (0.16f + 0.012f * v * v),
                        0.024f + side * 0.06f * puff,
                        v * (0.26f + 0.012f * u * u)
                    );
                    return (point, new(u, side, v), Linen);
                }
            );
        }
        return pillow.Build().SmoothNormals();
    }

    /// <summary>A foam wedge that lifts the lower legs; its high end is at -x.</summary>
    public static Mesh Wedge()
    {
        const float halfWidth = 0.24f;
        var outline = Curves.Bent(
            0.03f,
            new(0, 0, 0),
            new(0.28f, 0, 0),
            new(0.28f, 0.025f, 0),
            new(-0.06f, 0.16f, 0),
            new(-0.24f, 0.16f, 0),
            new(-0.24f, 0, 0),
            new(0, 0, 0)
        );
        return new MeshBuilder()
            .Sheet(
                1,
                outline.Length - 1,
                (side, i) =>
                {
                    var along = outline[Math.Min(i + 1, outline.Length - 1)] - outline[Math.Max(i - 1, 0)];
                    return (outline[i] with { Z = (side * 2 - 1) * halfWidth }, new(along.Y, -along.X, 0), Sand);
                }
            )
            .Polygon(Sand, Vector3.UnitZ, [.. outline.Select(point => point with { Z = halfWidth })])
            .Polygon(Sand, -Vector3.UnitZ, [.. outline.Select(point => point with { Z = -halfWidth })])
            .Tube(Chalk, 0.005f, [.. outline.Select(point => point with { Z = halfWidth })], 6)
            .Tube(Chalk, 0.005f, [.. outline.Select(point => point with { Z = -halfWidth })], 6)
            .Build();
    }

    /// <summary>Rolled up, lying along z.</summary>
    public static Mesh Towel()
    {
        const float radius = 0.06f;
        var towel = new MeshBuilder().Cylinder(Sun, new(0, radius, -0.2f), new(0, radius, 0.2f), radius, 20);
        foreach (var end in new[] { -1, 1 })
        {
            var spiral = Curves.Sample(
                40,
                t =>
                    new Vector3(MathF.Cos(t * 17), MathF.Sin(t * 17), 0) * (t * radius * 0.8f)
                    + new Vector3(0, radius, end * 0.2f)
            );
            towel
                .Tube(Oak, 0.003f, spiral, 4)
                .Cylinder(Chalk, new(0, radius, end * 0.14f), new(0, radius, end * 0.16f), radius + 0.001f, 20);
        }
        return towel.Build();
    }

    public static Mesh Mat() => new MeshBuilder().Box(Mint, new(0, 0.01f, 0), new(1.9f, 0.02f, 0.75f), 0.01f).Build();

    /// <summary>A plywood step with a grip on top and a hand hole in each side.</summary>
    public static Mesh StepBox() =>
        new MeshBuilder()
            .Box(PaleOak, new(0, 0.097f, 0), new(0.6f, 0.194f, 0.4f), 0.018f)
            .Box(Slate, new(0, 0.195f, 0), new(0.54f, 0.01f, 0.34f), 0.005f)
            .BothSides(side => side.Box(Walnut, new(0.287f, 0.12f, 0), new(0.03f, 0.035f, 0.13f), 0.015f))
            .Build();

    /// <summary>A one-metre cube about the origin, faced with panels. Stretched, it is a calm backdrop for walking.</summary>
    public static Mesh Backdrop(Color color)
    {
        const int panels = 8;
        var block = new MeshBuilder();
        for (var i = 0; i < panels; i++)
            block.Box(
                RoomShell.Shaded(color, i % 2 == 0 ? 1 : 0.985f),
                new((i + 0.5f) / panels - 0.5f, 0, 0),
                new(1f / panels, 1, 1)
            );
        // The exercises sink the box a little into the floor, which leaves a skirting board of this.
        return block.Box(Chalk, new(0, -0.445f, 0), new(1.002f, 0.11f, 1.01f)).Build();
    }

    /// <summary>A square taped on the floor, with a spot for each foot at its corners.</summary>
    public static Mesh StepSquare()
    {
        const float half = 0.26f;
        Vector3[] corners = [new(-half, 0, -half), new(half, 0, -half), new(half, 0, half), new(-half, 0, half)];
        var square = new MeshBuilder();
        for (var i = 0; i < corners.Length; i++)
            square.Tape(Ocean, [corners[i], corners[(i + 1) % 4]]).Spot(Sun, corners[i]);
        return square.Build();
    }

    /// <summary>Eight lines to step along, out from where she stands.</summary>
    public static Mesh Star()
    {
        var star = new MeshBuilder();
        for (var arm = 0; arm < 8; arm++)
        {
            var tip = Vector3.Transform(new Vector3(0, 0, 0.7f), Angles.ToRotation(new(0, 45 * arm, 0)));
            star.Tape(Ocean, [Vector3.Zero, tip]).Spot(Sun, tip);
        }
        return star.Build();
    }

    /// <summary>The path of the figure-of-eight walk, with a cone inside each loop.</summary>
    public static Mesh FigureEight() =>
        new MeshBuilder()
            .Tape(
                Ocean,
                Curves.Sample(64, t => new(1.2f * MathF.Sin(t * MathF.Tau), 0, 0.5f * MathF.Sin(2 * t * MathF.Tau)))
            )
            .BothSides(side =>
                side.Box(Coral, new(0.75f, 0.008f, 0), new(0.16f, 0.016f, 0.16f), 0.008f)
                    .Lathe(Coral, new(0.75f, 0, 0), [new(0.06f, 0.01f), new(0.016f, 0.2f), new(0, 0.205f)])
            )
            .Build();

    private static MeshBuilder Tape(this MeshBuilder mesh, Color color, Vector3[] path) =>
        mesh.Sheet(
            1,
            path.Length - 1,
            (side, i) =>
            {
                var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
                var across = Vector3.Cross(Vector3.UnitY, along) * (side - 0.5f) * 0.045f;
                return (path[i] + across + new Vector3(0, 0.002f, 0), Vector3.UnitY, color);
            }
        );

    private static MeshBuilder Spot(this MeshBuilder mesh, Color color, Vector3 at) =>
        mesh.Polygon(color, Vector3.UnitY, Curves.Ring(at with { Y = 0.004f }, new(0.06f, 0, 0), new(0, 0, 0.06f)));
}
