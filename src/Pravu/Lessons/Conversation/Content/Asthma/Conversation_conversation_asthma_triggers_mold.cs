/*
 * Identifies the chat on mold as an asthma trigger; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_asthma_triggers_mold : Conversation
{
    public override string InternalName => "conversation_asthma_triggers_mold";
}
