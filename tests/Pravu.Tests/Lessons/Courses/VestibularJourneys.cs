using Pravu.Lessons;

namespace Pravu.Tests;

/// <summary>The balance lesson from today's tasks: five talks about the inner ear, then its quiz.</summary>
public class VestibularJourneys
{
    private const string Lesson = "lesson_vestibular_anatomy";

    [Theory]
    [InlineData(false, WholeLessons.Wrong, 0)]
    [InlineData(true, WholeLessons.Right, 7)]
    public void The_balance_lesson_plays_whole_and_its_quiz_scores_her(bool spanish, int answer, int score)
    {
        using var patient = WholeLessons.SignIn(spanish);
        var language = spanish ? "es" : "en";
        patient.StartLessons(Lesson);
        var components = WholeLessons.Components(Lesson);
        foreach (var (index, talk) in components[..^1].Index())
        {
            patient.Converse(talk, index % 3).Screenshot($"vestib_{talk}_{language}");
            // The other patient of the talk never speaks in the yellow of her own answers.
            Assert.Empty(
                LessonRoutine
                    .Instance!.FindAll<Bubble_Chat>()
                    .Where(bubble => bubble.Line.Color == "yellow" && !bubble.Line.IsSaidByPlayer)
                    .Select(bubble => bubble.Line.CleanLineText)
            );
        }

        patient.TakeQuiz(components[^1], answer).Screenshot($"vestib_quiz_{language}");
        Assert.Equal(LessonQuizSummaryScreen.ScoreWords(score, 7), patient.TextOf("ScorePoints"));
        patient.Press("ContinueButton").BackAtTheMenu();
        patient.AssertRecorded(Lesson, score);
    }
}
