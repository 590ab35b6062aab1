/*
 * Reads a percentage on a fixed scale where lower is better; ScaledResult takes the scale and the
 * name from here.
 */
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How much of the day dizziness gets in the way, in percent.</summary>
public sealed class DZI_Result : ScaledResult
{
    /// <summary>
    /// Score and axis marks both carry the percent sign. Goal repeats the top of the green range,
    /// 20, so the two belong together.
    /// </summary>
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 20,
        Highest = 69,
        Marks = Steps(0, 100, 20),
        ScoreStyle = NumberStyle.WholePercent,
        MarkStyle = NumberStyle.WholePercent,
        Lower = Green(0, 20),
        Middle = Yellow(20, 70),
        Upper = Red(69, 100),
        Goal = 20,
        ModerateRange = true,
    };

    public DZI_Result() { }

    public DZI_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_dizziness_interference";
    protected override ResultScale Scale => s_scale;
}
