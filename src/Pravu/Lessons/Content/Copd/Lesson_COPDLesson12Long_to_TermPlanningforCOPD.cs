/*
 * Defines the long-term planning lesson: talks on advance directives and on palliative care and
 * hospice, then a quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_COPDLesson12Long_to_TermPlanningforCOPD : Lesson
{
    public override string InternalName => "lesson_copd_long_term_planning_for_copd";
    public override List<string> ComponentNames =>
        [
            "Conversation_Class12A_AdvanceDirectives",
            "Conversation_Class12B_PalliativeCareandHospice",
            "LessonQuiz_Quiz12_Long_to_TermPlanningforCOPD",
        ];
}
