/*
 * Sets the row's name and data type for physical health, which keep it apart from the mental
 * T-score under one data name.
 */
namespace Pravu.Questionnaires;

/// <summary>Physical health, as a T-score.</summary>
public sealed class PROMIS_PHYSICAL_Result : PROMIS_MentalPhysical_Result_Base
{
    public PROMIS_PHYSICAL_Result() { }

    public PROMIS_PHYSICAL_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_promis_physical";
    public override string VUQ_DataTypeName => "outcome_score_tscore_physical";
}
