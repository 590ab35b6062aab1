/*
 * Assembles the chairs from shared steps: Frame starts a new builder with the legs, rails and
 * back, and Upholster adds cushions to it. Each public chair method picks the colours, adds what
 * is its own and calls Build, since neither helper finishes a mesh. The footstool uses neither of
 * them.
 */
using static Pravu.Explanation.Finishes;
using static Pravu.Explanation.StageLayout;

namespace Pravu.Explanation;

/// <summary>Chairs in metres, facing +z, with the middle of the seat above the origin.</summary>
internal static class ChairMeshes
{
    public static Mesh Cushioned() => Frame(Oak).Upholster(Sky).Build();

    public static Mesh Painted() => Frame(Chalk).Upholster(Mint).Build();

    /// <summary>
    /// The seat board is 0.03 thick and centred 0.015 below SeatHeight, so its top lies at
    /// SeatHeight, as the cushion's does in Upholster.
    /// </summary>
    public static Mesh Plain() =>
        Frame(Oak)
            .Box(PaleOak, new(0, SeatHeight - 0.015f, 0), new(0.46f, 0.03f, 0.44f), 0.015f)
            .Box(PaleOak, new(0, 0.69f, -0.222f), new(0.4f, 0.06f, 0.018f), 0.009f)
            .Build();

    /// <summary>
    /// The pad is centred half its 0.028 thickness below ArmrestHeight, which puts its top exactly
    /// there; the front post ends 0.03 below, just under the pad.
    /// </summary>
    public static Mesh WithArmrests() =>
        Frame(Oak)
            .Upholster(Sky)
            .BothSides(side =>
                side.Tube(
                        Oak,
                        0.017f,
                        Curves.Bent(
                            0.05f,
                            new(0.2f, 0.39f, 0.15f),
                            new(0.27f, 0.41f, 0.15f),
                            new(0.27f, ArmrestHeight - 0.03f, 0.15f)
                        )
                    )
                    .Tube(
                        Oak,
                        0.015f,
                        [new(0.2f, ArmrestHeight - 0.02f, -0.22f), new(0.27f, ArmrestHeight - 0.02f, -0.19f)]
                    )
                    .Box(PaleOak, new(0.27f, ArmrestHeight - 0.014f, -0.01f), new(0.06f, 0.028f, 0.42f), 0.014f)
            )
            .Build();

    /// <summary>
    /// The cushion spans heights 0.15 to 0.2 and the board under it reaches 0.1575, so they overlap
    /// and leave no gap.
    /// </summary>
    public static Mesh FootStool() =>
        new MeshBuilder()
            .Box(Sky, new(0, 0.175f, 0), new(0.44f, 0.05f, 0.3f), 0.025f)
            .Box(Oak, new(0, 0.14f, 0), new(0.42f, 0.035f, 0.28f), 0.012f)
            .BothSides(side =>
                side.Cylinder(Oak, new(0.185f, 0, 0.115f), new(0.17f, 0.14f, 0.1f), 0.018f)
                    .Cylinder(Oak, new(0.185f, 0, -0.115f), new(0.17f, 0.14f, -0.1f), 0.018f)
            )
            .Build();

    /// <summary>
    /// The heights here are fixed and do not follow SeatHeight: the seat rail's top is at 0.43, so
    /// changing SeatHeight moves the seat but not the frame beneath it.
    /// </summary>
    private static MeshBuilder Frame(Color wood) =>
        new MeshBuilder()
            .Box(wood, new(0, 0.405f, 0), new(0.43f, 0.05f, 0.41f), 0.016f)
            .Box(wood, new(0, 0.865f, -0.228f), new(0.44f, 0.07f, 0.032f), 0.016f)
            .BothSides(side =>
                side.Tube(wood, 0.019f, [new(0.205f, 0.015f, 0.195f), new(0.19f, 0.4f, 0.175f)])
                    .Tube(
                        wood,
                        0.019f,
                        Curves.Bent(
                            0.15f,
                            new(0.205f, 0.015f, -0.25f),
                            new(0.195f, 0.42f, -0.2f),
                            new(0.195f, 0.86f, -0.23f)
                        )
                    )
                    .Tube(wood, 0.011f, [new(0.198f, 0.2f, 0.185f), new(0.2f, 0.2f, -0.225f)])
            );

    private static MeshBuilder Upholster(this MeshBuilder chair, Color cloth) =>
        chair
            .Box(cloth, new(0, SeatHeight - 0.026f, 0.005f), new(0.45f, 0.052f, 0.43f), 0.026f)
            .Box(cloth, new(0, 0.72f, -0.218f), new(0.37f, 0.2f, 0.04f), 0.02f);
}
