/*
 * Defines the first COPD lesson, the shortest of them, with a single talk on normal anatomy and
 * physiology and its quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_COPDLesson1NormalPulmonaryAnatomyandPhysiology : Lesson
{
    public override string InternalName => "lesson_copd_pulmonary_anatomy_and_physiology";
    public override List<string> ComponentNames =>
        [
            "Conversation_Class1_NormalPulmonaryAnatomyandPhysiology",
            "LessonQuiz_Quiz1_NormalPulmonaryAnatomyandPhysiology",
        ];
}
