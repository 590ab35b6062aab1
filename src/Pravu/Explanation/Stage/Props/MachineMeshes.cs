/*
 * Builds the exercise machines and the cane from simple solids, with a fresh builder on each call.
 * The bike is split into Bike, Crank and Pedal, so that the cranks and pedals can turn while the
 * body stands still; its saddle and crank positions come from StageLayout. Console serves both
 * bike and treadmill, and Foot makes the bike's two floor bars; each adds to the builder it is
 * given and returns it for chaining.
 */
using static Pravu.Explanation.Finishes;
using static Pravu.Explanation.StageLayout;

namespace Pravu.Explanation;

/// <summary>The bike, the treadmill and the cane, in metres, facing +z.</summary>
internal static class MachineMeshes
{
    /// <summary>
    /// The cane hangs from its handle, so a handle held this far above the floor puts the tip on
    /// it. The shaft stops 0.02 short, inside the rubber tip, which reaches up 0.05.
    /// </summary>
    public const float CaneLength = 0.84f;

    /// <summary>The bike without its cranks.</summary>
    public static Mesh Bike() =>
        new MeshBuilder()
            .Foot(-0.5f)
            .Foot(0.55f)
            .Tube(Chalk, 0.03f, [new(0, 0.05f, -0.5f), new(0, 0.05f, 0.55f)])
            .Tube(Chalk, 0.032f, [new(0, 0.06f, -0.02f), new(0, 0.62f, -0.18f)])
            .Tube(Steel, 0.02f, [new(0, 0.6f, -0.175f), BikeSaddle - new Vector3(0, 0.05f, 0)])
            .Box(Rubber, BikeSaddle + new Vector3(0, -0.028f, -0.03f), new(0.24f, 0.056f, 0.17f), 0.028f)
            .Box(Rubber, BikeSaddle + new Vector3(0, -0.028f, 0.07f), new(0.08f, 0.05f, 0.18f), 0.025f)
            .Box(Chalk, BikeCrank + new Vector3(0, -0.02f, 0.14f), new(0.09f, 0.3f, 0.52f), 0.045f)
            .Cylinder(Slate, BikeCrank - new Vector3(0.052f, 0, 0), BikeCrank + new Vector3(0.052f, 0, 0), 0.09f, 24)
            .Cylinder(Coral, new(-0.055f, 0.3f, 0.36f), new(0.055f, 0.3f, 0.36f), 0.21f, 32)
            .Cylinder(Chalk, new(-0.06f, 0.3f, 0.36f), new(0.06f, 0.3f, 0.36f), 0.07f, 20)
            .Tube(Chalk, 0.03f, Curves.Bent(0.2f, new(0, 0.06f, 0.5f), new(0, 0.7f, 0.48f), new(0, 1.06f, 0.42f)))
            .BothSides(side =>
                side.Tube(
                    Rubber,
                    0.016f,
                    Curves.Bent(0.07f, new(0, 1.04f, 0.42f), new(0.22f, 1.04f, 0.42f), new(0.22f, 1.08f, 0.2f))
                )
            )
            .Console(new(0, 1.13f, 0.44f), 0.18f)
            .Build();

    /// <summary>The right crank, pointing up from its axle.</summary>
    public static Mesh Crank() =>
        new MeshBuilder()
            .Tube(
                Steel,
                0.013f,
                Curves.Bent(0.02f, new(0.04f, 0, 0), new(0.068f, 0, 0), new(0.068f, BikeCrankLength, 0))
            )
            .Build();

    /// <summary>
    /// Centred on the origin, not standing on it, so that a turn applied to it is about its own
    /// middle.
    /// </summary>
    public static Mesh Pedal() => new MeshBuilder().Box(Rubber, Vector3.Zero, new(0.1f, 0.022f, 0.08f), 0.008f).Build();

    /// <summary>
    /// The belt's top is at 0.125, just above the deck's 0.12, so that the two faces do not
    /// coincide. The front cover begins at z = 0.61 and hides the belt's end at 0.64.
    /// </summary>
    public static Mesh Treadmill() =>
        new MeshBuilder()
            .Box(Steel, new(0, 0.06f, 0), new(0.76f, 0.12f, 1.7f), 0.04f)
            .Box(Rubber, new(0, 0.115f, -0.08f), new(0.54f, 0.02f, 1.44f), 0.01f)
            .Box(Chalk, new(0, 0.12f, 0.76f), new(0.78f, 0.2f, 0.3f), 0.07f)
            .BothSides(side =>
                side.Tube(Chalk, 0.03f, [new(0.36f, 0.15f, 0.76f), new(0.36f, 1.1f, 0.58f)])
                    .Tube(Rubber, 0.021f, [new(0.36f, 1.02f, 0.58f), new(0.36f, 1, 0.05f)])
            )
            .Tube(Chalk, 0.03f, [new(-0.36f, 1.1f, 0.58f), new(0.36f, 1.1f, 0.58f)])
            .Console(new(0, 1.2f, 0.6f), 0.46f)
            .Build();

    /// <summary>Hangs down from its handle at the origin.</summary>
    public static Mesh Cane() =>
        new MeshBuilder()
            .Tube(Walnut, 0.011f, [Vector3.Zero, new(0, 0.02f - CaneLength, 0)])
            .Tube(Rubber, 0.015f, Curves.Bent(0.03f, new(0, -0.008f, -0.07f), new(0, 0.004f, 0), new(0, 0, 0.045f)))
            .Cylinder(Steel, new(0, -0.06f, 0), new(0, -0.04f, 0), 0.013f)
            .Lathe(
                Rubber,
                new(0, -CaneLength, 0),
                [new(0, 0), new(0.02f, 0), new(0.02f, 0.01f), new(0.013f, 0.05f)],
                12
            )
            .Build();

    /// <summary>
    /// The end caps have radius 0.035 and lie at that height, so they just touch the floor, while
    /// the thinner bar clears it by 0.007. The bar starts at x = -0.01 to overlap its mirrored twin
    /// in the middle.
    /// </summary>
    public static MeshBuilder Foot(this MeshBuilder bike, float z) =>
        bike.BothSides(side =>
            side.Cylinder(Chalk, new(-0.01f, 0.035f, z), new(0.24f, 0.035f, z), 0.028f)
                .Cylinder(Rubber, new(0.2f, 0.035f, z), new(0.27f, 0.035f, z), 0.035f)
        );

    /// <summary>
    /// The screen goes on the -z face, towards the user: the case ends at -0.02 and the screen at
    /// -0.022. It is 0.05 narrower than the case, so 0.13 on the bike's 0.18, and width must exceed
    /// 0.05.
    /// </summary>
    public static MeshBuilder Console(this MeshBuilder machine, Vector3 centre, float width) =>
        machine.At(
            centre,
            new(35, 0, 0),
            console =>
                console
                    .Box(Slate, Vector3.Zero, new(width, 0.18f, 0.04f), 0.018f)
                    .Box(Mint, new(0, 0.01f, -0.019f), new(width - 0.05f, 0.1f, 0.006f))
        );
}
