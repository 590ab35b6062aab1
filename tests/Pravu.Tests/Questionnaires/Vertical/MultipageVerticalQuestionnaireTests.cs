/*
 * Plays whole multipage questionnaires on the test screen: captions, radio answers, grids, tick
 * boxes, typed answers and the health slider. The constructor loads the fixture's scripts, Begin
 * puts a questionnaire on its first page, and the tests then press, type and step back while
 * reading the answers from the test info's Questions. NextGoesOn tells whether the current page
 * counts as answered. Answers are pressed by their English text, whichever language is shown.
 */
using Pravu.ClinicalTests;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.VerticalFixture;

namespace Pravu.Tests;

public class MultipageVerticalQuestionnaireTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// Field initializers run before this body, so the empty screen exists by the time Load looks
    /// up its card.
    /// </summary>
    public MultipageVerticalQuestionnaireTests() => Load();

    private ButtonPanel NextButton => Hud.Get<ButtonPanel>(Next);

    // Next takes her press on a page not yet answered, and only says why: it goes on once the page is answered.
    private bool NextGoesOn => NextButton.IsInteractable && !Test_RoutineUI.Instance.NextWaits;

    [Fact]
    public void A_caption_a_question_and_a_grid_are_each_a_page_and_a_step_back_shows_the_answer_again()
    {
        // The script holds a caption, bal1 and bal2: three pages, but two questions, as the
        // caption asks nothing. The questions are numbered from 1.
        var info = new MultipageVerticalTestInfoHMS(Balance, 0);
        var done = 0;
        // A leftover action on the button. If Begin left it in place, each press of Next would add
        // 100, and the count of 1 at the end would fail.
        NextButton.SetPressActions(() => done += 100);
        var questionnaire = Begin(_patient, info, () => done++);
        Assert.Equal((3, 2), (info.Pages.Count, info.Questions.Count));
        Assert.Equal([1, 2], info.Questions.Select(question => question.Index));

        _patient.DoesNotSee(Prev).Screenshot("vertical-caption").Press(Next);
        Assert.False(NextGoesOn);
        _patient.Press("Answer_Often").Screenshot("vertical-radio").Press(Next);
        // CurrentPage is read again after each page change, as it then stands for another page.
        var grid = questionnaire.CurrentPage!.RadioBox;
        Assert.True(grid.UseGridLayout);
        Assert.DoesNotContain(grid.ResponseLines, line => line.Find("Boarder", includeInactive: true)!.Active);
        _patient.Press("Answer_Swaying").Screenshot("vertical-grid").Press(Prev).Wait(1);

        // "Often" has id 3 in the script, and that id is the line's score. Finding it selected
        // shows that the step back restored the answer.
        Assert.True(questionnaire.CurrentPage!.RadioBox.ResponseLines.Single(line => line.Selected).ResponseScore == 3);
        // The first press returns to the grid, whose answer was kept, and the second finishes the
        // questionnaire.
        _patient.Press(Next).Press(Next).Wait(1);
        Assert.Equal(1, done);
        Assert.False(questionnaire.CurrentPage!.Showing);
        Assert.Equal(("Swaying", 2), (info.Questions[1].ResponseText.English, info.Questions[1].Score));

        // Begin works on the same questionnaire object, so the single child shows that the three
        // earlier pages were cleared away.
        Begin(_patient, new MultipageVerticalTestInfoTMEnS(Entry, 0));
        Assert.Single(questionnaire.Object.Children);
        _patient.Sees("TextInputFeet");
    }

    [Fact]
    public void A_height_needs_feet_and_inches_and_typed_numbers_come_back_after_a_step_back()
    {
        var info = new MultipageVerticalTestInfoTMEnS(Entry, 0);
        Begin(_patient, info);

        _patient.Type("TextInputFeet", "5");
        Assert.False(NextGoesOn);
        // Zero inches is an answer, not an empty box: the page is complete and the stored height
        // is "5:0".
        _patient.Type("TextInputInches", "0").Screenshot("vertical-height");
        Assert.True(NextGoesOn);
        _patient.Press(Next).Type("TextInput", "81").Screenshot("vertical-age").Press(Next);
        // Two steps back from the weight lead over the age to the height.
        _patient.Type("TextInput", "150").Screenshot("vertical-weight").Press(Prev).Press(Prev).Wait(1);

        Assert.Equal("5", _patient.Find<InputField>("TextInputFeet").Text);
        Assert.Equal(["5:0", "81", "150"], info.Questions.Take(3).Select(question => question.ResponseText.English));
    }

    [Fact]
    public void Ticks_need_their_typed_word_stop_at_the_limit_and_give_way_to_an_answer_that_stands_alone()
    {
        var info = new MultipageVerticalTestInfoTMEnS(Entry, 0);
        // This script has no caption, so page and question positions agree, and position 3 is the
        // fourth question, tmens4.
        var ticks = info.Questions[3];
        Begin(_patient, info);
        _patient.Type("TextInputFeet", "5").Type("TextInputInches", "2").Press(Next).Type("TextInput", "70");
        _patient.Press(Next).Type("TextInput", "140").Press(Next);

        // This answer asks for a typed word, so the tick alone does not complete the page.
        _patient.Press("Answer_Something else");
        Assert.False(NextGoesOn);
        _patient.Type("radio_button_inline_text", "A chair").Press("Answer_A cane").Screenshot("vertical-checkboxes");
        Assert.True(NextGoesOn);
        // The limit is two ticks and both are used, so the third is refused. The keys are the
        // answers' ids, and the values are the typed words, empty where none is asked for.
        _patient.Press("Answer_A walker");
        Assert.Equal(new Dictionary<int, string> { [3] = "A chair", [1] = "" }, ticks.SelectedCheckboxes);

        // The first press takes the cane's tick away, leaving the chair. The second answer stands
        // alone and clears the chair too, so only id 4 remains.
        _patient.Press("Answer_A cane").Press("Answer_Nothing, I walk on my own");
        Assert.Equal([4], ticks.SelectedCheckboxes.Keys);
        Assert.Equal(["Nothing, I walk on my own"], Ticked());
        Assert.True(NextGoesOn);
    }

    [Fact]
    public void A_radio_answer_that_asks_for_a_word_waits_for_it()
    {
        var info = new MultipageVerticalTestInfoTMEnS(Entry, 0);
        var questionnaire = Begin(_patient, info);
        // Goes straight from the first page to the fifth without answering those between, where
        // Next would hold her back. The wait that follows lets the page changes end.
        foreach (var _ in Enumerable.Range(0, 4))
            questionnaire.ChangePage(+1);
        _patient.Wait(3).Press("Answer_Someone else");

        Assert.False(NextGoesOn);
        _patient.Type("radio_button_inline_text", "My neighbour").Screenshot("vertical-radio-with-text");
        Assert.True(NextGoesOn);
        // Choosing an answer without a text box must also empty the word typed for the previous
        // one, or it would be recorded with the wrong answer.
        _patient.Press("Answer_A friend");
        Assert.Equal(("A friend", ""), (info.Questions[4].ResponseText.English, info.Questions[4].AuxTextInput));
        Assert.DoesNotContain(Sandbox.Current.Log, line => $"{line}".Contains("neighbour"));
    }

    [Fact]
    public void The_health_scale_shows_no_handle_until_it_is_moved_and_keeps_it_on_the_way_back()
    {
        var info = new MultipageVerticalTestInfoEQ5D5L(Health, 0);
        var questionnaire = Begin(_patient, info);
        Assert.Equal(ExamQuestionData.QUESTION_TYPE.SLIDER, info.Questions[1].QuestionType);

        _patient.Press("Answer_I have some trouble").Press(Next).Wait(1);
        var scale = questionnaire.CurrentPage!.Slider;
        // Without a handle she cannot take a starting position for an answer she gave, and the
        // page counts as unanswered until she presses the scale.
        Assert.False(scale.SliderHandle_Arrow.Enabled);
        Assert.False(NextGoesOn);
        // A press at 0.705 of the slider's height must be recorded as the whole number 70.
        _patient.PressAt(scale.Slider.Object.WorldRect.PointAt(new(0.5f, 0.705f))).Screenshot("vertical-slider");
        Assert.True(NextGoesOn);
        _patient.Press(Prev).Press(Next).Wait(1);

        var again = questionnaire.CurrentPage!.Slider;
        Assert.True(again.SliderHandle_Arrow.Enabled);
        Assert.Equal(("70", 70), (info.Questions[1].ResponseText.English, info.Questions[1].Score));
        Assert.Equal("70", again.SliderValueTextCenter.Text);
    }

    [Fact]
    public void Words_of_the_line_stand_above_the_question_and_the_answers_below_both()
    {
        var card = Hud.Get<Explanation.ExplanationText>("MainExplanationText");
        // The constructor loaded an empty line; this second Load puts words on the card, in the
        // language shown, before the questionnaire lays out its page beneath them.
        Load(
            Core.ParamsLoader.Instance.AlternateLanguageSelected
                ? "Elija la frase que mejor lo describa hoy."
                : "Choose the sentence that fits you best today."
        );
        var questionnaire = Begin(_patient, new MultipageVerticalTestInfoEQ5D5L(Health, 0));
        var page = questionnaire.CurrentPage!;
        _patient.Settle().Screenshot("vertical-under-words");

        var question = page.Find<RichText>("QuestionLabel")!.Object.WorldRect;
        var divider = card.Find("TextDivider")!.Position.Y;
        // Y grows upwards, so lower on the screen means a smaller number. The rendered height is
        // taken off because the text may fill less than its box: words with their top at 100 and
        // 20 high need a question whose top is at 80 or below.
        Assert.True(question.Top <= card.TextField.Object.WorldRect.Top - card.TextField.RenderedHeight);
        Assert.True(divider < question.Top - page.Find<RichText>("QuestionLabel")!.RenderedHeight);
        Assert.True(page.RadioBox.ResponseLines[0].Object.WorldRect.Top < divider);
    }

    [Fact]
    public void The_exit_survey_wants_its_least_ticks_and_both_typed_answers()
    {
        var info = new MultipageVerticalTestInfoTMExS(Exit, 0);
        Begin(_patient, info);

        _patient.Press("Answer_The videos");
        Assert.False(NextGoesOn);
        _patient.Press("Answer_The reminders");
        Assert.True(NextGoesOn);
        // Pressing a ticked answer again takes the tick away, which leaves one where the script
        // asks for at least two.
        _patient.Press("Answer_The videos");
        Assert.False(NextGoesOn);
        _patient.Press("Answer_The questions").Press(Next);

        _patient.Type("TextInputResponseTop", "The walks: every day");
        Assert.False(NextGoesOn);
        _patient.Type("TextInputResponseBottom", "Nothing").Screenshot("vertical-two-answers");
        Assert.True(NextGoesOn);
    }

    [Fact]
    public void A_dismissal_during_a_page_change_waits_for_it()
    {
        var questionnaire = Begin(_patient, new MultipageVerticalTestInfoHMS(Balance, 0));
        questionnaire.ChangePage(+1);
        var dismissal = questionnaire.Dismiss();

        // One step is too short for the page change, so both it and the dismissal must still be
        // under way.
        _patient.Step();
        Assert.True(questionnaire.PageChanging);
        Assert.False(dismissal.IsDone);
        _patient.Wait(2);
        Assert.True(dismissal.IsDone);
        // The page index shows that the change was carried through to the second page and not
        // cancelled by the dismissal.
        Assert.Equal(1, questionnaire.PageIndex);
        Assert.False(NextButton.Showing);
    }

    /// <summary>
    /// Reads the selected lines in the order they stand on the page, not in the order she ticked
    /// them.
    /// </summary>
    private List<string> Ticked() =>
        [
            .. Hud.Get<MultipageVerticalQuestionnaire>()
                .CurrentPage!.RadioBox.ResponseLines.Where(line => line.Selected)
                .Select(line => line.ResponseTextEnglish),
        ];
}
