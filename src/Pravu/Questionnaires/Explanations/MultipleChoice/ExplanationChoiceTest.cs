using Pravu.ClinicalTests;
using Pravu.Explanation;

namespace Pravu.Questionnaires;

/// <summary>
/// A multiple-choice questionnaire that runs the engine its own way: on another questionnaire of the HUD, with a way
/// back from its first page, another text layout, or no skip button. Like the shared base, it configures the engine
/// only when its line brings the questions in.
/// </summary>
public abstract class ExplanationChoiceTest : ExplanationTest
{
    private MultipleChoiceTestInfo? _testInfo;

    public MultipleChoiceTestInfo TestInfo =>
        _testInfo ??= new(this, QuestionnaireLines.ContentLineIndex(this, QuestionnaireLines.ContentTag));

    public virtual string PrefabQuestionPageName => MultipleChoiceQuestionnaire.DefaultPageTemplate;

    protected virtual string QuestionnaireName => "Questionnaire";
    protected virtual Action? FirstPagePrevClicked => null;
    protected virtual TextConfigurationID QuestionnaireTextConfig => TextConfigurationID.TOP_THIRD;
    protected virtual bool BringsInSkipButton => true;

    protected MultipleChoiceQuestionnaire Questionnaire => Hud.Get<MultipleChoiceQuestionnaire>(QuestionnaireName);

    /// <summary>A named event of the line that holds while the questions are answered.</summary>
    public virtual void BringInTestUI()
    {
        Questionnaire.Init(Hud.Get<ButtonPanel>("PrevButton"), Screen.NextButton, PrefabQuestionPageName);
        Questionnaire.BeginTest(
            TestInfo,
            ContinueExplanation,
            OnChangePage,
            FirstPagePrevClicked,
            QuestionnaireTextConfig
        );
        if (BringsInSkipButton)
            Screen.BringInSkipButton(true);
    }

    public virtual void OnChangePage(int currentPageIndex, int totalPages) =>
        ExplanationMultipleChoiceTestBase.ShowPageNumber(currentPageIndex, totalPages);

    /// <summary>A skipped questionnaire is taken off the screen before its record is reported.</summary>
    public override Routine FinishExplanation()
    {
        if (SkipThisExplanation)
            yield return Questionnaire.Dismiss();
        yield return Wait.For(base.FinishExplanation());
    }

    protected override void OnStart()
    {
        AddExplanationEvent(nameof(BringInTestUI), () => BringInTestUI());
        base.OnStart();
    }
}
