namespace Pravu.Games;

/// <summary>One set of the collection screen: its name with how many of it she has found, and a tile for each item.</summary>
public sealed class TreasureTrunk_Collections_Subset : Component
{
    public TreasureTrunk_ItemType ItemType { get; set; }

    /// <summary>The sum of the counts of the set's items, as last shown.</summary>
    public int CollectedCount { get; set; }

    public RichText SetLabel => field ??= Child<RichText>(nameof(SetLabel));

    /// <summary>The tiles in the order they are shown; there are as many as the largest set has items.</summary>
    public List<TT_ItemDisplay> ItemUIList => field ??= [.. FindAll<TT_ItemDisplay>(includeInactive: true)];

    public void InitializeSet(List<TT_Item> items)
    {
        CollectedCount = items.Sum(item => item.Count);
        // One of a set is named in the singular: "1 Gem", not "1 Gems".
        var name = (CollectedCount == 1 ? "tt_item_type_name_one_" : "tt_item_type_name_") + ItemType;
        SetLabel.Text = " " + CollectedCount + " " + Texts.Get(name);
        for (var i = 0; i < ItemUIList.Count; i++)
        {
            ItemUIList[i].Object.Active = i < items.Count;
            if (i < items.Count)
                ItemUIList[i].Init(items[i]);
        }
    }
}
