namespace Pravu.Games;

/// <summary>
/// One room, built afresh each time she enters it. Only the items that are not in the bag are laid out, wherever
/// they were picked up: which items are taken lives in the bag alone.
/// </summary>
public sealed partial class is_Background : SpawnableObject
{
    private const string TemplatePrefix = "Backgrounds/BG_";

    private List<is_Item>? _childItems;

    public ITEM_SEARCH_BG_TYPE BgType { get; private set; }
    public is_Attempt? CurrentAttempt { get; private set; }

    private List<is_ItemSpawnpoint> SpawnPoints => field ??= FindAll<is_ItemSpawnpoint>(includeInactive: true);
    private List<is_Item> ChildItems => _childItems ??= [];

    public static string TemplateOf(ITEM_SEARCH_BG_TYPE room) => TemplatePrefix + room;

    public is_Background Init(is_Attempt attempt, ITEM_SEARCH_BG_TYPE roomType)
    {
        (CurrentAttempt, BgType) = (attempt, roomType);
        Object.Name = "BG_" + roomType;
        foreach (var spawnPoint in GetUncollectedItemSpawnpoints())
            ChildItems.Add(spawnPoint.SpawnItem(attempt, this));
        foreach (var door in FindAll<is_FrontDoorButton>(includeInactive: true))
            door.Init(attempt);
        Object.Fill();
        return this;
    }

    public List<is_ItemSpawnpoint> GetUncollectedItemSpawnpoints()
    {
        var inBag = CurrentAttempt!.Inventory.GetCollectedItems().Select(item => item.Name).ToHashSet();
        return SpawnPoints.FindAll(point => !inBag.Contains(point.Object.Name));
    }

    /// <summary>The tour relies on the item being in this room.</summary>
    public is_Item GetItem(string itemName) =>
        FindAll<is_Item>(includeInactive: true).Find(item => item.Object.Name == itemName)
        ?? throw new InvalidOperationException($"The room {BgType} has no item {itemName}.");

    public void RemoveChildItem(is_Item item) => ChildItems.Remove(item);

    public List<TKR_Item> GetChildItemInfo() => SpawnPoints.ConvertAll(point => point.ItemInfo);

    public void SetRectForWipe(bool wipeLeft) { }

    public void Kill()
    {
        Object.LocalScale = Vector3.Zero;
        Object.DestroyNow();
    }
}
