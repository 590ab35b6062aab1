/*
 * Identifies the chat that introduces exercise and fall prevention; all it overrides is the
 * internal name.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_introduction_to_exercise_and_fall_prevention : Conversation
{
    public override string InternalName => "conversation_adaptedmob_introduction_to_exercise_and_fall_prevention";
}
