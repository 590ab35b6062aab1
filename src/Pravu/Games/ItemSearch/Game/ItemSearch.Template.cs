namespace Pravu.Games;

public sealed partial class ItemSearch
{
    /// <summary>The deep blue of the house at night, behind which one attempt gives way to the next.</summary>
    private static readonly Color s_blackout = Color.FromHex("1D3144");

    [Template(nameof(ItemSearch))]
    private static Node Build() =>
        new Node(
            nameof(ItemSearch),
            new Node(AttemptParentName).Fill(),
            new Node(BlackoutName).Fill().Painted(s_blackout).Element()
        )
            .Fill()
            .Element<ItemSearch>();
}
