/*
 * Identifies the chat that introduces thoughts and concerns about falling; all it overrides is the
 * internal name.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_introduction_to_thoughts_and_concerns_about_falling
    : Conversation
{
    public override string InternalName =>
        "conversation_adaptedmob_introduction_to_thoughts_and_concerns_about_falling";
}
