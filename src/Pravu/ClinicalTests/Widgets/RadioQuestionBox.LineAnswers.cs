using Pravu.Core;

namespace Pravu.ClinicalTests;

// The answers that a test's script line lists, shown where the tests ask about support after a walk.
public sealed partial class RadioQuestionBox
{
    private const float LineAnswersAlignment = -25;

    /// <summary>The line's "MultipleChoiceAnswer" tags, in her language or in English.</summary>
    public static List<SerialTag> LineAnswers(string lineKey, bool english) =>
        ParamsLoader.Instance.GetExplanationSerialTags(lineKey, english).GetValueOrDefault("MultipleChoiceAnswer")
        ?? [];

    /// <summary>The line's answers: one radio answer is chosen, and each check box is told of its press.</summary>
    public void BringInLineAnswers(
        string lineKey,
        Action<RadioButtonResponseLine> onAnswer,
        Action<RadioButtonResponseLine> onCheckbox
    ) =>
        BringIn(
            LineAnswers(lineKey, english: false),
            LineAnswers(lineKey, english: true),
            LineAnswersAlignment,
            onAnswer,
            null,
            onCheckbox,
            hideAllDividers: false,
            answerFontSize: null,
            useTopPadding: true,
            responseLeftOffset: 0,
            useGridLayout: false,
            selectedCheckboxes: null,
            auxTextInput: ""
        );
}
