namespace Pravu.Games;

public sealed partial class is_MenuBar
{
    public const float BarHeight = 120;

    private static readonly (ITEM_SEARCH_BG_TYPE Room, string Icon)[] s_rooms =
    [
        (ITEM_SEARCH_BG_TYPE.LivingRoom, "Sofa"),
        (ITEM_SEARCH_BG_TYPE.Kitchen, "SilverwareForkKnife"),
        (ITEM_SEARCH_BG_TYPE.Bathroom, "Shower"),
    ];

    [Template(nameof(is_MenuBar))]
    private static Node Build() =>
        new Node(
            nameof(is_MenuBar),
            Kit.Row(
                    "Bar",
                    Rooms(),
                    Kit.Spring(),
                    Bag(),
                    Kit.SoftButton("ButtonLeave", "HomeExportOutline")
                        .Reads("itemsearch_menu_leave_button_label")
                        .Hugs(),
                    Kit.MainButton("ButtonPause", "Pause").Reads("itemsearch_menu_rest_button_label").Hugs()
                )
                .Spaced(12)
                .Padded(Edges.Symmetric(24, 16))
                .Align(Anchor.Left)
                .Fill()
                .Painted(Theme.Paper),
            Kit.Divider("Shadow").DockBottom(2)
        )
            .DockTop(BarHeight)
            .With<is_MenuBar>();

    private static Node Rooms() =>
        Kit.Row(
                "RoomButtons",
                [
                    Kit.Panel("EnvironmentButtonHighlight", Theme.PrimaryWash, Underline())
                        .Floats()
                        .Size(150, Theme.ButtonHeight)
                        .With<is_EnvBtnHighlight>(),
                    .. s_rooms.Select(room => RoomButton(room.Room, room.Icon)),
                ]
            )
            .Spaced(8)
            .Hugs()
            // Bare icons and names on the bar's paper stood as clear as ever behind Rest; the mark of the room she is
            // in fades with them.
            .With<CoveredLook>();

    private static Node Underline() =>
        new Node("Underline").DockBottom(6, Edges.Symmetric(20, 0)).Painted(Theme.Primary, Sprite.Pill);

    // The icon over its name, so that three rooms, the bag, leaving and Rest fit across a 4:3 screen.
    private static Node RoomButton(ITEM_SEARCH_BG_TYPE room, string icon) =>
        Kit.Column(
                is_Button_Environment.Prefix + room,
                Kit.Icon("Icon", icon, Theme.Primary, 40),
                Kit.Text("Text", Theme.CaptionText + 2, FontWeight.SemiBold)
                    .Reads("itemsearch_menu_room_" + room.ToString().ToLowerInvariant())
                    .Colored(Theme.Primary)
                    .Centered()
            )
            .Spaced(2)
            .Padded(Edges.Symmetric(18, 6))
            .Align(Anchor.Center)
            .Hugs(150)
            .Tall(Theme.ButtonHeight)
            .With<Button>()
            .WashedOnHover()
            .Element<is_Button_Environment>(showing: true);

    // The bag: its button with the count on a badge, the place where a dragged item may be dropped (larger than the
    // button, so that a shaky hand still hits it) and the place into which an item flies.
    private static Node Bag() =>
        new Node(
            "Bag",
            Kit.MainButton("ButtonInventory", "BagPersonal")
                .Reads("itemsearch_menu_bag_button_label")
                .Add(
                    new Node(
                        "CountBadge",
                        Kit.Label("LabelinventoryItemCount").Colored(Theme.Primary).Centered().Fill()
                    )
                        .Fixed(52, 52)
                        .Painted(Theme.Paper, Sprite.Circle)
                        .PassesPointer()
                )
                .Fill(),
            new Node("InventoryTargetRect").Fill(new(-40, -60, -40, -60)),
            new Node("InventoryCollectRect").Size(60, 60)
        ).Fixed(260, Theme.ButtonHeight);
}
