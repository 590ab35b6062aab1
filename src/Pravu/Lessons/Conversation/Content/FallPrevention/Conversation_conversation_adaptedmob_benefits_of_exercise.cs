/*
 * Identifies the fall prevention chat on the benefits of exercise; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_benefits_of_exercise : Conversation
{
    public override string InternalName => "conversation_adaptedmob_benefits_of_exercise";
}
