/*
 * Identifies the fall prevention chat on four types of exercise; Conversation does the rest.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_4_types_of_exercise : Conversation
{
    public override string InternalName => "conversation_adaptedmob_4_types_of_exercise";
}
