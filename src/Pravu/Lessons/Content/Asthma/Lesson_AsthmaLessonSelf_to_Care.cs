/*
 * Defines the asthma self-care lesson, whose one component is a talk about communication.
 */
namespace Pravu.Lessons;

public sealed class Lesson_AsthmaLessonSelf_to_Care : Lesson
{
    public override string InternalName => "lesson_asthma_self_care";
    public override List<string> ComponentNames => ["Conversation_conversation_asthma_communication_with_hcp"];
}
