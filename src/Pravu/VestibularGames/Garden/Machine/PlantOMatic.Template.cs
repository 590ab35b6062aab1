namespace Pravu.VestibularGames;

// The seed packets on a card at the left; at the right the machine, its belt, its chute and the pot on its lift.
public sealed partial class PlantOMatic
{
    private const float MachineX = 210;

    /// <summary>Well under the top of the machine's body, where the rising pot disappears.</summary>
    private const float MachineTop = 120;

    /// <summary>The stand under the pot, which stands on the grass and rises with it into the machine.</summary>
    private const float StandHeight = 60;

    [Template(nameof(PlantOMatic))]
    private static Node Build() => new Node(
            nameof(PlantOMatic),
            Kit.Picture("Ground", "garden_section_1")
                .Size(2560, GardenLayout.Height - GardenLayout.GroundTop)
                .At(0, -GardenLayout.GroundTop / 2)
                .PassesPointer(),
            // The pot waits under the machine on its lift, and rises behind the machine into it: the shaft
            // hides all that goes above the machine's top.
            new Node(
                "LiftShaft",
                new Node(
                    "ElevatorRiser",
                    new Node("Platform")
                        .Size(240, 22)
                        .Pin(Anchor.Top, 0, -4)
                        .Painted(Color.FromHex("3F4A54"), Sprite.Pill),
                    Kit.Picture("Pot", "plant_machine_pot").Size(220, 180).Pin(Anchor.Top, 0, -180)
                )
                    .Place(riser =>
                        (riser.AnchorMin, riser.AnchorMax, riser.OffsetMin, riser.OffsetMax) = (
                            new(0.5f, 0),
                            new(0.5f, 0),
                            new(MachineX - 30, 80 - StandHeight),
                            new(MachineX + 30, 80)
                        )
                    )
                    .Painted(Color.FromHex("4F5B66"), Sprite.Rounded(12))
            )
                .Fill(new Edges(Top: 540 - MachineTop))
                .Painted(Color.Clear)
                .With<Mask>(),
            Kit.Picture("Machine", "plant_machine").Size(420, 520).At(MachineX, -10),
            // The belt runs from beside the seed card into the machine's side, on a post of its own.
            new Node("BeltPost")
                .Size(14, 300)
                .At(MachineX - 335, 16)
                .Painted(Color.FromHex("4F5B66"), Sprite.Pill),
            Kit.Picture("UpperBelt", "plant_machine_belt_0")
                .Size(160, 60)
                .At(MachineX - 270, 196)
                .With<TweenAnimator_SpriteArray>(),
            Kit.Picture("PlantSeed").Size(64, 80).At(MachineX - 330, 262).Inactive(),
            new Node("SeedOnUpperBelt").Size(4, 4).At(MachineX - 330, 262),
            new Node("SeedInMachine").Size(4, 4).At(MachineX - 150, 230),
            new Node(
                "Chute",
                new Node("Point 1").Size(4, 4).At(MachineX - 110, 150),
                new Node("Point 2").Size(4, 4).At(MachineX - 30, 50),
                new Node("Point 3").Size(4, 4).At(MachineX - 30, -170),
                new Node("Point 4").Size(4, 4).At(MachineX - 30, -290)
            ).Fill(),
            new Node("SeedLanding").Fill(),
            Kit.SheetCard(
                    "SeedButtons",
                    SeedButton("Seed Flower"),
                    SeedButton("Seed Cactus"),
                    SeedButton("Seed Pine Tree"),
                    SeedButton("Seed Tomato Plant"),
                    SeedButton("Seed Random")
                )
                .Spaced(18)
                .Size(540, 0)
                .At(-430, -40)
        ).Fill().Painted(Color.FromHex("DDF0FA")).Element<PlantOMatic>();

    private static Node SeedButton(string name) =>
        new Node(
            name,
            Kit.Picture("Image").Size(64, 80).Pin(Anchor.Left, 22, 0),
            Kit.Label("Text").Colored(Theme.Ink).Size(300, 60).Pin(Anchor.Left, 110, 0),
            Kit.Icon("Tick", "CheckCircle", Theme.Success, 48).Pin(Anchor.Right, 22, 0).Inactive()
        )
            .Size(464, 104)
            .Painted(Theme.PrimaryWash, Theme.ControlShape)
            .Pressable();
}
