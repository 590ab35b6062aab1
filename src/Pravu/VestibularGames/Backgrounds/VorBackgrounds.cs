/*
 * Builds the node trees that BackgroundComplexityChanger instantiates by template name. Each tree
 * has a VorBG at its root and a child named Scene, which VorBG.ToggleBG switches on and off, so
 * that name must stay. The moving scenes rest on their structure too: a fish looks for its swim
 * bounds among its parents, and the weather rotator looks for a child named Droplets.
 */
namespace Pravu.VestibularGames;

/// <summary>The nine backgrounds. Their pictures are wider than the window, so that they are cropped and never stretched.</summary>
internal static class VorBackgrounds
{
    private const int FishCount = 14;

    private static readonly string[] s_fish = ["fish_striped", "fish_gold", "fish_violet"];

    /// <summary>The calm one: the plain pale ground of the practice, so that the game looks as she tried it.</summary>
    [Template("VorBG_White")]
    private static Node White() => new Node("", new Node("Scene").Fill()).Fill().Painted(Theme.Ground).With<VorBG>();

    [Template("VorBG_Roof")]
    [Template("VorBG_CourtyardTile")]
    [Template("VorBG_Blinds_Horizontal")]
    [Template("VorBG_Blinds_Vertical")]
    [Template("VorBG_Checkerboard")]
    private static Node Still(string name) => Background(Picture(name));

    [Template("VorBG_FishTank")]
    private static Node FishTank(string name) =>
        Background(
            Picture(name),
            new Node("SwimBounds", Enumerable.Range(0, FishCount).Select(Fish)).Fill(120).With<VorBG_SwimBounds>()
        );

    /// <summary>
    /// The upper batch limit is exclusive, so a batch brings 6 to 16 drops, 11 on average, about
    /// every 0.1 seconds. The wind stays within 14 degrees of straight down, and each drop is
    /// turned to lie along its path.
    /// </summary>
    [Template("VorBG_Rain")]
    private static Node Rain(string name) =>
        Background(
            Picture(name),
            Falling(
                new(
                    ["raindrop"],
                    new(14, 110),
                    Speed: (900, 1300),
                    TimeBetweenBatches: (0.05f, 0.15f),
                    DropletsPerBatch: (6, 17),
                    RotationLimits: (-104, -76),
                    LoopTime: (0.2f, 0.6f),
                    DegreesPerLoop: 1.5f,
                    new((0.5f, 1.2f), Rotate: false, AngularSpeed: (0, 0))
                )
            )
        );

    /// <summary>
    /// A batch brings 2 to 5 flakes. They spin instead of lining up with the wind, which may lean
    /// 20 degrees either way.
    /// </summary>
    [Template("VorBG_Snow")]
    private static Node Snow(string name) =>
        Background(
            Picture(name),
            Falling(
                new(
                    ["snowflake"],
                    new(52, 52),
                    Speed: (150, 330),
                    TimeBetweenBatches: (0.1f, 0.3f),
                    DropletsPerBatch: (2, 6),
                    RotationLimits: (-110, -70),
                    LoopTime: (0.3f, 0.8f),
                    DegreesPerLoop: 1,
                    new((0.5f, 1.2f), Rotate: true, AngularSpeed: (20, 90))
                )
            )
        );

    private static Node Background(params Node[] scene) =>
        new Node("", new Node("Scene", scene).Fill()).Fill().Painted(Theme.Paper).With<VorBG>();

    /// <summary>
    /// The picture's name is the template's in lower case, so VorBG_Roof draws vorbg_roof and the
    /// two must be renamed together.
    /// </summary>
    private static Node Picture(string name) => Kit.Picture("Picture", name.ToLowerInvariant()).Size(2560, 1080);

    /// <summary>
    /// The looks take turns and the width grows with the index: fish 0 is striped and 130 wide,
    /// fish 13 is gold (13 % 3 = 1) and 221 wide.
    /// </summary>
    private static Node Fish(int index) =>
        Kit.Picture("Fish", "vorbg_" + s_fish[index % s_fish.Length]).Size(130 + index * 7, 130).With<VorBG_Fish>();

    // Now and then a gust turns all that falls a little more.
    private static Node Falling(VorBG_DropletSpawner.Weather weather) =>
        new Node("Weather", new Node("Droplets").Fill().With<VorBG_DropletSpawner>(spawner => spawner.Kind = weather))
            .Fill()
            .With<VOR_WeatherRotator>();
}
