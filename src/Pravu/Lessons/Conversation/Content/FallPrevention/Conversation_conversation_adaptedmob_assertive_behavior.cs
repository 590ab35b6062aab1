/*
 * Identifies the fall prevention chat on assertive behavior; Conversation does the rest.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_assertive_behavior : Conversation
{
    public override string InternalName => "conversation_adaptedmob_assertive_behavior";
}
