using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How long the patient took to stand, walk three metres, turn and sit down again, in seconds.</summary>
public sealed class TUG_Result : ScaledResult
{
    // Twelve seconds or more is the published mark of a higher risk of falls.
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 12,
        Highest = 12,
        ThresholdIsWorse = true,
        Unit = Seconds,
        Marks = Steps(0, 21, 3),
        ScoreStyle = NumberStyle.TwoDecimals,
        OpenTop = true,
        Lower = Green(0, 12),
        Middle = NoMiddle,
        Upper = Red(12, 21),
        Goal = 12,
    };

    public TUG_Result() { }

    public TUG_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_timed_up_and_go";
    public override string Goal => "<" + base.Goal;
    protected override ResultScale Scale => s_scale;

    /// <summary>A slower time than the graph shows is drawn at its top.</summary>
    public override float AdjustScore(float score) => Math.Min(score, AxisMarks[^1]);
}
