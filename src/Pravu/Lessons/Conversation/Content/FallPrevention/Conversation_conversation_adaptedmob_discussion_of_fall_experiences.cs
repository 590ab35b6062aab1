/*
 * Identifies the chat that discusses experiences of falling; Conversation supplies the behaviour.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_discussion_of_fall_experiences : Conversation
{
    public override string InternalName => "conversation_adaptedmob_discussion_of_fall_experiences";
}
