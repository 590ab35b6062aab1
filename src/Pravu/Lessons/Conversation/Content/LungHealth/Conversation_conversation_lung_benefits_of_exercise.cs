/*
 * Names the lung series' exercise benefits talk for Conversation's run.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_lung_benefits_of_exercise : Conversation
{
    public override string InternalName => "conversation_lung_benefits_of_exercise";
}
