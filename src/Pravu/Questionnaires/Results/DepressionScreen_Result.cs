using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>Two questions that screen for a low mood, scored by their yeses: a yes to either is a positive screen.</summary>
public sealed class DepressionScreen_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 0,
        Highest = 0,
        Marks = [0, 1, 2],
        Lower = Green(0, 0.5f),
        Middle = NoMiddle,
        Upper = Red(0.5f, 2),
        Goal = 0.5f,
    };

    public DepressionScreen_Result() { }

    public DepressionScreen_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_depression_screen";
    protected override ResultScale Scale => s_scale;
}
