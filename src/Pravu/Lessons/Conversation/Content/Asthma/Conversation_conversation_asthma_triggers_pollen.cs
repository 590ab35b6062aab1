/*
 * Identifies the chat on pollen as an asthma trigger; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_asthma_triggers_pollen : Conversation
{
    public override string InternalName => "conversation_asthma_triggers_pollen";
}
