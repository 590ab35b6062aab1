/*
 * Runs the record of a balance test from the first stance to the report. SetCurrentStage selects a
 * stance and starts an attempt, SetManualEntry stores its time, and SetLastCompletedStage notes
 * how far the test got. Score adds up the best times of the stances, and the impairment is worked
 * out from that sum through a band lookup. The report methods read the same stances, first as a
 * summary and then attempt by attempt.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// One four-stage balance test: its four stances with their attempts, the stance being held and the highest one
/// passed. The score is the seconds held, up to 40, which a seven-band scale turns into a percent impairment.
/// </summary>
public sealed class KYVExamData4SBT : KyvExamData
{
    /// <summary>
    /// Each row gives the longest and shortest seconds of a band, then its highest and lowest
    /// percent. The first and last bands have no slope to compute: GetImpairmentPercent returns
    /// early for a score of 0 and for 30 or more, before it would divide by the width of the band.
    /// </summary>
    private static readonly ImpairmentTier[] s_tiers =
    [
        new(Impairment_Tier.CN, 0, 0, 100, 100),
        new(Impairment_Tier.CM, 10.9f, 0.1f, 99, 80),
        new(Impairment_Tier.CL, 15, 11, 79, 60),
        new(Impairment_Tier.CK, 20, 15.1f, 59, 40),
        new(Impairment_Tier.CJ, 24.9f, 20.1f, 39, 20),
        new(Impairment_Tier.CI, 29.9f, 25, 19, 1),
        new(Impairment_Tier.CH, 40, 30, 0, 0),
    ];

    private Dictionary<Impairment_Tier, ImpairmentTier>? _impairments;
    private Dictionary<BalanceTestStage, BalanceStage>? _balanceStages;

    public KYVExamData4SBT()
    {
        HighestStageCompleted_Number = 0;
        RunImpairmentTests();
    }

    /// <summary>
    /// These four keep the time last entered for a stance, which need not be its best; Score reads
    /// the attempts instead.
    /// </summary>
    public float Score_SideBySide { get; set; }
    public float Score_SemiTandem { get; set; }
    public float Score_Tandem { get; set; }
    public float Score_SingleLegStand { get; set; }
    public BalanceTestStage CurrentBalanceStage { get; set; }
    public BalanceTestStage HighestStageCompleted_Enum { get; set; }
    /// <summary>
    /// 0 means no stance was completed. The enum beside it cannot show that, since its default is
    /// SIDE_BY_SIDE, a real stance.
    /// </summary>
    public int HighestStageCompleted_Number { get; set; }

    public Dictionary<Impairment_Tier, ImpairmentTier> Impairments =>
        _impairments ??= s_tiers.ToDictionary(tier => tier.Tier);

    /// <summary>In the order the stances are held; every walk over them keeps it.</summary>
    public Dictionary<BalanceTestStage, BalanceStage> BalanceStages =>
        _balanceStages ??= Enum.GetValues<BalanceTestStage>()
            .ToDictionary(stage => stage, stage => new BalanceStage(stage, (int)stage + 1));

    public override string ActivityPrefix => "4sbt";

    /// <summary>The best seconds of each stance that has a time, 0 to 40.</summary>
    public float Score =>
        BalanceStages.Values.Where(stage => stage.Score != SkippedTestResponse).Sum(stage => stage.Score_Best_Float);

    /// <summary>
    /// Best times of 10, 10 and 6.5 with the last stance skipped give "26.5".
    /// </summary>
    public override string OutcomeScore =>
        Skipped ? SkippedTestResponse : Score.ToString("f1", CultureInfo.InvariantCulture);

    /// <summary>Under the goal of 30 seconds is a high risk of falling, as her results table reads it.</summary>
    public (string English, string Visible) ScoreInterpretation =>
        RecordPorts.Results.Band(RatedScore.FourStageBalance, Score) == ResultBand.High
            ? ScoreInterpretationText_High
            : ScoreInterpretationText_Moderate;

    /// <summary>
    /// A position from 0 to 6, which has to match the order of the Impairment_Tier members because
    /// it is cast to that enum.
    /// </summary>
    public int ImpairmentTier => GetImpairmentTier(Score);

    /// <summary>
    /// A score of 26.5 falls in band CI: 19 - (26.5 - 25) / (29.9 - 25) * (19 - 1) is about 13.49,
    /// and the cast to int cuts it to "13%".
    /// </summary>
    public string PercentImpairment =>
        Impairments[(Impairment_Tier)ImpairmentTier].GetImpairmentPercent(Score).ToString(CultureInfo.InvariantCulture)
        + "%";

    /// <summary>
    /// Null until SetCurrentStage has started an attempt at the current stance.
    /// </summary>
    public BalanceStage_Attempt? CurrentAttempt => BalanceStages[CurrentBalanceStage].CurrentAttempt;

    /// <summary>
    /// Looks for the unsafe status alone; stances left out after a failure or by a skip do not
    /// count.
    /// </summary>
    public bool AnyStageNotAttempted =>
        BalanceStages.Values.Any(stage => stage.Status == Status_4SBT_Stage.NOT_ATTEMPTED_UNSAFE);

    public static int GetImpairmentTier(float score)
    {
        // Widened so that the score is compared with double limits: 15.1f becomes slightly more
        // than 15.1 and still reaches its band.
        double value = score;
        // The first arm that fits wins, so the limits have to stay in falling order. A score
        // between two table rows goes to the lower band: 10.95 gives 1. Zero and below give 0.
        return value switch
        {
            >= 30 => 6,
            >= 25 => 5,
            >= 20.1 => 4,
            >= 15.1 => 3,
            >= 11 => 2,
            > 0 => 1,
            _ => 0,
        };
    }

    /// <summary>Builds the bands and logs a few of them, which shows the scale in the log at the test's start.</summary>
    public void RunImpairmentTests()
    {
        // 0, 30 and 40 return before the log line in GetImpairmentPercent, so the three scores
        // between them are the ones logged. The percentages themselves are not kept.
        foreach (var score in new[] { 0, 15.1f, 24.9f, 29.9f, 30, 40 })
            Impairments[(Impairment_Tier)GetImpairmentTier(score)].GetImpairmentPercent(score);
    }

    /// <summary>
    /// Each call starts a new attempt, also when the stance is already the current one.
    /// </summary>
    public void SetCurrentStage(BalanceTestStage stage)
    {
        CurrentBalanceStage = stage;
        BalanceStages[stage].StartBalanceStage();
    }

    /// <summary>The stance's status is left to the caller.</summary>
    public void SetLastCompletedStage(BalanceTestStage stage)
    {
        HighestStageCompleted_Enum = stage;
        HighestStageCompleted_Number = BalanceStages[stage].Stage_Number;
    }

    public void SetManualEntry(BalanceTestStage currentBalanceStage, float timeValue)
    {
        BalanceStages[currentBalanceStage].SetAttemptsManualEntry(timeValue);
        switch (CurrentBalanceStage)
        {
            case BalanceTestStage.SIDE_BY_SIDE:
                Score_SideBySide = timeValue;
                break;
            case BalanceTestStage.SEMI_TANDEM:
                Score_SemiTandem = timeValue;
                break;
            case BalanceTestStage.TANDEM:
                Score_Tandem = timeValue;
                break;
            default:
                Score_SingleLegStand = timeValue;
                break;
        }
    }

    public void ResetCurrentAttempt() => CurrentAttempt?.Reset();

    /// <summary>
    /// Applies to all four stances: one that already has a status keeps it, and attempts already
    /// made stay as they are.
    /// </summary>
    public void AddOptOutAttempts(Status_4SBT_Stage stageStaus, Status_4SBT_Attempt attemptStatus)
    {
        foreach (var stage in BalanceStages.Values)
            stage.AddOptedOutAttempts(stageStaus, attemptStatus);
    }

    public override DataParamGroup ReportUniqueOutputParams()
    {
        // The two highest-stage rows and the unsafe flag are passed without the skipped flag, so a
        // skipped test still tells how far it got.
        var group = new DataParamGroup()
            .AddString("score", OutcomeScore)
            .AddString("score_interpretation", ScoreInterpretation.English, Skipped, SkippedTestResponse)
            .AddString("percent_impairment", PercentImpairment, Skipped, SkippedTestResponse)
            .AddString(
                "highest_stage_completed_text",
                HighestStageCompleted_Number == 0 ? "none" : HighestStageCompleted_Enum.ToString().ToLowerInvariant()
            )
            .AddInt("highest_stage_completed_num", HighestStageCompleted_Number)
            .AddBool("any_stage_not_attempted_unsafe", AnyStageNotAttempted);
        foreach (var stage in BalanceStages.Values)
            group.Append(stage.Report());
        return group;
    }

    /// <summary>
    /// Attempts follow the order of the stances, and within a stance the order in which they were
    /// added.
    /// </summary>
    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var attempt in BalanceStages.Values.SelectMany(stage => stage.Attempts))
            group.Append(attempt.Report());
        return group;
    }
}
