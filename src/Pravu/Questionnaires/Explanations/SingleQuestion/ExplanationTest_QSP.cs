/*
 * Stores one answer and its score in a record, then passes the score on as a single results row.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The symptom check: one question, how much symptoms limit the patient.</summary>
public sealed class ExplanationTest_QSP : ExplanationSingleQuestionTestBase
{
    private KyvExamDataQSP? _record;

    public override string ExplanationName => "exp_test_qsp";
    public override string AbbreviatedName => "test_qsp_abbreviated";
    public override KyvExamData ExamData => Record;

    /// <summary>
    /// Created once from the question line's visible and English text, so recorded answers survive
    /// later reads.
    /// </summary>
    private KyvExamDataQSP Record => _record ??= new(QuestionLine.CleanLineText, QuestionLine.CleanLineTextEnglish);

    /// <summary>
    /// The last answer given wins, as text and score are both overwritten.
    /// </summary>
    public override void RecordAnswer((string English, string Visible) responseText, int reponseScore) =>
        (Record.QuestionData.ResponseText, Record.QuestionData.Score) = (responseText, reponseScore);

    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(new QSP_Result(Record.Skipped, Record.Score));
}
