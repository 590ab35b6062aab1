/*
 * Names the quiz that follows the five exercise talks of COPD lesson 6.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz6A_Exercising : LessonQuiz
{
    public override string InternalName => "lessonquiz_copd_exercising";
}
