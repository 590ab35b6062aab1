using System.Globalization;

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
        SetLabel.Text = Heading(ItemType, items.Count(item => item.Count > 0), items.Count);
        for (var i = 0; i < ItemUIList.Count; i++)
        {
            ItemUIList[i].Object.Active = i < items.Count;
            if (i < items.Count)
                ItemUIList[i].Init(items[i]);
        }
    }

    /// <summary>
    /// The set's name and how many of its kinds she has found, "Gems: 2 of 6": a bare "0 Animals" read as if there
    /// were no animals to find.
    /// </summary>
    public static string Heading(TreasureTrunk_ItemType type, int kindsFound, int kinds) =>
        Texts
            .Get("tt_collection_set_heading")
            .Replace("{SET}", Texts.Get("tt_item_type_name_" + type))
            .Replace("{FOUND}", kindsFound.ToString(CultureInfo.InvariantCulture))
            .Replace("{ALL}", kinds.ToString(CultureInfo.InvariantCulture));
}
