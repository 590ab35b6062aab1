/*
 * Names the first of two quizzes in the knee arthroplasty lesson.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_QuizTotalKneeArthroplasty : LessonQuiz
{
    public override string InternalName => "lessonquiz_quiz_total_knee_arthroplasty";
}
