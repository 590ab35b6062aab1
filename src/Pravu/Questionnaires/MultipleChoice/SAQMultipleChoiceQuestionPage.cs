using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>A page of the SAQ: answer buttons as on any page, or, on its last page, three numbers to type.</summary>
public sealed class SAQMultipleChoiceQuestionPage : MultipleChoiceQuestionPage
{
    public SAQLastPageQuestionBox LastPageQuestionBox =>
        field ??= GetChild<SAQLastPageQuestionBox>("LastPageQuestionBox")!;

    public override MultipleChoiceQuestionPage Init(
        MultipleChoiceTestInfo testInfo,
        int pageNumber,
        Action onPageClick,
        TextConfigurationID textConfigurationID
    )
    {
        var page = Prepare(testInfo, pageNumber, textConfigurationID);
        var divider = MainText.Child("TextDivider").GetOrAdd<CanvasGroup>();
        if (page.Question1 is ExamQuestionDataSAQLastPage lastPage)
        {
            // The numbers need the room of both boxes.
            QuestionBoxTop.Object.Active = QuestionBoxBottom.Object.Active = false;
            LastPageQuestionBox.Init(lastPage, testInfo, onPageClick);
            LastPageQuestionBox.Show();
            MainText.SetText("");
            divider.Alpha = 0;
            FillLowerBox(onPageClick, upperShowedQuestion: false);
            QuestionBoxBottom.Object.Active = false;
            return this;
        }

        LastPageQuestionBox.Hide();
        // Coming back from the last page, the script's text is shown again.
        MainText.SetText(testInfo.CurrentExplanationLine.LineText.Split('@')[0]);
        divider.Alpha = 1;
        var showedQuestion = QuestionBoxTop.Init(page.Question1, testInfo, onPageClick, false);
        FillLowerBox(onPageClick, showedQuestion);
        return this;
    }

    [Template("SAQMultipleChoiceQuestionPage")]
    private static Node Build()
    {
        var page = Describe<SAQMultipleChoiceQuestionPage>(
            MultipleChoiceQuestionBox.Describe<MultipleChoiceQuestionBox>("QuestionBoxTop"),
            MultipleChoiceQuestionBox.Describe<MultipleChoiceQuestionBox>("QuestionBoxBottom")
        );
        page.Part("QuestionBoxHold").Add(SAQLastPageQuestionBox.Describe());
        return page;
    }
}
