using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;

namespace Pravu.Questionnaires;

/// <summary>
/// A questionnaire of one question, whose answers are the "MultipleChoiceAnswer" tags of script line 1. Its script
/// line calls "BringInTestUI"; Next waits for an answer, saying so if she presses it first, and the last answer chosen
/// stands.
/// </summary>
public class ExplanationSingleQuestionTestBase : ExplanationTest
{
    public const int DataLineIndex = 1;
    public const float AnswerAlignment = -50;

    private List<SerialTag>? _answersVisible;
    private List<SerialTag>? _answersEnglish;

    public List<SerialTag> AnswersVisible => _answersVisible ??= LoadAnswers(forceEnglish: false);
    public List<SerialTag> AnswersEnglish => _answersEnglish ??= LoadAnswers(forceEnglish: true);

    /// <summary>The line that asks the question, whose words its record keeps.</summary>
    protected ExplanationLine QuestionLine => ExplanationLines[DataLineIndex];

    private static RadioQuestionBox QuestionBox => Hud.Get<RadioQuestionBox>();

    /// <summary>A named event that shows the answers, with Next brought in to wait for one of them.</summary>
    public void BringInTestUI()
    {
        Screen.BringInSkipButton(true);
        Screen.HoldNextUntilAnswered();
        Screen.NextButton.EnableButton(true);
        Screen.NextButton.BringIn(false, true, OnNextButtonClick);
        QuestionBox.BringIn(
            AnswersVisible,
            AnswersEnglish,
            AnswerAlignment,
            OnAnswerClick,
            null,
            null,
            hideAllDividers: false,
            answerFontSize: null,
            useTopPadding: true,
            responseLeftOffset: 0,
            useGridLayout: false,
            selectedCheckboxes: null,
            auxTextInput: ""
        );
    }

    public void OnAnswerClick(RadioButtonResponseLine responseLine)
    {
        RecordAnswer((responseLine.ResponseTextEnglish, responseLine.ResponseTextVisible), responseLine.ResponseScore);
        Screen.ReleaseNext();
    }

    public void OnNextButtonClick(PointerEvent? eventData)
    {
        if (!Screen.NextButton.IsInteractable || Screen.HoldsHerPress())
            return;
        QuestionBox.Dismiss();
        ContinueExplanation();
    }

    /// <summary>Keeps the chosen answer, English first, in the test's record.</summary>
    public virtual void RecordAnswer((string English, string Visible) responseText, int reponseScore) { }

    public List<SerialTag> LoadAnswers(bool forceEnglish) =>
        ParamsLoader
            .Instance.GetExplanationSerialTags($"{ExplanationName}_{DataLineIndex}", forceEnglish)
            .GetValueOrDefault("MultipleChoiceAnswer")
        ?? [];

    public override Routine FinishExplanation()
    {
        if (Hud.Existing<RadioQuestionBox>() is { Showing: true } box)
            box.Dismiss();
        yield return Wait.For(base.FinishExplanation());
    }

    protected override void OnStart()
    {
        AddExplanationEvent(BringInTestUI);
        base.OnStart();
    }
}
