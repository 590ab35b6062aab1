/*
 * Plays the questionnaires that need their own page template, question data or spacing: number
 * fields, a word bar, an eleven-point row, opposite statements, headings and sliders. A test picks
 * these in the prepare callback of BeginQuestionnaire, which sets them before the script starts
 * and TestInfo is built and kept. It then acts through the patient and compares the screen with
 * the answers in TestInfo. The slider tests also read VVAS_RememberedSelections, a shared instance
 * that keeps a selection under the question's visible text.
 */
using Pravu.ClinicalTests;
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

    /// <summary>
    /// Rows count from 0, so the three number fields are QuestionGroup0 to QuestionGroup2.
    /// </summary>
    private static string Field(int row) => $"QuestionGroup{row}/TextInputField";

    /// <summary>
    /// Her 150 and 1000 read 100 and were kept as 100, and her "-" emptied the box: each field keeps what she typed, a
    /// line under its row says the range, Next waits and says to put each in its range, and only numbers in the range
    /// are her answers.
    /// </summary>
    [Fact]
    public void The_SAQ_last_page_takes_three_numbers_from_0_to_100_and_a_step_back_brings_the_text_back()
    {
        var test = _patient.BeginQuestionnaire(
            ChoiceFixture.LastPage.English,
            ChoiceFixture.LastPage.Spanish,
            test =>
            {
                test.PageTemplate = "SAQMultipleChoiceQuestionPage";
                // Replaces the ordinary question data. The owner is this questionnaire and the
                // line is the one where its questions were found, both of which the SAQ version
                // needs to build its last page.
                test.MakeInfo = (owner, line) => new MultipleChoiceTestInfoSAQ(owner, line);
            },
            ChoiceFixture.LastPageTexts
        );
        _patient
            .Sees(Say("Think about the last four weeks.", "Piense en las últimas cuatro semanas."))
            .Press("QuestionBoxTop/Answer2")
            .Press("QuestionBoxBottom/Answer1");
        _patient
            .Press(ChoiceStories.Next)
            .Sees(Say("How would you rate each of these today?", "¿Cómo calificaría hoy cada uno de estos aspectos?"))
            .DoesNotSee(Say("Think about the last four weeks.", "Piense en las últimas cuatro semanas."));
        // The whole last page is one entry in Questions, at index 2 after the two ordinary
        // questions, and its Answers list holds the three numbers.
        var lastPage = Assert.IsType<ExamQuestionDataSAQLastPage>(test.TestInfo.Questions[2]);

        // Covers three ways to fail: a number just too large, a sign without digits, and a number
        // whose first three digits alone would be in range.
        _patient.Type(Field(0), "150").Type(Field(1), "-").Type(Field(2), "1000");
        var range = new NumberRange(0, 100).DecimalsMessage(0);
        _patient.Sees(NumberRange.Quoting("150", range)).Sees(NumberRange.Quoting("1000", range));
        Assert.Equal(
            ["150", "-", "1000"],
            Enumerable.Range(0, 3).Select(row => _patient.Find<InputField>(Field(row)).Text)
        );
        // A refused entry leaves null, not 0, because 0 is a valid answer on this page.
        Assert.Equal([null, null, null], lastPage.Answers);
        // Next accepts the press, but it brings up the message and leaves the patient on the same
        // page.
        _patient
            .Press(ChoiceStories.Next)
            .Sees("test_next_waits_for_numbers_in_range")
            .Screenshot("choice-saq-last-page-refused");
        Assert.True(Test_RoutineUI.Instance.NextWaits);

        // 100 and 0 are the two ends of the range, and both have to be accepted.
        _patient.Type(Field(0), "100").Type(Field(1), "0").Type(Field(2), "45").Screenshot("choice-saq-last-page");
        _patient.DoesNotSee(NumberRange.Quoting("150", range)).DoesNotSee("test_next_waits_for_numbers_in_range");
        Assert.Equal([100, 0, 45], lastPage.Answers);
        Assert.False(Test_RoutineUI.Instance.NextWaits);
        // Emptying one field takes its answer away again, so a page that was complete goes back to
        // waiting.
        _patient.Type(Field(2), "");
        Assert.True(Test_RoutineUI.Instance.NextWaits);

        // Prev works although the third field is empty, so a step back does not depend on the page
        // being complete.
        _patient
            .Press(Prev)
            .Sees(Say("Think about the last four weeks.", "Piense en las últimas cuatro semanas."))
            .DoesNotSee(
                Say("How would you rate each of these today?", "¿Cómo calificaría hoy cada uno de estos aspectos?")
            );
        // Only the third field is typed again. The 100 and 0 read below therefore come from what
        // was kept while the other page was showing.
        _patient.Press(ChoiceStories.Next).Type(Field(2), "60");
        Assert.Equal(
            ["100", "0", "60"],
            Enumerable.Range(0, 3).Select(row => _patient.Find<InputField>(Field(row)).Text)
        );
        Assert.Equal([100, 0, 60], lastPage.Answers);
        _patient.Press(ChoiceStories.Next).Sees(Say("The end", "Fin"));
    }

    [Fact]
    public void The_usability_pages_show_a_bar_of_words_over_the_first_row_only()
    {
        // Overrides the template for page index 0 alone; other pages would keep the default one.
        var test = _patient.BeginQuestionnaire(
            ChoiceFixture.Agreement.English,
            ChoiceFixture.Agreement.Spanish,
            test => test.Override(0, "SUSSurveyPage")
        );
        _patient
            .Sees(Say("I would like to use this app often.", "Me gustaría usar esta aplicación a menudo."))
            .Sees(Say("Strongly disagree", "Muy en desacuerdo"))
            .Screenshot("choice-sus-page");

        var page = test.Questionnaire.CurrentPage!;
        Assert.IsType<MultipleChoiceQuestionBoxSUS>(page.QuestionBoxTop);
        // Both boxes own a label bar, so the lower one is hidden with alpha 0 rather than left
        // out.
        Assert.Equal((1f, 0f), (page.QuestionBoxTop.LabelBar.Fader.Alpha, page.QuestionBoxBottom.LabelBar.Fader.Alpha));
        // The border has its own active state, so it is checked apart from the fader.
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
        _patient
            .Sees(Say("Worst pain you can think of", "El peor dolor que pueda imaginar"))
            .Press("QuestionBoxTop/Answer10")
            .Screenshot("choice-rating-page");

        var box = test.Questionnaire.CurrentPage!.QuestionBoxTop;
        Assert.IsType<MultipleChoiceQuestionBoxPromis>(box);
        // Scores 0 to 10 make eleven buttons, so the highest answer is Answer10 with score 10, not
        // 11.
        Assert.Equal(11, box.ToggleButtons.Count);
        Assert.Equal(15, box.ButtonsLayoutGroup.Spacing);
        Assert.Equal(10, test.TestInfo.Questions[0].Score);
    }

    [Fact]
    public void A_scale_between_two_statements_shows_each_statement_beside_its_end()
    {
        // The template and the HUD questionnaire are set together, since this page is shown with
        // "LeftRightQuestionnaire" in place of the default "Questionnaire".
        var test = _patient.BeginQuestionnaire(
            ChoiceFixture.Opposites.English,
            ChoiceFixture.Opposites.Spanish,
            test =>
                (test.PageTemplate, test.HudQuestionnaire) = (
                    "LeftRightMultipleChoiceQuestionPage",
                    "LeftRightQuestionnaire"
                )
        );
        _patient
            .Sees(Say("I never cough", "Nunca toso"))
            .Sees(Say("I cough all the time", "Toso todo el tiempo"))
            .Press("QuestionBoxBottom/Answer5");
        _patient.Screenshot("choice-left-right-page");

        var box = test.Questionnaire.CurrentPage!.QuestionBoxTop;
        // Compares facing edges: the left statement has to end before button 0 begins, and below,
        // the right one has to begin after button 5 ends. This catches an overlap that a check of
        // the texts alone would miss.
        Assert.True(
            box.Child<RichText>("CustomLabelLeft").Object.WorldRect.Right < Answer(box, 0).Object.WorldRect.Left
        );
        Assert.True(
            box.Child<RichText>("CustomLabelRight").Object.WorldRect.Left > Answer(box, 5).Object.WorldRect.Right
        );
        // Index 1 is the page's second question, the one answered in the bottom box.
        Assert.Equal(5, test.TestInfo.Questions[1].Score);
    }

    [Fact]
    public void A_heading_opens_the_first_page_and_a_caption_takes_the_place_of_the_text_on_the_second()
    {
        var test = _patient.BeginQuestionnaire(ChoiceFixture.Sections.English, ChoiceFixture.Sections.Spanish);
        _patient
            .Sees(Say("At home", "En casa"))
            .Sees(Say("1. I can get up from a chair.", "1. Puedo levantarme de una silla."))
            .Sees(Say("Disagree", "En desacuerdo"))
            .Screenshot("choice-heading-page");
        // In the page data the heading holds the first place and the question the second. On the
        // screen the question is drawn in the top box under its heading, and the bottom box is
        // hidden.
        Assert.Equal(0, test.Questionnaire.CurrentPage!.QuestionBoxBottom.Fader.Alpha);

        _patient.Press("QuestionBoxTop/Answer4").Press(ChoiceStories.Next);
        // The caption comes from the page's own text, and the third question shows its "3a" in
        // place of the counted 3.
        _patient
            .Sees(Say("Now think about the last time that you went out.", "Ahora piense en la última vez que salió."))
            .Sees(Say("3a. I can carry my shopping.", "3a. Puedo cargar mis compras."));
        _patient.Screenshot("choice-caption-page");
    }
}

