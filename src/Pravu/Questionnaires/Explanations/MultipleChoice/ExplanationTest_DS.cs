/*
 * Supplies the names and the record for a multiple-choice test, and sends the record's
 * whole-number score as one results row.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The depression screen, scored by its sum.</summary>
public sealed class ExplanationTest_DS : ExplanationMultipleChoiceTestBase
{
    private KyvExamDataDS? _record;

    public override string ExplanationName => "exp_test_depression_screen";
    public override string ExplanationDataName => "depression_screen";
    public override string AbbreviatedName => "test_depression_screen_abbreviated";
    public override KyvExamData ExamData => Record;

    /// <summary>
    /// The first access builds the record; later ones return it, answers included.
    /// </summary>
    private KyvExamDataDS Record => _record ??= new(TestInfo);

    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(new DepressionScreen_Result(Record.Skipped, Record.ScoreAsInt));
}
