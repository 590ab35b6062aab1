namespace Pravu.VestibularGames;

public sealed partial class DragablePlant
{
    // The button is where she takes hold of the plant; the plant grows up from its foot.
    [Template(TemplateName)]
    private static Node Build() =>
        new Node(
            TemplateName,
            new Node("DropSensor")
                .Size(4, 4)
                .Place(sensor => (sensor.AnchorMin, sensor.AnchorMax) = (Anchor.Bottom, Anchor.Bottom))
        )
            .Size(170, 300)
            .Pivot(Anchor.Bottom)
            .Painted(Color.Clear)
            .With<DragablePlant>();
}
