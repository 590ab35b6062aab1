using Pravu.Records;
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>
/// How much a task of the mind slows the patient's comfortable walk, in metres per second. Any slowing above the goal
/// is yellow.
/// </summary>
/// <remarks>
/// Deliberately the slowing that the record sends, not the walk's own speed: against its goal of 0.15 every speed would
/// read yellow, and the graph draws the record's numbers, as the report does.
/// </remarks>
public sealed class TenMWT_Result_ComfortableDualTask : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 0.15f,
        Highest = 1,
        Marks = Steps(0, 1, 0.2f),
        // Deliberately finer than the one decimal of the other walks: its goal is 0.15 or less, and at one decimal a
        // green 0.15 and a yellow 0.16 would both read 0.2.
        ScoreStyle = NumberStyle.TwoDecimals,
        MarkStyle = NumberStyle.TwoDecimals,
        Unit = SpeedLost,
        OpenTop = true,
        Lower = Red(1, 1),
        Middle = Yellow(0.15f, 1),
        Upper = Green(0, 0.15f),
        Goal = 0.15f,
        ModerateRange = true,
    };

    public TenMWT_Result_ComfortableDualTask() { }

    public TenMWT_Result_ComfortableDualTask(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_10mwt_comfortable_dual_task";
    public override string VUQ_DataTypeName => "h_10mwt_condition_comfortable_pace_dual_task_score";
    public override string VUQ_DataName => "test_10mwt";
    protected override ResultScale Scale => s_scale;

    /// <summary>A walk that the task did not slow is drawn at 0, and reads so.</summary>
    public override float AdjustScore(float score) => Math.Max(score, 0);

    public override string TestScore =>
        Skipped ? SkippedScoreText : WithUnit(ResultNumbers.Format(AdjustScore(Score), Scale.ScoreStyle));

    protected override ResultBand BandOf(float value) =>
        value > LowestRiskThreshold ? ResultBand.Moderate : ResultBand.Low;
}
