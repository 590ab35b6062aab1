namespace Pravu.VestibularGames;

/// <summary>
/// The ten castles: the practice castle and the nine to choose from. Each is a row of sections standing on one
/// ground line, in its own colour, before its own landscape.
/// </summary>
public static class RememberedTarget_Castles
{
    /// <summary>The ground line that every castle stands on, in the game screen's units.</summary>
    public const float GroundY = -170;

    public readonly record struct Section(string Shape, float X, int Health, float Scale = 1);

    public readonly record struct Design(string Name, string Color, string Background, Section[] Sections)
    {
        public string TemplateName => RememberedTarget_GameplayUI.CastleTemplatePrefix + Name;
    }

    // Width and height of each shape's drawing, at scale 1.
    private static readonly Dictionary<string, Vector2> s_shapes = new()
    {
        ["tower"] = new(170, 400),
        ["turret"] = new(130, 430),
        ["wall"] = new(250, 220),
        ["keep"] = new(260, 380),
        ["gate"] = new(260, 280),
    };

    // How much of each shape's height its stone reaches in the full, low, high and destroyed pictures, at the lowest
    // point of its top edge.
    private static readonly Dictionary<string, float[]> s_standing = new()
    {
        ["tower"] = [0.9f, 0.83f, 0.42f, 0.07f],
        ["turret"] = [0.65f, 0.65f, 0.3f, 0.07f],
        ["wall"] = [0.82f, 0.7f, 0.35f, 0.14f],
        ["keep"] = [0.89f, 0.83f, 0.43f, 0.08f],
        ["gate"] = [0.86f, 0.76f, 0.64f, 0.11f],
    };

    public static readonly Design[] Designs =
    [
        new("Practice_P1", "EBDDBA", "rt_bg_meadow", [new("keep", 140, 3, 0.9f), new("tower", 390, 3, 0.9f)]),
        new(
            "Stone_G1",
            "D4CFC6",
            "rt_bg_meadow",
            [new("tower", -470, 4), new("wall", -265, 3), new("keep", 0, 5), new("wall", 265, 3), new("tower", 470, 4)]
        ),
        new(
            "Sandstone_G2",
            "EFCB8A",
            "rt_bg_desert",
            [new("turret", -330, 4), new("gate", 0, 6), new("turret", 330, 4)]
        ),
        new(
            "Rose_G3",
            "EFB0A6",
            "rt_bg_meadow",
            [new("tower", -360, 4), new("keep", -125, 5), new("keep", 140, 5), new("tower", 370, 4)]
        ),
        new(
            "Ice_G4",
            "B4DBF0",
            "rt_bg_snow",
            [
                new("turret", -480, 3),
                new("wall", -290, 3),
                new("turret", -95, 4),
                new("keep", 120, 5),
                new("wall", 330, 3),
                new("turret", 510, 3),
            ]
        ),
        new("Moss_G5", "B5D39A", "rt_bg_meadow", [new("keep", -300, 5), new("gate", 0, 5), new("keep", 300, 5)]),
        new(
            "Lavender_G6",
            "CDBCEB",
            "rt_bg_sea",
            [
                new("tower", -460, 4),
                new("turret", -290, 3),
                new("keep", -70, 5),
                new("gate", 200, 4),
                new("turret", 410, 3),
            ]
        ),
        new(
            "Golden_G7",
            "F1C766",
            "rt_bg_desert",
            [new("wall", -400, 3), new("tower", -190, 4), new("gate", 30, 5), new("tower", 250, 4), new("wall", 455, 3)]
        ),
        new(
            "Mountain_G8",
            "A9B5C2",
            "rt_bg_snow",
            [new("keep", -360, 6), new("wall", -110, 3), new("tower", 85, 4), new("keep", 320, 6)]
        ),
        new(
            "Seaside_G9",
            "F5A889",
            "rt_bg_sea",
            [
                new("turret", -500, 3),
                new("keep", -300, 5),
                new("wall", -60, 3),
                new("gate", 190, 5),
                new("tower", 400, 4),
            ]
        ),
    ];

    /// <summary>Every picture that the game and its castles draw, to be read before the game needs them.</summary>
    public static IEnumerable<string> Pictures =>
        s_shapes
            .Keys.SelectMany(shape =>
                new[] { "full", "low", "high", "destroyed" }.Select(state => $"rt_{shape}_{state}")
            )
            .Concat(Designs.Select(design => design.Background).Distinct())
            .Concat([
                "rt_target",
                "rt_target_bounds",
                "rt_boulder",
                "rt_catapult_frame",
                "rt_catapult_arm",
                "rt_impact_dust",
                "rt_impact_small",
                "rt_impact_big",
                "rt_fog",
            ]);

    public static IEnumerable<string> Templates => Designs.Select(design => design.TemplateName);

    public static Design Named(string templateName) => Designs.First(design => design.TemplateName == templateName);

    /// <summary>The castle as a tree of its sections, each with its four pictures of damage.</summary>
    public static Node Build(Design design) =>
        new Node(design.TemplateName, design.Sections.Select(SectionNode))
            .Fill()
            .Element<RememberedTarget_Castle>()
            .Preset<RememberedTarget_Castle>(castle =>
                (castle.CastleColor, castle.CastleBackgroundSprite) = (Color.FromHex(design.Color), design.Background)
            );

    private static Node SectionNode(Section section, int index)
    {
        var size = s_shapes[section.Shape] * section.Scale;
        return new Node(
            $"Section{index}",
            DamagePicture("ImageFullHealth", section.Shape, "full"),
            DamagePicture("ImageLowDamage", section.Shape, "low"),
            DamagePicture("ImageHighDamage", section.Shape, "high"),
            DamagePicture("ImageDestroyed", section.Shape, "destroyed"),
            // Targets stay on the stone, clear of the crenellations and of the ground.
            new Node("TargetSpawnBoundingBox").Span(0.2f, 0.2f, 0.8f, 0.65f),
            // The hit's bar stands clear above the section's top, its words and all.
            new Node("HealthBarMount").At(0, size.Y / 2 + 64)
        ).Size(size.X, size.Y).At(section.X, GroundY + size.Y / 2).With<RememberedTarget_CastleSection>(part => (part.MaxHealth, part.StandingShares) = (section.Health, s_standing[section.Shape]));
    }

    private static Node DamagePicture(string name, string shape, string state) =>
        new Node(name)
            .Fill()
            .With<Image>(image => (image.Sprite, image.BlocksPointer) = (Sprite.Load($"rt_{shape}_{state}"), false));

    /// <summary>A small picture of the castle before its landscape, for the castle picker.</summary>
    public static Node Thumbnail(string name, Design design) => new Node(name, new Node(
                "Scene",
                [
                    Kit.Picture("Landscape", design.Background)
                        .Fill()
                        .Preset<Image>(image => image.PreserveAspect = false),
                    .. design.Sections.Select(
                        (section, i) =>
                        {
                            var size = s_shapes[section.Shape] * section.Scale;
                            return Kit.Picture($"Part{i}", $"rt_{section.Shape}_full")
                                .Size(size.X, size.Y)
                                .At(section.X, GroundY + size.Y / 2)
                                .Colored(Color.FromHex(design.Color));
                        }
                    ),
                ]
            ).Size(ThumbnailScene.X, ThumbnailScene.Y).Scale(ThumbnailScale)).With<Mask>();

    /// <summary>The part of the game screen that a thumbnail shows, and how small it shows it.</summary>
    public static readonly Vector2 ThumbnailScene = new(1300, 760);

    public const float ThumbnailScale = 0.17f;
}
