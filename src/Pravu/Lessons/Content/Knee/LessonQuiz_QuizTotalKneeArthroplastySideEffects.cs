/*
 * Names the side effects quiz, second in the knee arthroplasty lesson.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_QuizTotalKneeArthroplastySideEffects : LessonQuiz
{
    public override string InternalName => "lessonquiz_quiz_total_knee_arthroplasty_side_effects";
}
