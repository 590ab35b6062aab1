/*
 * Signs in as pia, starts the whole lesson and goes through its two talks in order, then checks at
 * the main menu that each left one record ending in Completed. The words she presses and looks for
 * are not written here: the helpers at the end read them from the response tags that ParamsLoader
 * gives for a script and line, so the journey follows the lesson's own text in either language.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The lesson on how lessons are checked, chosen on the lessons page and played as a patient plays it: each of its
/// talks opens its example and takes an answer, in English and in Spanish.
/// </summary>
public class EditorToolLessonJourneys
{
    private const string Lesson = "lesson_prototype_editor_tools";
    private const string Checking = "conversation_script_errors_prototype";
    private const string TwoLanguages = "conversation_text_diff_tool_prototype";
    /// <summary>
    /// Both scripts share these line numbers, which form part of the tag key, as in
    /// conversation_script_errors_prototype_3. Moving the example or the answer in either script
    /// breaks the lookup.
    /// </summary>
    private const int ExampleLine = 3;
    private const int AnswerLine = 6;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_talk_of_the_lesson_shows_its_example_and_replies_to_her_answer(bool spanish)
    {
        using var patient = Patient
            .SignIn(
                "pia",
                prepare =>
                {
                    if (spanish)
                        prepare.PreferSpanish();
                }
            )
            .StartWholeLesson(Lesson);
        var language = spanish ? "es" : "en";

        // The index doubles as her answer: the first talk gets Answer_0 and the second Answer_1,
        // and the same number picks the reply to look for.
        foreach (var (answer, script) in new[] { Checking, TwoLanguages }.Index())
        {
            patient.Reaches(script, within: 120);
            patient.Press(Button(script, ExampleLine), within: 90).Sees(Title(script, ExampleLine), within: 5);
            patient.Screenshot($"{script}_example_{language}").Press("DoneButton").GoesOn();
            patient.Press($"Answer_{answer}", within: 60).Sees(Reply(script, AnswerLine, answer), within: 10);
            patient.Screenshot($"{script}_reply_{language}");
        }
        patient.BackAtTheMenu();

        foreach (var script in new[] { Checking, TwoLanguages })
            Assert.Equal("Completed", Assert.Single(patient.WaitForRecords(script, 1)).Ending("_outcome_end"));
    }

    private static string Button(string script, int line) => Content(script, line, "button_text");

    private static string Title(string script, int line) => Content(script, line, "title_text");

    private static string Content(string script, int line, string attribute) =>
        ParamsLoader.Instance.GetResponseTags($"{script}_{line}")[0].Attributes![attribute];

    /// <summary>
    /// Looks only for the reply's first sentence, without its full stop: "Yes. Go on." would give
    /// "Yes".
    /// </summary>
    private static string Reply(string script, int line, int id) =>
        ParamsLoader.Instance.GetResponseTags($"{script}_{line}")[id].Attributes!["insert_line_text"].Split(". ")[0];
}
