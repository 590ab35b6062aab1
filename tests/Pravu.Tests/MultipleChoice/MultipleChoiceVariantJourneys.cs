using Pravu.Explanation;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.ChoiceStories;

namespace Pravu.Tests;

/// <summary>The kinds of page that some questionnaires have, each as a patient meets it.</summary>
public class MultipleChoiceVariantJourneys
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    private static string Field(int row) => $"QuestionGroup{row}/TextInputField";

    [Fact]
    public void The_SAQ_last_page_takes_three_numbers_from_0_to_100_and_a_step_back_brings_the_text_back()
    {
        var test = _patient.BeginQuestionnaire(
            ChoiceFixture.LastPage.English,
            ChoiceFixture.LastPage.Spanish,
            test =>
            {
                test.PageTemplate = "SAQMultipleChoiceQuestionPage";
                test.MakeInfo = (owner, line) => new MultipleChoiceTestInfoSAQ(owner, line);
            },
            ChoiceFixture.LastPageTexts
        );
        _patient
            .Sees("Think about the last four weeks.")
            .Press("QuestionBoxTop/Answer2")
            .Press("QuestionBoxBottom/Answer1");
        _patient
            .Press(ChoiceStories.Next)
            .Sees("How would you rate each of these today?")
            .DoesNotSee("Think about the last four weeks.");
        var lastPage = Assert.IsType<ExamQuestionDataSAQLastPage>(test.TestInfo.Questions[2]);

        _patient.Type(Field(0), "150").Type(Field(1), "-").Type(Field(2), "1000");
        Assert.Equal(
            ["100", "", "100"],
            Enumerable.Range(0, 3).Select(row => _patient.Find<InputField>(Field(row)).Text)
        );
        Assert.Equal([100, null, 100], lastPage.Answers);
        Assert.False(_patient.CanPress(ChoiceStories.Next));

        _patient.Type(Field(1), "45").Screenshot("choice-saq-last-page");
        Assert.True(_patient.CanPress(ChoiceStories.Next));
        _patient.Type(Field(2), "");
        Assert.False(_patient.CanPress(ChoiceStories.Next));

        _patient
            .Press(Prev)
            .Sees("Think about the last four weeks.")
            .DoesNotSee("How would you rate each of these today?");
        _patient.Press(ChoiceStories.Next).Type(Field(2), "60");
        Assert.Equal([100, 45, 60], lastPage.Answers);
        _patient.Press(ChoiceStories.Next).Sees("The end");
    }

    [Fact]
    public void The_usability_pages_show_a_bar_of_words_over_the_first_row_only()
    {
        var test = _patient.BeginQuestionnaire(
            ChoiceFixture.Agreement.English,
            ChoiceFixture.Agreement.Spanish,
            test => test.Override(0, "SUSSurveyPage")
        );
        _patient.Sees("I would like to use this app often.").Sees("Strongly disagree").Screenshot("choice-sus-page");

        var page = test.Questionnaire.CurrentPage!;
        Assert.IsType<MultipleChoiceQuestionBoxSUS>(page.QuestionBoxTop);
        Assert.Equal((1f, 0f), (page.QuestionBoxTop.LabelBar.Fader.Alpha, page.QuestionBoxBottom.LabelBar.Fader.Alpha));
        Assert.False(page.QuestionBoxBottom.LabelBar.TextBoarder.Active);
        Assert.False(Hud.Get<ExplanationText>("MainExplanationText").Child("TextDivider").Active);
    }

    [Fact]
    public void A_rating_from_0_to_10_fits_one_row_with_its_words_at_the_ends()
    {
        var test = _patient.BeginQuestionnaire(
            ChoiceFixture.Rating.English,
            ChoiceFixture.Rating.Spanish,
            test => test.PageTemplate = "PromisSnowflakePage"
        );
        _patient.Sees("Worst pain you can think of").Press("QuestionBoxTop/Answer10").Screenshot("choice-rating-page");

        var box = test.Questionnaire.CurrentPage!.QuestionBoxTop;
        Assert.IsType<MultipleChoiceQuestionBoxPromis>(box);
        Assert.Equal(11, box.ToggleButtons.Count);
        Assert.Equal(15, box.ButtonsLayoutGroup.Spacing);
        Assert.Equal(10, test.TestInfo.Questions[0].Score);
    }

    [Fact]
    public void A_heading_opens_the_first_page_and_a_caption_takes_the_place_of_the_text_on_the_second()
    {
        var test = _patient.BeginQuestionnaire(ChoiceFixture.Sections.English, ChoiceFixture.Sections.Spanish);
        _patient
            .Sees("At home")
            .Sees("1. I can get up from a chair.")
            .Sees("Disagree")
            .Screenshot("choice-heading-page");
        Assert.Equal(0, test.Questionnaire.CurrentPage!.QuestionBoxBottom.Fader.Alpha);

        _patient.Press("QuestionBoxTop/Answer4").Press(ChoiceStories.Next);
        _patient.Sees("Now think about the last time that you went out.").Sees("3a. I can carry my shopping.");
        _patient.Screenshot("choice-caption-page");
    }
}
