/*
 * Places a score from 0 to 20 on a static scale where higher is worse, with the goal at 5, where
 * green meets yellow.
 */
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>The items of the dizziness inventory that point to positional vertigo.</summary>
public sealed class BPPV_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 5,
        Highest = 12.9f,
        Marks = Steps(0, 20, 5),
        Lower = Green(0, 5),
        Middle = Yellow(5, 12.5f),
        Upper = Red(12.5f, 20),
        Goal = 5,
        ModerateRange = true,
    };

    public BPPV_Result() { }

    public BPPV_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_BPPV";
    protected override ResultScale Scale => s_scale;
    public override string VUQ_DataTypeName => "dhi_bppv_score";
    /// <summary>
    /// This is the whole inventory's name and differs from Name; the data type name is what marks
    /// the score as the positional vertigo part.
    /// </summary>
    public override string VUQ_DataName => "test_dizziness_handicap_inventory";
}
