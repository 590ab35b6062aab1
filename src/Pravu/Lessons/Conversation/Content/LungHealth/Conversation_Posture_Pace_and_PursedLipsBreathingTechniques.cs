/*
 * Lets the breathing techniques script bring in and dismiss a demo.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Posture_Pace_and_PursedLipsBreathingTechniques : Conversation
{
    public Conversation_Posture_Pace_and_PursedLipsBreathingTechniques()
    {
        // Registered at construction, so both names exist before Begin calls GetEventsFromLines.
        AddConversationEvent("BringInBreathingDemo", BreathingDemoEvents.BringIn);
        AddConversationEvent("DismissBreathingDemo", BreathingDemoEvents.Dismiss);
    }

    public override string InternalName => "conversation_lung_breathing_techniques";
}
