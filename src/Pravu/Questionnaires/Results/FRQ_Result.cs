/*
 * Reads a count on a fixed scale of two bands, where lower is better, for ScaledResult.
 */
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>A count of what points to a risk of falling.</summary>
public sealed class FRQ_Result : ScaledResult
{
    /// <summary>
    /// The edge lies between whole counts, so none falls on it: 3 is in the green range, 4 in the
    /// red.
    /// </summary>
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 3,
        Highest = 3,
        Marks = Steps(0, 14, 2),
        Lower = Green(0, 3.5f),
        Middle = NoMiddle,
        Upper = Red(3.5f, 14),
        Goal = 3.5f,
    };

    public FRQ_Result() { }

    public FRQ_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_fall_risk_questionnaire";
    protected override ResultScale Scale => s_scale;
}
