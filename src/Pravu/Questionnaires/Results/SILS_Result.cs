/*
 * Hands ScaledResult one fixed scale, shared by all instances, from which it derives thresholds,
 * score text and graph.
 */
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How hard the patient finds it to read health information.</summary>
public sealed class SILS_Result : ScaledResult
{
    /// <summary>
    /// The colours meet at 2.5, between two marks, so a 2 lies in green and a 3 in red.
    /// </summary>
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 2,
        Highest = 2,
        Marks = Steps(1, 5, 1),
        Lower = Green(1, 2.5f),
        Middle = NoMiddle,
        Upper = Red(2.5f, 5),
        Goal = 2.5f,
    };

    public SILS_Result() { }

    public SILS_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_sils";
    protected override ResultScale Scale => s_scale;
}
