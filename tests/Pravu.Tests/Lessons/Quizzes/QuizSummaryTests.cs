/*
 * Checks the quiz summary in two ways: its scoring functions directly, with no screen, and then
 * the screen itself as a patient sees and leaves it. The screen test passes callbacks that write
 * their names to a list, so a press can be judged by what it set off.
 */
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class QuizSummaryTests
{
    /// <summary>
    /// Percentages drop their fraction: 2 of 3 is 66.67 and gives 66. A quiz with nothing possible
    /// gives 0 instead of failing on the division, and 50 already earns the medium comment.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 100, "lesson_quiz_comment_text_good", "-Smiling")]
    [InlineData(5, 10, 50, "lesson_quiz_comment_text_medium", "-Thinking")]
    [InlineData(2, 3, 66, "lesson_quiz_comment_text_medium", "-Thinking")]
    [InlineData(4, 9, 44, "lesson_quiz_comment_text_bad", "-Nervous")]
    [InlineData(0, 0, 0, "lesson_quiz_comment_text_bad", "-Nervous")]
    public void The_score_is_truncated_and_chooses_the_comment_and_the_face(
        int correct,
        int possible,
        int percent,
        string comment,
        string face
    )
    {
        Assert.Equal(percent, LessonQuizSummaryScreen.PercentCorrect(correct, possible));
        Assert.Equal((comment, face), LessonQuizSummaryScreen.CommentFor(correct, possible));
    }

    [Fact]
    public void The_summary_shows_the_score_the_face_and_three_ways_on()
    {
        var patient = Patient.OnEmptyScreen();
        var chosen = new List<string>();
        var summary = patient.Show<LessonQuizSummaryScreen>(Templates.Load(nameof(LessonQuizSummaryScreen))!);
        summary.Init(
            "Pelm",
            Texts.Get("lessonquiz_knee_anatomy"),
            3,
            4,
            () => chosen.Add("exit"),
            () => chosen.Add("retry"),
            () => chosen.Add("continue")
        );
        // 3 of 4 is 75 percent, which falls in the medium band.
        patient.Settle().Sees("lesson_quiz_comment_text_medium").Screenshot("quiz_summary");
        Assert.Equal(
            Texts.Get("lesson_quiz_score_points").Replace("{0}", "3").Replace("{1}", "4"),
            patient.TextOf("ScorePoints")
        );
        patient.DoesNotSee("Label_Unanswered");
        patient.Press("RetryButton");
        // Exactly one callback ran, and the press also closed the summary.
        Assert.Equal(["retry"], chosen);
        Assert.False(summary.Showing);
    }
}
