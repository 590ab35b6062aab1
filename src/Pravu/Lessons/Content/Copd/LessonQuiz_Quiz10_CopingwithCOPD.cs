/*
 * Names the quiz that ends the component list of Lesson_COPDLesson10CopingwithCOPD.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz10_CopingwithCOPD : LessonQuiz
{
    public override string InternalName => "lessonquiz_copd_coping_with_copd";
}
