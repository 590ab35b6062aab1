namespace Pravu.Records;

/// <summary>One condition of the ten-metre walk: two trials over the timed middle of the course.</summary>
public sealed class TenMWT_ConditionData(TenMWT_Condition condition, int number, string id, float courseLength)
{
    /// <summary>A task of the mind that slows the walk by more than this, in metres per second, is worth a word.</summary>
    public const float DualTaskDropGoal = 0.15f;

    private const float FeetPerMetre = 3.28f;

    public TenMWT_Condition ConditionType { get; } = condition;
    public int Number { get; } = number;
    public string ConditionID { get; } = id;
    public float CourseLengthMeasured { get; } = courseLength;
    public TenMWT_Condition_Status Status { get; set; } = TenMWT_Condition_Status.NOT_ATTEMPTED_OPTED_OUT;

    /// <summary>The trial being walked, from 1; 0 before the first.</summary>
    public int CurrentTrial { get; private set; }

    public SortedDictionary<int, TenMWT_Condition_TrialData> ConditionTrials =>
        field ??= new() { [1] = new(1, ConditionID), [2] = new(2, ConditionID) };

    public TenMWT_Condition_TrialData CurrentTrialData => ConditionTrials[Math.Clamp(CurrentTrial, 1, 2)];

    /// <summary>On the dual-task condition: the latest comfortable speed, from which the task's slowing is measured.</summary>
    public float AverageSpeedMeters_ComfortablePace { get; set; }

    public bool HasValidTrials => CompletedTrials.Count > 0;

    public float AverageTime => Statistics.Mean([.. CompletedTrials.Select(trial => trial.TrialDuration_ManualEntry)]);

    public float AverageSpeedMeters => AverageTime == 0 ? 0 : CourseLengthMeasured / AverageTime;

    /// <summary>The speed, but for the task of the mind the speed that it cost, which her results row shows too.</summary>
    public float Score =>
        ConditionType == TenMWT_Condition.Comfortable_DualTask
            ? AverageSpeedMeters_ComfortablePace - AverageSpeedMeters
            : AverageSpeedMeters;

    private List<TenMWT_Condition_TrialData> CompletedTrials =>
        [.. ConditionTrials.Values.Where(trial => trial.IsCompleted)];

    public void StartTrial() => CurrentTrial++;

    public void StartTrialTimer() => CurrentTrialData.StartDatetime = Clock.Now;

    public void FinishTrial()
    {
        var trial = CurrentTrialData;
        trial.EndDatetime = Clock.Now;
        if (Statistics.Seconds(trial.StartDatetime, trial.EndDatetime) is > 0 and var seconds)
            trial.TrialDuration_ManualEntry = (float)seconds;
    }

    /// <summary>"low", "moderate" or "high": the band that her results row gives this walk.</summary>
    public string InterpretationLevel() =>
        Band switch
        {
            ResultBand.Low => "low",
            ResultBand.Moderate => "moderate",
            _ => "high",
        };

    private ResultBand Band => RecordPorts.Results.Band(Rated, Score);

    private RatedScore Rated =>
        ConditionType switch
        {
            TenMWT_Condition.Comfortable_DualTask => RatedScore.WalkDualTask,
            TenMWT_Condition.Fast => RatedScore.WalkFast,
            _ => RatedScore.WalkComfortable,
        };

    public DataParamGroup Report()
    {
        var notCompleted = Status != TenMWT_Condition_Status.COMPLETED;
        var (english, visible) = notCompleted ? ("", "") : Interpretation();
        return new DataParamGroup()
            .AddString(Name("ID"), ConditionID)
            .AddFloat(Name("score"), Score, notCompleted)
            .AddString(Name("interpretation"), english, notCompleted)
            .AddString(Name("interpretation_native_language"), visible, notCompleted)
            .AddFloat(Name("average_speed_meters"), AverageSpeedMeters, notCompleted)
            .AddFloat(Name("average_speed_feet"), AverageSpeedMeters * FeetPerMetre, notCompleted)
            .AddFloat(Name("average_time"), AverageTime, notCompleted)
            .AddString(Name("status"), Status.ToString())
            .AddInt(Name("trials_completed"), CompletedTrials.Count);
    }

    private string Name(string part) => $"condition_{ConditionID}_{part}";

    /// <summary>
    /// The words that her results row gives this walk, in English and in her language, chosen by the same level as the
    /// row's colour. Deliberately not the test's one set of risk words: those would serve three rows that say three
    /// different things, and the record would read apart from the screen. Without her age and sex her row says that no
    /// norm applies, and so does the record.
    /// </summary>
    private (string English, string Visible) Interpretation()
    {
        if (!RecordPorts.Results.IsRated(Rated))
            return KyvExamData.NoNormInterpretation;
        var band = InterpretationLevel() switch
        {
            "low" => "mild",
            "high" => "greater",
            _ => "moderate",
        };
        var row = ConditionType switch
        {
            TenMWT_Condition.Comfortable_DualTask => "comfortable_dual_task",
            TenMWT_Condition.Fast => "fast",
            _ => "comfortable",
        };
        var key = $"test_10mwt_{row}_{band}_result";
        return (Texts.English(key), Texts.Get(key));
    }
}
