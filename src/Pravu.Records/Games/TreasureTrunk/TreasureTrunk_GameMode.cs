namespace Pravu.Records;

/// <summary>How a game ends. The names are shown, stored and sent as they are written (see <see cref="TTNames"/>).</summary>
public enum TreasureTrunk_GameMode
{
    Timed = 0,
    Endless = 1,
    Item_Limit = 2,
    Timed_with_Item_Limit = 3,
}
