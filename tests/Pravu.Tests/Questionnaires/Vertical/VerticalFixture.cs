/*
 * Supplies four small questionnaires, written as scripts in English and Spanish, and the two steps
 * that put one on the test screen. Load must run first: it hands both scripts to ParamsLoader and
 * prepares the explanation card. Begin then starts a questionnaire from a test info, which the
 * tests build from one of the name constants, and waits for its first page. The questionnaire,
 * card and buttons come from Hud, so consecutive calls work on the same objects.
 */
using System.Xml.Linq;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Questionnaires;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Small multipage questionnaires in both languages, played on the test screen's card and buttons.</summary>
internal static class VerticalFixture
{
    /// <summary>
    /// Names of screen objects: Begin looks the buttons up by them, and the tests press them by the
    /// same names.
    /// </summary>
    public const string Next = "RoutineNextButton";
    public const string Prev = "PrevButton";

    /// <summary>
    /// These four must match the name attributes in both scripts letter for letter, since a test
    /// info is given nothing else to find its questions by.
    /// </summary>
    public const string Balance = "exp_test_fixture_balance";
    public const string Entry = "exp_test_fixture_entry";
    public const string Health = "exp_test_fixture_health";
    public const string Exit = "exp_test_fixture_exit";

    /// <summary>
    /// A question uses the shared MultipleChoiceAnswer list unless it has CustomAnswer entries
    /// under its own id: bal1 offers Never to Always with ids 0 to 4, bal2 its own four words. The
    /// ids are the scores, so "Swaying" scores 2. A custom answer such as text_entry_box_age or
    /// slider chooses the kind of input instead of being shown. {TI} asks for a typed word, and
    /// {EX_CH:tmens4} makes an answer clear the others. In the entry and exit scripts every
    /// question has its own answers, so "unused" is not offered.
    /// </summary>
    private const string English = """
        <Explanation name="exp_test_fixture_balance">
          <ExplanationText><TestQuestionsAndAnswers />
            <MultipleChoiceQuestion id="SPACER">Next come two questions about your balance. There are no wrong answers.</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="bal1">How often do you feel unsteady when you walk?</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="bal2">Which word fits your dizziness best?</MultipleChoiceQuestion>
            <MultipleChoiceAnswer id="0">Never</MultipleChoiceAnswer><MultipleChoiceAnswer id="1">Rarely</MultipleChoiceAnswer>
            <MultipleChoiceAnswer id="2">Sometimes</MultipleChoiceAnswer><MultipleChoiceAnswer id="3">Often</MultipleChoiceAnswer>
            <MultipleChoiceAnswer id="4">Always</MultipleChoiceAnswer>
            <CustomAnswer_bal2 id="1">Spinning</CustomAnswer_bal2><CustomAnswer_bal2 id="2">Swaying</CustomAnswer_bal2>
            <CustomAnswer_bal2 id="3">Light-headed</CustomAnswer_bal2><CustomAnswer_bal2 id="4">Off balance</CustomAnswer_bal2>
            <GridLayoutQuestionIDs>bal2</GridLayoutQuestionIDs>
          </ExplanationText>
        </Explanation>
        <Explanation name="exp_test_fixture_entry">
          <ExplanationText><TestQuestionsAndAnswers />
            <MultipleChoiceQuestion id="tmens1">How tall are you?</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="tmens2">How old are you?</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="tmens3">How much do you weigh?</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="tmens4">What do you use to help you walk? Tick all that fit.</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="tmens5">Who told you about Pravu?</MultipleChoiceQuestion>
            <CustomAnswer_tmens1 id="0">text_entry_box_height</CustomAnswer_tmens1>
            <CustomAnswer_tmens2 id="0">text_entry_box_age</CustomAnswer_tmens2>
            <CustomAnswer_tmens3 id="0">text_entry_box_weight</CustomAnswer_tmens3>
            <CustomAnswer_tmens4 id="1">{NRB}A cane</CustomAnswer_tmens4><CustomAnswer_tmens4 id="2">{NRB}A walker</CustomAnswer_tmens4>
            <CustomAnswer_tmens4 id="3">{NRB}{TI}Something else</CustomAnswer_tmens4>
            <CustomAnswer_tmens4 id="4">{NRB}{EX_CH:tmens4}Nothing, I walk on my own</CustomAnswer_tmens4>
            <CustomAnswer_tmens5 id="1">My care team</CustomAnswer_tmens5><CustomAnswer_tmens5 id="2">A friend</CustomAnswer_tmens5>
            <CustomAnswer_tmens5 id="3">{TI}Someone else</CustomAnswer_tmens5>
            <MultipleChoiceAnswer id="0">unused</MultipleChoiceAnswer>
            <MaximumSelectionQuestionIDs>tmens4</MaximumSelectionQuestionIDs><SelectionLimitMaximum>2</SelectionLimitMaximum>
          </ExplanationText>
        </Explanation>
        <Explanation name="exp_test_fixture_health">
          <ExplanationText><TestQuestionsAndAnswers />
            <MultipleChoiceQuestion id="mobility">How well can you walk about today?</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="vas">How good is your health today?</MultipleChoiceQuestion>
            <MultipleChoiceAnswer id="1">I walk about easily</MultipleChoiceAnswer><MultipleChoiceAnswer id="2">I have a little trouble</MultipleChoiceAnswer>
            <MultipleChoiceAnswer id="3">I have some trouble</MultipleChoiceAnswer><MultipleChoiceAnswer id="4">I have a lot of trouble</MultipleChoiceAnswer>
            <MultipleChoiceAnswer id="5">I cannot walk about</MultipleChoiceAnswer>
            <CustomAnswer_vas id="0">slider</CustomAnswer_vas>
            <SliderTopText_vas>The best health you can think of</SliderTopText_vas>
            <SliderBottomText_vas>The worst health you can think of</SliderBottomText_vas>
            <SliderCenterText_vas>Your health today</SliderCenterText_vas>
          </ExplanationText>
        </Explanation>
        <Explanation name="exp_test_fixture_exit">
          <ExplanationText><TestQuestionsAndAnswers />
            <MultipleChoiceQuestion id="tmexs2">Which two things helped you most? Tick at least two.</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="tmexs6">What went well, and what would you change?</MultipleChoiceQuestion>
            <CustomAnswer_tmexs2 id="1">{NRB}The videos</CustomAnswer_tmexs2><CustomAnswer_tmexs2 id="2">{NRB}The reminders</CustomAnswer_tmexs2>
            <CustomAnswer_tmexs2 id="3">{NRB}The questions</CustomAnswer_tmexs2>
            <CustomAnswer_tmexs6 id="0">text_entry_response_boxes</CustomAnswer_tmexs6>
            <MultipleChoiceAnswer id="0">unused</MultipleChoiceAnswer>
            <MinimumSelectionQuestionIDs>tmexs2</MinimumSelectionQuestionIDs><SelectionLimitMinimum>2</SelectionLimitMinimum>
          </ExplanationText>
        </Explanation>
        """;

