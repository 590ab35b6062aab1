/*
 * Supplies the question lines, anchor words and result type that the base class needs to run a
 * two-rating slider test.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>How unsteady the patient feels sitting, then walking.</summary>
public sealed class ExplanationTest_VAS_Disequilibrium : ExplanationTest_VAS<KyvExamDataDVAS>
{
    public override string ExplanationName => "exp_test_visual_analog_scale_disequilibrium";
    public override string ExplanationDataName => "visual_analog_scale_disequilibrium";
    public override string AbbreviatedName => "test_visual_analog_scale_disequilibrium_abbreviated";

    protected override (int First, int Second) DataLines => (2, 7);
    protected override string RecordPrefix => "dvas";
    /// <summary>
    /// Used only for an end that the line's own tags leave unnamed.
    /// </summary>
    protected override (string Left, string Right) AnchorTexts => ("I feel perfectly steady", "As bad as it can be");
    protected override (string First, string Second) SubScoreNames => ("sitting_subscore", "walking_subscore");

    protected override Kyv_Result CreateResult() => new DVAS_Result(Record.Skipped, ResultScore, SubScores);
}
