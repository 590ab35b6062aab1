using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>The loss of acuity while the head turns from side to side, without a head sensor.</summary>
public sealed class DVA_HORIZONTAL_Result : DVA_Results
{
    public DVA_HORIZONTAL_Result() { }

    public DVA_HORIZONTAL_Result(DVA_ConditionData condition)
        : base(condition) { }

    public DVA_HORIZONTAL_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_dynamic_visual_acuity_test_horizontal";
    public override string VUQ_DataTypeName => "horizontal_score";
}
