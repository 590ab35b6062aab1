using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// The visual vertigo scale: each question on a slider from 0 to 10, or not applicable. It offers no skip button, and
/// forgets its sliders when it ends.
/// </summary>
public sealed class ExplanationTest_VVAS : ExplanationMultipleChoiceTestBase
{
    private KYVExamDataVVAS? _record;

    public override string ExplanationName => "exp_test_visual_vertigo_analog_scale";
    public override string AbbreviatedName => "test_visual_vertigo_analog_scale_abbreviated";
    public override KyvExamData ExamData => Record;
    public override string PrefabQuestionPageName => "VVASMultipleChoiceQuestionPage";

    public override string QuestionnaireName => "LeftRightQuestionnaire";
    public override bool BringsInSkipButton => false;
    public override TextConfigurationID QuestionnaireTextConfig => TextConfigurationID.VVAS;

    private KYVExamDataVVAS Record => _record ??= new(TestInfo);

    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(
            new VVAS_Result(Record.Skipped, Record.ScoreAsFloat, Record.AllQuestionAnsweredNA)
        );

    public override Routine FinishExplanation()
    {
        VVAS_RememberedSelections.Instance.ClearAllTextEntered();
        return base.FinishExplanation();
    }

    public override void ConfigureQuestionnaire(MultipleChoiceQuestionnaire questionnaire) =>
        ExpText.SetTextDividerByPreferredHeight(180);
}
