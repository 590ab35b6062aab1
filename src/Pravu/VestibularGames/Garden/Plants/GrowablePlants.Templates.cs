/*
 * Builds the node trees of four growable plants as templates and sets the numbers that steer their
 * look and growth. A template calls Plant for the root and Stem for the trunk inside it, and hands
 * Stem its offshoots, made by Offshoot directly or by way of Blossom, Leaves, Arm, Bough or Truss.
 * Offshoot fills in leaf-like defaults, and a Preset added later overwrites some of them, so the
 * outermost one wins. Nothing is drawn at random here: PlantOffshoot.Plant later draws from these
 * ranges with a seeded generator, so changing a range or list can alter how a stored plant is
 * redrawn.
 */
using static Pravu.VestibularGames.VOR_GardenData;

namespace Pravu.VestibularGames;

/// <summary>
/// The four plants that a game can grow. A plant stands on the bottom middle of its rectangle; its offshoots sit on
/// the stem at a share of its length, so they rise as it lengthens.
/// </summary>
internal static class GrowablePlants
{
    public const float Width = 360;
    public const float Height = 640;

    /// <summary>
    /// DrawLook blends from the dark to the light green by a share of 0 to 0.99, as its draw from 0
    /// to 100 leaves out 100.
    /// </summary>
    private static readonly Color s_leafLight = new(0.47f, 0.74f, 0.36f);
    private static readonly Color s_leafDark = new(0.25f, 0.56f, 0.31f);
    private static readonly Color s_wilted = new(0.62f, 0.52f, 0.32f);
    /// <summary>
    /// Set on flowers and trusses in place of s_wilted, which Offshoot gives them first.
    /// </summary>
    private static readonly Color s_faded = new(0.6f, 0.5f, 0.44f);

    /// <summary>
    /// DrawLook picks one entry by index, 0 to 4, with the seeded generator, so adding, removing or
    /// reordering entries gives stored plants other petal colours. Blossoms and arm flowers share
    /// this one array: to vary a single part, assign it a new array, as the tomato plant does, and
    /// leave these entries alone.
    /// </summary>
    private static readonly Color[] s_petals =
    [
        new(0.96f, 0.55f, 0.68f),
        new(0.98f, 0.52f, 0.4f),
        new(0.72f, 0.56f, 0.92f),
        new(0.99f, 0.84f, 0.34f),
        new(0.5f, 0.7f, 0.96f),
    ];

    /// <summary>
    /// Picked from in the same way as the petals. The colour tints the whole picture of a truss, so
    /// its fruits share it.
    /// </summary>
    private static readonly Color[] s_tomatoes =
    [
        new(0.89f, 0.24f, 0.19f),
        new(0.93f, 0.36f, 0.18f),
        new(0.96f, 0.6f, 0.2f),
        new(0.98f, 0.8f, 0.25f),
        new(0.6f, 0.78f, 0.34f),
    ];

    /// <summary>
    /// Nine leaves and the blossom make ten offshoots, as many as the upper number set below.
    /// Leaves alternate in angle: Leaf1 has 28 with a spread of 14, which gives 14 to 41 because
    /// the upper end is left out, and Leaf2 has 152, which gives 138 to 165.
    /// </summary>
    [Template("Flower")]
    private static Node Flower() =>
        Plant(
            "Flower",
            PLANT_TYPE.Flower,
            plant =>
            {
                (plant.MinNumOffshootApeear, plant.MaxNumOffshootAppear) = (6, 10);
                plant.RandomizeSpriteOrder = true;
                // The leaves draw from this list; the blossom does not, as it has OwnSprites.
                plant.OffshootSpriteList = ["plant_leaf_round", "plant_leaf_long", "plant_leaf_heart"];
            },
            Stem(
                new(12, 50),
                new(0.1f, 3.6f),
                Sprite.Pill,
                [
                    Blossom("Blossom", ["plant_blossom_daisy", "plant_blossom_tulip", "plant_blossom_bell"], 1.1f),
                    .. Leaves(
                        [0.12f, 0.2f, 0.3f, 0.38f, 0.48f, 0.56f, 0.66f, 0.74f, 0.84f],
                        new(24, 12),
                        new(0.8f, 0.4f)
                    ),
                ]
            )
        );

