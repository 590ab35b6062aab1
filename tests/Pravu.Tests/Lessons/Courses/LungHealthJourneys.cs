/*
 * Plays the breathing lesson from the lessons page through its talk's slider step to its quiz,
 * then matches the score shown against the record sent for each component. A second theory leaves
 * two further lessons to `WholeLessons.PlayWhole`, which does its own signing in and checking.
 */
using Pravu.Lessons;

namespace Pravu.Tests;

/// <summary>The breathing techniques lesson from today's tasks: the lungs to try, then its quiz.</summary>
public class LungHealthJourneys
{
    private const string Lesson = "lesson_lung_breathing_techniques";
    private const string Talk = "conversation_lung_breathing_techniques";
    private const string Quiz = "lessonquiz_lung_breathing_techniques";

    [Theory]
    [InlineData(false, WholeLessons.Right, 5)]
    [InlineData(true, WholeLessons.Wrong, 0)]
    public void The_breathing_techniques_lesson_plays_whole_and_its_quiz_scores_her(bool spanish, int answer, int score)
    {
        using var patient = WholeLessons.SignIn(spanish);
        var language = spanish ? "es" : "en";
        patient.StartWholeLesson(Lesson).Reaches(Talk).Sees("ppp_header", within: 90);
        patient.Drag("PostureSlider/Handle", 300, 0).Wait(4).Press("ContinueButton").DoesNotSee("ppp_header");

        // `TakeQuiz` gives the same answer to every question, so five questions score 5 with
        // `Right` and 0 with `Wrong`. The score is read before Continue leaves the summary.
        patient.TakeQuiz(Quiz, answer).Screenshot($"lung_breathing_quiz_{language}");
        Assert.Equal(LessonQuizSummaryScreen.ScoreWords(score, 5), patient.TextOf("ScorePoints"));
        patient.Press("ContinueButton").BackAtTheMenu();
        patient.AssertRecorded(Lesson, score);
    }

    [Theory]
    [InlineData("lesson_lung_exercise", true)]
    [InlineData("lesson_lung_activities_of_daily_living", false)]
    public void A_lesson_of_the_course_plays_whole(string lesson, bool spanish) =>
        WholeLessons.PlayWhole(lesson, spanish);
}
