namespace Pravu.Games;

public sealed partial class TrailsLine
{
    /// <summary>A rounded bar that grows from one circle to the next, with a pale rim behind it.</summary>
    [Template(nameof(TrailsLine))]
    private static Node Build() =>
        new Node(
            nameof(TrailsLine),
            new Node(
                nameof(LineScaler),
                new Node(nameof(LineBack)).Fill().Painted(Color.Clear),
                new Node(nameof(LineFront)).Fill().Painted(Color.Clear)
            ).Pin(new(0, 0.5f))
        )
            .Size(0, 0)
            .With<TrailsLine>();
}
