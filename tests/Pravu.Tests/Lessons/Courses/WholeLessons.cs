using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A lesson of a course from today's tasks, played from its first component to its last. <c>gwen</c> has the healthy
/// habits, healthy lungs and balance courses among her tasks.
/// </summary>
internal static class WholeLessons
{
    public const string Learner = "gwen";
    public const int Right = 0;
    public const int Wrong = 1;

    public static Patient SignIn(bool spanish, string learner = Learner) =>
        Patient.SignIn(
            learner,
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );

    /// <summary>From the main menu: ticks the whole lesson on the lessons page and starts it.</summary>
    public static Patient StartWholeLesson(this Patient patient, string lesson)
    {
        patient.BackToTheTasks().Press("LessonsButton").CloseHelp();
        patient.Press($"LessonSubPage/{Texts.Get(lesson)} Button/ActivityToggle").CloseHelp();
        return patient
            .Press("LessonSubPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .ArrivesIn(LessonRoutineScene.SceneName, within: 30)
            .ReadsAlong();
    }

    /// <summary>
    /// Signs in (as <c>gwen</c> unless another learner is named), plays the lesson from the lessons page with varied
    /// answers to its talks and right answers to its quizzes, and checks what reached the portal. Each talk and quiz
    /// summary is saved as a screen.
    /// </summary>
    public static void PlayWhole(string lesson, bool spanish, string learner = Learner)
    {
        using var patient = SignIn(spanish, learner).StartWholeLesson(lesson);
        var language = spanish ? "es" : "en";
        foreach (var (index, component) in Components(lesson).Index())
        {
            if (!component.StartsWith("lessonquiz_", StringComparison.Ordinal))
            {
                patient.Converse(component, index % 3).Screenshot($"{component}_{language}");
                continue;
            }
            var questions = Questions(component);
            patient.TakeQuiz(component, Right).Screenshot($"{component}_{language}");
            Assert.Equal(LessonQuizSummaryScreen.ScoreWords(questions, questions), patient.TextOf("ScorePoints"));
            patient.Press("ContinueButton");
        }
        patient.BackAtTheMenu();
        foreach (var component in Components(lesson))
        {
            var record = Assert.Single(patient.WaitForRecords(component, 1));
            Assert.Equal("Completed", record.Ending("_outcome_end"));
            if (component.StartsWith("lessonquiz_", StringComparison.Ordinal))
                Assert.Equal($"{Questions(component)}", record.Ending("_outcome_score"));
        }
    }

    /// <summary>The lesson's components in play order, as the lesson specification lists them.</summary>
    public static List<string> Components(string lesson) =>
        LessonSpecification.List(LessonSpecification.Lesson(lesson), "component_names");

    /// <summary>Waits for a conversation and gives this answer to each of its questions.</summary>
    public static Patient Converse(this Patient patient, string script, int answer = Right)
    {
        patient.Reaches(script, within: 120);
        for (var question = 0; question < Questions(script); question++)
            patient.ReadsAlong().Press("Answer_" + answer, within: 240);
        return patient;
    }

    /// <summary>
    /// Opens the page of more to read that the talk's line offers, saves it as a screen, and goes back to the lesson.
    /// </summary>
    public static Patient OpensThePageOf(this Patient patient, string script, int line, string screen)
    {
        var page = ParamsLoader.Instance.GetResponseTags($"{script}_{line}")[0];
        patient.Press(page.Attributes!["button_text"], within: 90).Sees("DoneButton", within: 5).Settle();
        return patient.Screenshot(screen).Press("DoneButton").GoesOn();
    }

    /// <summary>
    /// Plays the lesson's talks with varied answers and its closing quiz with this answer, and checks the score on its
    /// summary and in the portal's records. Each talk and the summary are saved as screens.
    /// </summary>
    public static void PlaysItsTalksAndQuiz(this Patient patient, string lesson, int answer, int score, string language)
    {
        var components = Components(lesson);
        foreach (var (index, talk) in components[..^1].Index())
            patient.Converse(talk, index % 3).Screenshot($"{talk}_{language}");
        var quiz = components[^1];
        patient.TakeQuiz(quiz, answer).Screenshot($"{quiz}_{language}");
        Assert.Equal(LessonQuizSummaryScreen.ScoreWords(score, Questions(quiz)), patient.TextOf("ScorePoints"));
        patient.Press("ContinueButton").BackAtTheMenu();
        patient.AssertRecorded(lesson, score);
    }

    /// <summary>Answers every question of a quiz rightly or wrongly and waits for its summary.</summary>
    public static Patient TakeQuiz(this Patient patient, string quiz, int answer) =>
        patient.Converse(quiz, answer).Sees("LessonQuizSummaryScreen", within: 90);

    public static int Questions(string script) =>
        ParamsLoader
            .Instance.GetConversation("", script)
            .Index()
            .Count(line =>
                ParamsLoader.Instance.GetExplanationAttributeTags($"{script}_{line.Index}").ContainsKey("response_line")
            );

    /// <summary>Each component has sent one record: the conversations completed, the quizzes with this score.</summary>
    public static void AssertRecorded(this Patient patient, string lesson, int quizScore)
    {
        foreach (var component in Components(lesson))
        {
            var record = Assert.Single(patient.WaitForRecords(component, 1));
            Assert.Equal("Completed", record.Ending("_outcome_end"));
            if (component.StartsWith("lessonquiz_", StringComparison.Ordinal))
                Assert.Equal($"{quizScore}", record.Ending("_outcome_score"));
        }
    }
}
