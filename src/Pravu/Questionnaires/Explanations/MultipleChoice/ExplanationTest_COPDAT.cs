/*
 * Sets up a multiple-choice test with its own question page and questionnaire layout, and ends it
 * by turning one record of answers into a single results row.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The COPD assessment: each question between two opposite statements. It offers no skip button.</summary>
public sealed class ExplanationTest_COPDAT : ExplanationMultipleChoiceTestBase
{
    private KYVExamDataCOPDAT? _record;

    public override string ExplanationName => "exp_test_copdat";
    public override string AbbreviatedName => "test_copdat_abbreviated";
    public override KyvExamData ExamData => Record;
    public override string PrefabQuestionPageName => "LeftRightMultipleChoiceQuestionPage";

    public override string QuestionnaireName => "LeftRightQuestionnaire";
    public override bool BringsInSkipButton => false;

    /// <summary>
    /// Built from TestInfo on first use and then kept, so ExamData and the final score read the
    /// same object.
    /// </summary>
    private KYVExamDataCOPDAT Record => _record ??= new(TestInfo);

    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(new COPDAT_Result(Record.Skipped, Record.ScoreAsInt));
}
