/*
 * Identifies the fall prevention chat on barriers to exercise; Conversation does the rest.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_barriers_to_exercise : Conversation
{
    public override string InternalName => "conversation_adaptedmob_barriers_to_exercise";
}
