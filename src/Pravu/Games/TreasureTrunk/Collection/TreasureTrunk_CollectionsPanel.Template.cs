/*
 * Lays out the collection dialog: a heading with the title, total and time texts, a scrolling list
 * with one block per set, and the button that closes it. Build makes the blocks by passing each
 * entry of s_blocks to SetBlock. The nodes carry the names by which the panel's and the subsets'
 * properties look them up, so a renamed node must be renamed there too. Words and counts come
 * later, when Init fills the texts and has each subset fill its tiles.
 */
namespace Pravu.Games;

public sealed partial class TreasureTrunk_CollectionsPanel
{
    private const int TileColumns = 5;

    /// <summary>
    /// The order here is the order down the list, and ScrollToFirstNonEmptySet relies on it: its
    /// scroll positions run from 1 for the animals at the top to 0 for the gems at the bottom.
    /// </summary>
    private static readonly (string Block, TreasureTrunk_ItemType Type)[] s_blocks =
    [
        (nameof(AnimalSet), TreasureTrunk_ItemType.Animals),
        (nameof(BugsSet), TreasureTrunk_ItemType.Bugs),
        (nameof(FoodSet), TreasureTrunk_ItemType.Food),
        (nameof(GemsSet), TreasureTrunk_ItemType.Gems),
    ];

    [Template(nameof(TreasureTrunk_CollectionsPanel))]
    private static Node Build() =>
        Kit.TallDialog<TreasureTrunk_CollectionsPanel>(
            Kit.Row(
                "Heading",
                Kit.Badge("HeadingBadge", "TreasureChest"),
                Kit.Column(
                        "HeadingTexts",
                        Kit.Heading(nameof(TitleText)),
                        Kit.Label(nameof(CountText)),
                        Kit.Body(nameof(TimeText)).Muted()
                    )
                    .Spaced(6)
                    .Grows()
            ),
            Kit.ScrollList(nameof(Scroll), s_blocks.Select(block => SetBlock(block.Block, block.Type)))
                .Spaced(28)
                .Grows(),
            // Her only way on, and a safe one: it has the ring as the collection opens, and closed by Return or
            // Escape the collection gives the ring back to "My collection".
            Kit.ButtonRow(
                Kit.MainButton(nameof(DoneButton), "Check")
                    .With<FocusOnArrival>(done => (done.InFront, done.BackToOpener) = (true, true))
                    .With<EscapeKey>(key => key.BackToOpener = true)
            )
        );

    /// <summary>
    /// Each block gets as many tiles as the largest set needs, and InitializeSet switches off those
    /// beyond its own items: a set of 6 keeps Item1 to Item6, in rows of five and one. The type
    /// given to the subset decides which collected items InitializeSubsets hands it.
    /// </summary>
    private static Node SetBlock(string name, TreasureTrunk_ItemType type) =>
        Kit.Column(
                name,
                Kit.Row(
                    "SetHeading",
                    Kit.Picture("SetEmblem", "tt_item_set_" + type).Fixed(64, 64),
                    Kit.Heading("SetLabel").Grows()
                ),
                new Node(
                    "Items",
                    Enumerable.Range(1, TreasureTrunkItemArt.LargestSet).Select(n => TT_ItemDisplay.Tile("Item" + n))
                )
                    .With<GridLayoutGroup>(grid =>
                        (grid.CellSize, grid.Spacing, grid.ChildAlignment, grid.Columns) = (
                            new(TT_ItemDisplay.TileWidth, TT_ItemDisplay.TileHeight),
                            new(16),
                            Anchor.Top,
                            TileColumns
                        )
                    )
                    .With<ContentFitter>()
            )
            .Spaced(12)
            .With<TreasureTrunk_Collections_Subset>(subset => subset.ItemType = type);
}
