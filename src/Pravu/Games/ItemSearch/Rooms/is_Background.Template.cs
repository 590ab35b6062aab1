/*
 * Builds the templates of the three rooms, each a full-canvas picture with one spawn point per
 * entry in ItemSearchRooms. is_BackgroundController spawns them through is_Background.TemplateOf,
 * which joins "Backgrounds/BG_" to the enum's name, so each template path has to end in that name.
 * The items themselves are not built here: is_Background.Init spawns them at the points whose
 * items are not in the bag.
 */
namespace Pravu.Games;

public sealed partial class is_Background
{
    [Template("Backgrounds/BG_LivingRoom")]
    private static Node LivingRoom() => Room(ITEM_SEARCH_BG_TYPE.LivingRoom, FrontDoorNode());

    [Template("Backgrounds/BG_Kitchen")]
    private static Node Kitchen() => Room(ITEM_SEARCH_BG_TYPE.Kitchen);

    [Template("Backgrounds/BG_Bathroom")]
    private static Node Bathroom() => Room(ITEM_SEARCH_BG_TYPE.Bathroom);

    private static Node Room(ITEM_SEARCH_BG_TYPE room, Node? door = null) =>
        new Node(
            "BG_" + room,
            [
                Kit.Picture("RoomPicture", ItemSearchArt.Room(room)).Size(1920, 1080),
                door,
                new Node("Spawnpoints", ItemSearchRooms.Items[room].Select(SpawnPoint)).Fill(),
            ]
        )
            .Fill()
            .With<is_Background>();

    /// <summary>
    /// The node's name must stay the item's name, since is_Background compares it with the names in
    /// the bag to decide what is laid out. The item later copies the node's size and position.
    /// </summary>
    private static Node SpawnPoint((SEARCH_ITEM Item, float X, float Y, float Size) place) =>
        new Node(place.Item.ToString())
            .Size(place.Size, place.Size)
            .At(place.X, place.Y)
            .With<is_ItemSpawnpoint>(point =>
                (point.ItemSprite, point.ItemSpriteOutline) = (
                    ItemSearchArt.Picture(place.Item.ToString()),
                    ItemSearchArt.Outline(place.Item.ToString())
                )
            );

    // The door of the picture, pressed to go out; it says so, so that she knows it is a way out.
    private static Node FrontDoorNode() =>
        new Node(
            "FrontDoor",
            Kit.Picture("DoorPicture", "is_front_door").Fill(),
            Kit.Label("Text").Reads("itemsearch_front_door_label").Centered().Shrinks().Size(170, 64).At(0, 40)
        )
            .Size(230, 520)
            .At(ItemSearchRooms.FrontDoor.X, ItemSearchRooms.FrontDoor.Y)
            .Painted(Color.Clear)
            .With<Button>()
            .Element<is_FrontDoorButton>(showing: true);
}
