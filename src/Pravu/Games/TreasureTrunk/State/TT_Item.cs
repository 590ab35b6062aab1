using Pravu.Records;

namespace Pravu.Games;

/// <summary>One item that can be collected, and how many times she has collected it.</summary>
public sealed class TT_Item
{
    public string Name { get; set; } = "";
    public int Count { get; set; }
    public string SpriteName { get; set; } = "";
    public TreasureTrunk_ItemType ItemType { get; set; }

    public static TT_Item FromSprite(
        string spriteName,
        TreasureTrunk_ItemType itemType = TreasureTrunk_ItemType.Animals
    ) =>
        new()
        {
            Name = TTNames.ItemName(spriteName),
            SpriteName = spriteName,
            ItemType = itemType,
        };
}
