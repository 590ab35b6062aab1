/*
 * Gives the internal name of the quiz ending the stress management lesson.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz_StressManagement : LessonQuiz
{
    public override string InternalName => "lessonquiz_ge_stress_management";
}
