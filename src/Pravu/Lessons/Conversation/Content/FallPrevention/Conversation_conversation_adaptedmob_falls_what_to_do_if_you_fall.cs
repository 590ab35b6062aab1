/*
 * Identifies the chat on what to do after a fall; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_falls_what_to_do_if_you_fall : Conversation
{
    public override string InternalName => "conversation_adaptedmob_falls_what_to_do_if_you_fall";
}
