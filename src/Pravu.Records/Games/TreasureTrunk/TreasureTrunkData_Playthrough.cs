namespace Pravu.Records;

/// <summary>
/// Everything she did from entering the setup until she went back to the game's main menu or its setup: the settings
/// she played with, and each game as an attempt. Operations on the current attempt do nothing before the first one.
/// </summary>
public sealed partial class TreasureTrunkData_Playthrough : KyvGameData
{
    public const string ActivityName = "treasuretrunk_collect";

    /// <summary>The colour of her posture changes after this many seconds in the other one.</summary>
    public const float PostureColourChangeTime = 0.5f;

    private string _activityName = ActivityName;

    public SortedDictionary<int, TreasureTrunkData_Attempt> AttemptData { get; private set; } = [];
    public TreasureTrunk_Outcome Outcome { get; private set; } = TreasureTrunk_Outcome.UNREGISTERED;
    public int PlaythroughNumber { get; private set; } = 1;
    public int CurrentAttemptNumber { get; private set; }

    public TreasureTrunk_GameMode Input_GameEndMode { get; set; } = TreasureTrunkDefaults.GameMode;
    public int Input_GameLength { get; set; } = TreasureTrunkDefaults.GameLengthMinutes;
    public int Input_ItemLimit { get; set; } = TreasureTrunkDefaults.ItemLimit;
    public int Input_ItemCollectionTime { get; set; } = TreasureTrunkDefaults.CollectionTimeSeconds;
    public int Input_ItemSearchTime { get; set; }
    public TreasureTrunk_ActivityMode Input_ActivityMode { get; set; } = TreasureTrunkDefaults.ActivityMode;
    public TreasureTrunk_SATCO Input_SATCOMode { get; set; }
    public bool Input_ShowInstructions { get; set; }
    public string Input_SelectedLocation { get; set; } = TreasureTrunkDefaults.Location;
    public string Input_SelectedItemType { get; set; } = TreasureTrunkDefaults.ItemType;
    public float Input_PosturePeriod_Threshold { get; set; } = PostureColourChangeTime;

    public int Input_GameLength_Seconds => Input_GameLength * 60;
    public string Input_ActivityMode_Equipment => Input_ActivityMode.ToString().Split('_')[0];
    public string Input_ActivityMode_Position => Input_ActivityMode.ToString().Split('_')[^1];

    public override string ActivityPrefix => _activityName;

    public TreasureTrunkData_Attempt? CurrentAttempt => AttemptData.GetValueOrDefault(CurrentAttemptNumber);

    /// <param name="attempts">Not read: every playthrough begins with none.</param>
    public void InitializeTreasureTrunkCollectData(IEnumerable<TreasureTrunkData_Attempt>? attempts = null)
    {
        (Outcome, PlaythroughNumber, _activityName) = (TreasureTrunk_Outcome.UNREGISTERED, 1, ActivityName);
        AttemptData ??= [];
    }

    public void ResetDataForAnotherPlaythrough()
    {
        (AttemptData, CurrentAttemptNumber, Outcome) = ([], 0, TreasureTrunk_Outcome.UNREGISTERED);
        PlaythroughNumber++;
        EndDatetime = null;
        RegisterStartDatetime();
    }

    /// <summary>Copies the settings she is about to play with.</summary>
    public void CopySettings(TreasureTrunkSetup setup)
    {
        (Input_GameEndMode, Input_GameLength, Input_ItemLimit) = (
            setup.GameMode,
            setup.GameLengthMinutes,
            setup.ItemLimit
        );
        (Input_ItemCollectionTime, Input_ActivityMode, Input_SATCOMode, Input_ShowInstructions) = (
            setup.CollectionTimeSeconds,
            setup.ActivityMode,
            setup.Support,
            setup.ShowInstructions
        );
    }

    /// <summary>Copies the location and item set she chose.</summary>
    public void CopySelections(string location, string itemType) =>
        (Input_SelectedLocation, Input_SelectedItemType) = (location, itemType);

    public void StartNewAttempt(bool inGoodPosture)
    {
        CurrentAttemptNumber++;
        AttemptData[CurrentAttemptNumber] = new TreasureTrunkData_Attempt(CurrentAttemptNumber, inGoodPosture);
    }

    public void EndCurrentAttempt() => CurrentAttempt?.EndAttempt();

    public void StartNewPosturePeriod(bool inGoodPosture) => CurrentAttempt?.StartPosturePeriod(inGoodPosture);

    /// <summary>Leaving or losing the sensor always says so; finishing counts only when nothing else was said.</summary>
    public void SetOutcome(TreasureTrunk_Outcome outcome)
    {
        if (outcome != TreasureTrunk_Outcome.COMPLETE || Outcome == TreasureTrunk_Outcome.UNREGISTERED)
            Outcome = outcome;
    }

    public void SetAttemptOutcome(TreasureTrunk_AttemptStatus status) => CurrentAttempt?.SetOutcome(status);

    public void StartPause() => CurrentAttempt?.StartPause();

    public void EndPause(TreasureTrunk_Pause_Outcome outcome) => CurrentAttempt?.EndCurrentPause(outcome);

    public void StartNewSubattempt(bool inGoodPosture) => CurrentAttempt?.StartNewSubattempt(inGoodPosture);

    public void EndCurrentSubattempt(TreasureTrunk_SubattemptStatus status) =>
        CurrentAttempt?.EndCurrentSubattempt(status);

    public void StartLostConnection() => CurrentAttempt?.StartLostConnection();

    /// <summary>
    /// Ends the time without the sensor, and times her posture again from now. The game holds her posture as poor
    /// while the sensor is lost, and tells the record of the first change it sees once it is back.
    /// </summary>
    public void EndLostConnection(bool inGoodPosture = false) => CurrentAttempt?.EndLostConnection(inGoodPosture);

    public void StartNewItem(string spriteName, string spriteType) =>
        CurrentAttempt?.StartItemCollection(spriteName, spriteType);

    public void ItemCollected(bool collected) => CurrentAttempt?.EndItemCollection(collected);
}
