/*
 * Identifies the chat on reframing statements about fall-related attitudes; all it overrides is
 * the internal name.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_reframing_statements_about_fall_related_attitudes
    : Conversation
{
    public override string InternalName => "conversation_adaptedmob_reframing_statements_about_fall_related_attitudes";
}
