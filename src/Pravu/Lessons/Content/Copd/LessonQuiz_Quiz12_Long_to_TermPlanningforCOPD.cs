/*
 * Names the quiz that follows the two talks of Lesson_COPDLesson12Long_to_TermPlanningforCOPD.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz12_Long_to_TermPlanningforCOPD : LessonQuiz
{
    public override string InternalName => "lessonquiz_copd_long_term_planning_for_copd";
}
