/*
 * Identifies the chat on facts about the fear of falling; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_facts_about_fear_of_falling : Conversation
{
    public override string InternalName => "conversation_adaptedmob_facts_about_fear_of_falling";
}
