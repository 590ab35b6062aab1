namespace Pravu.Records;

/// <summary>What the treasure trunk is played with until she or the server says otherwise; its record starts with them.</summary>
public static class TreasureTrunkDefaults
{
    public const TreasureTrunk_GameMode GameMode = TreasureTrunk_GameMode.Timed;
    public const int GameLengthMinutes = 5;
    public const int ItemLimit = 20;
    public const int CollectionTimeSeconds = 20;
    public const TreasureTrunk_ActivityMode ActivityMode = TreasureTrunk_ActivityMode.Treadmill_Walking;
    public const string Location = "Kitchen";
    public const string ItemType = "Bugs";
}
