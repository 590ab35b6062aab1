namespace Pravu.Games;

public sealed partial class TT_ItemDisplay
{
    /// <summary>
    /// One tile, <see cref="TileWidth"/> by <see cref="TileHeight"/>. The item's picture is also the shape of its grey
    /// veil, so an item not found yet shows as a grey shadow of itself.
    /// </summary>
    public static Node Tile(string name) =>
        new Node(
            name,
            new Node("ItemImageMask", new Node("ItemImageGrey").Fill().Painted(TTColors.NotFoundShadow).PassesPointer())
                .Size(140, 140)
                .At(0, 38)
                .With<Image>(image => (image.PreserveAspect, image.BlocksPointer) = (true, false))
                .With<Mask>(mask => mask.ShowGraphic = true)
                .With<UIImageHelper>(),
            Kit.Text("ItemName", Theme.CaptionText, FontWeight.SemiBold).Centered().Shrinks().Size(186, 40).At(0, -54),
            new Node(
                "ItemCountMask",
                new Node("ItemCountGrey").Fill().Painted(TTColors.NotFoundFrame, Sprite.Pill).PassesPointer(),
                Kit.Text("ItemCount", Theme.BodyText, FontWeight.Bold).Centered().Shrinks().Fill()
            )
                .Size(96, 44)
                .At(0, -96)
                .Painted(TTColors.Gold, Sprite.Pill)
                .With<Mask>(mask => mask.ShowGraphic = true)
        )
            .Fixed(TileWidth, TileHeight)
            .Painted(Color.White, Theme.CardShape)
            .With<TT_ItemDisplay>(tile => tile.Showing = true);

    [Template(nameof(TT_ItemDisplay))]
    private static Node Build() => Tile(nameof(TT_ItemDisplay));
}
