namespace Pravu.Games;

/// <summary>The eight places where items hide, by the names that are chosen, stored and reported.</summary>
public static class TreasureTrunkLocations
{
    public const string RandomChoice = "Random";

    public static readonly IReadOnlyList<string> Names =
    [
        "AlienPlanet",
        "Cave",
        "Forest",
        "Kitchen",
        "MushroomForest",
        "Mountain",
        "River",
        "Volcano",
    ];

    /// <summary>The picture of a place.</summary>
    public static string Sprite(string location) => "tt_location_" + location;

    /// <summary>The chosen place, or one drawn with equal chance for "Random"; a name it does not know is the kitchen.</summary>
    public static string Choose(string selected) =>
        selected == RandomChoice ? Names[Chance.Range(0, Names.Count)]
        : Names.Contains(selected) ? selected
        : TreasureTrunk.DefaultLocation;
}
