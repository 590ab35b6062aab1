/*
 * Holds what the general and social ratings share: one fixed scale where higher is better, and one
 * data name, which leaves each subclass to supply its own row name and data type.
 */
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>One answer from 1 (poor) to 5 (excellent).</summary>
public abstract class PROMIS_GeneralSocial_Result_Base : ScaledResult
{
    /// <summary>
    /// The edges fall between whole answers: 1 and 2 are red, 3 and 4 yellow, and only 5 is green.
    /// </summary>
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 4.3f,
        Highest = 2.5f,
        HigherIsBetter = true,
        Marks = Steps(1, 5, 1),
        ScoreStyle = NumberStyle.Plain,
        Lower = Red(1, 2.5f),
        Middle = Yellow(2.5f, 4.3f),
        Upper = Green(4.3f, 5),
        Goal = 4.3f,
        ModerateRange = true,
    };

    protected PROMIS_GeneralSocial_Result_Base() { }

    protected PROMIS_GeneralSocial_Result_Base(bool skipped, int score)
        : base(skipped, score) { }

    public override string VUQ_DataName => "test_promis";
    protected override string RecordWordsPrefix => "promis";
    protected override ResultScale Scale => s_scale;
}