    /// <summary>
    /// Mirrors the English script element by element. Names, ids, markers in braces, input kinds
    /// and limits must be the same in both, and only the words differ. A change to a question, an
    /// answer or a limit therefore has to be made twice, or the tests will behave differently in
    /// the two languages. The tests choose answers by their English text even when Spanish is
    /// shown, so the Spanish wording can change without touching them, while a changed English
    /// answer breaks the tests that press it.
    /// </summary>
    private const string Spanish = """
        <Explanation name="exp_test_fixture_balance">
          <ExplanationText><TestQuestionsAndAnswers />
            <MultipleChoiceQuestion id="SPACER">Ahora vienen dos preguntas sobre su equilibrio. No hay respuestas malas.</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="bal1">¿Con qué frecuencia se siente inestable al caminar?</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="bal2">¿Qué palabra describe mejor su mareo?</MultipleChoiceQuestion>
            <MultipleChoiceAnswer id="0">Nunca</MultipleChoiceAnswer><MultipleChoiceAnswer id="1">Casi nunca</MultipleChoiceAnswer>
            <MultipleChoiceAnswer id="2">A veces</MultipleChoiceAnswer><MultipleChoiceAnswer id="3">A menudo</MultipleChoiceAnswer>
            <MultipleChoiceAnswer id="4">Siempre</MultipleChoiceAnswer>
            <CustomAnswer_bal2 id="1">Todo me da vueltas</CustomAnswer_bal2><CustomAnswer_bal2 id="2">Me balanceo</CustomAnswer_bal2>
            <CustomAnswer_bal2 id="3">Siento que me desmayo</CustomAnswer_bal2><CustomAnswer_bal2 id="4">Pierdo el equilibrio</CustomAnswer_bal2>
            <GridLayoutQuestionIDs>bal2</GridLayoutQuestionIDs>
          </ExplanationText>
        </Explanation>
        <Explanation name="exp_test_fixture_entry">
          <ExplanationText><TestQuestionsAndAnswers />
            <MultipleChoiceQuestion id="tmens1">¿Cuánto mide?</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="tmens2">¿Cuántos años tiene?</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="tmens3">¿Cuánto pesa?</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="tmens4">¿Qué usa para ayudarse a caminar? Marque todo lo que corresponda.</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="tmens5">¿Quién le habló de Pravu?</MultipleChoiceQuestion>
            <CustomAnswer_tmens1 id="0">text_entry_box_height</CustomAnswer_tmens1>
            <CustomAnswer_tmens2 id="0">text_entry_box_age</CustomAnswer_tmens2>
            <CustomAnswer_tmens3 id="0">text_entry_box_weight</CustomAnswer_tmens3>
            <CustomAnswer_tmens4 id="1">{NRB}Un bastón</CustomAnswer_tmens4><CustomAnswer_tmens4 id="2">{NRB}Una andadera</CustomAnswer_tmens4>
            <CustomAnswer_tmens4 id="3">{NRB}{TI}Otra cosa</CustomAnswer_tmens4>
            <CustomAnswer_tmens4 id="4">{NRB}{EX_CH:tmens4}Nada, camino sin ayuda</CustomAnswer_tmens4>
            <CustomAnswer_tmens5 id="1">Mi equipo de atención</CustomAnswer_tmens5><CustomAnswer_tmens5 id="2">Un amigo</CustomAnswer_tmens5>
            <CustomAnswer_tmens5 id="3">{TI}Otra persona</CustomAnswer_tmens5>
            <MultipleChoiceAnswer id="0">unused</MultipleChoiceAnswer>
            <MaximumSelectionQuestionIDs>tmens4</MaximumSelectionQuestionIDs><SelectionLimitMaximum>2</SelectionLimitMaximum>
          </ExplanationText>
        </Explanation>
        <Explanation name="exp_test_fixture_health">
          <ExplanationText><TestQuestionsAndAnswers />
            <MultipleChoiceQuestion id="mobility">¿Qué tan bien puede caminar hoy?</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="vas">¿Qué tan buena es su salud hoy?</MultipleChoiceQuestion>
            <MultipleChoiceAnswer id="1">Camino sin problema</MultipleChoiceAnswer><MultipleChoiceAnswer id="2">Tengo un poco de dificultad</MultipleChoiceAnswer>
            <MultipleChoiceAnswer id="3">Tengo algo de dificultad</MultipleChoiceAnswer><MultipleChoiceAnswer id="4">Tengo mucha dificultad</MultipleChoiceAnswer>
            <MultipleChoiceAnswer id="5">No puedo caminar</MultipleChoiceAnswer>
            <CustomAnswer_vas id="0">slider</CustomAnswer_vas>
            <SliderTopText_vas>La mejor salud que pueda imaginar</SliderTopText_vas>
            <SliderBottomText_vas>La peor salud que pueda imaginar</SliderBottomText_vas>
            <SliderCenterText_vas>Su salud hoy</SliderCenterText_vas>
          </ExplanationText>
        </Explanation>
        <Explanation name="exp_test_fixture_exit">
          <ExplanationText><TestQuestionsAndAnswers />
            <MultipleChoiceQuestion id="tmexs2">¿Qué dos cosas le ayudaron más? Marque al menos dos.</MultipleChoiceQuestion>
            <MultipleChoiceQuestion id="tmexs6">¿Qué salió bien y qué cambiaría?</MultipleChoiceQuestion>
            <CustomAnswer_tmexs2 id="1">{NRB}Los videos</CustomAnswer_tmexs2><CustomAnswer_tmexs2 id="2">{NRB}Los recordatorios</CustomAnswer_tmexs2>
            <CustomAnswer_tmexs2 id="3">{NRB}Las preguntas</CustomAnswer_tmexs2>
            <CustomAnswer_tmexs6 id="0">text_entry_response_boxes</CustomAnswer_tmexs6>
            <MultipleChoiceAnswer id="0">unused</MultipleChoiceAnswer>
            <MinimumSelectionQuestionIDs>tmexs2</MinimumSelectionQuestionIDs><SelectionLimitMinimum>2</SelectionLimitMinimum>
          </ExplanationText>
        </Explanation>
        """;

