/*
 * Names the quiz that follows the knee anatomy conversation.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_KneeAnatomy : LessonQuiz
{
    public override string InternalName => "lessonquiz_knee_anatomy";
}
