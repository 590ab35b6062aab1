using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How confident the patient is of their balance, in percent.</summary>
public sealed class ABC_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 80,
        Highest = 50,
        HigherIsBetter = true,
        Marks = Steps(0, 100, 20),
        ScoreStyle = NumberStyle.WholePercent,
        MarkStyle = NumberStyle.WholePercent,
        Lower = Red(0, 50),
        Middle = Yellow(50, 80),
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
