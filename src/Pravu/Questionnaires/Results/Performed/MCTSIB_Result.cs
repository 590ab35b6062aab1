using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How long the patient kept her balance in four conditions of what she sees and stands on, in seconds.</summary>
public sealed class MCTSIB_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 110,
        Highest = 100,
        HigherIsBetter = true,
        Unit = Seconds,
        Marks = Steps(0, 120, 20),
        ScoreStyle = NumberStyle.OneDecimal,
        Lower = Red(0, 100),
        Middle = Yellow(100, 110),
        Upper = Green(110, 120),
        Goal = 110,
        ModerateRange = true,
    };

    public MCTSIB_Result() { }

    public MCTSIB_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_mctsib";
    protected override ResultScale Scale => s_scale;
    protected override string RecordWordsPrefix => "mctsib";
}
