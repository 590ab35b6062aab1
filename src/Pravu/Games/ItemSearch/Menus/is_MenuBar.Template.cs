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
                    Kit.QuietButton("ButtonPause", "Pause").Reads("itemsearch_menu_rest_button_label").Hugs()
                )
                .Spaced(16)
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
                        .Size(200, Theme.ButtonHeight)
                        .With<is_EnvBtnHighlight>(),
                    .. s_rooms.Select(room => RoomButton(room.Room, room.Icon)),
                ]
            )
            .Spaced(8)
            .Hugs();

    private static Node Underline() =>
        new Node("Underline").DockBottom(6, Edges.Symmetric(20, 0)).Painted(Theme.Primary, Sprite.Pill);

    private static Node RoomButton(ITEM_SEARCH_BG_TYPE room, string icon) =>
        Kit.QuietButton(is_Button_Environment.Prefix + room, icon)
            .Reads("itemsearch_menu_room_" + room.ToString().ToLowerInvariant())
            .Painted(Color.Clear)
            .Hugs()
            .With<is_Button_Environment>();

    // The bag: its button with the count on a badge, the place where a dragged item may be dropped (larger than the
    // button, so that a shaky hand still hits it) and the place into which an item flies.
    private static Node Bag() =>
        new Node(
            "Bag",
            Kit.MainButton("ButtonInventory", "BagPersonal").Reads("itemsearch_menu_bag_button_label").Fill(),
            Kit.Row("CountBadge", Kit.Label("LabelinventoryItemCount").Colored(Theme.Paper).Centered())
                .Fixed(56, 56)
                .Pin(Anchor.TopRight, -10, -12)
                .Painted(Theme.Danger, Sprite.Circle)
                .PassesPointer(),
            new Node("InventoryTargetRect").Fill(new(-40, -60, -40, -60)),
            new Node("InventoryCollectRect").Size(60, 60)
        ).Fixed(230, Theme.ButtonHeight);
}
