/*
 * Defines the asthma basics lesson as eight talks, from the tutorial and overview through symptoms
 * and control to tests.
 */
namespace Pravu.Lessons;

public sealed class Lesson_AsthmaLessonTheBasicsofAsthma : Lesson
{
    public override string InternalName => "lesson_asthma_basics";
    /// <summary>
    /// Holds conversations only, so unlike the COPD lessons this one has no quiz entry to keep in
    /// step with a quiz class.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_asthma_tutorial",
            "Conversation_conversation_asthma_overview",
            "Conversation_conversation_asthma_lung_anatomy",
            "Conversation_conversation_asthma_symptoms",
            "Conversation_conversation_asthma_control",
            "Conversation_conversation_asthma_action_plan",
            "Conversation_conversation_asthma_peak_flow_meters",
            "Conversation_conversation_asthma_tests",
        ];
}
