/*
 * Reads a breathlessness grade from 0 to 4 on a fixed scale where lower is better.
 */
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How much breathlessness limits the patient's walking.</summary>
public sealed class MMRC_Result : ScaledResult
{
    /// <summary>
    /// Edges at half points keep whole grades inside a range: 0 is green, 1 and 2 yellow, 3 and 4
    /// red.
    /// </summary>
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 0,
        Highest = 2,
        Marks = Steps(0, 4, 1),
        Lower = Red(2.5f, 4),
        Middle = Yellow(0.5f, 2.5f),
        Upper = Green(0, 0.5f),
        Goal = 0.5f,
    };

    public MMRC_Result() { }

    public MMRC_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_mmrc";
    protected override ResultScale Scale => s_scale;
}
