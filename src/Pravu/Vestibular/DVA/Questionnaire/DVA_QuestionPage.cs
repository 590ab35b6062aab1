/*
 * Refills one reused page: Init prepares the page's questions, turns a spacer in the first slot
 * into a caption and passes both slots to the boxes that Build describes.
 */
using Pravu.Explanation;
using Pravu.Questionnaires;

namespace Pravu.Vestibular;

/// <summary>The one page of the test's questionnaire, with two boxes, filled again for each page.</summary>
public sealed class DVA_QuestionPage : MultipleChoiceQuestionPage
{
    /// <summary>
    /// Null if the box is of another type, and Init then leaves it unfilled.
    /// </summary>
    public DVA_QuestionBox? DVA_QuestionBoxTop => QuestionBoxTop as DVA_QuestionBox;
    public DVA_QuestionBox? DVA_QuestionBoxBottom => QuestionBoxBottom as DVA_QuestionBox;

    public DVA_QuestionPage Init(MultipleChoiceTestInfo testInfo, int pageNumber, Action onPageClick, bool toggle)
    {
        Log.Info("DVA_QuestionPage");
        var page = Prepare(testInfo, pageNumber, TextConfigurationID.TOP_THIRD);
        // The page is reused, so the caption is switched off when the first slot holds no spacer;
        // otherwise an earlier page's caption could stay.
        if (page.Question1 is Records.ExamQuestionDataSpacer spacer)
        {
            CaptionTopText.Object.Active = true;
            CaptionTopText.Text = spacer.CaptionText;
        }
        else
            CaptionTopText.Object.Active = false;
        DVA_QuestionBoxTop?.Init(page.Question1, testInfo, onPageClick, toggle);
        DVA_QuestionBoxBottom?.Init(page.Question2, testInfo, onPageClick, toggle);
        return this;
    }

    [Template(DVA_Questionnaire.PageTemplate)]
    private static Node Build() =>
        Describe<DVA_QuestionPage>(
            DVA_QuestionBox.Describe("QuestionBoxTop"),
            DVA_QuestionBox.Describe("QuestionBoxBottom")
        );
}
