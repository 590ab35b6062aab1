namespace Pravu.Games;

/// <summary>The names of the pictures of the game: an item, its highlight, and the rooms.</summary>
public static class ItemSearchArt
{
    public static string Picture(string itemName) => "is_item_" + itemName;

    public static string Outline(string itemName) => "is_item_" + itemName + "_outline";

    public static string Room(ITEM_SEARCH_BG_TYPE room) => "is_room_" + room.ToString().ToLowerInvariant();

    /// <summary>Every item's picture, in the order of the catalogue.</summary>
    public static IReadOnlyList<string> ItemPictures { get; } =
    [.. Enum.GetValues<SEARCH_ITEM>().Select(item => Picture(item.ToString()))];
}
