/*
 * Names the quiz listed last in Lesson_COPDLesson11Exacerbations, after its two talks.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz11_PreventingFlare_to_ups : LessonQuiz
{
    public override string InternalName => "lessonquiz_copd_preventing_flare_ups";
}
