using Pravu.Accounts;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

/// <summary>
/// The patient's vestibular choices and progress, kept in her key store so that they follow her from device to device.
/// </summary>
public sealed partial class VestibularPersistentData
{
    public const string ParamPrefix = "vestibular_prefs_";

    // Whether the last read of the store came back. Until one has, a save would put defaults over what she had.
    private bool _storeRead;

    private VestibularPersistentData() => Clear();

    public static VestibularPersistentData Instance { get; } = new();

    public bool VestibSetupDataLoaded { get; set; }
    public int VestibSetupPlaythroughs { get; set; }
    public bool VestibSetupUseTracker { get; set; }

    /// <summary>Inches.</summary>
    public int VestibSetupScreenDistance { get; set; }

    /// <summary>The diagonal, in inches.</summary>
    public float VestibSetupScreenSize { get; set; }

    public bool GazeShiftingDataLoaded { get; set; }
    public int GazeShiftingPlaythroughs { get; set; }
    public string GazeShiftingCatA_ID { get; set; } = "";
    public string GazeShiftingCatB_ID { get; set; } = "";
    public bool GazeShiftingRandomCats { get; set; }
    public bool RememberedTargetDataLoaded { get; set; }
    public int RememberedTargetPlaythroughs { get; set; }
    public string RememberedTargetCastleID { get; set; } = "";
    public bool VORx1DataLoaded { get; set; }
    public int VORx1Playthroughs { get; set; }
    public bool VORx2DataLoaded { get; set; }
    public int VORx2Playthroughs { get; set; }

    public Dictionary<VOR_GardenData.PLANT_TYPE, int> VORx1BestScores
    {
        get => field ??= NoScores();
        private set;
    }

    public Dictionary<VOR_GardenData.PLANT_TYPE, int> VORx2BestScores
    {
        get => field ??= NoScores();
        private set;
    }

    public string VORPlantName { get; set; } = "";

    /// <summary>Back to a first-time patient's values. Whether each group was found stays as it was.</summary>
    public void Clear()
    {
        (VestibSetupPlaythroughs, VestibSetupUseTracker, VestibSetupScreenDistance, VestibSetupScreenSize) = (
            0,
            false,
            0,
            0
        );
        (GazeShiftingPlaythroughs, GazeShiftingCatA_ID, GazeShiftingCatB_ID, GazeShiftingRandomCats) = (
            0,
            "",
            "",
            false
        );
        (RememberedTargetPlaythroughs, RememberedTargetCastleID) = (0, "");
        (VORx1Playthroughs, VORx2Playthroughs, VORPlantName) = (0, 0, "");
        VORx1BestScores = null!;
        VORx2BestScores = null!;
    }

    public RoutineHandle Load() => Account.Instance.Requestinator.GetUserKeyStore(ParamPrefix + "%", OnLoadReply);

    public RoutineHandle? Save()
    {
        if (!_storeRead)
        {
            Log.Warning("||| VestibularPersistentData.Save() - Failure - the stored preferences were never read.");
            return null;
        }
        return Account.Instance.Requestinator.SetUserKeyStore(
            StoredValues().Select(pair => KeyValuePair.Create(ParamPrefix + pair.Key, pair.Value)),
            (success, _) => Log.Info("||| OnSaveDataReply() - success:" + success)
        );
    }

    [OnSignIn]
    private static void LoadForSignIn() => Instance.Load();

    // One patient's counts must not make the next one a returning patient.
    [OnSignOut]
    internal static void Forget()
    {
        Instance.Clear();
        Instance._storeRead = false;
        Instance.VestibSetupDataLoaded = Instance.GazeShiftingDataLoaded = Instance.RememberedTargetDataLoaded = false;
        Instance.VORx1DataLoaded = Instance.VORx2DataLoaded = false;
    }

    private static Dictionary<VOR_GardenData.PLANT_TYPE, int> NoScores() =>
        Enum.GetValues<VOR_GardenData.PLANT_TYPE>().ToDictionary(t => t, _ => 0);
}
