/*
 * Gives the shared Conversation run its key for the fall-prevention steps talk.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_taking_the_right_steps_to_prevent_falls : Conversation
{
    public override string InternalName => "conversation_adaptedmob_taking_the_right_steps_to_prevent_falls";
}
