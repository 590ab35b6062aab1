namespace Pravu.Games;

// Every item she has ever collected, counted by name; it outlives the panel that shows it.
public sealed partial class TreasureTrunk_CollectionsPanel
{
    /// <summary>Every collectable item of the four sets, by name; filled once by <c>InitializeCollection</c>.</summary>
    public static Dictionary<string, TT_Item>? CollectedItems { get; set; }

    /// <summary>The sum of all the items' counts.</summary>
    public static int CollectedItemCount { get; private set; }

    public void AddItemToCollection(string itemName) => AddToCollection(itemName);

    public void SetItemCount(string itemName, int count) => SetCount(itemName, count);

    /// <summary>Adds one to the item's count and to the total.</summary>
    public static void AddToCollection(string itemName)
    {
        Log.Info("AddItemToCollection  item=" + itemName);
        if (ItemNamed(itemName) is not { } item)
            return;
        item.Count++;
        CollectedItemCount++;
    }

    /// <summary>Sets the item's count, keeping the total the sum of all counts.</summary>
    public static void SetCount(string itemName, int count)
    {
        if (ItemNamed(itemName) is not { } item)
            return;
        CollectedItemCount += count - item.Count;
        item.Count = count;
    }

    /// <summary>Puts the items in, each counted 0 but for what is already there.</summary>
    public static void AddItems(IEnumerable<TT_Item> items)
    {
        CollectedItems ??= [];
        foreach (var item in items)
            CollectedItems.TryAdd(item.Name, item);
        CollectedItemCount = CollectedItems.Values.Sum(item => item.Count);
    }

    /// <summary>The items in the order the record reports them: by set, each set in the collection's own order.</summary>
    public static IEnumerable<TT_Item> ItemsBySet =>
        CollectedItems?.Values.OrderBy(item => item.ItemType) ?? Enumerable.Empty<TT_Item>();

    internal static void ForgetCounts()
    {
        foreach (var item in CollectedItems?.Values ?? Enumerable.Empty<TT_Item>())
            item.Count = 0;
        CollectedItemCount = 0;
    }

    // A name the server or an old record knows and this version does not: skipped, not a crash.
    private static TT_Item? ItemNamed(string itemName)
    {
        if (CollectedItems?.GetValueOrDefault(itemName) is { } item)
            return item;
        Log.Warning($"The treasure trunk has no item named \"{itemName}\"; its count is left out.");
        return null;
    }
}
