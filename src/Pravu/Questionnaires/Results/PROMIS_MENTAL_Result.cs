/*
 * Sets the row's name and data type for mental health; the T-score scale and the shared data name
 * come from the base.
 */
namespace Pravu.Questionnaires;

/// <summary>Mental health, as a T-score.</summary>
public sealed class PROMIS_MENTAL_Result : PROMIS_MentalPhysical_Result_Base
{
    public PROMIS_MENTAL_Result() { }

    public PROMIS_MENTAL_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_promis_mental";
    public override string VUQ_DataTypeName => "outcome_score_tscore_mental";
}
