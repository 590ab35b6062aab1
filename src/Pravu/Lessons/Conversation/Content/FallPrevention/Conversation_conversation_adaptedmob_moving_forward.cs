/*
 * Identifies the "moving forward" chat of fall prevention; Conversation supplies the behaviour.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_moving_forward : Conversation
{
    public override string InternalName => "conversation_adaptedmob_moving_forward";
}