    /// <summary>Loads the scripts, and lays out the card as the test screen does for a questionnaire.</summary>
    /// <param name="words">What the line itself says on the card, above the questions.</param>
    public static void Load(string words = "")
    {
        // The Common element is needed because XML allows a single root and the script has four
        // Explanation elements side by side. Braces inside the script, as in {TI}, are safe from
        // the interpolation, which does not read inserted text again. An ampersand or a "less
        // than" sign in the wording would have to be escaped, or Parse throws.
        ParamsLoader.Instance.LoadVisibleTextFromXElement(XElement.Parse($"<Common>{English}</Common>"));
        // Spanish is loaded beside English whichever language is selected, because records need
        // the English text of an answer as well as the one shown. The language attribute on the
        // outer element tells the two apart.
        ParamsLoader.Instance.LoadVisibleTextFromXElement(
            XElement.Parse($"""<Texts language="spanish"><Common>{Spanish}</Common></Texts>""")
        );
        var card = Hud.Get<ExplanationText>("MainExplanationText");
        // With the default empty string the card carries no words of its own; a test that passes
        // some can check how the questions are laid out beneath them.
        card.SetText(words);
        // The card is set up before Begin, so a questionnaire finds its text and its place settled
        // when it lays out its first page.
        card.ConfigureTextBox(TextConfigurationID.TOP_THIRD);
        card.FadeExplanationTo(1, 0);
        card.FadeTextExplanation(1, 0);
    }

