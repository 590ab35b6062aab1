using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The questionnaire on how much the fear of falling keeps the patient from everyday activities.</summary>
public sealed class ExplanationTest_mFFABQ : ExplanationMultipleChoiceTestBase
{
    private KyvExamDatamFFABQ? _datamFFABQ;

    public override string ExplanationName => "exp_test_mffabq";
    public override string AbbreviatedName => "test_mffabq_abbreviated";
    public override KyvExamData ExamData => _datamFFABQ ??= new KyvExamDatamFFABQ(TestInfo);

    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(new mFFABQ_Result(ExamData.Skipped, _datamFFABQ!.ScoreAsInt));
}
