/*
 * Identifies the chat on dust mites as an asthma trigger; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_asthma_triggers_dust_mites : Conversation
{
    public override string InternalName => "conversation_asthma_triggers_dust_mites";
}
