/*
 * Drives the common multiple-choice page through the patient's own presses and checks both what is
 * on the screen and what the questionnaire records. Most tests start from Everyday, which leaves
 * the patient on the first question page, and then read CurrentPage for the buttons and TestInfo
 * for the answers. Page and line indices count from 0, while the "Page 1 of 3" texts count from 1.
 * Expected texts go through Say, so the same journey runs in English or Spanish.
 */
using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Workbench;
using static Pravu.Tests.ChoiceStories;

namespace Pravu.Tests;

public class MultipleChoiceJourneys
{
    private const string Top = "QuestionBoxTop";
    private const string Bottom = "QuestionBoxBottom";

    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>Next takes her press before the page is answered, and only says why it waits.</summary>
    private static bool NextWaits() => Test_RoutineUI.Instance.NextWaits;

    private TrialQuestionnaire Everyday()
    {
        var test = _patient.BeginQuestionnaire(ChoiceFixture.Everyday.English, ChoiceFixture.Everyday.Spanish);
        _patient
            .Press(Next)
            .Sees(
                Say(
                    "How often do you feel unsteady when you walk?",
                    "¿Con qué frecuencia se siente inestable al caminar?"
                )
            );
        return test;
    }

    [Fact]
    public void Every_page_waits_for_its_answers_and_a_step_back_shows_them_again()
    {
        var test = Everyday();
        _patient.Sees(Say("Page 1 of 3", "Página 1 de 3")).DoesNotSee(Prev);
        Assert.True(NextWaits());

        _patient.Press($"{Top}/Answer2");
        // One answer of two is not enough: Next goes on waiting until the bottom box is answered
        // as well.
        Assert.True(NextWaits());
        _patient
            .Press($"{Bottom}/Answer3")
            .Press(Next)
            .Sees(Say("Do you use a cane or a walker?", "¿Usa un bastón o un andador?"))
            .Sees(Say("Page 2 of 3", "Página 2 de 3"));
        _patient
            .Press(Prev)
            .Sees(
                Say(
                    "How often do you feel unsteady when you walk?",
                    "¿Con qué frecuencia se siente inestable al caminar?"
                )
            )
            .DoesNotSee(Prev);

        var page = test.Questionnaire.CurrentPage!;
        Assert.True(Answer(page.QuestionBoxTop, 2).Selected);
        Assert.True(Answer(page.QuestionBoxBottom, 3).Selected);
        // Counting the selected buttons shows that restoring the page marked the old answer and no
        // other.
        Assert.Equal(1, page.QuestionBoxTop.ToggleButtons.Values.Count(button => button.Selected));
        Assert.True(_patient.CanPress(Next));
        Assert.False(NextWaits());

        // The top answer changes from 2 to 1 while the bottom keeps its 3 from before, and page 2
        // then gets 4 and 0. The recorded list below depends on this order.
        _patient.Press($"{Top}/Answer1").Press(Next).Press($"{Top}/Answer4").Press($"{Bottom}/Answer0").Press(Next);
        _patient
            .Sees(Say("How often do you feel afraid of falling?", "¿Con qué frecuencia tiene miedo de caerse?"))
            .Sees(Say("Page 3 of 3", "Página 3 de 3"))
            .Press($"{Top}/Answer4");
        // Five questions at two to a page leave the last bottom box without one. It is hidden by
        // its fader, and the next press shows that the page is complete without it.
        Assert.Equal(0, test.Questionnaire.CurrentPage!.QuestionBoxBottom.Fader.Alpha);
        _patient.Press(Next).Sees(Say("The end", "Fin")).DoesNotSee(Prev).DoesNotSee(Next);

        // The first entry is "Rarely" with 1, not the 2 pressed at first, so a changed answer
        // replaces the old one instead of adding a second.
        Assert.Equal(
            [("Rarely", 1), ("Often", 3), ("Yes", 4), ("Never", 0), ("Always", 4)],
            test.TestInfo.Questions.Select(question => (question.ResponseText.English, question.Score))
        );
        // Going back reports a page change too: pages 0, 1, back to 0, then 1 and 2, with a total
        // of 3 each time.
        Assert.Equal([(0, 3), (1, 3), (0, 3), (1, 3), (2, 3)], test.PagesShown);
    }

