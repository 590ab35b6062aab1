/*
 * Names the left knee's row; the scale, record names and sub-scores of both knees come from
 * KOOSJR_Result_Base.
 */
namespace Pravu.Questionnaires;

/// <summary>The health of the left knee.</summary>
public sealed class KOOSJR_Left_Result : KOOSJR_Result_Base
{
    public KOOSJR_Left_Result() { }

    public KOOSJR_Left_Result(bool skipped, float score, Dictionary<string, float>? subScores)
        : base(skipped, score, subScores) { }

    public override string Name => "test_koosjr_left";
}
