/*
 * Names the first of the two quizzes in COPD lesson 7.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz7A_Nutriition : LessonQuiz
{
    public override string InternalName => "lessonquiz_copd_nutrition";
}
