using Pravu.Records;

namespace Pravu.Games;

// The game's settings outlive the setup panel: the game, the pause menu, the record and the restore from the server
// read and write them here.
public sealed partial class TTPanel_Setup
{
    public const TreasureTrunk_GameMode DefaultGameMode = TreasureTrunkDefaults.GameMode;
    public const int DefaultGameLength = TreasureTrunkDefaults.GameLengthMinutes;
    public const int DefaultItemLimit = TreasureTrunkDefaults.ItemLimit;
    public const int DefaultCollectionTime = TreasureTrunkDefaults.CollectionTimeSeconds;
    public const TreasureTrunk_ActivityMode DefaultActivityMode = TreasureTrunkDefaults.ActivityMode;

    public static TreasureTrunk_GameMode GameMode { get; set; } = DefaultGameMode;
    public static int GameLength_Minutes { get; set; } = DefaultGameLength;
    public static int ItemLimit { get; set; } = DefaultItemLimit;
    public static int CollectionTime_Seconds { get; set; } = DefaultCollectionTime;

    /// <summary>The trunk-support level as its English option text, "Lower Back" for <see cref="TreasureTrunk_SATCO.Lower_Back"/>.</summary>
    public static string SATCO { get; set; } = TTNames.Display(TreasureTrunk_SATCO.Lower_Back);

    public static TreasureTrunk_ActivityMode ActivityMode { get; set; } = DefaultActivityMode;

    public static bool ShowInstructions { get; set; }

    /// <summary>The trunk-support level as a value; the lowest when the text names none.</summary>
    public static TreasureTrunk_SATCO SATCOLevel =>
        TTNames.TryParse<TreasureTrunk_SATCO>(SATCO, out var level) ? level : TreasureTrunk_SATCO.Lower_Back;

    /// <summary>The settings as they stand, which the record copies as she starts.</summary>
    public static TreasureTrunkSetup Current =>
        new(
            GameMode,
            GameLength_Minutes,
            ItemLimit,
            CollectionTime_Seconds,
            ActivityMode,
            SATCOLevel,
            ShowInstructions
        );

    internal static void ResetSettings()
    {
        (GameMode, GameLength_Minutes, ItemLimit, CollectionTime_Seconds) = (
            DefaultGameMode,
            DefaultGameLength,
            DefaultItemLimit,
            DefaultCollectionTime
        );
        (SATCO, ActivityMode, ShowInstructions) = (
            TTNames.Display(TreasureTrunk_SATCO.Lower_Back),
            DefaultActivityMode,
            false
        );
    }
}
