/*
 * Keys the lung series' own exercise programs talk for Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_lung_exercise_programs : Conversation
{
    public override string InternalName => "conversation_lung_exercise_programs";
}
