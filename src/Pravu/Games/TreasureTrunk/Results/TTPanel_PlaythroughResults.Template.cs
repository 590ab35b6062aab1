namespace Pravu.Games;

public sealed partial class TTPanel_PlaythroughResults
{
    private const int TileColumns = 3;

    // Three tiles a row, and room for the scroll bar.
    private const float TilesWidth =
        TileColumns * TT_ItemDisplay.TileWidth + (TileColumns - 1) * 16 + Theme.SmallestControl;

    [Template(nameof(TTPanel_PlaythroughResults))]
    private static Node Build() => new Node(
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
                                    Kit.Body("Label_StartedAgain").Muted(),
                                    // It begins another playthrough: a Return meant for the game before must not press it.
                                    Kit.GoButton("PlayAgainButton", "Restart").Starts(),
                                    Kit.SoftButton("CollectionButton_AnotherOne", "TreasureChest"),
                                    Kit.QuietButton("AdjustSettingsButton", "Tune"),
                                    Kit.QuietButton("QuitButton", "ExitToApp")
                                )
                                .Spaced(18)
                                .Grows(),
                            // The tiles count this game's finds: an item she found only in earlier games is grey.
                            Kit.Column("Finds", Kit.Label("Label_FoundThisTime").Centered(), Tiles())
                                .Spaced(12)
                                .Wide(TilesWidth)
                        )
                        .Spaced(40)
                )
                .Size(1400, 0)
        ).Fill().Element<TTPanel_PlaythroughResults>();

    // A tile for each item that a game can hold: the largest set, or the mixed game's items. Two rows show at once,
    // and the mixed game's further items are a scroll away.
    private static int TileCount => Math.Max(TreasureTrunkItemArt.LargestSet, TTPanel_Game.RandomizeAllCount);

    private static Node Tiles() =>
        Kit.ScrollGrid(
                "Items",
                TT_ItemDisplay.TileWidth,
                TT_ItemDisplay.TileHeight,
                Enumerable.Range(1, TileCount).Select(n => TT_ItemDisplay.Tile("Item" + n))
            )
            .Preset<GridLayoutGroup>(grid => (grid.Columns, grid.Spacing) = (TileColumns, new(16)))
            .Fixed(TilesWidth, 2 * TT_ItemDisplay.TileHeight + 16);
}
