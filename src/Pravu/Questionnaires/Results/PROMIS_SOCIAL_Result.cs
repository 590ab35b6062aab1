/*
 * Sets the social rating's row name and data type; its bands are those of the general rating,
 * through their common base.
 */
namespace Pravu.Questionnaires;

/// <summary>The patient's rating of their social life.</summary>
public sealed class PROMIS_SOCIAL_Result : PROMIS_GeneralSocial_Result_Base
{
    public PROMIS_SOCIAL_Result() { }

    public PROMIS_SOCIAL_Result(bool skipped, int score)
        : base(skipped, score) { }

    public override string Name => "test_promis_social";
    public override string VUQ_DataTypeName => "outcome_score_raw_social";
}
