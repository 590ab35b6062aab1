/*
 * Supplies the question lines, anchor words and result type for a two-rating slider test that the
 * base class runs.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>How much the world seems to bounce while the patient sits, then walks.</summary>
public sealed class ExplanationTest_VAS_Oscillopsia : ExplanationTest_VAS<KyvExamDataOVAS>
{
    public override string ExplanationName => "exp_test_visual_analog_scale_oscillopsia";
    public override string ExplanationDataName => "visual_analog_scale_oscillopsia";
    public override string AbbreviatedName => "test_visual_analog_scale_oscillopsia_abbreviated";

    protected override (int First, int Second) DataLines => (2, 7);
    protected override string RecordPrefix => "ovas";
    /// <summary>
    /// Stands in for either end when the line's tags do not name it.
    /// </summary>
    protected override (string Left, string Right) AnchorTexts => ("I can see perfectly", "As bad as it can be");
    protected override (string First, string Second) SubScoreNames => ("sitting_subscore", "walking_subscore");

    protected override Kyv_Result CreateResult() => new OVAS_Result(Record.Skipped, ResultScore, SubScores);
}
