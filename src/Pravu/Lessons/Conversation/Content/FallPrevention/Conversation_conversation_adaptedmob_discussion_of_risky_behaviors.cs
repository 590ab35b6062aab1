/*
 * Identifies the chat that discusses risky behaviors; Conversation supplies the behaviour.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_discussion_of_risky_behaviors : Conversation
{
    public override string InternalName => "conversation_adaptedmob_discussion_of_risky_behaviors";
}
