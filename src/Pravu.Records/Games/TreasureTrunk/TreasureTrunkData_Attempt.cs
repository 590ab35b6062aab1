namespace Pravu.Records;

/// <summary>One game, from the start of its item loop to its end, with its stretches of play, items, pauses and losses of the sensor.</summary>
public sealed class TreasureTrunkData_Attempt : TTCollectData_Entry
{
    public TreasureTrunkData_Attempt(int attemptNumber, bool inGoodPosture)
    {
        AttemptNumber = attemptNumber;
        StartNewSubattempt(inGoodPosture);
    }

    public int AttemptNumber { get; }
    public TreasureTrunk_AttemptStatus Outcome { get; private set; } = TreasureTrunk_AttemptStatus.UNREGISTERED;
    public SortedDictionary<int, TreasureTrunkData_SubAttempt> SubAttemptData { get; } = [];
    public int CurrentSubAttemptNumber { get; private set; }
    public SortedDictionary<int, TTCollectData_Item> AttemptItemData { get; } = [];
    public SortedDictionary<int, TTCollectData_Pause> AttemptPauseData { get; } = [];
    public SortedDictionary<int, TTCollectData_LostConnection> AttemptLostConnectionData { get; } = [];
    public int CurrentPauseNumber { get; private set; }
    public int CurrentLostConnectionNumber { get; private set; }
    public int CurrentItemNumber { get; private set; }

    public bool Completed =>
        Outcome is TreasureTrunk_AttemptStatus.ATTEMPT_COMPLETE or TreasureTrunk_AttemptStatus.ATTEMPT_FINISH;

    public TreasureTrunkData_SubAttempt CurrentSubAttempt => SubAttemptData[CurrentSubAttemptNumber];
    public TTCollectData_Item? CurrentItem => AttemptItemData.GetValueOrDefault(CurrentItemNumber);

    public float PauseSeconds => SumOf(AttemptPauseData.Values, pause => pause.TimeTaken);
    public float LostConnectionSeconds => SumOf(AttemptLostConnectionData.Values, lost => lost.TimeTaken);

    /// <summary>Its time less its pauses and losses of the sensor.</summary>
    public float TimeInteract => TimeTaken - PauseSeconds - LostConnectionSeconds;

    public int ItemsCollected => SubAttemptData.Values.Sum(sub => sub.ItemsCollected);
    public float GoodPostureSeconds => SumOf(SubAttemptData.Values, sub => sub.GoodPostureSeconds);
    public float PoorPostureSeconds => SumOf(SubAttemptData.Values, sub => sub.PoorPostureSeconds);

    /// <summary>The first status given stands.</summary>
    public void SetOutcome(TreasureTrunk_AttemptStatus status)
    {
        if (Outcome == TreasureTrunk_AttemptStatus.UNREGISTERED)
            Outcome = status;
    }

    /// <summary>The sensor is lost and not found again yet: her posture is not known.</summary>
    public bool SensorLost =>
        AttemptLostConnectionData.GetValueOrDefault(CurrentLostConnectionNumber) is { Ended: false };

    public void StartNewSubattempt(bool inGoodPosture)
    {
        CurrentSubAttemptNumber++;
        SubAttemptData[CurrentSubAttemptNumber] = new TreasureTrunkData_SubAttempt(
            CurrentSubAttemptNumber,
            RecordPorts.TreasureTrunk.ActivityMode,
            inGoodPosture
        );
        // Resumed while the sensor is lost: her posture is timed again once it is back.
        if (SensorLost)
            CurrentSubAttempt.EndCurrentPosturePeriod();
    }

    public void EndCurrentSubattempt(TreasureTrunk_SubattemptStatus status) => CurrentSubAttempt.EndSubAttempt(status);

    /// <summary>Her posture changed; while the sensor is lost nothing is known of it.</summary>
    public void StartPosturePeriod(bool inGoodPosture)
    {
        if (!SensorLost)
            CurrentSubAttempt.StartNextPosturePeriod(inGoodPosture);
    }

    public void StartPause()
    {
        CurrentPauseNumber++;
        AttemptPauseData[CurrentPauseNumber] = new TTCollectData_Pause { PauseNumber = CurrentPauseNumber };
    }

    /// <summary>
    /// Ends the latest pause, which is none of the item's active time, whether she goes on from it or not; restarting or
    /// leaving loses that item. Left so, it once counted the rest, more than the game's own active time.
    /// </summary>
    public void EndCurrentPause(TreasureTrunk_Pause_Outcome outcome)
    {
        if (AttemptPauseData.GetValueOrDefault(CurrentPauseNumber) is not { } pause || !pause.End())
            return;
        pause.PauseOutcome = outcome;
        // A rest after the item was collected is not part of its time: it would make its active time negative.
        if (CurrentItem is not { Ended: false } item)
            return;
        item.PauseTime += pause.TimeTaken;
        if (outcome != TreasureTrunk_Pause_Outcome.Resume)
            EndItemCollection(collected: false);
    }

    /// <summary>A lost sensor says nothing of her posture: the time it is lost is neither good nor poor posture.</summary>
    public void StartLostConnection()
    {
        CurrentSubAttempt.EndCurrentPosturePeriod();
        CurrentLostConnectionNumber++;
        AttemptLostConnectionData[CurrentLostConnectionNumber] = new TTCollectData_LostConnection
        {
            LostConnectNumber = CurrentLostConnectionNumber,
        };
    }

    /// <summary>
    /// The sensor is back: her posture is timed again from now, in the posture given. The time it was lost is no
    /// active time of the item under way, as it is none of the game's.
    /// </summary>
    public void EndLostConnection(bool inGoodPosture)
    {
        if (AttemptLostConnectionData.GetValueOrDefault(CurrentLostConnectionNumber) is not { } lost || !lost.End())
            return;
        CurrentSubAttempt.StartNextPosturePeriod(inGoodPosture);
        if (CurrentItem is { Ended: false } item)
            item.LostConnectionTime += (float)
                (lost.EndDatetime - Later(lost.StartDatetime, item.StartDatetime)).TotalSeconds;
    }

    private static DateTime Later(DateTime a, DateTime b) => a > b ? a : b;

    public void StartItemCollection(string spriteName, string spriteType)
    {
        CurrentItemNumber++;
        AttemptItemData[CurrentItemNumber] = new TTCollectData_Item
        {
            ItemNumber = CurrentItemNumber,
            ItemName = spriteName.Replace("_TT", "").Replace('_', ' '),
            ItemType = spriteType,
        };
    }

    /// <summary>Ends the item under way; one that was collected or lost already stays as it was.</summary>
    public void EndItemCollection(bool collected)
    {
        if (CurrentItem is not { Ended: false } item)
            return;
        if (collected)
            CurrentSubAttempt.ItemsCollected++;
        item.ItemCollected = collected;
        item.End();
    }

    /// <summary>Ends the game, and with it whatever was left running, so that nothing lasts from the year 1.</summary>
    public void EndAttempt()
    {
        if (!End())
            return;
        CurrentSubAttempt.EndSubAttempt(TreasureTrunk_SubattemptStatus.SUBATTEMPT_FINISH);
        AttemptPauseData.GetValueOrDefault(CurrentPauseNumber)?.End();
        EndLostConnection(inGoodPosture: false);
        EndItemCollection(collected: false);
    }

    // Summed in order, as single floats, like every total of the record.
    internal static float SumOf<T>(IEnumerable<T> entries, Func<T, float> seconds)
    {
        var total = 0f;
        foreach (var entry in entries)
            total += seconds(entry);
        return total;
    }
}
