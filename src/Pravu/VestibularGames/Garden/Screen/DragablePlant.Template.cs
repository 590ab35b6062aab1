namespace Pravu.VestibularGames;

public sealed partial class DragablePlant
{
    // The button is where she takes hold of the plant; the plant grows up from its foot. A new plant comes in a pot,
    // its soil level with the foot, which it leaves behind when it is planted.
    [Template(TemplateName)]
    private static Node Build() =>
        new Node(
            TemplateName,
            new Node("DropSensor")
                .Size(4, 4)
                .Place(sensor => (sensor.AnchorMin, sensor.AnchorMax) = (Anchor.Bottom, Anchor.Bottom)),
            Pot(WaitingPotBack, "vor_flower_pot"),
            Pot(WaitingPotFront, "vor_flower_pot_front")
        )
            .Size(170, 300)
            .Pivot(Anchor.Bottom)
            .Painted(Color.Clear)
            .With<DragablePlant>();

    private const string WaitingPotBack = "WaitingPotBack";
    private const string WaitingPotFront = "WaitingPotFront";

    // The game's pot, at the plant's size in the garden: its soil lies a little above its middle.
    private static Node Pot(string name, string picture) =>
        Kit.Picture(name, picture)
            .Size(220 * PlantScale, 184 * PlantScale)
            .Place(pot => (pot.AnchorMin, pot.AnchorMax) = (Anchor.Bottom, Anchor.Bottom))
            .At(0, -50 * PlantScale)
            // She takes hold of the plant by its pot as well.
            .Preset<Image>(pot => pot.BlocksPointer = true)
            .Inactive();
}
