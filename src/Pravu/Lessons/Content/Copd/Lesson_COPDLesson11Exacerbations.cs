/*
 * Defines the lesson on COPD flare-ups: a talk on them, one on the action plan, and a quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_COPDLesson11Exacerbations : Lesson
{
    public override string InternalName => "lesson_copd_exacerbations";
    public override List<string> ComponentNames =>
        [
            "Conversation_Class11A_Flare_to_ups",
            "Conversation_Class11B_UnderstandingtheCOPDActionPlan",
            "LessonQuiz_Quiz11_PreventingFlare_to_ups",
        ];
}
