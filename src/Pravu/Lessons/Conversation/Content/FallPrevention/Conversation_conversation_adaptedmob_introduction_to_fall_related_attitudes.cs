/*
 * Identifies the chat that introduces fall-related attitudes; all it overrides is the internal
 * name.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_introduction_to_fall_related_attitudes : Conversation
{
    public override string InternalName => "conversation_adaptedmob_introduction_to_fall_related_attitudes";
}
