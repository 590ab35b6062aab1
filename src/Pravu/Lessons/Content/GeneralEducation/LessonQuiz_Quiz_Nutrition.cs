/*
 * Gives the internal name of the first quiz in the nutrition lesson.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz_Nutrition : LessonQuiz
{
    public override string InternalName => "lessonquiz_ge_nutrition";
}
