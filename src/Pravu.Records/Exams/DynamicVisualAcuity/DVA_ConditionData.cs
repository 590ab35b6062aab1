using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// One way of testing: head still, turning left, turning right, or turning either way without a sensor. Its correct
/// answers give its logMAR score; a moving condition is scored by how much worse it is than the still one.
/// </summary>
public sealed partial class DVA_ConditionData(
    string conditionName,
    HeadTracking.RELATIVE_DIRECTIONS headMovementDirection,
    KYVExamDataDVA examData,
    bool isStatic
) : DVA_DataBase
{
    /// <summary>Flashes that one level may show at most: three trials of three flashes.</summary>
    private const int MostFlashesPerLevel = 9;

    public string Name { get; } = conditionName;
    public DateTime? DateTimeStart { get; private set; }
    public bool WasSelected { get; set; }
    public bool IsStatic { get; } = isStatic;
    public float StaticLogMarScore { get; set; }
    public List<DVA_ConditionLevelData> ConditionalLevelDataList { get; } = [];
    public HeadTracking.RELATIVE_DIRECTIONS HeadMovementDirection { get; } = headMovementDirection;
    public KYVExamDataDVA ExamData { get; } = examData;

    public float OutcomeScoreLogmar => MathF.Round(1.1f - 0.0333f * ResponseTotalCorrect, 2, MidpointRounding.ToEven);
    public float Score => IsStatic ? OutcomeScoreLogmar : OutcomeScoreLogmar - StaticLogMarScore;
    public float OutcomeScoreDifference => IsStatic ? 0 : Score;

    public int OutcomeScoreSnellenDenominator =>
        (int)Math.Round(20 * Math.Pow(10, OutcomeScoreLogmar), MidpointRounding.ToEven);

    public string OutcomeScoreSnellen => "20/" + OutcomeScoreSnellenDenominator.ToString(CultureInfo.InvariantCulture);

    public string ScoreNotCompletedString =>
        Status == DVA_Status.Test_Skipped ? REPORT_TEST_SKIPPED
        : IsStatic || Status == DVA_Status.NA ? REPORT_NA
        : REPORT_OPTED_OUT;

    public string ScoreAsString =>
        DontReportScore ? ScoreNotCompletedString : Score.ToString("f2", CultureInfo.InvariantCulture);

    /// <summary>
    /// What the loss of acuity means for someone of the patient's age, in English; judged as her results screen judges
    /// it, also when her still sight was too weak for a judgement.
    /// </summary>
    public string ScoreInterpretation =>
        ExamData.ScoreRule.Interpretation(OutcomeScoreDifference, true, StaticLogMarScore);

    public string ScoreInterpretationNativeLanguage =>
        ExamData.ScoreRule.Interpretation(OutcomeScoreDifference, false, StaticLogMarScore);

    public string ScoreColor => ExamData.ScoreRule.ColorName(OutcomeScoreDifference, StaticLogMarScore);

    public DateTime? DateTimeEnd => LatestLevelData?.DateTimeEnd;
    public double TimeTaken => ExamData.ActiveSeconds(DateTimeStart, DateTimeEnd);
    public int MaxOptotypeLevels => ExamData.MaxOptotypeLevels;
    public int MaxOptotypeFlashes => MaxOptotypeLevels * MostFlashesPerLevel;
    public int LevelCompleted => ConditionalLevelDataList.Count;
    public int LevelIncompleted => MaxOptotypeLevels - LevelCompleted;
    public DVA_ConditionLevelData? LatestLevelData => ConditionalLevelDataList.LastOrDefault();
    public IEnumerable<DVA_TrialData> Trials => ConditionalLevelDataList.SelectMany(level => level.TrialDataList);
    public int OptotypeTotal => ConditionalLevelDataList.Sum(level => level.OptotypeTotal);
    public int ResponseTotal => ConditionalLevelDataList.Sum(level => level.ResponsesTotal);
    public int ResponseTotalCorrect => ConditionalLevelDataList.Sum(level => level.ResponsesTotalCorrect);

    public int LevelsFailed
    {
        get
        {
            var count = ConditionalLevelDataList.Count(level => level.Status == DVA_Status.Failed);
            Log.Info($"||| {Name} LevelsFailed={count}");
            return count;
        }
    }

    /// <summary>
    /// She saw at least one size well enough for the level to be recorded as completed. The words that follow a part
    /// praise her only then, so that they say what her record says.
    /// </summary>
    public bool PassedALevel => ConditionalLevelDataList.Exists(level => level.Status == DVA_Status.Completed);

    public bool WasAttempted => OptotypeTotal > 0;
    public bool DontReportScore => Status is DVA_Status.NA or DVA_Status.Test_Skipped or DVA_Status.Opted_Out;
    public bool IsNA => Status == DVA_Status.NA;
    public bool Skipped => Status == DVA_Status.Test_Skipped;
    public bool OptedOut => Status == DVA_Status.Opted_Out;
    public bool SkippedOrOptedOut => Skipped || OptedOut;
    public string DataNameFormat => Name;

    public string GetDataNameFormat(string suffix) => DataNameFormat + suffix;

    public void RecordNewTrial(
        int sizeLevel,
        int numPerLevel,
        int numPerTest,
        DVA_Optotype_Direction direction,
        HeadTracking.RELATIVE_DIRECTIONS headDirection,
        bool usingSensor,
        int optotypeSizePixel,
        float optotypeSizeCM
    )
    {
        if (sizeLevel >= ConditionalLevelDataList.Count)
            InitConditionLevelData(sizeLevel, optotypeSizePixel, optotypeSizeCM);
        LatestLevelData!.RecordNewTrial(direction, headDirection, usingSensor, ResponseTotal, numPerTest);
    }

    public void InitConditionLevelData(int sizeLevel, int optotypeSizePixel, float optotypeSizeCM)
    {
        if (sizeLevel == 0)
            RecordConditionStarted();
        ConditionalLevelDataList.Add(new(optotypeSizePixel, optotypeSizeCM) { ExamData = ExamData });
    }

    public void RecordConditionStarted() => (DateTimeStart, Status) = (Clock.Now, DVA_Status.Started);

    public void RecordOptotypeData(bool usingSensor, Vector3 headPosition, float headSpeed, int numPerTest) =>
        LatestLevelData?.RecordOptotypeData(usingSensor, headPosition, headSpeed, OptotypeTotal, numPerTest);

    public void RecordLatestTrialCompleted(bool correct, DVA_Optotype_Direction answered) =>
        LatestLevelData?.LatestTrialData?.RecordTrialCompleted(correct, answered);

    public void RecordLatestLevelCompleted() => LatestLevelData?.RecordLevelCompleted(Name);

    public void RecordEndOfConditionData() => Status = LevelsFailed > 0 ? DVA_Status.Failed : DVA_Status.Completed;

    /// <summary>Ends every trial that is still open, now. One that is closed already keeps its end.</summary>
    public void CloseOpenTrials()
    {
        foreach (var trial in Trials)
            trial.Close();
    }
}
