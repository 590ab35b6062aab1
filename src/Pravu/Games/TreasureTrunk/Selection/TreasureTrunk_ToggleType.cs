namespace Pravu.Games;

/// <summary>Which grid of the selection screen a toggle belongs to.</summary>
public enum TreasureTrunk_ToggleType
{
    Location = 0,
    ItemType = 1,
}
