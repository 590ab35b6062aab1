/*
 * Identifies the asthma chat on communication with the HCP; behaviour comes from Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_asthma_communication_with_hcp : Conversation
{
    public override string InternalName => "conversation_asthma_communication_with_hcp";
}
