/*
 * Ties the asthma action plan chat to its internal name; Conversation does the rest.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_asthma_action_plan : Conversation
{
    public override string InternalName => "conversation_asthma_action_plan";
}
