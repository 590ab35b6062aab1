namespace Pravu.Games;

public sealed partial class TTPanel_PlaythroughResults
{
    private const int TileColumns = 3;

    [Template(nameof(TTPanel_PlaythroughResults))]
    private static Node Build() =>
        new Node(
            nameof(TTPanel_PlaythroughResults),
            TreasureTrunkMenuArt.Backdrop(),
            Kit.SheetCard(
                    "Card",
                    Kit.Row(
                            "Sides",
                            Kit.Column(
                                    "Words",
                                    Kit.Row(
                                        "HeaderRow",
                                        Kit.Picture("HostPicture", "ysolde_expression_04").Fixed(130, 146),
                                        Kit.Title("Label_Header").Grows()
                                    ),
                                    Kit.Label("Label_Summary"),
                                    Kit.GoButton("PlayAgainButton", "Restart"),
                                    Kit.SoftButton("CollectionButton_AnotherOne", "TreasureChest"),
                                    Kit.QuietButton("AdjustSettingsButton", "Tune"),
                                    Kit.QuietButton("QuitButton", "ExitToApp")
                                )
                                .Spaced(18)
                                .Grows(),
                            Tiles()
                        )
                        .Spaced(40)
                )
                .Size(1400, 0)
        )
            .Fill()
            .Element<TTPanel_PlaythroughResults>();

    private static Node Tiles() =>
        new Node(
            "Items",
            Enumerable.Range(1, TreasureTrunkItemArt.LargestSet).Select(n => TT_ItemDisplay.Tile("Item" + n))
        )
            .With<GridLayoutGroup>(grid =>
                (grid.CellSize, grid.Spacing, grid.ChildAlignment, grid.Columns) = (
                    new(TT_ItemDisplay.TileWidth, TT_ItemDisplay.TileHeight),
                    new(16),
                    Anchor.Center,
                    TileColumns
                )
            )
            .Wide(TileColumns * TT_ItemDisplay.TileWidth + (TileColumns - 1) * 16);
}
