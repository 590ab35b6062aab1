/*
 * Identifies the chat on replacing fears with constructive ideas; Conversation supplies the
 * behaviour.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_replacing_fears_with_constructive_ideas : Conversation
{
    public override string InternalName => "conversation_adaptedmob_replacing_fears_with_constructive_ideas";
}
