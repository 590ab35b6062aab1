namespace Pravu.Games;

public sealed partial class InventoryScreen
{
    private const float HeaderHeight = 120;

    // Rows are the screen's width less 100, and narrower by a scroll bar when the bag holds more than fits.
    private static readonly Edges s_listMargin = new(
        -RowSizeAdjustment / 2,
        HeaderHeight + 24,
        -RowSizeAdjustment / 2,
        24
    );

    [Template(nameof(InventoryScreen))]
    private static Node Build() => new Node(
            nameof(InventoryScreen),
            Header(),
            Kit.ScrollList("Scroll View").Spaced(16).Fill(s_listMargin),
            // The empty bag's picture belongs to its message, and comes and goes with it.
            Kit.Body("EmptyMessage")
                .Centered()
                .Size(900, 200)
                .At(0, -40)
                .Add(Kit.Icon("EmptyBag", "BagPersonalOutline", Theme.Outline, 160).At(0, 190).PassesPointer()),
            Inventory_DetailDialog.Build()
        ).Fill().Ground().Element<InventoryScreen>();

    private static Node Header() =>
        Kit.Row(
                "Header",
                Kit.Badge("BagBadge", "BagPersonal"),
                Kit.Title("MenuLabel"),
                new Node("CountPill", Kit.Label("Count").Colored(Theme.Paper).Centered().Fill())
                    .Fixed(64, 64)
                    .Painted(Theme.Primary, Sprite.Circle),
                Kit.Spring(),
                Kit.QuietButton("BackButton", "ArrowLeft").Reads("inventory_menu_back_button").Hugs(),
                Kit.MainButton("RestButton", "Pause").Reads("itemsearch_menu_rest_button_label").Hugs()
            )
            .Spaced(Theme.Gap)
            .Padded(Edges.Symmetric(48, 16))
            .Align(Anchor.Left)
            .DockTop(HeaderHeight)
            .Painted(Theme.Paper);
}
