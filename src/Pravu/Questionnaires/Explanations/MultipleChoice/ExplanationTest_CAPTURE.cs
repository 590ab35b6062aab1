/*
 * Gives the multiple-choice base the CAPTURE script and a record built once over TestInfo, then
 * reports that record's score.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The CAPTURE screening questions, scored by their sum.</summary>
public sealed class ExplanationTest_CAPTURE : ExplanationMultipleChoiceTestBase
{
    private KyvExamDataCAPTURE? _record;

    public override string ExplanationName => "exp_test_capture";
    public override string AbbreviatedName => "test_capture_abbreviated";
    public override KyvExamData ExamData => Record;

    private KyvExamDataCAPTURE Record => _record ??= new(TestInfo);

    /// <summary>
    /// Reads the same cached record as ExamData, so the skipped flag and score belong to one run.
    /// </summary>
    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(new CAPTURE_Result(Record.Skipped, Record.ScoreAsInt));
}
