using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>
/// A summary of physical or mental health. No weights of its items are known to us, so it has no score: its items are
/// sent, and its row says so. The thresholds word the record's reading of a score.
/// </summary>
public abstract class VR12_Result_Base : ScaledResult
{
    protected VR12_Result_Base() { }

    protected VR12_Result_Base(bool skipped, float score)
        : base(skipped, score) { }

    public override string VUQ_DataName => "test_vr12";
    public override bool HasRating => false;
    public override bool HasGraph => false;
    public override string TestScore => Skipped ? SkippedScoreText : "-";

    /// <summary>Without a score there is no goal to reach; the thresholds are only for the record's words.</summary>
    public override string Goal => "-";
    public override string UnratedResultText => Texts.Get("test_result_no_summary_score_text");

    protected override ResultScale Scale =>
        field ??= new()
        {
            Lowest = LowestRiskThreshold,
            Highest = HighestRiskThreshold,
            HigherIsBetter = true,
            Marks = Steps(0, 70, 10),
            ScoreStyle = NumberStyle.Plain,
            Lower = Red(0, HighestRiskThreshold),
            Middle = Yellow(HighestRiskThreshold, LowestRiskThreshold),
            Upper = Green(LowestRiskThreshold, 70),
            Goal = LowestRiskThreshold,
            ModerateRange = true,
        };
}
