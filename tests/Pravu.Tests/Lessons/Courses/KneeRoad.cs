using System.Text.RegularExpressions;
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// arlo is having a knee replaced, and has the whole knee course on his lessons page. What he presses is read from
/// the scripts in his language, so one journey plays a lesson in English or in Spanish.
/// </summary>
internal static partial class KneeRoad
{
    public const string Learner = "arlo";

    /// <summary>From the main menu: ticks a whole lesson of the course on the lessons page and starts it.</summary>
    public static Patient StartsTheLesson(this Patient patient, string lesson)
    {
        var row = $"LessonSubPage/{Texts.Get(lesson)} Button";
        patient.BackToTheTasks().Press("LessonsButton").CloseHelp().Press(row + "/ActivityToggle").CloseHelp();
        return patient
            .Press("LessonSubPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .ArrivesIn(LessonRoutineScene.SceneName, within: 30)
            .ReadsAlong();
    }

    public static List<string> PartsOf(string lesson) =>
        LessonSpecification.List(LessonSpecification.Lesson(lesson), "component_names");

    /// <summary>Opens each article as it comes and reads it, and gives the first answer to each question.</summary>
    public static Patient PlaysTheConversation(this Patient patient, string script, string row)
    {
        patient.Reaches(script, within: 120).Screenshot(Shot(script, row));
        foreach (var line in Lines(script))
        {
            var attributes = ParamsLoader.Instance.GetExplanationAttributeTags($"{script}_{line}");
            if (attributes.ContainsKey("additional_content_line"))
                ReadsTheArticle(patient, script, line, row);
            else if (attributes.ContainsKey("interactive"))
                FindsTheRightParts(patient, script, line, row);
            else if (attributes.ContainsKey("response_line"))
                patient.Press("Answer_0", within: 300).Sees(Reply(script, line, 0), within: 10);
        }
        patient.Screenshot(Shot(script + "_reply", row));
        return patient;
    }

    /// <summary>Gives every right answer, or every wrong one, and checks the score on the summary.</summary>
    public static Patient AnswersTheQuiz(this Patient patient, string quiz, bool allRight, string row)
    {
        patient.Reaches(quiz, within: 120);
        var questions = Lines(quiz)
            .Where(line =>
                ParamsLoader.Instance.GetExplanationAttributeTags($"{quiz}_{line}").ContainsKey("response_line")
            )
            .ToList();
        Assert.True(questions.Count >= 5, $"{quiz} asks {questions.Count} questions");
        foreach (var line in questions)
        {
            var (id, answer) = ParamsLoader
                .Instance.GetResponseTags($"{quiz}_{line}")
                .First(answer => answer.Key != 18 && answer.Value.Attributes["color"] == (allRight ? "green" : "red"));
            patient
                .Press($"Answer_{id}", within: 300)
                .Sees(FirstSentence(answer.Attributes["insert_line_text"]), within: 10);
        }
        patient.Sees("LessonQuizSummaryScreen", within: 60).Screenshot(Shot(quiz, row));
        Assert.Equal(
            LessonQuizSummaryScreen.ScoreWords((allRight ? questions.Count : 0), questions.Count),
            patient.TextOf("ScorePoints")
        );
        return patient.Press("ContinueButton");
    }

    private static void ReadsTheArticle(Patient patient, string script, int line, string row)
    {
        var article = ParamsLoader.Instance.GetResponseTags($"{script}_{line}")[0];
        patient.Press(FirstSentence(article.Attributes["button_text"]), within: 300);
        patient.Sees(FirstSentence(article.Value), within: 5).Screenshot(Shot($"{script}_{line}", row));
        patient.Press("DoneButton").GoesOn();
    }

    // The rows of a tour run side by side, and each keeps its own screens.
    private static string Shot(string name, string row) => $"{name}_{row}";

    /// <summary>Picks a wrong part first, which is gently corrected, then each right part in turn.</summary>
    private static void FindsTheRightParts(Patient patient, string script, int line, string row)
    {
        patient.WaitUntil(() => Diagram() is not null, 300, "the diagram");
        var diagram = Diagram()!;
        var wrong = diagram.DiagramChoices.Keys.First(choice => !diagram.CorrectChoices.Contains(choice));
        patient.Pick(wrong, diagram).Sees("lesson_interactive_diagram_incorrect_response", within: 10);
        foreach (var (reply, choice) in diagram.CorrectChoices.Index())
        {
            var said = ParamsLoader.Instance.GetResponseTags($"{script}_{line}")[reply].Value;
            patient.Pick(choice, diagram).Sees(FirstSentence(said), within: 10);
        }
        patient.Screenshot(Shot($"{script}_{line}", row));

        static Conversation_InteractiveDiagram? Diagram() =>
            LessonRoutine.Instance?.CurrentDiagram?.Get<Conversation_InteractiveDiagram>();
    }

    private static IEnumerable<int> Lines(string script) =>
        Enumerable.Range(0, ParamsLoader.Instance.GetConversation("", script).Count);

    private static string Reply(string script, int line, int id) =>
        FirstSentence(ParamsLoader.Instance.GetResponseTags($"{script}_{line}")[id].Attributes["insert_line_text"]);

    // A line break in the markup starts a new sentence too.
    private static string FirstSentence(string text) =>
        Markup().Split(text).Select(part => part.Trim()).First(part => part != "").Split(". ")[0].Split('!', '?')[0];

    [GeneratedRegex(@"\[[^\]]*\]|<[^>]*>")]
    private static partial Regex Markup();
}
