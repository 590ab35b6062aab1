/*
 * Gives the internal name of the quiz that ends the exercise lesson.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz_Exercise : LessonQuiz
{
    public override string InternalName => "lessonquiz_ge_exercise";
}
