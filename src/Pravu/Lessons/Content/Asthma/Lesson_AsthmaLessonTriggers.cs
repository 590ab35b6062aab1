/*
 * Defines the asthma triggers lesson as seven talks and no quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_AsthmaLessonTriggers : Lesson
{
    public override string InternalName => "lesson_asthma_triggers";
    /// <summary>
    /// The general talk on allergies and irritants stands first, followed by one talk for each
    /// single trigger, from dust mites to smoke.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_asthma_allergies_irritants",
            "Conversation_conversation_asthma_triggers_dust_mites",
            "Conversation_conversation_asthma_triggers_mold",
            "Conversation_conversation_asthma_triggers_pests",
            "Conversation_conversation_asthma_triggers_pets",
            "Conversation_conversation_asthma_triggers_pollen",
            "Conversation_conversation_asthma_triggers_smoke",
        ];
}