    /// <summary>
    /// Six arms and a blossom sit on the body, and the arm flowers sit one level deeper, on the
    /// arms. The Preset after Stem replaces just the colour range, so the wilting colour stays the
    /// one that Stem set.
    /// </summary>
    [Template("Cactus")]
    private static Node Cactus() =>
        Plant(
            "Cactus",
            PLANT_TYPE.Cactus,
            plant =>
            {
                (plant.MinNumOffshootApeear, plant.MaxNumOffshootAppear) = (3, 6);
                plant.RandomizeOffshootOrder = true;
                // One picture serves both sides, because Arm mirrors the left arms.
                plant.OffshootSpriteList = ["cactus_arm"];
            },
            Stem(
                    new(60, 70),
                    new(0.35f, 2.2f),
                    Sprite.Load("cactus_body"),
                    Blossom("Blossom", ["cactus_flower"], 0.6f),
                    Arm(0.32f, right: true),
                    Arm(0.42f, right: false),
                    Arm(0.52f, right: true),
                    Arm(0.62f, right: false),
                    Arm(0.7f, right: true),
                    Arm(0.3f, right: false)
                )
                .Preset<CentralStem>(stem =>
                    (stem.ColorRangeMin, stem.ColorRangeMax) = (s_leafDark, new(0.38f, 0.66f, 0.42f))
                )
        );

    /// <summary>
    /// The top and ten boughs make eleven offshoots, one fewer than the upper number set below. The
    /// Preset on the trunk replaces both the leaf greens and the wilting colour that Stem set.
    /// </summary>
    [Template("Pine Tree")]
    private static Node PineTree() =>
        Plant(
            "Pine Tree",
            PLANT_TYPE.Pine_Tree,
            plant =>
            {
                (plant.MinNumOffshootApeear, plant.MaxNumOffshootAppear) = (5, 12);
                plant.RandomizeSpriteOrder = true;
                plant.OffshootSpriteList = ["pine_bough", "pine_bough_round"];
            },
            Stem(
                    new(16, 40),
                    new(0.12f, 3.4f),
                    Sprite.Rounded(8),
                    [
                        Offshoot("Top", 0.5f, 1, new(0.5f, 0.08f), 0, new(30, 36), new(0.45f, 0.55f), first: true)
                            .Preset<PlantOffshoot>(top =>
                            {
                                // Keeps the tip from being drawn as one of the boughs in the
                                // plant's list.
                                top.OwnSprites = ["pine_top"];
                                // With both ends equal, Range returns 20 itself. The highest bough
                                // gets 18, from 0.92 × 20 cut to a whole number, so the tip is
                                // drawn in front of it.
                                top.SortingLayerRangeMin = top.SortingLayerRangeMax = 20;
                                PineGreen(top);
                            }),
                        .. new[] { 0.2f, 0.36f, 0.52f, 0.68f, 0.84f, 0.28f, 0.44f, 0.6f, 0.76f, 0.92f }.Select(Bough),
                    ]
                )
                .Preset<CentralStem>(stem =>
                    (stem.ColorRangeMin, stem.ColorRangeMax, stem.WitherColor) = (
                        new(0.5f, 0.33f, 0.2f),
                        new(0.6f, 0.4f, 0.24f),
                        new(0.45f, 0.38f, 0.32f)
                    )
                )
        );

    /// <summary>
    /// The blossom, six leaves and five trusses make twelve offshoots. The extra Preset on the
    /// blossom runs after Blossom's own and swaps the petal colours for a single yellow, so the
    /// colour draw can only return index 0.
    /// </summary>
    [Template("Tomato Plant")]
    private static Node TomatoPlant() =>
        Plant(
            "Tomato Plant",
            PLANT_TYPE.Tomato_Plant,
            plant =>
            {
                (plant.MinNumOffshootApeear, plant.MaxNumOffshootAppear) = (5, 12);
                plant.RandomizeOffshootOrder = true;
                plant.OffshootSpriteList = ["tomato_leaf"];
            },
            Stem(
                new(14, 50),
                new(0.1f, 3.4f),
                Sprite.Pill,
                [
                    Blossom("Blossom", ["tomato_flower"], 0.5f)
                        .Preset<PlantOffshoot>(flower => flower.ColorOptions = [new(0.99f, 0.86f, 0.3f)]),
                    .. Leaves([0.14f, 0.28f, 0.42f, 0.56f, 0.7f, 0.84f], new(36, 18), new(0.95f, 0.48f)),
                    .. new[] { (0.22f, true), (0.36f, false), (0.5f, true), (0.63f, false), (0.76f, true) }.Select(
                        Truss
                    ),
                ]
            )
        );

