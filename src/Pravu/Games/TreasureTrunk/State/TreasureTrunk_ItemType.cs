namespace Pravu.Games;

/// <summary>The four sets of items to collect.</summary>
public enum TreasureTrunk_ItemType
{
    Animals = 0,
    Bugs = 1,
    Food = 2,
    Gems = 3,
}
