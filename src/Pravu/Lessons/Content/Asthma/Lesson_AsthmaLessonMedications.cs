/*
 * Lists the four talks of the asthma medications lesson: relievers and controllers first, then the
 * techniques for three kinds of device, with no quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_AsthmaLessonMedications : Lesson
{
    public override string InternalName => "lesson_asthma_medications";
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_asthma_relievers_controllers",
            "Conversation_conversation_asthma_mdi_techniques",
            "Conversation_conversation_asthma_dpi_techniques",
            "Conversation_conversation_asthma_nebulizer_techniques",
        ];
}
