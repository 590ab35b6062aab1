/*
 * Sets the row's name and the record's data type; the latter tells it from the social rating,
 * which shares the data name.
 */
namespace Pravu.Questionnaires;

/// <summary>The patient's rating of their health in general.</summary>
public sealed class PROMIS_GENERAL_Result : PROMIS_GeneralSocial_Result_Base
{
    public PROMIS_GENERAL_Result() { }

    public PROMIS_GENERAL_Result(bool skipped, int score)
        : base(skipped, score) { }

    public override string Name => "test_promis_general";
    public override string VUQ_DataTypeName => "outcome_score_raw_general";
}
