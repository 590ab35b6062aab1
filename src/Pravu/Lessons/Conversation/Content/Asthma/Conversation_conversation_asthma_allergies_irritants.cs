/*
 * Identifies the chat on asthma allergies and irritants, with behaviour inherited from
 * Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_asthma_allergies_irritants : Conversation
{
    public override string InternalName => "conversation_asthma_allergies_irritants";
}
