/*
 * Supplies the physical summary's record names and the two thresholds from which its base paints
 * red below 30.52, yellow to 50.41 and green above.
 */
namespace Pravu.Questionnaires;

/// <summary>Physical health.</summary>
public sealed class VR12_PHYSICAL_Result : VR12_Result_Base
{
    public VR12_PHYSICAL_Result() { }

    public VR12_PHYSICAL_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_vr12_physical";
    public override float LowestRiskThreshold => 50.41f;
    public override float HighestRiskThreshold => 30.52f;
    public override string VUQ_DataTypeName => "score_pcs_mail";
}
