/*
 * Ties a multiple-choice test to its script names and its record, and reports that record's
 * integer score as one results row.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The fall risk questionnaire, scored by its sum.</summary>
public sealed class ExplanationTest_FRQ : ExplanationMultipleChoiceTestBase
{
    private KyvExamDataFRQ? _record;

    public override string ExplanationName => "exp_test_fall_risk_questionnaire";
    public override string ExplanationDataName => "fall_risk_questionnaire";
    public override string AbbreviatedName => "test_fall_risk_questionnaire_abbreviated";
    public override KyvExamData ExamData => Record;

    /// <summary>
    /// Made once, on first access, so the score sent at the end comes from the record that ExamData
    /// exposes.
    /// </summary>
    private KyvExamDataFRQ Record => _record ??= new(TestInfo);

    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(new FRQ_Result(Record.Skipped, Record.ScoreAsInt));
}
