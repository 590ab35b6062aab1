using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>The loss of acuity while the head turns to the left.</summary>
public sealed class DVA_LEFT_Result : DVA_Results
{
    public DVA_LEFT_Result() { }

    /// <param name="subScores">Both sides' scores, by "left_subscore" and "right_subscore"; -1 for a side skipped.</param>
    public DVA_LEFT_Result(DVA_ConditionData condition, Dictionary<string, float> subScores)
        : base(condition, subScores) { }

    public override string Name => "test_dynamic_visual_acuity_test_left";
    public override string VUQ_DataTypeName => "horizontal_left_score";
}
