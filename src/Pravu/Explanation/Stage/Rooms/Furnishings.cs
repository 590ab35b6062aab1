/*
 * Adds furniture and wall fittings to a room's mesh through extension methods that take a
 * MeshBuilder and return it, so calls can be chained. The floor is y = 0 and +z points into the
 * room. The free-standing pieces open a local frame with At, whose z offset is at least half their
 * depth, so that their backs do not pass through the wall. Plant differs in taking a full
 * position, which lets Cabinet stand one on its top.
 */
using static Pravu.Explanation.Finishes;

namespace Pravu.Explanation;

/// <summary>What stands or hangs along a wall. The wall is the plane z = 0, and x says where along it.</summary>
internal static class Furnishings
{
    /// <summary>
    /// Pairs of radius and height for a double cone from -1 to 1. Plant's scale flattens it into a
    /// leaf 0.14 wide, 0.024 thick and 0.3 long.
    /// </summary>
    private static readonly Vector2[] s_lens = [new(0, -1), new(1, 0), new(1, 0), new(0, 1)];

    /// <summary>
    /// The plant is modelled about one unit tall and scaled by height. Its turn comes from x, 90
    /// degrees for each unit, so plants at different places show different sides without any random
    /// numbers.
    /// </summary>
    public static MeshBuilder Plant(this MeshBuilder room, Vector3 foot, float height, Color pot) =>
        room.At(
            Space.Place(foot, new(0, foot.X * 90, 0), new(height)),
            plant =>
            {
                // The outline climbs the outside to the rim at 0.24, then turns inwards and down
                // to 0.22 to give the pot a lip.
                plant.Lathe(
                    pot,
                    Vector3.Zero,
                    [new(0.09f, 0), new(0.125f, 0.1f), new(0.13f, 0.24f), new(0.115f, 0.24f), new(0.115f, 0.22f)],
                    20
                );
                // The soil's radius of 0.116 is a little more than the lip's inner 0.115, so its
                // edge is buried in the pot.
                plant.Lathe(Walnut, Vector3.Zero, [new(0.116f, 0.225f), new(0, 0.225f)], 12);
                // Stalks shorten with each leaf, so this count is tied to the formula below: at
                // index 16 the length would drop below zero.
                const int leaves = 11;
                for (var i = 0; i < leaves; i++)
                {
                    // Leaves go from upright and tall to spread and short: the first leans 6
                    // degrees on a 0.46 stalk, the last 40 degrees on 0.16.
                    var (lean, stalk, green) = (6 + 3.4f * i, 0.46f - 0.03f * i, i % 2 == 0 ? Leaf : DarkLeaf);
                    // Steps of 137.5 degrees, the golden angle, keep leaves from lining up above
                    // one another. Each blade bends outwards by a further 0.6 of the lean; the -90
                    // stands it up, since it is laid out along z.
                    plant.At(
                        new(0, 0.22f, 0),
                        new(lean, 137.5f * i, 0),
                        shoot =>
                            shoot
                                .Lathe(DarkLeaf, Vector3.Zero, [new(0.005f, 0), new(0.004f, stalk + 0.02f)], 3)
                                .At(
                                    new(0, stalk, 0),
                                    new(lean * 0.6f - 90, 0, 0),
                                    leaf =>
                                        leaf.At(
                                            Space.Place(new(0, 0, 0.14f), Vector3.Zero, new(0.07f, 0.012f, 0.15f)),
                                            blade => blade.Lathe(green, Vector3.Zero, s_lens, 18)
                                        )
                                )
                    );
                }
            }
        );

    /// <summary>The frame round a view; the view itself is a picture behind it.</summary>
    public static MeshBuilder WindowFrame(this MeshBuilder room, float x, float width, float sill, float top, int panes)
    {
        // One post more than there are panes, so both edges get one: two panes put posts at -0.5,
        // 0 and 0.5 of the width. The cast avoids whole-number division, and panes must be at
        // least 1.
        for (var post = 0; post <= panes; post++)
            room.Box(
                Chalk,
                new(x + width * ((float)post / panes - 0.5f), (sill + top) / 2, 0.03f),
                new(0.07f, top - sill, 0.06f)
            );
        // The extra 0.07 carries the top bar to the outer edges of the end posts, which are
        // centred on the window's edges.
        return room.Box(Chalk, new(x, top, 0.035f), new(width + 0.07f, 0.08f, 0.07f))
            .Box(Chalk, new(x, sill, 0.07f), new(width + 0.2f, 0.05f, 0.14f));
    }

    public static MeshBuilder WallBars(this MeshBuilder room, float x) =>
        room.At(
            new Vector3(x, 0, 0.08f),
            bars =>
            {
                bars.BothSides(side => side.Box(Oak, new(0.42f, 1.2f, 0), new(0.045f, 2.4f, 0.12f)));
                // Rungs rise from 0.225 to 2.25, below the uprights' 2.4. Their length equals the
                // distance between the uprights' centres, which hides the ends.
                for (var rung = 1; rung <= 10; rung++)
                    bars.Box(PaleOak, new(0, rung * 0.225f, 0.02f), new(0.84f, 0.032f, 0.032f));
            }
        );