/// <summary>
/// Covers the slider page, where the score is half the slider's position and -1 stands for not
/// applicable. The position is remembered apart from the score, so it outlasts both a
/// not-applicable choice and a change of page.
/// </summary>
public class VertigoScaleJourneys
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// Begins the script on the slider template, with the HUD questionnaire and text layout that go
    /// with it. There is no introduction to press past: the callers see the first sliders at once.
    /// </summary>
    private TrialQuestionnaire Begin() =>
        _patient.BeginQuestionnaire(
            ChoiceFixture.Vertigo.English,
            ChoiceFixture.Vertigo.Spanish,
            test =>
            {
                (test.PageTemplate, test.HudQuestionnaire) = (
                    "VVASMultipleChoiceQuestionPage",
                    "LeftRightQuestionnaire"
                );
                test.TextConfig = TextConfigurationID.VVAS;
            }
        );

    [Fact]
    public void A_slider_left_alone_answers_0_and_a_slider_moved_answers_half_its_position()
    {
        var test = Begin();
        _patient
            .Sees(Say("In a busy shop", "En una tienda llena de gente"))
            .Sees(Say("Riding in a car", "Al viajar en carro"));
        var (shop, car) = (test.TestInfo.Questions[0], test.TestInfo.Questions[1]);
        // An untouched slider already has an answer, "0.00" in both languages with score 0, rather
        // than an empty response.
        Assert.Equal((("0.00", "0.00"), 0f), (shop.ResponseText, shop.ScoreFloat));
        Assert.True(_patient.CanPress(ChoiceStories.Next));

        // How far a drag of 300 moves the value depends on the layout, so only a score above 0 is
        // checked. The exact sum is checked by setting the other slider directly.
        _patient.Drag("QuestionBoxBottom/Handle", 300, 0);
        Assert.True(car.ScoreFloat > 0);
        Box(test, "QuestionBoxTop").TestSlider.Slider.Value = 15;
        // Position 15 gives 15 / 2 = 7.5, written with two decimals as "7.50".
        Assert.Equal((("7.50", "7.50"), 7.5f), (shop.ResponseText, shop.ScoreFloat));
        // What is remembered is the raw position 15, not the score 7.5, and its key is the
        // question in the language on the screen.
        Assert.Equal(
            "15",
            VVAS_RememberedSelections.Instance.GetSelectionText(Say("In a busy shop", "En una tienda llena de gente"))
        );
        _patient.Screenshot("choice-vvas-page");
    }

    [Fact]
    public void Not_applicable_is_kept_with_the_slider_and_restored_after_previous()
    {
        var test = Begin();
        _patient.Sees(Say("In a busy shop", "En una tienda llena de gente"));
        var shop = test.TestInfo.Questions[0];
        Box(test, "QuestionBoxTop").TestSlider.Slider.Value = 15;
        _patient.Press("QuestionBoxTop/NAToggle");
        // Not applicable scores -1, which no slider position from 0 up can give, so it can't be
        // confused with an answer of 0.
        Assert.Equal((("N/A", "N/A"), -1f), (shop.ResponseText, shop.ScoreFloat));
        // The remembered text keeps the mark and the position together, which lets the slider
        // return to 15 later.
        Assert.Equal(
            "N/A,15",
            VVAS_RememberedSelections.Instance.GetSelectionText(Say("In a busy shop", "En una tienda llena de gente"))
        );

        _patient
            .Press(ChoiceStories.Next)
            .Sees(Say("Watching moving traffic", "Al mirar el tráfico"))
            .Press(ChoiceStories.Prev)
            .Sees(Say("In a busy shop", "En una tienda llena de gente"));
        // The box is looked up again after the two page changes, so the checks read the page that
        // is showing now.
        var box = Box(test, "QuestionBoxTop");
        Assert.True(box.NAToggle.IsSelected);
        Assert.Equal(15, box.TestSlider.Slider.Value);
        // The grey handle shows that the slider is set aside, although its value is still 15.
        Assert.Equal("Slider Puck grey", box.SliderHandle.GetCurrentSpriteName());
        Assert.Equal(-1, shop.ScoreFloat);
        _patient.Screenshot("choice-vvas-restored");

        // A second press takes the mark off. The score comes from the kept position, 15 / 2 = 7.5,
        // without the slider being touched.
        _patient.Press("QuestionBoxTop/NAToggle");
        Assert.Equal((("7.50", "7.50"), 7.5f), (shop.ResponseText, shop.ScoreFloat));
        Assert.Equal("mMST Slider Puck", box.SliderHandle.GetCurrentSpriteName());
    }

    /// <summary>
    /// Gives the top box for "QuestionBoxTop" and the bottom box for any other name, so a misspelt
    /// name would quietly read the bottom one. It fails the test if the page was not built with
    /// slider boxes.
    /// </summary>
    private static VVAS_QuestionBox Box(TrialQuestionnaire test, string name) =>
        Assert.IsType<VVAS_QuestionBox>(
            name == "QuestionBoxTop"
                ? test.Questionnaire.CurrentPage!.QuestionBoxTop
                : test.Questionnaire.CurrentPage!.QuestionBoxBottom
        );
}
