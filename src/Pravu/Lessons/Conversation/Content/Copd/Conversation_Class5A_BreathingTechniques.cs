/*
 * Names the COPD breathing techniques chat, with its behaviour inherited from Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class5A_BreathingTechniques : Conversation
{
    public override string InternalName => "conversation_copd_breathing_techniques";
}
