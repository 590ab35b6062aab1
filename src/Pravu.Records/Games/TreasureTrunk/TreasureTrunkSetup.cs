namespace Pravu.Records;

/// <summary>The settings that she is about to play the treasure trunk with, as its setup holds them.</summary>
public readonly record struct TreasureTrunkSetup(
    TreasureTrunk_GameMode GameMode,
    int GameLengthMinutes,
    int ItemLimit,
    int CollectionTimeSeconds,
    TreasureTrunk_ActivityMode ActivityMode,
    TreasureTrunk_SATCO Support,
    bool ShowInstructions
);
