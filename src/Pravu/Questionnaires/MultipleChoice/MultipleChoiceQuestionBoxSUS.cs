namespace Pravu.Questionnaires;

/// <summary>The agreement scale of the usability survey: a wide row of evenly spaced answers, whatever the script says.</summary>
public sealed class MultipleChoiceQuestionBoxSUS : MultipleChoiceQuestionBox
{
    // Set by what fits two of its questions on one page of this canvas, with room above the row for its end labels;
    // wider spacing or padding pushed the lower question under Prev and Next.
    private const int Spacing = 40;
    private const int TopPadding = 6;
    private const int BottomPadding = 6;

    public override void SetupButtonsLayoutGroup(MultipleChoicePadding paddingInfo, int answerTextGapAdjustment)
    {
        ButtonsLayoutGroup.Padding = new(
            paddingInfo.AnswerPadding,
            TopPadding,
            paddingInfo.AnswerPadding,
            BottomPadding
        );
        ButtonsLayoutGroup.Spacing = Spacing;
        Layout.Flush();
    }

    [Template("SUSSurveyPage")]
    private static Node BuildPage() =>
        MultipleChoiceQuestionPage.Describe<MultipleChoiceQuestionPage>(
            Describe<MultipleChoiceQuestionBoxSUS>("QuestionBoxTop"),
            Describe<MultipleChoiceQuestionBoxSUS>("QuestionBoxBottom")
        );
}
