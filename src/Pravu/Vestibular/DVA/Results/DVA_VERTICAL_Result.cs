using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>The loss of acuity while the head nods up and down, without a head sensor.</summary>
public sealed class DVA_VERTICAL_Result : DVA_Results
{
    public DVA_VERTICAL_Result() { }

    public DVA_VERTICAL_Result(DVA_ConditionData condition)
        : base(condition) { }

    public DVA_VERTICAL_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_dynamic_visual_acuity_test_vertical";
    public override string VUQ_DataTypeName => "vertical_score";
}
