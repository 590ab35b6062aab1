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

    /// <summary>She chose the activity, or it came back as hers from the server: the setup's first value is neither.</summary>
    public static bool ActivityChosen { get; set; }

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

    /// <summary>Her pick on the setup or the rest menu. A row that only shows again what it showed is no choice.</summary>
    public static void ChooseActivity(TreasureTrunk_ActivityMode activity)
    {
        ActivityChosen |= activity != ActivityMode;
        ActivityMode = activity;
    }

    /// <summary>
    /// The sensor has learned how she sits, so unless she or her care team chose another activity she plays seated:
    /// the setup's activity row shows it from now on, the rest menu and the game's pictures too, and the record sends it.
    /// </summary>
    public static void SeatedAfterCalibration()
    {
        if (ActivityChosen || IsSeated(ActivityMode))
            return;
        ActivityMode = TreasureTrunk_ActivityMode.Bench_Sitting;
        TreasureTrunk.Instance.PlaythroughData.CopySettings(Current);
    }

    private static bool IsSeated(TreasureTrunk_ActivityMode activity) =>
        activity.ToString().EndsWith("_Sitting", StringComparison.Ordinal);

    internal static void ResetSettings()
    {
        ActivityChosen = false;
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
