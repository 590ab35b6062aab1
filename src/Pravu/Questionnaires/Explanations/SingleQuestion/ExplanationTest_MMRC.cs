/*
 * Holds the answer to a single question in one record and turns that record's score into a results
 * row.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The breathlessness scale: one question, what brings on shortness of breath.</summary>
public sealed class ExplanationTest_MMRC : ExplanationSingleQuestionTestBase
{
    private KyvExamDataMMRC? _record;

    public override string ExplanationName => "exp_test_mmrc";
    public override string AbbreviatedName => "test_mmrc_abbreviated";
    public override KyvExamData ExamData => Record;

    /// <summary>
    /// The first access needs QuestionLine to be available, since the record takes its wording in
    /// both languages from there.
    /// </summary>
    private KyvExamDataMMRC Record => _record ??= new(QuestionLine.CleanLineText, QuestionLine.CleanLineTextEnglish);

    /// <summary>
    /// Sets text and score in one step; answering again replaces both.
    /// </summary>
    public override void RecordAnswer((string English, string Visible) responseText, int reponseScore) =>
        (Record.QuestionData.ResponseText, Record.QuestionData.Score) = (responseText, reponseScore);

    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(new MMRC_Result(Record.Skipped, Record.Score));
}
