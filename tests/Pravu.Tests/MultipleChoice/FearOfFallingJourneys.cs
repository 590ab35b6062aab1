/*
 * Plays the fear-of-falling questionnaire from its first page to the stored result, once answered
 * to the end and once skipped midway. The tests press answers by box and button name, then poll
 * the results screen, because the result is awaited rather than expected at once. The patient is a
 * field, so xUnit's new instance per test gives both tests an empty screen.
 */
using Pravu.ClinicalTests;
using Pravu.Questionnaires;
using Pravu.Workbench;
using static Pravu.Tests.ChoiceStories;

namespace Pravu.Tests;

public class FearOfFallingJourneys
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void Ten_answers_on_five_pages_add_their_sum_to_the_results()
    {
        _patient.Begin<ExplanationTest_mFFABQ>();
        _patient.NextUntil("QuestionBoxTop/Answer6");
        _patient.Screenshot("choice-mffabq-page");
        // A page adds 6 from its top box and 1 from its bottom box, so five pages give 5 × 7 = 35.
        for (var page = 0; page < 5; page++)
            _patient.Press("QuestionBoxTop/Answer6").Press("QuestionBoxBottom/Answer1").Press(Next);
        _patient.WaitUntil(() => TestResultsScreen.Instance.TestResults.Count > 0, 30);

        var result = Assert.IsType<mFFABQ_Result>(Assert.Single(TestResultsScreen.Instance.TestResults));
        Assert.False(result.Skipped);
        Assert.Equal(35, result.Score);
    }

    [Fact]
    public void A_questionnaire_skipped_on_its_second_page_goes_away_and_still_adds_its_result_marked_skipped()
    {
        var test = _patient.Begin<ExplanationTest_mFFABQ>();
        _patient
            .NextUntil("QuestionBoxTop/Answer4")
            .Press("QuestionBoxTop/Answer4")
            .Press("QuestionBoxBottom/Answer4")
            .Press(Next);
        _patient.Sees(Say("Page 2 of 5", "Página 2 de 5"));
        // Only page 1 is answered by now, so the skipped result carries 4 + 4 = 8.
        test.SkipCurrentExplanation();
        _patient.WaitUntil(() => TestResultsScreen.Instance.TestResults.Count > 0, 30);

        var result = Assert.IsType<mFFABQ_Result>(Assert.Single(TestResultsScreen.Instance.TestResults));
        Assert.True(result.Skipped);
        Assert.Equal(8, result.Score);
        Assert.False(test.Questionnaire.CurrentPage!.Showing);
        _patient.DoesNotSee(Say("Page 2 of 5", "Página 2 de 5")).DoesNotSee("PrevButton");
    }
}
