/*
 * Takes the answer to one question into a record and sends that record's score to the results
 * screen.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The single-item literacy screen: how often the patient needs help to read health papers.</summary>
public sealed class ExplanationTest_SILS : ExplanationSingleQuestionTestBase
{
    private KyvExamDataSILS? _record;

    public override string ExplanationName => "exp_test_sils";
    public override string AbbreviatedName => "test_sils_abbreviated";
    public override KyvExamData ExamData => Record;

    /// <summary>
    /// Built on first access and reused, so RecordAnswer writes to the object that the result
    /// reads.
    /// </summary>
    private KyvExamDataSILS Record => _record ??= new(QuestionLine.CleanLineText, QuestionLine.CleanLineTextEnglish);

    public override void RecordAnswer((string English, string Visible) responseText, int reponseScore) =>
        (Record.QuestionData.ResponseText, Record.QuestionData.Score) = (responseText, reponseScore);

    /// <summary>
    /// The Skipped flag travels with the score, so the result can tell a skipped test from an
    /// answered one.
    /// </summary>
    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(new SILS_Result(Record.Skipped, Record.Score));
}
