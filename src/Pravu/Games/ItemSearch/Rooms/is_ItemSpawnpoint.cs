namespace Pravu.Games;

/// <summary>Where one item lies in its room. Its object is named after the item; its rectangle is the item's place.</summary>
public sealed class is_ItemSpawnpoint : Component
{
    public const string ItemTemplate = "Item";

    public TKR_Item ItemInfo => field ??= new TKR_Item(Object.Name);

    /// <summary>The pictures of the item and of its highlight, by name.</summary>
    public string ItemSprite { get; set; } = "";
    public string ItemSpriteOutline { get; set; } = "";
    public string ItemPrefabName { get; set; } = ItemTemplate;

    public is_Item SpawnItem(is_Attempt attempt, is_Background room) =>
        SpawnableObject
            .SpawnAndParent<is_Item>(ItemTemplate, room.Object)!
            .Init(attempt, ItemInfo, Object, room, ItemSprite, ItemSpriteOutline);
}
