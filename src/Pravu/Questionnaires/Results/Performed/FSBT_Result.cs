using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How long the patient held four stances of balance, in seconds.</summary>
public sealed class FSBT_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = GoalTime,
        Highest = GoalTime,
        HigherIsBetter = true,
        Unit = Seconds,
        Marks = Steps(0, 40, 10),
        // To the tenth, as its record keeps it.
        ScoreStyle = NumberStyle.OneDecimal,
        Lower = Red(0, GoalTime),
        Middle = NoMiddle,
        Upper = Green(GoalTime, 40),
        Goal = GoalTime,
    };

    public FSBT_Result() { }

    public FSBT_Result(bool skipped, float score)
        : base(skipped, score) { }

    /// <summary>Seconds.</summary>
    public static int GoalTime => 30;

    public override string Name => "test_4_stage_balance_test";
    protected override ResultScale Scale => s_scale;
}
