/*
 * Identifies the chat on asthma relievers and controllers, otherwise a plain Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_asthma_relievers_controllers : Conversation
{
    public override string InternalName => "conversation_asthma_relievers_controllers";
}
