/*
 * Identifies the asthma lung anatomy chat and overrides nothing else of Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_asthma_lung_anatomy : Conversation
{
    public override string InternalName => "conversation_asthma_lung_anatomy";
}
