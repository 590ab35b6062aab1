/*
 * Names the quiz that closes the lung lesson on exercise.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_lessonquiz_lung_exercising : LessonQuiz
{
    public override string InternalName => "lessonquiz_lung_exercising";
}
