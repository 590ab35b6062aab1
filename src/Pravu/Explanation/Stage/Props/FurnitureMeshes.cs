using static Pravu.Explanation.Finishes;
using static Pravu.Explanation.StageLayout;

namespace Pravu.Explanation;

/// <summary>The larger props, in metres, standing on the origin.</summary>
internal static class FurnitureMeshes
{
    private const float PadThickness = 0.08f;
    private const float PlinthWidth = 0.8f;

    /// <summary>Its long side runs along z.</summary>
    public static Mesh Table()
    {
        var table = new MeshBuilder()
            .Box(PaleOak, new(0, TableHeight - 0.018f, 0), new(0.72f, 0.036f, 1.34f), 0.018f)
            .Box(Chalk, new(0, TableHeight - 0.065f, 0), new(0.62f, 0.06f, 1.24f), 0.008f);
        foreach (var z in new[] { -0.6f, 0.6f })
            table.BothSides(side =>
                side.Lathe(Chalk, new(0.29f, 0, z), [new(0.018f, 0), new(0.03f, TableHeight - 0.04f)], 12)
            );
        return table.Build();
    }

    /// <summary>A tablet on its stand, with the screen towards +z.</summary>
    public static Mesh Tablet() =>
        new MeshBuilder()
            .Box(Steel, new(0, 0.006f, -0.02f), new(0.18f, 0.012f, 0.15f), 0.006f)
            .Tube(Steel, 0.01f, [new(0, 0.01f, -0.08f), new(0, 0.15f, -0.02f)])
            .At(TabletTilt, slab => slab.Box(Rubber, new(0, 0.125f, 0), new(0.34f, 0.25f, 0.014f), 0.007f))
            .Build();

    public static Mesh TabletScreen() =>
        Mesh.Picture(
            Vector3.Transform(new(0.155f, 0.235f, 0.008f), TabletTilt),
            new(-0.31f, 0, 0),
            Vector3.TransformNormal(new(0, -0.22f, 0), TabletTilt)
        );

    private static Matrix4x4 TabletTilt => Space.Place(new(0, 0.012f, 0.03f), new(-16, 0, 0), Vector3.One);

    /// <summary>
    /// A stretch of wall in the plane x = 0, finished on both sides like the room's own: plastered, with a band to
    /// waist height, a rail and a skirting board. A framed panel was taken for a mirror. Its faces stay where the
    /// trainer's feet rest against them.
    /// </summary>
    public static Mesh Wall() =>
        new MeshBuilder()
            .Box(Color.FromHex("F3EBDC"), new(0, 1.2f, 0), new(0.04f, 2.4f, 1.5f), 0.01f)
            .Box(Color.FromHex("D8E8E0"), new(0, 0.5f, 0), new(0.042f, 0.8f, 1.502f), 0.01f)
            .Box(Chalk, new(0, 0.92f, 0), new(0.05f, 0.04f, 1.506f), 0.006f)
            .Box(Chalk, new(0, 0.05f, 0), new(0.056f, 0.1f, 1.51f), 0.006f)
            .Build();

    /// <summary>The plinth without its backrest.</summary>
    public static Mesh Plinth()
    {
        const float frameTop = PlinthHeight - PadThickness;
        var plinth = new MeshBuilder()
            .Box(
                Sky,
                new((PlinthHingeX - 1) / 2, PlinthHeight - PadThickness / 2, 0),
                new(1 + PlinthHingeX, PadThickness, PlinthWidth),
                0.03f
            )
            .Box(Oak, new(0, frameTop - 0.035f, 0), new(1.94f, 0.07f, PlinthWidth - 0.06f), 0.015f);
        return plinth
            .BothSides(end =>
                end.Box(Oak, new(0.86f, frameTop / 2, 0.31f), new(0.065f, frameTop, 0.065f), 0.015f)
                    .Box(Oak, new(0.86f, frameTop / 2, -0.31f), new(0.065f, frameTop, 0.065f), 0.015f)
                    .Box(Oak, new(0.86f, 0.16f, 0), new(0.035f, 0.05f, 0.6f), 0.012f)
            )
            .Box(Oak, new(0, 0.16f, 0), new(1.72f, 0.045f, 0.035f), 0.012f)
            .Build();
    }

    /// <summary>Hinged at the origin, along the top of the pad.</summary>
    public static Mesh PlinthBackrest() =>
        new MeshBuilder()
            .Box(
                Sky,
                new((1 - PlinthHingeX) / 2, -PadThickness / 2, 0),
                new(1 - PlinthHingeX, PadThickness, PlinthWidth),
                0.03f
            )
            .Box(Oak, new(0.43f, -PadThickness - 0.008f, 0), new(0.76f, 0.02f, PlinthWidth - 0.1f), 0.008f)
            .Build();

    /// <summary>Holds the backrest up.</summary>
    public static Mesh PlinthStrut() =>
        new MeshBuilder()
            .Tube(
                Steel,
                0.012f,
                Curves.Bent(
                    0.04f,
                    new(0.6f, 0.87f, 0.25f),
                    new(0.82f, 0.48f, 0.25f),
                    new(0.82f, 0.48f, -0.25f),
                    new(0.6f, 0.87f, -0.25f)
                )
            )
            .Build();

    /// <summary>Steps that climb along +x from a first riser at the origin, with a handrail at the back.</summary>
    public static Mesh Stairs(int steps, Color tread)
    {
        const float width = 0.9f;
        const float landing = 0.3f;
        const float railZ = 0.04f - width / 2;
        var end = steps * StepTread + landing;
        var stairs = new MeshBuilder();
        for (var step = 0; step < steps; step++)
        {
            var (front, top) = (step * StepTread, (step + 1) * StepRise);
            var back = step == steps - 1 ? end : front + StepTread;
            stairs
                .Box(Chalk, new((front + back) / 2, (top - 0.02f) / 2, 0), new(back - front, top - 0.02f, width))
                .Box(
                    tread,
                    new((front + back) / 2 - 0.005f, top - 0.016f, 0),
                    new(back - front + 0.02f, 0.032f, width + 0.03f),
                    0.012f
                );
        }

        Vector3 foot = new(0.12f, StepRise, railZ),
            head = new(end - 0.06f, steps * StepRise, railZ),
            rise = new(0, 0.88f, 0);
        var turn = head with { X = foot.X + (steps - 1) * StepTread };
        return stairs
            .Tube(Slate, 0.019f, Curves.Bent(0.1f, foot, foot + rise, turn + rise, head + rise, head))
            .Tube(Slate, 0.014f, [turn, turn + rise])
            .Build();
    }
}
