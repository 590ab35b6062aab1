/*
 * Identifies the chat on improving one's balance; Conversation supplies the behaviour.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_improving_your_balance : Conversation
{
    public override string InternalName => "conversation_adaptedmob_improving_your_balance";
}
