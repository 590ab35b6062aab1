/*
 * Defines the lesson on chronic lung disease: an overview, a two-part talk on related conditions,
 * and one quiz after all three.
 */
namespace Pravu.Lessons;

public sealed class Lesson_COPDLesson2PathophysiologyofChronicLungDisease : Lesson
{
    public override string InternalName => "lesson_copd_pathophysiology_of_chronic_lung_disease";
    public override List<string> ComponentNames =>
        [
            "Conversation_Class2A_COPDOverview",
            "Conversation_Class2B_COPDRelatedConditionsPart1",
            "Conversation_Class2C_COPDRelatedConditionsPart2",
            "LessonQuiz_Quiz2A_COPDRelatedConditions",
        ];
}
