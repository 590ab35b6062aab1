/*
 * Walks scripts that show one question a page, using the app's own texts and a simulated patient.
 * Load runs in the constructor before each case; Info then finds the line of a script that holds
 * its questions and builds the matching test info, and Begin puts it before the patient. Answer
 * fills a page by the type of its question, with values that the page must accept. One test goes
 * through each script to its end, and the other checks that a weight out of range is refused and
 * leaves no answer behind.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.VerticalFixture;

namespace Pravu.Tests;

/// <summary>
/// Walks the app's own one-question-a-page scripts to their end, answering every page as a patient would, so that
/// each page can be seen in both languages and shapes.
/// </summary>
public class VerticalScriptJourneys
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// Field initializers run before this body, so the patient's empty screen already stands when
    /// Load is called.
    /// </summary>
    public VerticalScriptJourneys() => Load();

    [Theory]
    [InlineData("exp_test_hms", 11)]
    [InlineData("exp_test_vr12", 16)]
    [InlineData("exp_test_tmens", 21)]
    [InlineData("exp_test_tmexs", 10)]
    public void Every_page_of_a_script_can_be_answered(string script, int pages)
    {
        var info = Info(script);
        // Counts the calls at the end of the script, so that finishing twice fails as surely as
        // never finishing.
        var done = 0;
        Begin(_patient, info, () => done++);

        for (var page = 0; page < info.Pages.Count; page++)
        {
            // A page may have no question; it is then only photographed and left with Next, but it
            // still counts towards the expected pages.
            if (info.Pages[page].Question is ExamQuestionData question)
                Answer(info, question);
            _patient.Screenshot($"{script}-page-{page + 1}").Press(Next).Wait(1);
        }

        Assert.Equal((pages, 1), (info.Pages.Count, done));
        Assert.All(info.Pages, page => Assert.True(page.AllQuestionsAnswered));
    }

    [Theory]
    [InlineData(LanguagePreference.ENGLISH, "You typed 1600. Enter a whole number from 50 to 700 pounds.")]
    [InlineData(LanguagePreference.SPANISH, "Escribió 1600. Escriba un número entero del 50 al 700 libras (lb).")]
    public void A_weight_outside_what_a_body_shows_is_refused_with_its_range_and_never_sent_as_another(
        LanguagePreference language,
        string refusal
    )
    {
        // Set before the info is built and the page begun, because the refusal is looked for in
        // the words of this language.
        ParamsLoader.Instance.SetLanguagePreference(language);
        var info = Info("exp_test_tmens");
        Begin(_patient, info);
        var weight = info.Questions.First(question => question.ID == "tmens2");
        // The height comes before the weight, so 5 feet 4 inches is entered only to reach the
        // weight's page.
        _patient.Type("TextInputFeet", "5").Type("TextInputInches", "4").Press(Next).Wait(1);

        _patient
            .Type("TextInput", "1600")
            .PressKeys(Key.Tab)
            .Sees(refusal)
            .Screenshot($"tmens-weight-refused-{language}");
        // What she typed stays in the field for her to mend, while the stored answer stays empty:
        // 1600 is neither kept nor turned into a weight within 50 to 700.
        Assert.Equal(("1600", ""), (_patient.Find<InputField>("TextInput").Text, weight.ResponseText.English));
        // Next may look pressable as long as it is marked as waiting; only a Next that is
        // interactable and not waiting would let the refused weight through.
        Assert.False(
            Hud.Get<ButtonPanel>(Next).IsInteractable && !Test_RoutineUI.Instance.NextWaits,
            "Next took the weight that was refused"
        );

        // Typing 160 must clear the refusal with no Tab this time, and the stored answer is read
        // after Next.
        _patient.Type("TextInput", "160").DoesNotSee(refusal).Press(Next);
        Assert.Equal("160", weight.ResponseText.English);
    }

    /// <summary>
    /// The typed values must lie within what each page takes, as 160 does between 50 and 700
    /// pounds; a refused value would hold the walk on its page.
    /// </summary>
    private void Answer(MultipageVerticalTestInfo info, ExamQuestionData question)
    {
        switch (question.QuestionType)
        {
            case ExamQuestionData.QUESTION_TYPE.TEXT_ENTRY_BOX_HEIGHT:
                _patient.Type("TextInputFeet", "5").Type("TextInputInches", "4");
                break;
            case ExamQuestionData.QUESTION_TYPE.TEXT_ENTRY_BOX_WEIGHT:
                _patient.Type("TextInput", "160");
                break;
            case ExamQuestionData.QUESTION_TYPE.TEXT_ENTRY_BOX_AGE:
                _patient.Type("TextInput", "72");
                break;
            case ExamQuestionData.QUESTION_TYPE.TEXT_ENTRY_BOXES_TOP_AND_BOTTOM:
                _patient
                    .Type("TextInputResponseTop", "Walk to the shop")
                    .Type("TextInputResponseBottom", "Climb the stairs");
                break;
            default:
                // Two answers, so that a question that needs at least two ticks is complete as well.
                foreach (
                    var answer in info.GetAnswersForQuestionEnglish(question.ID)
                        .Select(tag => AnswerMarkers.Read(tag.Tag))
                        .Take(2)
                )
                {
                    // The button carries the answer's text as read from the English tag, in either
                    // language. Where the answer has a field of its own, words are typed into it
                    // before the next answer is pressed.
                    _patient.Press("Answer_" + answer.Text);
                    if (answer.HasTextInput)
                        _patient.Type("radio_button_inline_text", "My own words");
                }
                break;
        }
    }

    private static MultipageVerticalTestInfo Info(string script)
    {
        // The questions need not stand on the first line of a script, so the line is found by its
        // tag; First throws if no line has it.
        var line = Enumerable
            .Range(0, ParamsLoader.Instance.GetExplanation(script).Count)
            .First(index =>
                ParamsLoader.Instance.GetExplanationTags($"{script}_{index}").ContainsKey("TestQuestionsAndAnswers")
            );
        // The last arm serves exp_test_tmexs and any name not listed, so a new script needs an arm
        // of its own to get its own info class.
        return script switch
        {
            "exp_test_hms" => new MultipageVerticalTestInfoHMS(script, line),
            "exp_test_vr12" => new MultipageVerticalTestInfoVR12(script, line),
            "exp_test_tmens" => new MultipageVerticalTestInfoTMEnS(script, line),
            _ => new MultipageVerticalTestInfoTMExS(script, line),
        };
    }
}
