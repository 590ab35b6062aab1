using System.Text.RegularExpressions;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Questionnaires;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Plays the app's own single-question, two-knee and analogue-scale scripts through their lines as a patient would,
/// so that each line can be seen in both languages and shapes.
/// </summary>
public class ScriptLineJourneys
{
    private const string Next = "RoutineNextButton";
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Theory]
    [InlineData("MMRC")]
    [InlineData("QSP")]
    [InlineData("SILS")]
    public void A_single_question_is_answered_and_thanked_for(string name)
    {
        var test = Begin(name);
        var answer = Tags(test, 1, english: true)["MultipleChoiceAnswer"][^1].Tag;

        _patient.Press("Answer_" + answer).Screenshot($"{test.ExplanationName}-question").Press(Next);

        _patient.Sees(Line(test, 2)).Screenshot($"{test.ExplanationName}-thanks");
    }

    [Fact]
    public void The_right_knee_alone_goes_from_the_choice_of_side_to_its_own_questions()
    {
        var test = Begin("KOOSJR");
        _patient.Sees(Line(test, 1), within: 30).Press(Next);
        _patient.Press("RightToggle").Screenshot("exp_test_koosjr-side").Press(Next);
        _patient.Sees(Line(test, 4)).Press(Next);

        for (var page = 0; page < 4; page++)
        {
            _patient.Press("QuestionBoxTop/Answer1");
            // The first three pages have two questions and the last has one in its upper box, so
            // seven answers are given in all.
            if (page < 3)
                _patient.Press("QuestionBoxBottom/Answer2");
            _patient.Screenshot($"exp_test_koosjr-right-page-{page + 1}").Press(Next);
        }

        _patient.Sees(Line(test, 6));
    }

    [Fact]
    public void The_visual_scale_goes_through_its_pages_with_one_situation_that_does_not_apply()
    {
        var test = Begin("VVAS");
        var questionnaire = Hud.Get<MultipleChoiceQuestionnaire>("LeftRightQuestionnaire");
        for (var page = 0; page < 5; page++)
        {
            // Waits until the wanted page is current and no longer changing, so that the
            // screenshot and Next do not fall on the page that is leaving.
            _patient.WaitUntil(() =>
                questionnaire.CurrentPage != null && questionnaire.PageIndex == page && !questionnaire.PageChanging
            );
            // Only the lower situation of the second page is marked as not applying. Nothing else
            // is touched on any page, and Next must still lead to the end.
            if (page == 1)
                _patient.Press("QuestionBoxBottom/NAToggle");
            _patient.Screenshot($"{test.ExplanationName}-page-{page + 1}").Press(Next).Wait(1);
        }

        _patient.Sees(Line(test, 2));
    }

    [Theory]
    [InlineData("VAS_Disequilibrium")]
    [InlineData("VAS_Oscillopsia")]
    [InlineData("VAS_Dizziness")]
    public void An_analogue_scale_is_rated_sitting_and_then_moving(string name)
    {
        var test = Begin(name);
        var lines = ParamsLoader.Instance.GetExplanation(test.ExplanationName).Count;

        for (var line = 1; line < lines - 1; line++)
        {
            _patient.Sees(Line(test, line));
            var tags = ParamsLoader.Instance.GetExplanationAttributeTags($"{test.ExplanationName}_{line}");
            // A rating is hers only once she has moved the slider.
            if (tags.ContainsKey("vas_anchor_slider_screen"))
                _patient.Drag("Slider_TwoAnchor/Slider/Handle", 300, 0);
            // A timed line is left by its own button and not by Next: the first press starts it,
            // and the second, after a wait of 2, stops it and brings the next line.
            if (tags.ContainsKey("go_timer"))
                _patient
                    .Screenshot($"{test.ExplanationName}-line-{line}")
                    .Press("StartStopButton")
                    .Wait(2)
                    .Press("StartStopButton");
            else
                _patient.Screenshot($"{test.ExplanationName}-line-{line}").Press(Next);
        }

        _patient.Sees(Line(test, lines - 1));
    }

    // Her first line waits for her Next.
    private ExplanationTest Begin(string name)
    {
        var test = Start(name);
        _patient.Sees(Line(test, 0), within: 30).Press(Next);
        return test;
    }

    /// <summary>
    /// VAS_Dizziness has no arm of its own and is served by the last one. Any other name without an
    /// arm would start that scale too, so a new script needs an arm as well as its InlineData.
    /// </summary>
    private ExplanationTest Start(string name) =>
        name switch
        {
            "MMRC" => _patient.Begin<ExplanationTest_MMRC>(),
            "QSP" => _patient.Begin<ExplanationTest_QSP>(),
            "SILS" => _patient.Begin<ExplanationTest_SILS>(),
            "KOOSJR" => _patient.Begin<ExplanationTest_KOOSJR>(),
            "VAS_Disequilibrium" => _patient.Begin<ExplanationTest_VAS_Disequilibrium>(),
            "VAS_Oscillopsia" => _patient.Begin<ExplanationTest_VAS_Oscillopsia>(),
            "VVAS" => _patient.Begin<ExplanationTest_VVAS>(),
            _ => _patient.Begin<ExplanationTest_VAS_Dizziness>(),
        };

    /// <summary>
    /// The key is the script's name and the line's number, joined by an underscore.
    /// </summary>
    private static Dictionary<string, List<SerialTag>> Tags(ExplanationTest test, int line, bool english) =>
        ParamsLoader.Instance.GetExplanationSerialTags($"{test.ExplanationName}_{line}", english);

    /// <summary>The words of a line as the patient sees them, without their markup.</summary>
    private static string Line(ExplanationTest test, int line) =>
        Regex.Replace(ParamsLoader.Instance.GetExplanation(test.ExplanationName)[line], "<[^>]+>", "");
}
