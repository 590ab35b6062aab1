using System.Globalization;

namespace Pravu.VestibularGames;

/// <summary>
/// The reward of the gaze-stabilisation game: a stem that lengthens while the patient keeps it up, and leaves,
/// branches, blossoms or fruit that appear on it every few seconds of growth. Every choice of its look comes from a
/// generator seeded by its seed text, so a stored plant is drawn again from its kind, seed and growing time alone.
/// </summary>
public sealed partial class GrowablePlant : SpawnableObject
{
    public const float WITHER_TIME = 5;
    public const float OFFSHOOT_GROWTH_RATE = 5;

    public int MaxNumOffshootAppear { get; set; } = 1;
    public int MinNumOffshootApeear { get; set; }
    public bool RandomizeOffshootOrder { get; set; }
    public List<PlantOffshoot> PlantOffshootList { get; private set; } = [];
    public bool RandomizeSpriteOrder { get; set; }
    public string[] OffshootSpriteList { get; set; } = [];
    public float MaxTimeSecs { get; set; } = 120;
    public bool UsingCustomSeed { get; set; }
    public string RandomSeed { get; set; } = "";
    public int SeedInt { get; private set; }
    public float FinalTime { get; set; } = 60;
    public VOR_GardenData.PLANT_TYPE PlantType { get; set; }
    public string[] GrowthSounds { get; set; } = ["sfx_plant_grow_1", "sfx_plant_grow_2", "sfx_plant_grow_3"];

    public CentralStem CentralStem => field ??= Child<CentralStem>();

    public bool IsGrowing { get; private set; }
    public bool IsWithering { get; private set; }
    public bool IsPlantWithered { get; private set; }
    public bool CheckForPlantChange { get; private set; }
    public float TimeSpendGrowing { get; private set; }
    public float NewOffshootCountdown { get; private set; }
    public DateTime GrowingStartTime { get; private set; }
    public DateTime WitherStartTime { get; private set; }
    public Action? GrowingStartedAction { get; set; }
    public Action? GrowingEndedAction { get; set; }
    public Action? PlantWitherAction { get; set; }
    public int TotalNumOfOffshoots { get; private set; }
    public int CurrentNumOffshoots { get; private set; }
    public int CurrentOffshootSpriteIndex { get; private set; }
    public SeededRandom RandomSystem { get; private set; } = new(0);
    public List<PlantOffshoot> OriginalOffshootList { get; private set; } = [];
    public List<PlantOffshoot> ActiveOffShootList { get; private set; } = [];
    public bool Initialized { get; private set; }

    /// <summary>Tenths of a second of growth: 0 to 1200.</summary>
    public int PlantGrowthScore => (int)Math.Round(TimeSpendGrowing * 10, MidpointRounding.ToEven);

    protected override void OnCreate()
    {
        // An offshoot that comes with the one it sits on is planted with it, never on its own.
        PlantOffshootList =
        [
            .. FindAll<PlantOffshoot>(includeInactive: true)
                .Where(offshoot =>
                    !offshoot.GrowFirstoffShootImmediately || offshoot.Object.Parent?.Get<PlantOffshoot>() is null
                ),
        ];
        if (!Initialized)
            Initialize();
    }

    public void Initialize()
    {
        UpdateRandomSeed();
        ActiveOffShootList = [];
        if (OriginalOffshootList.Count > 0)
            PlantOffshootList = [.. OriginalOffshootList];
        OriginalOffshootList = [.. PlantOffshootList];
        HideOffshoots();
        (CurrentNumOffshoots, CurrentOffshootSpriteIndex, TimeSpendGrowing) = (0, 0, 0);
        (IsPlantWithered, CheckForPlantChange, Initialized) = (false, false, true);
        CentralStem.GrowStem(0);
    }

    /// <summary>A fresh seed from the time now, unless the template gives its own.</summary>
    public void UpdateRandomSeed()
    {
        if (!UsingCustomSeed)
            RandomSeed = Clock.Now.ToString("G", CultureInfo.CurrentCulture);
        DrawFromSeed(RandomSeed);
    }

    // The count, then the stem, then each offshoot as it comes: the same draws in the same order, whether the plant
    // grows in a game or is drawn again in the garden, so that she finds there the plant she grew.
    private void DrawFromSeed(string seed)
    {
        RandomSeed = seed;
        SeedInt = StableHash.Of(seed);
        RandomSystem = new SeededRandom(SeedInt);
        TotalNumOfOffshoots = RandomSystem.Range(MinNumOffshootApeear, MaxNumOffshootAppear);
        CentralStem.Plant(RandomSystem);
    }

    /// <summary>Back to a seedling before a game. The seed, the stem's colour and the offshoot count stay.</summary>
    public void Reset()
    {
        DrawFromSeed(RandomSeed);
        CentralStem.GrowStem(0);
        (IsGrowing, IsWithering, IsPlantWithered, CheckForPlantChange) = (false, false, false, false);
        (CurrentNumOffshoots, CurrentOffshootSpriteIndex, TimeSpendGrowing, NewOffshootCountdown) = (0, 0, 0, 0);
        ActiveOffShootList = [];
        PlantOffshootList = [.. OriginalOffshootList];
        HideOffshoots();
    }

    // The ones that come with another are not in the list, so every offshoot of the plant is hidden.
    private void HideOffshoots()
    {
        foreach (var offshoot in FindAll<PlantOffshoot>(includeInactive: true))
            offshoot.Hide();
    }

    /// <summary>Draws a stored plant as it was when its game ended. A garden plant never grows.</summary>
    public void ShowGrowthState(VOR_GardenData.PlantInfo plantInfo)
    {
        RandomSeed = plantInfo.Seed ?? "";
        Reset();
        var time = Math.Clamp(plantInfo.TotalTime, 0, MaxTimeSecs);
        ShowGrownState(time);
    }

    private void ShowGrownState(float time)
    {
        CentralStem.GrowStem(time);
        PlantFirstOffshoot()?.ShowFinalState(time);
        var steps = (int)(time / OFFSHOOT_GROWTH_RATE);
        for (var i = 1; i <= steps && MayPlantAnother; i++)
            PlantingOffshoot(ignoreSounds: true).ShowFinalState(time - OFFSHOOT_GROWTH_RATE * i);
        TimeSpendGrowing = time;
    }

    /// <summary>A preview of the plant after <see cref="FinalTime"/>, from a fresh seed, for whoever draws templates.</summary>
    public void Debug_FinalGrowthState()
    {
        UpdateRandomSeed();
        Reset();
        ShowGrownState(Math.Clamp(FinalTime, 0, MaxTimeSecs));
    }

    // The count may reach one more than the drawn count: the first offshoot is not counted against it.
    private bool MayPlantAnother => PlantOffshootList.Count > 0 && TotalNumOfOffshoots >= CurrentNumOffshoots;
}