    [Fact]
    public void Prev_on_the_first_page_can_take_the_script_back_and_the_answers_wait_there()
    {
        var test = _patient.BeginQuestionnaire(
            ChoiceFixture.Everyday.English,
            ChoiceFixture.Everyday.Spanish,
            test => test.BackFromFirstPage = true
        );
        // Only the top box is answered here, so Prev has to work on a page that is still
        // incomplete.
        _patient.Press(Next).Press($"{Top}/Answer3").Press(Prev);
        _patient.Sees(Say("These questions are about your balance.", "Estas preguntas son sobre su equilibrio."));
        _patient.DoesNotSee(Top).DoesNotSee(Prev);
        Assert.Equal(0, test.CurrentLineIndex);

        _patient.Press(Next).Sees(Top);
        Assert.True(Answer(test.Questionnaire.CurrentPage!.QuestionBoxTop, 3).Selected);
        Assert.Equal(3, test.TestInfo.Questions[0].Score);
    }

    [Fact]
    public void Under_a_long_text_the_rows_give_up_their_room_rather_than_run_under_the_buttons()
    {
        var test = _patient.BeginQuestionnaire(ChoiceFixture.Crowded.English, ChoiceFixture.Crowded.Spanish);
        _patient.Sees($"{Bottom}/Answer100").Screenshot("choice-crowded-page");

        var bottom = test.Questionnaire.CurrentPage!.QuestionBoxBottom.Object.WorldRect.Bottom;
        // A greater value is higher on the screen, so the bottom row has to end above the lower
        // edge of the room left under the text.
        Assert.True(bottom > Hud.Get<ExplanationText>("MainExplanationText").RoomBelowText.Bottom, $"{bottom}");
        _patient.Press($"{Bottom}/Answer100").Press($"{Top}/Answer0");
        Assert.True(_patient.CanPress(Next));
    }

    [Fact]
    public void Next_does_only_what_the_questionnaire_asks_of_it_whatever_a_line_bound_to_it_before()
    {
        var test = Everyday();
        var strays = 0;
        // Binds a foreign action to Next. The BringInTestUI call that follows has to replace it,
        // otherwise the press below would raise strays to 1.
        Hud.Get<ButtonPanel>(Next).SetPressActions(() => strays++);
        test.BringInTestUI();
        _patient
            .Sees(Say("Page 1 of 3", "Página 1 de 3"))
            .Press($"{Top}/Answer0")
            .Press($"{Bottom}/Answer0")
            .Press(Next);

        _patient.Sees(Say("Page 2 of 3", "Página 2 de 3"));
        Assert.Equal(0, strays);
        Assert.Equal(1, test.CurrentLineIndex);
    }

    [Fact]
    public void A_spanish_answer_is_recorded_in_english_too()
    {
        // The language has to be chosen before the questionnaire begins, because beginning it
        // loads the content and builds the questions.
        _patient.PreferSpanish();
        var test = _patient.BeginQuestionnaire(ChoiceFixture.Everyday.English, ChoiceFixture.Everyday.Spanish);
        _patient.Press(Next).Sees("Página 1 de 3").Press($"{Top}/Answer1");

        Assert.Equal(("Rarely", "Casi nunca"), test.TestInfo.Questions[0].ResponseText);
        Assert.Equal(1, test.TestInfo.Questions[0].Score);
    }

    [Fact]
    public void A_second_tap_while_an_answer_settles_changes_nothing_and_a_later_one_does()
    {
        var test = Everyday();
        var box = test.Questionnaire.CurrentPage!.QuestionBoxTop;
        // Both taps are sent before Settle, so the second arrives while the first answer is still
        // settling, and "Never" has to stand.
        _patient.TapAt(Centre(Answer(box, 0))).TapAt(Centre(Answer(box, 4))).Settle();

        Assert.Equal("Never", test.TestInfo.Questions[0].ResponseText.English);
        Assert.Equal(
            ["Never"],
            box.ToggleButtons.Values.Where(button => button.Selected).Select(button => button.ButtonText.English)
        );
        _patient.Press($"{Top}/Answer4");
        Assert.Equal(
            ("Always", 4),
            (test.TestInfo.Questions[0].ResponseText.English, test.TestInfo.Questions[0].Score)
        );
    }

    [Fact]
    public void Next_pressed_twice_at_once_moves_one_page()
    {
        var test = Everyday();
        _patient.Press($"{Top}/Answer0").Press($"{Bottom}/Answer0");
        // The point is taken once, before either tap, so the second tap lands on the same spot
        // whatever the first one sets moving.
        var next = Centre(test.Questionnaire.NextButton!);
        _patient.TapAt(next).TapAt(next).Settle();

        Assert.Equal(1, test.Questionnaire.PageIndex);
        _patient.Sees(Say("Page 2 of 3", "Página 2 de 3"));
    }

    private static Vector2 Centre(Component item) => item.Object.WorldRect.Center;
}
