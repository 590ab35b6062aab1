namespace Pravu.Records;

/// <summary>
/// A stretch of play without a pause. Her posture runs in periods from its start to its end, but for the time the
/// sensor is lost, which is neither good nor poor posture.
/// </summary>
public sealed class TreasureTrunkData_SubAttempt : TTCollectData_Entry
{
    public TreasureTrunkData_SubAttempt(int number, TreasureTrunk_ActivityMode activityMode, bool inGoodPosture)
    {
        (SubAttemptNumber, Input_ActivityMode) = (number, activityMode);
        StartNextPosturePeriod(inGoodPosture);
    }

    public int SubAttemptNumber { get; }
    public TreasureTrunk_SubattemptStatus Outcome { get; private set; } =
        TreasureTrunk_SubattemptStatus.SUBATTEMPT_PAUSE;
    public TreasureTrunk_ActivityMode Input_ActivityMode { get; }
    public int ItemsCollected { get; set; }
    public int CurrentPosturePeriodNumber { get; private set; }
    public SortedDictionary<int, TTCollectData_PosturePeriod> SubAttemptPosturePeriodData { get; } = [];

    public float GoodPostureSeconds => Sum(period => period.IsGood);
    public float PoorPostureSeconds => Sum(period => !period.IsGood);

    /// <summary>Closes the running period and opens the next. Once the stretch has ended, posture no longer counts.</summary>
    public void StartNextPosturePeriod(bool inGoodPosture)
    {
        if (Ended)
            return;
        EndCurrentPosturePeriod();
        CurrentPosturePeriodNumber++;
        SubAttemptPosturePeriodData[CurrentPosturePeriodNumber] = new TTCollectData_PosturePeriod
        {
            PosturePeriodNumber = CurrentPosturePeriodNumber,
            Color = inGoodPosture ? TTCollectData_PosturePeriod.Good : TTCollectData_PosturePeriod.Poor,
        };
    }

    public void EndCurrentPosturePeriod() =>
        SubAttemptPosturePeriodData.GetValueOrDefault(CurrentPosturePeriodNumber)?.End();

    /// <summary>Ends the stretch and its running period. An ended one keeps its end and status.</summary>
    public void EndSubAttempt(TreasureTrunk_SubattemptStatus status)
    {
        if (Ended)
            return;
        EndCurrentPosturePeriod();
        End();
        Outcome = status;
    }

    private float Sum(Func<TTCollectData_PosturePeriod, bool> which)
    {
        var seconds = 0f;
        foreach (var period in SubAttemptPosturePeriodData.Values.Where(which))
            seconds += period.TimeTaken;
        return seconds;
    }
}