    /// <summary>
    /// The template's settings run last, after the type is set, so they can override what is set
    /// here.
    /// </summary>
    private static Node Plant(string name, PLANT_TYPE type, Action<GrowablePlant> settings, Node stem) =>
        new Node(name, stem)
            .Size(Width, Height)
            .Pivot(new(0.5f, 0))
            .With<GrowablePlant>(plant =>
            {
                plant.PlantType = type;
                settings(plant);
            });

    /// <summary>
    /// Both anchors and the pivot lie at the bottom middle of the plant, so the stem lengthens
    /// upwards from a fixed foot. The order of the offshoots matters: pieces with equal drawing
    /// order keep it.
    /// </summary>
    private static Node Stem(Vector2 size, Vector2 growth, Sprite? picture, params IEnumerable<Node> offshoots) =>
        new Node("CentralStem", offshoots)
            .Place(stem => (stem.AnchorMin, stem.AnchorMax, stem.Pivot) = (new(0.5f, 0), new(0.5f, 0), new(0.5f, 0)))
            .Size(size.X, size.Y)
            .With<Image>(image => image.Sprite = picture)
            .With<CentralStem>(stem =>
            {
                stem.ScaleDirection = growth;
                (stem.ColorRangeMin, stem.ColorRangeMax, stem.WitherColor) = (s_leafDark, s_leafLight, s_wilted);
            });

    /// <summary>
    /// Pins a part to one point of its parent, x across and along upwards, both as shares: at 0.5 a
    /// part sits 100 up a stem of 200, and 150 up once the stem is 300. The start value is a size,
    /// not a factor, and growth is added to it per second, so a leaf of 24 by 12 that gains 0.8 by
    /// 0.4 measures 64 by 32 after 50 seconds.
    /// </summary>
    private static Node Offshoot(
        string name,
        float x,
        float along,
        Vector2 pivot,
        int angle,
        Vector2 start,
        Vector2 growth,
        bool first = false,
        int spread = 6,
        params IEnumerable<Node> children
    ) =>
        new Node(name, children)
            .Place(part => (part.AnchorMin, part.AnchorMax) = (new(x, along), new(x, along)))
            .With<Image>()
            .With<PlantOffshoot>(offshoot =>
            {
                // The point of the part that is held on the anchor and turned about; the setter
                // clamps it to 0 to 1. A leaf is held by the middle of its left edge, (0, 0.5),
                // and a truss by the middle of its top, (0.5, 1).
                offshoot.PivotPoint = pivot;
                (offshoot.RotationRangeMin, offshoot.RotationRangeMax) = (angle - spread, angle + spread);
                (offshoot.StartScale, offshoot.ScaleDirection) = (start, growth);
                offshoot.GrowFirstoffShootImmediately = first;
                (offshoot.SortingLayerRangeMin, offshoot.SortingLayerRangeMax) = (1, 9);
                (offshoot.ColorRangeMin, offshoot.ColorRangeMax, offshoot.WitherColor) = (
                    s_leafDark,
                    s_leafLight,
                    s_wilted
                );
            });

    /// <summary>The flower at the top, which opens from a bud as the plant grows.</summary>
    private static Node Blossom(string name, string[] pictures, float growth) =>
        Offshoot(name, 0.5f, 1, new(0.5f, 0.2f), 0, new(30, 30), new(growth, growth), first: true)
            .Preset<PlantOffshoot>(blossom =>
            {
                blossom.OwnSprites = pictures;
                // DrawLook picks from ColorOptions only if this is set and the list is not empty;
                // otherwise it would blend the leaf greens left by Offshoot.
                blossom.SwitchColorOption = true;
                blossom.ColorOptions = s_petals;
                blossom.WitherColor = s_faded;
                // Leaves draw an order of 1 to 8, as the 9 is left out, so a fixed 10 puts the
                // blossom in front of them.
                blossom.SortingLayerRangeMin = blossom.SortingLayerRangeMax = 10;
            });

