/*
 * Asks one question, keeps its answer in a lazily built record and reports the record's score as
 * one results row.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The disability rating: one question, how much dizziness limits daily life.</summary>
public sealed class ExplanationTest_DRSV : ExplanationSingleQuestionTestBase
{
    private KyvExamDataDRSV? _record;

    public override string ExplanationName => "exp_test_rating_scale_disability";
    public override string ExplanationDataName => "rating_scale_disability";
    public override string AbbreviatedName => "test_rating_scale_disability_abbreviated";
    public override KyvExamData ExamData => Record;

    /// <summary>
    /// Built on first use from the question line's text, in the visible language and in English,
    /// then kept so that answer and result share it.
    /// </summary>
    private KyvExamDataDRSV Record => _record ??= new(QuestionLine.CleanLineText, QuestionLine.CleanLineTextEnglish);

    /// <summary>
    /// Text and score are replaced together, so a later answer overwrites the earlier one whole.
    /// </summary>
    public override void RecordAnswer((string English, string Visible) responseText, int reponseScore) =>
        (Record.QuestionData.ResponseText, Record.QuestionData.Score) = (responseText, reponseScore);

    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(new DRSV_Result(Record.Skipped, Record.Score));
}