    /// <summary>Low shelves with rolled mats below and hand weights on top.</summary>
    public static MeshBuilder Rack(this MeshBuilder room, float x) =>
        room.At(
            new Vector3(x, 0, 0.22f),
            rack =>
            {
                // The shelf tops lie at about 0.457 and 0.117. The heights of the weights and mats
                // below are worked out from these, so move them together.
                rack.Box(PaleOak, new(0, 0.44f, 0), new(1.2f, 0.035f, 0.38f))
                    .Box(PaleOak, new(0, 0.1f, 0), new(1.2f, 0.035f, 0.38f));
                rack.BothSides(side => side.Box(Chalk, new(0.6f, 0.23f, 0), new(0.035f, 0.46f, 0.39f)));
                // Pale, because they are behind her head when she lies down.
                Color[] colors = [.. new[] { Mint, Sky, Coral, Sun }.Select(color => Color.Lerp(color, Chalk, 0.4f))];
                for (var i = 0; i < colors.Length; i++)
                {
                    // Weights take the colours in reverse, and with an even number of colours no
                    // weight matches the mat beneath it.
                    var (along, color) = (-0.4f + 0.27f * i, colors[^(i + 1)]);
                    // Mats are 0.2 across and 0.27 apart; the last ends at 0.51, short of the
                    // upright at 0.6.
                    rack.Cylinder(colors[i], new(along, 0.22f, -0.17f), new(along, 0.22f, 0.19f), 0.1f, 14);
                    rack.At(
                        new(along, 0.495f, 0),
                        new(0, 50, 0),
                        weight =>
                            weight
                                .Box(color, Vector3.Zero, new(0.14f, 0.025f, 0.025f))
                                .BothSides(end => end.Ball(color, new(0.075f, 0, 0), 0.04f, 8))
                    );
                }
            }
        );

    /// <summary>
    /// The legs end at 0.36, where the board begins, and the cushion sinks 0.005 into the board so
    /// that no gap shows.
    /// </summary>
    public static MeshBuilder Bench(this MeshBuilder room, float x, Color cushion) =>
        room.At(
            new Vector3(x, 0, 0.26f),
            bench =>
                bench
                    .Box(cushion, new(0, 0.43f, 0), new(1.4f, 0.07f, 0.4f), 0.03f)
                    .Box(Oak, new(0, 0.38f, 0), new(1.42f, 0.04f, 0.42f))
                    .BothSides(side => side.Box(Oak, new(0.6f, 0.18f, 0), new(0.045f, 0.36f, 0.36f)))
        );

    public static MeshBuilder Cabinet(this MeshBuilder room, float x) =>
        room.At(
            new Vector3(x, 0, 0.24f),
            cabinet =>
            {
                // The top surface is at 0.86, which is the plant's foot and the underside of the
                // lower cushion.
                cabinet
                    .Box(Sand, new(0, 0.41f, 0), new(1.32f, 0.82f, 0.42f))
                    .Box(PaleOak, new(0, 0.84f, 0), new(1.4f, 0.04f, 0.48f), 0.012f)
                    .Box(Sky, new(-0.35f, 0.89f, 0), new(0.32f, 0.06f, 0.24f), 0.028f)
                    .Box(Chalk, new(-0.35f, 0.945f, 0), new(0.3f, 0.055f, 0.22f), 0.027f)
                    .Plant(new(0.4f, 0.86f, 0), 0.45f, Chalk);
                // Three doors 0.42 wide, spaced at 0.44, leave gaps of 0.02 and cover 1.3 of the
                // 1.32 body.
                for (var door = -1; door <= 1; door++)
                {
                    cabinet
                        .Box(Chalk, new(door * 0.44f, 0.44f, 0.215f), new(0.42f, 0.72f, 0.02f))
                        .Box(Oak, new(door * 0.44f, 0.72f, 0.235f), new(0.14f, 0.018f, 0.02f));
                }
            }
        );

    /// <summary>A framed print of a sun over two hills.</summary>
    public static MeshBuilder Print(this MeshBuilder room, float x, Color near, Color far) =>
        room.At(
            new Vector3(x, 1.65f, 0),
            print =>
                print
                    .Box(PaleOak, new(0, 0, 0.015f), new(0.56f, 0.7f, 0.03f))
                    .Box(Chalk, new(0, 0, 0.02f), new(0.51f, 0.65f, 0.03f))
                    .Polygon(
                        Sun,
                        Vector3.UnitZ,
                        Curves.Ring(new(0.07f, 0.14f, 0.038f), new(0.07f, 0, 0), new(0, 0.07f, 0))
                    )
                    .Polygon(
                        far,
                        Vector3.UnitZ,
                        Curves.Sample(12, t => new(-0.2f + 0.3f * t, -0.24f + 0.3f * MathF.Sin(t * MathF.PI), 0.04f))
                    )
                    .Polygon(
                        near,
                        Vector3.UnitZ,
                        Curves.Sample(12, t => new(-0.1f + 0.3f * t, -0.24f + 0.19f * MathF.Sin(t * MathF.PI), 0.043f))
                    )
        );

    /// <summary>
    /// Each layer's front lies further out than the one it covers, at 0.03, 0.045 and 0.05; level
    /// faces would hide the layer or flicker.
    /// </summary>
    public static MeshBuilder Door(this MeshBuilder room, float x) =>
        room.Box(Chalk, new(x, 1.07f, 0.015f), new(1.1f, 2.14f, 0.03f))
            .Box(PaleOak, new(x, 1.03f, 0.025f), new(0.94f, 2.06f, 0.04f))
            .Box(Color.FromHex("DCEEF5"), new(x, 1.55f, 0.03f), new(0.5f, 0.6f, 0.04f))
            .Box(Slate, new(x + 0.34f, 1, 0.07f), new(0.13f, 0.022f, 0.02f));
}
