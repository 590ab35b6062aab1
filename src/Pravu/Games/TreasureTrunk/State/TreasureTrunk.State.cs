using Pravu.Records;

namespace Pravu.Games;

// Her choices and totals last for the run of the app, across visits to the game, until she signs out.
public sealed partial class TreasureTrunk
{
    public const string DefaultLocation = TreasureTrunkDefaults.Location;
    public const string DefaultItemType = TreasureTrunkDefaults.ItemType;

    /// <summary>Set when the server's copy of her last playthrough has arrived.</summary>
    public static bool HasPlayedBefore { get; set; }

    /// <summary>One of the eight locations, or "Random".</summary>
    public static string SelectedLocation { get; set; } = DefaultLocation;

    /// <summary>"Animals", "Bugs", "Food", "Gems", "RandomSet" or "RandomizeAll".</summary>
    public static string SelectedItemType { get; set; } = DefaultItemType;

    /// <summary>The set that was drawn for "RandomSet".</summary>
    public static string SelectedItemType_RandomOption { get; set; } = "";

    /// <summary>Her good-posture seconds over all her games.</summary>
    public static int TotalSeconds_GoodPosture { get; set; }

    // Nothing of one patient may be reported, shown or restored as the next one's.
    [OnSignOut]
    internal static void ForgetPatient()
    {
        HasPlayedBefore = false;
        s_flags.Clear();
        (SelectedLocation, SelectedItemType, SelectedItemType_RandomOption) = (DefaultLocation, DefaultItemType, "");
        TotalSeconds_GoodPosture = 0;
        TTPanel_Setup.ResetSettings();
        TreasureTrunk_CollectionsPanel.ForgetCounts();
        s_instance.Value?._playthroughData = null;
    }
}
