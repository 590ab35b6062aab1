/*
 * Identifies the chat on A Matter of Balance exercises; Conversation does the rest.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_a_matter_of_balance_exercises : Conversation
{
    public override string InternalName => "conversation_adaptedmob_a_matter_of_balance_exercises";
}
