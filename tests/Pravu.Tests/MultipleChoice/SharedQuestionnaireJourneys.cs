/*
 * Plays two questionnaires that start with one scene, to show that the page overrides and the page
 * template set on the first do not reach the second. Begin registers both scripts, leaves the
 * second unstarted and begins the first. Each test answers the first to its end through
 * AnswerEveryPage, then starts the second with BeginExplanation and checks the exact types of its
 * page. Both are played by the one _patient, so the second may be begun only when the first has
 * shown its end.
 */
using Pravu.Questionnaires;
using Pravu.Workbench;
using static Pravu.Tests.ChoiceStories;

namespace Pravu.Tests;

/// <summary>Every test of a scene starts at once and shares one questionnaire, so none may leave its pages to the next.</summary>
public class SharedQuestionnaireJourneys
{
    private const string Second = "exp_test_second";

    /// <summary>
    /// Three questions at two a page make a full page (s1 and s2) and a page with its top box alone
    /// (s3), so both tests can tell from the text which page is up.
    /// </summary>
    private const string SecondLines = """
        <L alignment="TOP_THIRD" event_begin="BringInTestUI" hold_on_line="">One more.<TestQuestionsAndAnswers/>
          <AnswerPadding>0</AnswerPadding><AnswerSpacing>16</AnswerSpacing><AnswerPaddingVertical>6</AnswerPaddingVertical>
          <MultipleChoiceQuestion id="s1">Did you sleep well?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="s2">Did you eat well?</MultipleChoiceQuestion>
          <MultipleChoiceQuestion id="s3">Did you walk today?</MultipleChoiceQuestion>
          <MultipleChoiceAnswer id="1">Yes, I did</MultipleChoiceAnswer><MultipleChoiceAnswer id="0">Not really</MultipleChoiceAnswer></L>
        """;

    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void A_second_questionnaire_of_the_scene_shows_its_own_pages_and_not_the_first_ones()
    {
        var (first, second) = Begin(
            SecondLines,
            test =>
                test.Override(0, "SUSSurveyPage").Override(2, "PromisSnowflakePage").PageTemplate =
                    "SAQMultipleChoiceQuestionPage"
        );
        _patient.Press(Next);
        // Shows that the override took effect on the first questionnaire; without it, the plain
        // pages of the second would prove nothing.
        Assert.IsType<MultipleChoiceQuestionBoxSUS>(first.Questionnaire.CurrentPage!.QuestionBoxTop);
        AnswerEveryPage(first);

        second.BeginExplanation(null);
        _patient.Sees("Did you sleep well?");
        AssertPlainPage(second.Questionnaire.CurrentPage);
        // Both boxes of the first page are answered before Next, which then brings the third
        // question.
        _patient
            .Press("QuestionBoxTop/Answer1")
            .Press("QuestionBoxBottom/Answer1")
            .Press(Next)
            .Sees("Did you walk today?");
        AssertPlainPage(second.Questionnaire.CurrentPage);
    }

    [Fact]
    public void A_questionnaire_begun_without_a_configuration_of_its_own_takes_the_plain_pages()
    {
        // The second script now names BeginAsConfigured as its event in place of BringInTestUI, so
        // the second questionnaire starts without setting any pages itself.
        var secondLines = SecondLines.Replace("BringInTestUI", nameof(TrialQuestionnaire.BeginAsConfigured));
        var (first, second) = Begin(
            secondLines,
            test => test.Override(1, "PromisSnowflakePage").PageTemplate = "SAQMultipleChoiceQuestionPage"
        );
        _patient.Press(Next);
        Assert.IsType<SAQMultipleChoiceQuestionPage>(first.Questionnaire.CurrentPage);
        AnswerEveryPage(first);

        second.BeginExplanation(null);
        _patient.Sees("Did you sleep well?");
        AssertPlainPage(second.Questionnaire.CurrentPage);
    }

    /// <summary>Both tests start with the scene, and the first is played.</summary>
    private (TrialQuestionnaire First, TrialQuestionnaire Second) Begin(
        string secondLines,
        Action<TrialQuestionnaire> first
    )
    {
        // The second script is given the same lines for both languages, so its questions can be
        // looked for as plain text without Say.
        UseScripts(
            (TrialQuestionnaire.Script, ChoiceFixture.Everyday.English, ChoiceFixture.Everyday.Spanish),
            (Second, secondLines, secondLines)
        );
        var second = Unstarted(Second);
        return (_patient.Begin(first), second);
    }

    private void AnswerEveryPage(TrialQuestionnaire test)
    {
        while (!_patient.CanSee(Say("The end", "Fin")))
        {
            _patient.Press("QuestionBoxTop/Answer0");
            // A page with one question leaves its bottom box faded out at alpha 0, and only a
            // visible box is answered.
            if (test.Questionnaire.CurrentPage!.QuestionBoxBottom.Fader.Alpha > 0)
                _patient.Press("QuestionBoxBottom/Answer0");
            _patient.Press(Next);
        }
    }

    private static void AssertPlainPage(MultipleChoiceQuestionPage? page)
    {
        // Compares exact types, because a derived page such as SAQMultipleChoiceQuestionPage would
        // pass a test for the base class. A null page fails here, before the next line reads its
        // box.
        Assert.Equal(typeof(MultipleChoiceQuestionPage), page?.GetType());
        Assert.Equal(typeof(MultipleChoiceQuestionBox), page!.QuestionBoxTop.GetType());
    }
}
