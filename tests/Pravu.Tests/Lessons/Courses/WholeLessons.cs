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
        patient.Press("LessonsButton").CloseHelp();
        patient.Press($"LessonSubPage/{Texts.Get(lesson)} Button/ActivityToggle").CloseHelp();
        return patient
            .Press("LessonSubPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .ArrivesIn(LessonRoutineScene.SceneName, within: 30);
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
            Assert.StartsWith($"{questions} / {questions}", patient.TextOf("ScorePoints"));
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
            patient.Press("Answer_" + answer, within: 120);
        return patient;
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
