namespace Pravu.Games;

// The item pictures of each set, in the order they are shown, as the game's art has them.
public sealed partial class TreasureTrunk_CollectionsPanel
{
    public static IReadOnlyList<string> ItemSprites_Animals => TreasureTrunkItemArt.Animals;
    public static IReadOnlyList<string> ItemSprites_Bugs => TreasureTrunkItemArt.Bugs;
    public static IReadOnlyList<string> ItemSprites_Food => TreasureTrunkItemArt.Food;
    public static IReadOnlyList<string> ItemSprites_Gems => TreasureTrunkItemArt.Gems;

    /// <summary>A few of each set, for the mixed game; each is also in its own set, since items are counted by name.</summary>
    public static IReadOnlyList<string> ItemSprites_Random => TreasureTrunkItemArt.Random;

    /// <summary>The pictures of a set by the name the selection gives it; the game draws its items from these.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> ItemSpriteDictionary =>
        field ??= new Dictionary<string, IReadOnlyList<string>>
        {
            ["Animals"] = ItemSprites_Animals,
            ["Bugs"] = ItemSprites_Bugs,
            ["Food"] = ItemSprites_Food,
            ["Gems"] = ItemSprites_Gems,
            ["RandomizeAll"] = ItemSprites_Random,
        };

    private static (TreasureTrunk_ItemType Type, IReadOnlyList<string> Sprites)[] Sets =>
        [
            (TreasureTrunk_ItemType.Animals, ItemSprites_Animals),
            (TreasureTrunk_ItemType.Bugs, ItemSprites_Bugs),
            (TreasureTrunk_ItemType.Food, ItemSprites_Food),
            (TreasureTrunk_ItemType.Gems, ItemSprites_Gems),
        ];
}
