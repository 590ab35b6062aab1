/*
 * Turns the preferences in memory into text pairs and back. Save takes the pairs from StoredValues
 * and puts ParamPrefix before each key; Load's reply reaches OnLoadReply, which strips the prefix
 * and hands one dictionary to a reader for each group. The two directions share only key names and
 * text forms, so a key changed on one side alone makes the stored value read as absent. Numbers
 * use the invariant culture, because a device with other regional settings may read them.
 */
using System.Globalization;
using Pravu.Accounts;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

// How the values are written to the key store and read back, as text.
public sealed partial class VestibularPersistentData
{
    /// <summary>
    /// The plant's enum name in lower case ends the key, so renaming a member loses the scores
    /// stored under its old name.
    /// </summary>
    public static string BestScoreKey(bool x2, VOR_GardenData.PLANT_TYPE plant) =>
        $"vor_x{(x2 ? 2 : 1)}_best_score_{plant.ToString().ToLowerInvariant()}";

    /// <summary>
    /// An iterator: each property is read as the caller enumerates, not when this is called.
    /// </summary>
    private IEnumerable<KeyValuePair<string, string>> StoredValues()
    {
        yield return Pair("setup_num_playthroughs", Text(VestibSetupPlaythroughs));
        yield return Pair("setup_use_tracker", Text(VestibSetupUseTracker));
        yield return Pair("setup_screen_distance", Text(VestibSetupScreenDistance));
        yield return Pair("setup_screen_size", VestibSetupScreenSize.ToString(CultureInfo.InvariantCulture));
        yield return Pair("gs_num_playthroughs", Text(GazeShiftingPlaythroughs));
        yield return Pair("gs_cat_a", GazeShiftingCatA_ID);
        yield return Pair("gs_cat_b", GazeShiftingCatB_ID);
        yield return Pair("gs_random_cats", Text(GazeShiftingRandomCats));
        yield return Pair("rt_num_playthroughs", Text(RememberedTargetPlaythroughs));
        yield return Pair("rt_castle_id", RememberedTargetCastleID);
        yield return Pair("vor_x1_num_playthroughs", Text(VORx1Playthroughs));
        yield return Pair("vor_x2_num_playthroughs", Text(VORx2Playthroughs));
        yield return Pair("vor_plant_name", VORPlantName);
        foreach (var plant in Enum.GetValues<VOR_GardenData.PLANT_TYPE>())
        {
            yield return Pair(BestScoreKey(false, plant), Text(VORx1BestScores[plant]));
            yield return Pair(BestScoreKey(true, plant), Text(VORx2BestScores[plant]));
        }
    }

    private void OnLoadReply(bool success, string replyText)
    {
        // A failed load leaves the values, the loaded flags and _storeRead as they were, so Save
        // stays refused unless an earlier read succeeded.
        if (!success)
            return;

        _storeRead = true;
        // Empty values are dropped: a saved empty string comes back through the readers' defaults,
        // and an empty number raises no warning. The key vestibular_prefs_gs_cat_a becomes
        // gs_cat_a; two keys that matched after stripping would make ToDictionary throw.
        var stored = WebRequestinator
            .ParseKeyStore(replyText)
            .Where(pair => pair.Key.Length > 0 && pair.Value.Length > 0)
            .ToDictionary(
                pair => pair.Key.StartsWith(ParamPrefix) ? pair.Key[ParamPrefix.Length..] : pair.Key,
                p => p.Value
            );
        ReadSetup(stored);
        ReadGazeShifting(stored);
        ReadRememberedTarget(stored);
        ReadGazeStabilisation(stored);
    }

    private void ReadSetup(Dictionary<string, string> stored)
    {
        VestibSetupDataLoaded = TryInt(stored, "setup_num_playthroughs", out var count);
        // Without a readable count the other set-up values keep what memory holds, whereas the
        // other groups are overwritten with defaults.
        if (!VestibSetupDataLoaded)
            return;

        VestibSetupPlaythroughs = count;
        VestibSetupUseTracker = Bool(stored, "setup_use_tracker");
        VestibSetupScreenDistance = TryInt(stored, "setup_screen_distance", out var distance) ? distance : 0;
        // NaN and infinity parse as floats, so the finite check sends them to 0 along with text
        // that does not parse.
        VestibSetupScreenSize =
            float.TryParse(
                stored.GetValueOrDefault("setup_screen_size"),
                NumberStyles.Float,
                CultureInfo.InvariantCulture,
                out var size
            ) && float.IsFinite(size)
                ? size
                : 0;
    }

    private void ReadGazeShifting(Dictionary<string, string> stored)
    {
        // True even for a stored 0: the flag says that a count was found and readable, not that
        // she has played.
        GazeShiftingDataLoaded = TryInt(stored, "gs_num_playthroughs", out var count);
        GazeShiftingPlaythroughs = count;
        GazeShiftingCatA_ID = stored.GetValueOrDefault("gs_cat_a", "");
        GazeShiftingCatB_ID = stored.GetValueOrDefault("gs_cat_b", "");
        GazeShiftingRandomCats = Bool(stored, "gs_random_cats");
    }

    private void ReadRememberedTarget(Dictionary<string, string> stored)
    {
        RememberedTargetDataLoaded = TryInt(stored, "rt_num_playthroughs", out var count);
        RememberedTargetPlaythroughs = count;
        RememberedTargetCastleID = stored.GetValueOrDefault("rt_castle_id", "");
    }

    private void ReadGazeStabilisation(Dictionary<string, string> stored)
    {
        VORx1DataLoaded = TryInt(stored, "vor_x1_num_playthroughs", out var x1);
        VORx1Playthroughs = x1;
        VORx2DataLoaded = TryInt(stored, "vor_x2_num_playthroughs", out var x2);
        VORx2Playthroughs = x2;
        VORPlantName = stored.GetValueOrDefault("vor_plant_name", "");
        foreach (var plant in Enum.GetValues<VOR_GardenData.PLANT_TYPE>())
        {
            VORx1BestScores[plant] = TryInt(stored, BestScoreKey(false, plant), out var best1) ? best1 : 0;
            VORx2BestScores[plant] = TryInt(stored, BestScoreKey(true, plant), out var best2) ? best2 : 0;
        }
    }

    /// <summary>
    /// On failure value is 0, which callers may use unchecked. A missing key fails silently; one
    /// present but unreadable, such as 12.5 or 3000000000, is logged.
    /// </summary>
    private static bool TryInt(Dictionary<string, string> stored, string key, out int value)
    {
        if (int.TryParse(stored.GetValueOrDefault(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out value))
            return true;
        if (stored.ContainsKey(key))
            Log.Warning($"The vestibular preference {key} could not be read, and starts again from nothing.");
        return false;
    }

    /// <summary>
    /// Missing or unreadable text gives false, with no warning.
    /// </summary>
    private static bool Bool(Dictionary<string, string> stored, string key) =>
        bool.TryParse(stored.GetValueOrDefault(key), out var value) && value;

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Text(bool value) => value ? "True" : "False";

    private static KeyValuePair<string, string> Pair(string key, string value) => new(key, value);
}
