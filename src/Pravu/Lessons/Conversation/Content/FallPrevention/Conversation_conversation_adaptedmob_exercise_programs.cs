/*
 * Identifies the fall prevention chat on exercise programs, separate from the COPD one.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_exercise_programs : Conversation
{
    public override string InternalName => "conversation_adaptedmob_exercise_programs";
}
