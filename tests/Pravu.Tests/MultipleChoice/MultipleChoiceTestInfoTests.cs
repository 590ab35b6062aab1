/*
 * Checks how a script's XML becomes questions, pages, answers and layout numbers, without playing
 * it on a screen. A test writes its scripts with UseScript, then reads TestInfo from an Unstarted
 * questionnaire. That order matters, because TestInfo is built on its first read and kept from
 * then on. The language is shared state in ParamsLoader: the constructor sets it to English before
 * each test, and one test changes it to Spanish.
 */
using Pravu.Core;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.ChoiceStories;

namespace Pravu.Tests;

public class MultipleChoiceTestInfoTests
{
    // The gallery runs every test in Spanish too; these read the English content.
    public MultipleChoiceTestInfoTests() => ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.ENGLISH);

    [Fact]
    public void Five_questions_make_three_pages_and_the_last_page_ends_with_an_empty_spacer()
    {
        UseScript(TrialQuestionnaire.Script, ChoiceFixture.Everyday.English, ChoiceFixture.Everyday.Spanish);
        var info = Unstarted().TestInfo;

        // IDs come from the script, while Index is the position counted from 1.
        Assert.Equal(["q1", "q2", "q3", "q4", "q5"], info.Questions.Select(question => question.ID));
        Assert.Equal([1, 2, 3, 4, 5], info.Questions.Select(question => question.Index));
        Assert.Equal(3, info.Pages.Count);
        // Pages hold two places, so questions 1 to 4 fill two pages and the fifth, at index 4,
        // opens the third.
        Assert.Same(info.Questions[4], info.Pages[2].Question1);
        var filler = Assert.IsType<ExamQuestionDataSpacer>(info.Pages[2].Question2);
        Assert.Equal("", filler.CaptionText);
        // The filler counts as answered from the start, so a page that holds it has only its real
        // question left to answer.
        Assert.True(filler.Answered);
        Assert.Equal(1, info.CurrentExplanationLine.Index);
        Assert.True(info.ShowTextDivider);
        Assert.Equal(new MultipleChoicePadding(0, 16, 6), info.GetCustomPadding(info.Questions[0]));
    }

    [Fact]
    public void A_question_can_have_answers_and_anchors_of_its_own()
    {
        UseScript(TrialQuestionnaire.Script, ChoiceFixture.Everyday.English, ChoiceFixture.Everyday.Spanish);
        var info = Unstarted().TestInfo;
        var (ordinary, anchored, yesNo) = (info.Questions[0], info.Questions[1], info.Questions[2]);

        Assert.Equal(["Yes", "No"], info.GetVisibleAnswersForQuestion(yesNo).Select(answer => answer.Tag));
        // The ids are the scores as text: this question's own two answers give 4 and 0, while an
        // ordinary question keeps the shared five.
        Assert.Equal(["4", "0"], info.GetVisibleAnswersForQuestion(yesNo).Select(answer => answer.Id));
        Assert.Equal(5, info.GetVisibleAnswersForQuestion(ordinary).Count);
        // The list keeps three places, with an empty text where the script gives no word, so the
        // last word stays at the right-hand end. A question without anchors gets three empty
        // texts, not null or an empty list.
        Assert.Equal(["Not at all", "", "Every day"], anchored.EnglishAnchorText);
        Assert.Equal(["", "", ""], ordinary.VisibleAnchorText);
        Assert.Equal(["LEFT", "RIGHT"], info.GetVisibleCustomLabelsForQuestion(ordinary).Select(label => label.Id));
        // A question without a label bar of its own shares the questionnaire's object rather than
        // a copy, so a change to one shows in the other.
        Assert.Same(info.LabelBarInfo, ordinary.LabelBarInfo);
    }

    [Fact]
    public void A_heading_takes_no_number_and_a_question_can_have_its_own_number_caption_and_spacing()
    {
        UseScript(TrialQuestionnaire.Script, ChoiceFixture.Sections.English, ChoiceFixture.Sections.Spanish);
        var info = Unstarted().TestInfo;
        var (h1, h2, h3) = (info.Questions[0], info.Questions[1], info.Questions[2]);

        // The heading is not in Questions, so the numbering runs 1, 2, 3 without a gap.
        Assert.Equal([1, 2, 3], info.Questions.Select(question => question.Index));
        Assert.Equal("At home", Assert.IsType<ExamQuestionDataSpacer>(info.Pages[0].Question1).CaptionText);
        // The heading takes the first place of page 1 and moves the first question to the second.
        // One heading and three questions therefore fill two pages.
        Assert.Same(h1, info.Pages[0].Question2);
        Assert.Equal(
            ["", "Now think about the last time that you went out."],
            info.Pages.Select(page => page.FakeExplanationText)
        );
        // The second argument is the number to fall back on: "3" gives way to the script's "3a",
        // while "2" comes back unchanged below.
        Assert.Equal("3a", info.GetCustomQuestionNumberForQuestion(h3, "3"));
        Assert.Equal("2", info.GetCustomQuestionNumberForQuestion(h2, "2"));
        Assert.Equal(new MultipleChoicePadding(40, 30, 12), info.GetCustomPadding(h1));
        // This question has no spacing of its own, so it gets the questionnaire's values.
        Assert.Equal(new MultipleChoicePadding(0, 16, 6), info.GetCustomPadding(h2));
        Assert.Equal(["Disagree", "", "Agree"], info.LabelBarInfo.TextEnglish);
        Assert.False(info.ShowTextDivider);
    }

    [Fact]
    public void The_answers_that_are_shown_are_spanish_and_the_record_keeps_the_english_beside_them()
    {
        // Replaces the constructor's English, and has to come before the script is loaded and
        // TestInfo is first read.
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        UseScript(TrialQuestionnaire.Script, ChoiceFixture.Everyday.English, ChoiceFixture.Everyday.Spanish);
        var info = Unstarted().TestInfo;

        Assert.Equal("¿Usa un bastón o un andador?", info.Questions[2].QuestionTextVisible);
        Assert.Equal("Do you use a cane or a walker?", info.Questions[2].QuestionTextEnglish);
        Assert.Equal("Casi nunca", info.GetVisibleAnswersForQuestion(info.Questions[0])[1].Tag);
        Assert.Equal("Rarely", info.GetEnglishAnswersForQuestion(info.Questions[0])[1].Tag);
    }

    [Fact]
    public void A_missing_layout_number_or_a_word_for_a_number_is_reported_and_the_rest_is_read()
    {
        // The line's faults are reported under its key, and logged in full.
        Sandbox.Expect("Missing script: exp_test_trial_0");
        const string lines = """
            <L event_begin="BringInTestUI" hold_on_line="">Pick one.<TestQuestionsAndAnswers/><AnswerPadding>wide</AnswerPadding>
              <MultipleChoiceQuestion id="a">Alone?</MultipleChoiceQuestion>
              <MultipleChoiceAnswer id="1">Yes</MultipleChoiceAnswer></L>
            """;
        UseScript(TrialQuestionnaire.Script, lines, lines);
        var info = Unstarted().TestInfo;

        // "wide" is not a number and the spacing is absent, so both become 0. The vertical padding
        // is absent too but becomes 50, so the fallback differs by setting.
        Assert.Equal((0, 0, 50), (info.AnswerPadding, info.AnswerSpacing, info.AnswerPaddingVertical));
        Assert.Single(info.Pages);
    }

    [Fact]
    public void Without_the_marker_the_questions_come_from_the_first_line()
    {
        const string lines = """
            <L event_begin="BringInTestUI" hold_on_line="">Pick one.<AnswerPadding>0</AnswerPadding><AnswerSpacing>16</AnswerSpacing>
              <MultipleChoiceQuestion id="first">First?</MultipleChoiceQuestion><MultipleChoiceAnswer id="1">Yes</MultipleChoiceAnswer></L>
            <L>Again.<MultipleChoiceQuestion id="second">Second?</MultipleChoiceQuestion></L>
            """;
        UseScript(TrialQuestionnaire.Script, lines, lines);

        Assert.Equal("first", Assert.Single(Unstarted().TestInfo.Questions).ID);
    }
}
