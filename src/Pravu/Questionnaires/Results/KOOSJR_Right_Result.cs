/*
 * Names the right knee's row; it shares its scale and record names with the left through
 * KOOSJR_Result_Base.
 */
namespace Pravu.Questionnaires;

/// <summary>The health of the right knee.</summary>
public sealed class KOOSJR_Right_Result : KOOSJR_Result_Base
{
    public KOOSJR_Right_Result() { }

    public KOOSJR_Right_Result(bool skipped, float score, Dictionary<string, float>? subScores)
        : base(skipped, score, subScores) { }

    public override string Name => "test_koosjr_right";
}
