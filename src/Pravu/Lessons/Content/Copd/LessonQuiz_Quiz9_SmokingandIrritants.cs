/*
 * Names the quiz that follows the three talks of COPD lesson 9.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz9_SmokingandIrritants : LessonQuiz
{
    public override string InternalName => "lessonquiz_copd_smoking_and_irritants";
}
