using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>
/// How confident the patient is of their balance, in percent: below 67 is the published mark of a higher risk of falls,
/// and 80 or more is full confidence. Written to two decimals, as its record keeps it.
/// </summary>
public sealed class ABC_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 80,
        Highest = 67,
        HigherIsBetter = true,
        Marks = Steps(0, 100, 20),
        ScoreStyle = NumberStyle.TwoDecimalsPercent,
        MarkStyle = NumberStyle.WholePercent,
        Lower = Red(0, 67),
        Middle = Yellow(67, 80),
        Upper = Green(80, 100),
        Goal = 80,
        ModerateRange = true,
    };

    public ABC_Result() { }

    public ABC_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_confidence_scale_balance";
    protected override ResultScale Scale => s_scale;
}
