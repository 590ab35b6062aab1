/*
 * Names the second quiz of COPD lesson 7, listed after the nutrition quiz.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz7B_EatingwithCOPD : LessonQuiz
{
    public override string InternalName => "lessonquiz_copd_eating_with_copd";
}
