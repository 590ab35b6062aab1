namespace Pravu.Games;

/// <summary>
/// The pictures of the four item sets, in the order in which they are shown, and the mixed list of the
/// "RandomizeAll" choice. A picture's name gives its item's name; every picture of the mixed list is also in a set.
/// </summary>
public static class TreasureTrunkItemArt
{
    public static readonly IReadOnlyList<string> Animals =
    [
        "Red_Fox_TT",
        "Owl_TT",
        "Turtle_TT",
        "Rabbit_TT",
        "Frog_TT",
        "Hedgehog_TT",
    ];

    public static readonly IReadOnlyList<string> Bugs =
    [
        "Lady_Bug_TT",
        "Butterfly_TT",
        "Bee_TT",
        "Snail_TT",
        "Beetle_TT",
        "Dragonfly_TT",
    ];

    public static readonly IReadOnlyList<string> Food =
    [
        "Apple_TT",
        "Cheese_TT",
        "Carrot_TT",
        "Pear_TT",
        "Cherries_TT",
        "Bread_Loaf_TT",
    ];

    public static readonly IReadOnlyList<string> Gems =
    [
        "Ruby_TT",
        "Emerald_TT",
        "Sapphire_TT",
        "Diamond_TT",
        "Amethyst_TT",
        "Gold_Coin_TT",
    ];

    public static readonly IReadOnlyList<string> Random =
    [
        "Owl_TT",
        "Turtle_TT",
        "Frog_TT",
        "Lady_Bug_TT",
        "Bee_TT",
        "Snail_TT",
        "Apple_TT",
        "Cheese_TT",
        "Cherries_TT",
        "Ruby_TT",
        "Diamond_TT",
        "Gold_Coin_TT",
    ];

    /// <summary>The most items that one set has; the results screen has a tile for each.</summary>
    public static int LargestSet => new[] { Animals, Bugs, Food, Gems }.Max(set => set.Count);

    /// <summary>Every item picture, set by set.</summary>
    public static IEnumerable<string> All => Animals.Concat(Bugs).Concat(Food).Concat(Gems);

    /// <summary>The text key of an item's shown name.</summary>
    public static string NameKey(string itemName) => "tt_item_" + itemName;
}
