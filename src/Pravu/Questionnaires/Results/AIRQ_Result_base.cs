/*
 * Keeps one static scale for both asthma questionnaires, so changing a threshold here changes
 * both. A higher score is worse: green runs from 0 to 1, yellow to 4 and red to 10.
 */
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How much asthma impairs the patient, and the risk of an attack.</summary>
public abstract class AIRQ_Result_base : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 1,
        Highest = 4,
        Marks = [0, 1, 4, 10],
        Lower = Green(0, 1),
        Middle = Yellow(1, 4),
        Upper = Red(4, 10),
        Goal = 1,
        ModerateRange = true,
    };

    protected AIRQ_Result_base() { }

    protected AIRQ_Result_base(bool skipped, float score)
        : base(skipped, score) { }

    protected override ResultScale Scale => s_scale;
}
