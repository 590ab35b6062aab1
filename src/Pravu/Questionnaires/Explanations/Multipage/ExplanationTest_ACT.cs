/*
 * Supplies the multipage base with the ACT's script name, questions and record; the base shows the
 * pages, and the summed score goes to the results screen, marked if skipped.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The asthma control test: five questions, scored by their sum.</summary>
public sealed class ExplanationTest_ACT : ExplanationMultipageTest<MultipageVerticalTestInfoACT>
{
    private KyvExamDataACT? _record;

    public override string ExplanationName => "exp_test_asthma_control_test";
    public override string AbbreviatedName => "test_asthma_control_test_abbreviated";
    public override TextAlignment CopyrightTextAlignment => TextAlignment.Center;
    public override KyvExamData ExamData => Record;

    /// <summary>
    /// Built on first use over the cached TestInfo, so ExamData and the result read the same
    /// answers.
    /// </summary>
    private KyvExamDataACT Record => _record ??= new(TestInfo);

    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(new ACT_Result(Record.Skipped, Record.ScoreTotal));

    protected override MultipageVerticalTestInfoACT CreateTestInfo(int contentLineIndex) =>
        new(ExplanationName, contentLineIndex);
}
