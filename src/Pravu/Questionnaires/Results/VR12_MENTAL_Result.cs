/*
 * Supplies the mental summary's record names and the two thresholds from which its base paints red
 * below 42.9, yellow to 58.94 and green above.
 */
namespace Pravu.Questionnaires;

/// <summary>Mental health.</summary>
public sealed class VR12_MENTAL_Result : VR12_Result_Base
{
    public VR12_MENTAL_Result() { }

    public VR12_MENTAL_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_vr12_mental";
    public override float LowestRiskThreshold => 58.94f;
    public override float HighestRiskThreshold => 42.9f;
    public override string VUQ_DataTypeName => "score_mcs_mail";
}
