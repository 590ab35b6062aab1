/*
 * Identifies the chat on identifying priority behaviors; Conversation supplies the behaviour.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_identifying_priority_behaviors : Conversation
{
    public override string InternalName => "conversation_adaptedmob_identifying_priority_behaviors";
}