    // Leaves from the bottom up, one side then the other; a lower leaf comes first and so grows largest.
    private static IEnumerable<Node> Leaves(float[] heights, Vector2 start, Vector2 growth) =>
        heights.Select(
            (along, index) =>
                Offshoot(
                    $"Leaf{index + 1}",
                    0.5f,
                    along,
                    new(0, 0.5f),
                    index % 2 == 0 ? 28 : 152,
                    start,
                    growth,
                    spread: 14
                )
        );

    /// <summary>
    /// Arms start just inside the edge of the body, at 0.92 or 0.08 of its width. A left arm is the
    /// right one with its x scale negated, which also mirrors the flower it carries, so positions
    /// and pivots are written for the right side only. Arms on one side share a name, so a name
    /// does not identify a single arm.
    /// </summary>
    private static Node Arm(float along, bool right) =>
        Offshoot(
                right ? "ArmRight" : "ArmLeft",
                right ? 0.92f : 0.08f,
                along,
                new(0.02f, 0.2f),
                0,
                new(28, 28),
                new(0.5f, 0.5f),
                spread: 5,
                children: Offshoot(
                        "ArmFlower",
                        0.81f,
                        0.98f,
                        new(0.5f, 0.15f),
                        0,
                        new(14, 14),
                        new(0.2f, 0.2f),
                        first: true
                    )
                    .Preset<PlantOffshoot>(flower =>
                    {
                        // Without a picture of its own the flower would draw from the plant's
                        // list, which holds the arm.
                        flower.OwnSprites = ["cactus_flower"];
                        flower.SwitchColorOption = true;
                        flower.ColorOptions = s_petals;
                        flower.WitherColor = s_faded;
                    })
            )
            .Place(arm => arm.LocalScale = new(right ? 1 : -1, 1, 1))
            .Preset<PlantOffshoot>(arm =>
                (arm.ColorRangeMin, arm.ColorRangeMax) = (s_leafDark, new(0.38f, 0.66f, 0.42f))
            );

    // The first boughs spread up the trunk and later ones fill in between; higher ones are drawn over lower ones.
    private static Node Bough(float along, int index) =>
        Offshoot($"Bough{index + 1}", 0.5f, along, new(0.5f, 0.94f), 0, new(50, 30), new(1.5f, 0.9f), spread: 4)
            .Preset<PlantOffshoot>(bough =>
            {
                (bough.SortingLayerRangeMin, bough.SortingLayerRangeMax) = ((int)(along * 20), (int)(along * 20) + 1);
                // The order range just set is one wide, so the result is fixed: 0.36 gives 7 to 8,
                // hence 7. It still uses up one random draw. Equal ends would use none, and the
                // angle drawn next would change, in stored plants too.
                PineGreen(bough);
            });

    /// <summary>
    /// Must run after Offshoot has set the leaf greens, which is why it is called from a Preset.
    /// The wilting colour stays s_wilted.
    /// </summary>
    private static void PineGreen(PlantOffshoot part) =>
        (part.ColorRangeMin, part.ColorRangeMax) = (new(0.15f, 0.42f, 0.3f), new(0.26f, 0.56f, 0.36f));

    /// <summary>
    /// Hangs from its top edge and leans to one side: 20 with a spread of 8 gives 12 to 27, and -20
    /// gives -28 to -13. Select supplies the index, which only numbers the name.
    /// </summary>
    private static Node Truss((float Along, bool Right) place, int index) =>
        Offshoot(
                $"Truss{index + 1}",
                0.5f,
                place.Along,
                new(0.5f, 1),
                place.Right ? 20 : -20,
                new(20, 22),
                new(0.55f, 0.6f),
                spread: 8
            )
            .Preset<PlantOffshoot>(truss =>
            {
                truss.OwnSprites = ["tomato_truss"];
                truss.SwitchColorOption = true;
                truss.ColorOptions = s_tomatoes;
                truss.WitherColor = s_faded;
            });
}
