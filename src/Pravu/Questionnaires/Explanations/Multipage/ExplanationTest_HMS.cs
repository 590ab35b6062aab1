/*
 * Plugs the HMS script, questions and record into the multipage base, which runs the pages;
 * SendExplanationResults is not overridden here.
 */
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The HMS questionnaire: it sends its answers and adds no result.</summary>
public sealed class ExplanationTest_HMS : ExplanationMultipageTest<MultipageVerticalTestInfoHMS>
{
    private KyvExamDataHMS? _record;

    public override string ExplanationName => "exp_test_hms";
    public override string AbbreviatedName => "test_hms_abbreviated";
    public override KyvExamData ExamData => Record;

    /// <summary>
    /// Kept after first use, so each read of ExamData returns the same record.
    /// </summary>
    private KyvExamDataHMS Record => _record ??= new(TestInfo);

    protected override MultipageVerticalTestInfoHMS CreateTestInfo(int contentLineIndex) =>
        new(ExplanationName, contentLineIndex);
}
