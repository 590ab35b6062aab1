/*
 * Identifies the chat on developing self-motivating thoughts; behaviour is inherited from
 * Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_developing_self_motivating_thoughts : Conversation
{
    public override string InternalName => "conversation_adaptedmob_developing_self_motivating_thoughts";
}
