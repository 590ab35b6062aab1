/*
 * Identifies the chat of practical suggestions for fall prevention; all it overrides is the
 * internal name.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_practical_suggestions_for_fall_prevention : Conversation
{
    public override string InternalName => "conversation_adaptedmob_practical_suggestions_for_fall_prevention";
}