    /// <summary>Starts the questionnaire on its first page; what the callbacks hear is written to the log.</summary>
    public static MultipageVerticalQuestionnaire Begin(
        Patient patient,
        MultipageVerticalTestInfo testInfo,
        Action? onAllAnswered = null
    )
    {
        // Hud hands back the questionnaire already on the screen, so a second Begin in the same
        // test replaces the pages of the first and returns the same object.
        var questionnaire = Hud.Get<MultipageVerticalQuestionnaire>();
        // The buttons are handed over once, on the first Begin for this questionnaire; later calls
        // go straight to BeginTest. Previous comes before Next in the arguments, and as both are
        // ButtonPanels the compiler would not notice a swap.
        if (!questionnaire.Initialized)
            questionnaire.Init(Hud.Get<ButtonPanel>(Prev), Hud.Get<ButtonPanel>(Next));
        // A test that does not care about the end passes nothing and gets an empty action, so the
        // questionnaire has something to call. Pages are counted from 0, so the log line adds one:
        // the first of three reads "page 1 of 3". It holds numbers alone, which matters to the
        // tests that search the log for words she typed.
        questionnaire.BeginTest(
            testInfo,
            onAllAnswered ?? (() => { }),
            (page, count) => Log.Info($"page {page + 1} of {count}")
        );
        // Gives the first page time to come in, so that a caller can press, type or read
        // CurrentPage straight away.
        patient.Wait(1);
        return questionnaire;
    }
}
