/*
 * Identifies the chat on evaluating thoughts about falling; Conversation supplies the behaviour.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_evaluating_thoughts_about_falling : Conversation
{
    public override string InternalName => "conversation_adaptedmob_evaluating_thoughts_about_falling";
}
