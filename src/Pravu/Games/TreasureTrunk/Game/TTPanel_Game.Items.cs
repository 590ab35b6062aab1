using Pravu.Records;

namespace Pravu.Games;

// Which items this game offers, and what becomes of one that she collects.
public sealed partial class TTPanel_Game
{
    public const string RandomSetChoice = "RandomSet";
    public const string RandomizeAllChoice = "RandomizeAll";

    /// <summary>How many different items the mixed choice offers.</summary>
    public const int RandomizeAllCount = 10;

    private static readonly string[] s_setNames = ["Animals", "Bugs", "Food", "Gems"];

    /// <summary>The picture of the item being searched for or unlocked.</summary>
    public string CurrentSprite { get; private set; } = "";

    /// <summary>One of this game's pictures, drawn with equal chance; an item may come again.</summary>
    public string GetNextSprite() => CurrentItemSprites[Chance.Range(0, CurrentItemSprites.Count)];

    // The record's word for each set, in the order in which the sets are searched.
    private static readonly (string Set, string Word)[] s_typeWords =
    [
        ("Bugs", "bug"),
        ("Animals", "animal"),
        ("Food", "food"),
        ("Gems", "gem"),
    ];

    private static IReadOnlyDictionary<string, IReadOnlyList<string>> Sets =>
        TreasureTrunk_CollectionsPanel.ItemSpriteDictionary;

    /// <summary>The record's word for a picture's set.</summary>
    public static string GetItemType(string spriteName) =>
        s_typeWords.FirstOrDefault(type => Sets[type.Set].Contains(spriteName)).Word ?? "no type found";

    /// <summary>Counts a collected item in this game and in her collection.</summary>
    public static void AddItemToResults(string spriteName)
    {
        var name = TTNames.ItemName(spriteName);
        if (CurrentItems.TryGetValue(name, out var item))
            item.Count++;
        TreasureTrunk_CollectionsPanel.AddToCollection(name);
    }

    /// <summary>This game's pictures for the chosen set.</summary>
    public static List<string> PicturesFor(string selectedItemType)
    {
        if (selectedItemType == RandomSetChoice)
        {
            TreasureTrunk.SelectedItemType_RandomOption = s_setNames[Chance.Range(0, s_setNames.Length)];
            return [.. Sets[TreasureTrunk.SelectedItemType_RandomOption]];
        }
        if (selectedItemType == RandomizeAllChoice)
            return DrawDifferent(Sets[RandomizeAllChoice], RandomizeAllCount);
        return [.. Sets.GetValueOrDefault(selectedItemType) ?? Sets[TreasureTrunk.DefaultItemType]];
    }

    private static List<string> DrawDifferent(IReadOnlyList<string> pool, int count)
    {
        List<string> drawn = [];
        while (drawn.Count < Math.Min(count, pool.Count))
        {
            var next = pool[Chance.Range(0, pool.Count)];
            if (!drawn.Contains(next))
                drawn.Add(next);
        }
        return drawn;
    }

    private void ChooseItems(bool drawAgain)
    {
        if (drawAgain || CurrentItemSprites.Count == 0)
            CurrentItemSprites = PicturesFor(TreasureTrunk.SelectedItemType);
        foreach (var sprite in CurrentItemSprites)
            CurrentItems.TryAdd(TTNames.ItemName(sprite), TT_Item.FromSprite(sprite));
    }
}
