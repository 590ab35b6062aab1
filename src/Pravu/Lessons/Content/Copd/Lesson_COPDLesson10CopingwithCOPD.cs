/*
 * Defines the lesson on coping with COPD: three talks, from stress management to a guided
 * exercise, and then their quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_COPDLesson10CopingwithCOPD : Lesson
{
    public override string InternalName => "lesson_copd_coping_with_copd";
    public override List<string> ComponentNames =>
        [
            "Conversation_Class10A_StressManagement",
            "Conversation_Class10B_CalmingActivities",
            "Conversation_Class10C_GuidedMediationExperience",
            "LessonQuiz_Quiz10_CopingwithCOPD",
        ];
}
