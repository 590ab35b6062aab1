namespace Pravu.Games;

public sealed partial class TT_ItemDisplay
{
    /// <summary>
    /// One tile, <see cref="TileWidth"/> by <see cref="TileHeight"/>. An item not found yet shows as a grey shadow of
    /// itself, over a grey count.
    /// </summary>
    public static Node Tile(string name) =>
        new Node(
            name,
            Kit.Picture("ItemImage").Size(140, 140).At(0, 38),
            Kit.Text("ItemName", Theme.CaptionText, FontWeight.SemiBold).Centered().Shrinks().Size(186, 40).At(0, -54),
            new Node(
                "ItemCountPill",
                Kit.Text("ItemCount", Theme.BodyText, FontWeight.Bold).Centered().Shrinks().Fill()
            )
                .Size(96, 44)
                .At(0, -96)
                .Painted(TTColors.Gold, Sprite.Pill)
        )
            .Fixed(TileWidth, TileHeight)
            .Painted(Color.White, Theme.CardShape)
            .With<TT_ItemDisplay>(tile => tile.Showing = true);

    [Template(nameof(TT_ItemDisplay))]
    private static Node Build() => Tile(nameof(TT_ItemDisplay));
}
