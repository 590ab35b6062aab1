using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>Two questions that screen for a low mood.</summary>
public sealed class DepressionScreen_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 1,
        Highest = 1,
        Marks = [0, 1, 2],
        Lower = Green(0, 1.5f),
        Middle = NoMiddle,
        Upper = Red(1.5f, 2),
        Goal = 1.5f,
    };

    public DepressionScreen_Result() { }

    public DepressionScreen_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_depression_screen";
    protected override ResultScale Scale => s_scale;
}
