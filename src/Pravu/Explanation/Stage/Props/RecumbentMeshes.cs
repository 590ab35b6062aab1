/*
 * Builds two complete machine meshes out of fixed coordinates. Bike and CrossTrainer both start
 * from Frame, add their own housing, disc and foot or hand parts, and end with Build. The private
 * extension methods add to the builder they are given and return it, so a change to Frame shows in
 * both machines.
 */
using static Pravu.Explanation.Finishes;
using static Pravu.Explanation.StageLayout;

namespace Pravu.Explanation;

/// <summary>The seated machines, in metres, facing +z. They are only seen in pictures, so nothing on them moves.</summary>
internal static class RecumbentMeshes
{
    /// <summary>
    /// Centre of the bike's disc and the point both crank arms start from.
    /// </summary>
    private static readonly Vector3 s_axle = new(0, 0.4f, 0.36f);

    /// <summary>
    /// The pedals mirror each other through the axle: (0.45, 0.49) and (0.35, 0.23) lie 0.05 and
    /// 0.13 either side of (0.4, 0.36) in y and z. Move one and the other must move the opposite
    /// way.
    /// </summary>
    public static Mesh Bike() =>
        Frame()
            .Box(Sky, new(0, 0.29f, 0.46f), new(0.1f, 0.46f, 0.5f), 0.05f)
            .Cylinder(Slate, s_axle - new Vector3(0.056f, 0, 0), s_axle + new Vector3(0.056f, 0, 0), 0.11f, 32)
            .Crank(new(0.12f, 0.45f, 0.49f))
            .Crank(new(-0.12f, 0.35f, 0.23f))
            .BothSides(side =>
                side.Tube(
                    Rubber,
                    0.016f,
                    Curves.Bent(
                        0.06f,
                        new(0, 0.38f, -0.5f),
                        new(0.3f, 0.38f, -0.5f),
                        new(0.3f, 0.57f, -0.42f),
                        new(0.3f, 0.57f, -0.18f)
                    )
                )
            )
            .Build();

    /// <summary>
    /// The side with its foot plate forward, at z 0.43, has its lever back, at -0.18, and the other
    /// side is the reverse, as in mid-stride.
    /// </summary>
    public static Mesh CrossTrainer() =>
        Frame()
            .Box(Sky, new(0, 0.2f, 0.36f), new(0.14f, 0.3f, 0.74f), 0.06f)
            .Cylinder(Slate, new(-0.078f, 0.2f, 0.58f), new(0.078f, 0.2f, 0.58f), 0.1f, 32)
            .FootPlate(0.14f, 0.43f)
            .FootPlate(-0.14f, 0.19f)
            .Lever(new(0.265f, 0.84f, -0.18f))
            .Lever(new(-0.265f, 0.9f, 0))
            .Build();

    /// <summary>The rail, the seat and the console.</summary>
    private static MeshBuilder Frame() =>
        new MeshBuilder()
            .Foot(-0.7f)
            .Foot(0.7f)
            .Tube(Steel, 0.035f, [new(0, 0.06f, -0.7f), new(0, 0.06f, 0.7f)])
            .Tube(Steel, 0.035f, [new(0, 0.06f, -0.44f), new(0, 0.42f, -0.4f)])
            .Tube(Steel, 0.02f, Curves.Bent(0.08f, new(0, 0.38f, -0.4f), new(0, 0.38f, -0.57f), new(0, 0.8f, -0.66f)))
            .Box(Sky, new(0, SeatHeight - 0.035f, -0.39f), new(0.44f, 0.07f, 0.36f), 0.033f)
            .At(
                new(0, 0.76f, -0.615f),
                new(-15, 0, 0),
                back => back.Box(Sky, Vector3.Zero, new(0.42f, 0.5f, 0.07f), 0.033f)
            )
            .Tube(Steel, 0.028f, Curves.Bent(0.2f, new(0, 0.1f, 0.68f), new(0, 0.66f, 0.66f), new(0, 0.98f, 0.54f)))
            .Console(new(0, 1.02f, 0.5f), 0.26f);

    /// <summary>
    /// The arm runs at 0.55 of the pedal's x: 0.12 gives 0.066, just outside the disc's face at
    /// 0.056. The sign of x picks the side.
    /// </summary>
    private static MeshBuilder Crank(this MeshBuilder bike, Vector3 pedal) =>
        bike.Tube(Steel, 0.013f, [s_axle with { X = pedal.X * 0.55f }, pedal with { X = pedal.X * 0.55f }])
            .At(pedal, new(-50, 0, 0), tread => tread.Box(Rubber, Vector3.Zero, new(0.11f, 0.024f, 0.1f), 0.008f));

    /// <summary>
    /// The strut starts at 0.4 of x, so 0.14 gives 0.056, inside the housing's half width of 0.07,
    /// and no gap shows.
    /// </summary>
    private static MeshBuilder FootPlate(this MeshBuilder machine, float x, float z) =>
        machine
            .Tube(Steel, 0.016f, [new(x * 0.4f, 0.14f, z + 0.1f), new(x, 0.28f, z + 0.02f)])
            .At(
                new(x, 0.3f, z),
                new(-50, 0, 0),
                plate => plate.Box(Rubber, Vector3.Zero, new(0.14f, 0.024f, 0.31f), 0.01f)
            );

    private static MeshBuilder Lever(this MeshBuilder machine, Vector3 grip)
    {
        // The stem's last 0.18 is vertical, so the upright rubber sleeve, 0.09 either way from the
        // grip, lines up with it.
        var (pivot, half) = (new Vector3(grip.X, 0.12f, 0.12f), new Vector3(0, 0.09f, 0));
        return machine
            .Tube(Slate, 0.016f, Curves.Bent(0.06f, pivot with { X = 0 }, pivot, grip - 2 * half, grip))
            .Tube(Rubber, 0.019f, [grip - half, grip + half]);
    }
}
