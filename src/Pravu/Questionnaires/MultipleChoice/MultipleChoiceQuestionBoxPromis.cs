namespace Pravu.Questionnaires;

/// <summary>A close row of many short answers, such as a rating from 0 to 10, whatever spacing the script gives.</summary>
public sealed class MultipleChoiceQuestionBoxPromis : MultipleChoiceQuestionBox
{
    private const int Spacing = 15;

    public override void SetupButtonsLayoutGroup(MultipleChoicePadding paddingInfo, int answerTextGapAdjustment)
    {
        var (sides, ends) = (paddingInfo.AnswerPadding, paddingInfo.AnswerPaddingVertical);
        ButtonsLayoutGroup.Padding = new(sides, ends, sides, ends);
        ButtonsLayoutGroup.Spacing = Spacing;
        Layout.Flush();
    }

    [Template("PromisSnowflakePage")]
    private static Node BuildPage() =>
        MultipleChoiceQuestionPage.Describe<MultipleChoiceQuestionPage>(
            Describe<MultipleChoiceQuestionBoxPromis>("QuestionBoxTop"),
            Describe<MultipleChoiceQuestionBoxPromis>("QuestionBoxBottom")
        );
}
